namespace Teetotum.Game.Screens;

/// <summary>A tab of the avatar editor.</summary>
public sealed class TapMenuButton(SkinItemType kind, string title, Picture icon) : Component
{
    public int buttonIndex => (int)kind;

    public Image notificationIndicator { get; } = Ui.Badge().Hidden();

    /// <summary>Holds the mark of the open tab, behind the icon.</summary>
    public Element Seat { get; } = Ui.Screen();

    public void EnableNotificationIndicator() => notificationIndicator.Show();

    public void DisableNotificationIndicator() => notificationIndicator.Hide();

    protected override Element Build() =>
        Ui.Tappable(() => UserCustomizationPanel.instance.TapMenuButtonPressed(this), Ui.Stack(
            Seat,
            Ui.Column(0, Ui.Icon(icon, 84), Ui.Label(title, 30)).At(Anchors.Centre, 0, -6),
            notificationIndicator).Sized(170, 164));
}

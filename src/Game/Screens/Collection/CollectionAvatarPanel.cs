/*
 * Shows the player's avatar and tier progress above the collection's cards. Opening it refills
 * both from the save, while tapping the avatar or the edit button leads to the same customization
 * panel.
 */
namespace Teetotum.Game.Screens;

/// <summary>The profile behind the HUD's avatar: the way into the editor, the tier progress and the collection.</summary>
public sealed class CollectionAvatarPanel : CollectionPanel<CollectionAvatarPanel>
{
    private readonly HUDProgression hudProgression = new();

    /// <summary>
    /// Built in the constructor because a property initializer cannot refer to the instance method
    /// that the button calls.
    /// </summary>
    public CollectionAvatarPanel() => EditButton =
        Ui.Button(Palette.Confirm, EnableUserCustomizationPanel, Ui.Row(16, Ui.Icon(Art.Pencil, 68), Ui.Label("EDIT", 54)));

    public Button EditButton { get; }

    public DuelAvatar duelAvatar { get; } = new(260);

    public override void EnablePanel()
    {
        base.EnablePanel();
        hudProgression.SetProgressionUI();
        duelAvatar.SetUpAvatar(Save.Player);
        // Opening the profile is enough to mark the tutorial as shown, whether or not the player
        // goes on to the editor.
        Save.Progress.UserCustomizationTutorialShowed = 1;
    }

    public void EnableUserCustomizationPanel() => UserCustomizationPanel.instance.EnablePanel();

    protected override Element Layout() =>
        Ui.Dialog("PROFILE", DisablePanel,
            Ui.Row(52,
                Ui.Tappable(EnableUserCustomizationPanel, Ui.Stack(duelAvatar)),
                Ui.Column(22,
                    Ui.Row(18, duelAvatar.avatarName, duelAvatar.avatarRank).Sized(500, 80),
                    EditButton.Sized(340, 128))).Padded(0, 16),
            hudProgression,
            Cards(760)).At(Anchors.Centre, 0, -30);
}

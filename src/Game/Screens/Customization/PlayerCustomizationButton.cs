namespace Teetotum.Game.Screens;

/// <summary>The avatar on the HUD, which opens the player's profile.</summary>
public sealed class PlayerCustomizationButton : Component
{
    public required int enableLevel { get; init; }

    public DuelAvatar duelAvatar { get; } = new(148);

    public bool CheckIfLocked() => Save.Progress.LevelNoInfinity < enableLevel;

    public void ActivateAction()
    {
        CollectionAvatarPanel.instance.EnablePanel();
        duelAvatar.SetNotificationIndicator(false);
    }

    protected override Element Build() => Ui.Tappable(ActivateAction, Ui.Stack(duelAvatar)).Named("avatar");
}

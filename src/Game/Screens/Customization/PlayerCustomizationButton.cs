/*
 * Wraps a small avatar in a button whose tap runs the inherited action, opens the profile and
 * clears the avatar's badge.
 */
namespace Teetotum.Game.Screens;

/// <summary>The avatar on the HUD, which opens the player's profile.</summary>
public sealed class PlayerCustomizationButton : MenuButton
{
    /// <summary>
    /// Property initialisers run before this body, so duelAvatar exists when View wraps it.
    /// </summary>
    public PlayerCustomizationButton() => View = new SoftButton(ActivateAction, Ui.Stack(duelAvatar)).Named("avatar");

    public DuelAvatar duelAvatar { get; } = new(148);

    public Element View { get; }

    public override void ActivateAction()
    {
        base.ActivateAction();
        CollectionAvatarPanel.instance.EnablePanel();
        duelAvatar.SetNotificationIndicator(false);
    }

    public override bool CheckIfLocked() => IsBeforeItsLevel;

    public override bool CheckForNotifications() => false;
}

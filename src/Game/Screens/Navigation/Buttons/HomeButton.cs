namespace Teetotum.Game.Screens;

/// <summary>The middle tab, which has no screen of its own: it leaves the board in view.</summary>
public sealed class HomeButton : MenuButton
{
    public override void ActivateAction()
    {
        base.ActivateAction();
        HUDManager.instance.UnHideThePlayerAvatar();
        if (TutorialManager.instance.CheckForAbilityMenuTutorial())
            TutorialManager.instance.EnableAbilityMenuTutorial(HUDManager.instance.hudBottom.navigator.skillsTab);
    }

    public override bool CheckIfLocked() => IsBeforeItsLevel;

    public override bool CheckForNotifications() => false;
}

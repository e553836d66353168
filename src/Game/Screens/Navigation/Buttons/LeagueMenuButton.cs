/*
 * Passes the rank tab's opening and closing on to LeagueManager, which handles the panel, and
 * unlocks the tab by level alone.
 */
namespace Teetotum.Game.Screens;

/// <summary>The rank tab.</summary>
public sealed class LeagueMenuButton : MenuButton
{
    public override void ActivateAction()
    {
        base.ActivateAction();
        LeagueManager.instance.EnableLeagueHomePanel();
    }

    public override void DeactivateAction() => LeagueManager.instance.DisableLeagueHomePanel();

    public override bool CheckIfLocked() => IsBeforeItsLevel;

    public override bool CheckForNotifications() => false;
}

/*
 * Opens and closes the missions panel for its tab, unlocks by level, and reports news while any
 * mission waits to be claimed.
 */
namespace Teetotum.Game.Screens;

/// <summary>The missions tab.</summary>
public sealed class MissionButton : MenuButton
{
    public override void ActivateAction()
    {
        base.ActivateAction();
        MissionPanel.instance.EnablePanel();
    }

    public override void DeactivateAction() => MissionPanel.instance.DisablePanel();

    public override bool CheckIfLocked() => IsBeforeItsLevel;

    public override bool CheckForNotifications() => MissionsManager.instance.CheckIfThereAreAnyMissionsReadyToClaim();
}

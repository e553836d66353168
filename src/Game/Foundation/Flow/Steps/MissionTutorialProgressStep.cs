namespace Teetotum.Game.Foundation;

/// <summary>Points at the missions tab, and waits until its screen has been closed again.</summary>
public sealed class MissionTutorialProgressStep : FlowStep
{
    public override bool CheckForStep() => TutorialManager.instance.CheckForMissionTutorial();

    public override void ExecuteStep() =>
        TutorialManager.instance.EnableMissionTutorial(HUDManager.instance.hudBottom.navigator.missionsTab);
}

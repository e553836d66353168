namespace Teetotum.Game.Foundation;

/// <summary>Points at the rank tab, and waits until its screen has been closed again.</summary>
public sealed class LeagueMenuStep : FlowStep
{
    public override bool CheckForStep() => TutorialManager.instance.CheckForLeagueMenuTutorial();

    public override void ExecuteStep() =>
        TutorialManager.instance.EnableLeagueMenuTutorial(HUDManager.instance.hudBottom.navigator.rankTab);
}

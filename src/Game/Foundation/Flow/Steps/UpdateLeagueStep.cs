/*
 * Shows the league's level-end panel if LeagueManager wants it, and holds the flow until
 * StepFinished.
 */
namespace Teetotum.Game.Foundation;

public sealed class UpdateLeagueStep : FlowStep
{
    public override bool CheckForStep() => LeagueManager.instance.ShouldEnableLeagueLevelEndPanel(1);

    public override void ExecuteStep() => LeagueManager.instance.EnableLeagueLevelEndPanel();
}

/*
 * Opens the rank tab for a completed league; while leagues are locked, the panel is not asked.
 */
namespace Teetotum.Game.Foundation;

public sealed class LeagueEndedStep : RankTabStep
{
    public override bool CheckForStep() =>
        LeagueLayerController.instance.IsUnlocked && LeaguesCanvasController.instance.leagueHomePanel.CheckLeagueIsCompleted();
}

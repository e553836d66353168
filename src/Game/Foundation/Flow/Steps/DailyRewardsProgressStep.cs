/*
 * Opens the daily rewards when UIManager reports them, then holds the flow until StepFinished.
 */
namespace Teetotum.Game.Foundation;

public sealed class DailyRewardsProgressStep : FlowStep
{
    public override bool CheckForStep() => UIManager.instance.CheckForDailyRewards();

    public override void ExecuteStep() => DailyRewardsManager.instance.EnablePanel();
}

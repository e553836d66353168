namespace Teetotum.Game.Foundation;

/// <summary>Shows off a spawn tier that was reached at the end of the last level.</summary>
public sealed class SpinnerUpgradeStep : FlowStep
{
    public override bool CheckForStep() => Save.Progress.ScrapUpgradeShouldLoad == 1;

    public override void ExecuteStep()
    {
        GameFlowManager.instance.shouldCheckIS = true;
        SpinnerUpgradeManager.instance.InitializeSpinnerUpgradeSetup();
    }
}

namespace Teetotum.Game.Foundation;

/// <summary>Shows nothing: it holds the flow while a key is on its way to the bar.</summary>
public sealed class CollectKeyStep : FlowStep
{
    public override bool CheckForStep() =>
        ChestSystemController.instance.isExperimentEnabled && KeyBar.instance.GetIsAnimationPlaying();

    public override void ExecuteStep() { }
}

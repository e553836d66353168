/*
 * Opens the chest panel when it is ready; without a chest controller or its experiment, the step
 * is skipped.
 */
namespace Teetotum.Game.Foundation;

public sealed class ChestRewardStep : FlowStep
{
    public override bool CheckForStep() =>
        ChestSystemController.instance is { isExperimentEnabled: true } chests && chests.IsChestPanelReady();

    public override void ExecuteStep() => ChestPanel.instance.EnablePanel();
}

namespace Teetotum.Game.Foundation;

/// <summary>
/// Holds the flow until every queued card pack has been opened. Before the first win the trainer leads the player straight to
/// FIGHT and lets nothing else through, so packs that a damaged file or a cheat queued by then wait for the next level: opened
/// over the trainer, they could be neither opened nor left.
/// </summary>
public sealed class OpenRemainingPacksStep : FlowStep
{
    public override bool CheckForStep() => PackManager.instance.IsAnyPackRemaining() && Save.Progress.LevelNoInfinity > 0;

    public override void ExecuteStep() => PackManager.instance.OpenRemainingPacks();
}

namespace Teetotum.Game.Foundation;

/// <summary>Holds the flow until every queued card pack has been opened.</summary>
public sealed class OpenRemainingPacksStep : FlowStep
{
    public override bool CheckForStep() => PackManager.instance.IsAnyPackRemaining();

    public override void ExecuteStep() => PackManager.instance.OpenRemainingPacks();
}

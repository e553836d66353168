namespace Teetotum.Game.Progression;

/// <summary>The rewards of one chest screen, in the order of its chests.</summary>
public sealed class ChestCollectionData(params ChestRewardBase[] rewards)
{
    public List<ChestRewardBase> CollectionData { get; } = [.. rewards];
}

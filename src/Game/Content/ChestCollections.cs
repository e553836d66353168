namespace Teetotum.Game.Content;

/// <summary>
/// What the chests hold, row by row. Each run has its own copy, since play changes it. A collection has one bonus spinner at
/// most: the board takes no second.
/// </summary>
public sealed class ChestCollections
{
    public static ChestCollections Current => App.Current.State<ChestCollections>();

    /// <summary>It needs no best prize of its own: the last key always finds one.</summary>
    public ChestCollectionData Tutorial { get; } = new(
        Coins(150), Gems(5), Scrap(20),
        Gems(8), Coins(200), Gems(5),
        Scrap(15), Coins(100), Scrap(25));

    public IReadOnlyList<ChestCollectionData> Regular { get; } =
    [
        new(Gems(5), Coins(150), Scrap(20),
            Coins(100), Scrap(15), Spinner,
            Packs(1), Gems(8), Coins(200)),
        new(Scrap(25), Packs(1), Coins(100),
            Gems(6), Coins(200), Gems(4),
            Coins(150), Scrap(15), Gems(8)),
        new(Spinner, Scrap(15), Gems(6),
            Coins(250), Gems(5), Scrap(25),
            Coins(100), Packs(1), Coins(150)),
        new(Coins(200), Gems(8), Scrap(20),
            Scrap(15), Coins(100), Gems(5),
            Gems(4), Coins(150), Packs(2)),
        new(Gems(6), Coins(100), Packs(1),
            Scrap(20), Spinner, Coins(150),
            Coins(250), Gems(5), Scrap(25)),
    ];

    private static BonusSpinnerReward Spinner => new();

    private static CoinReward Coins(int spawnCostPercent) => new(spawnCostPercent);

    private static GemReward Gems(int count) => new(count);

    private static ScrapReward Scrap(int tierCostPercent) => new(tierCostPercent);

    private static GoldPackReward Packs(int count) => new(count);
}

namespace Teetotum.Game.Content;

using Kind = DailyRewardItem.DailyRewardItemType;

/// <summary>The calendar, from its first day to its last. Coins are in thousands and double scrap in seconds.</summary>
public static class DailyRewards
{
    public static IReadOnlyList<(Kind Kind, float Quantity)> Days { get; } =
    [
        (Kind.coins, 750),
        (Kind.gems, 10),
        (Kind.scrapMultiplier, 120),
        (Kind.goldPack, 1),
        (Kind.coins, 4000),
        (Kind.gems, 30),
        (Kind.upgrade, 1),
    ];
}

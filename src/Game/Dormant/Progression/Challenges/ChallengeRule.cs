namespace Teetotum.Game.Dormant;

/// <summary>Where one type of challenge starts, and what each claim or skip adds to it. Coins are counted in thousands.</summary>
public sealed record ChallengeRule(
    int FirstTarget, int Growth, int FirstPrize, int PrizeGrowth, Picture Icon, Func<int, string> Describe)
{
    /// <summary>In the order of <see cref="ChallengeType"/>.</summary>
    public static IReadOnlyList<ChallengeRule> All { get; } =
    [
        new(3, 3, 20, 10, Art.MissionKillSpinners, target => $"Kill {target} Spinners"),
        new(1, 6, 20, 10, Art.MissionMergeSpinners, target => $"Merge {target} Spinners"),
        new(2, 1, 20, 20, Art.MissionWinBattles, target => $"Complete {target} Levels"),
        new(2, 1, 20, 20, Art.MissionWatchAds, target => $"Watch {target} Ads"),
        new(1, 1, 30, 30, Art.MissionDefeatBosses, target => $"Kill {target} Boss"),
        new(2, 1, 25, 25, Art.MissionWinBattlesInARow, target => $"Win {target} Levels in a row"),
        new(1000, 5000, 50, 50, Art.MissionEarnCoins, target => $"Earn {Cash(target)} Cash"),
        new(1, 1, 40, 50, Art.MissionUseCoinMultiplier, target => $"Use Coin Multiplier {target} Times"),
        new(10000, 10000, 50, 50, Art.MissionSpendCoins, target => $"Spend {Cash(target)} Cash"),
        new(300, 120, 50, 100, Art.MissionPlayTime, seconds => $"Play Game for {seconds / TimeSpan.SecondsPerMinute} Minutes"),
    ];

    public static ChallengeRule Of(ChallengeType type) => All[(int)type];

    public static string Cash(int thousands) => Extension.FormatFloatWithPrefix(thousands, shouldBeMultiplied: true);

    /// <summary>How often a challenge with this target has grown.</summary>
    public int StageOf(int target) => (target - FirstTarget) / Growth;

    public int BasePrize(int stage) => FirstPrize + PrizeGrowth * stage;
}

/*
 * Builds the table of leagues and the pictures that go with them. Each row of All passes through
 * League, which fills in what the leagues share and scales the gem prizes, and League calls
 * TopRank once for each entry of TopRankGems. Static initialisers run from top to bottom, so
 * TopRankGems must stay above All: below it, the array would still be null when League reads it,
 * and the class would fail to load. Pictures is a separate list, matched to the leagues by
 * LeagueName.
 */
using static Teetotum.Game.Progression.LeagueData;
using static Teetotum.Game.Progression.PackManager;

namespace Teetotum.Game.Content;

/// <summary>The six leagues. A day's 15 wins promote from the first; the later ones take 17, 19, 23 and 27.</summary>
public static class Leagues
{
    /// <summary>What each of the first ranks earns in the first league. Every league adds half of it again.</summary>
    private static readonly int[] TopRankGems = [20, 16, 12, 10, 8, 6, 6, 4, 4, 4];

    /// <summary>
    /// The rows run from the lowest league to the highest. The levelsToTop figure feeds three
    /// fields, so changing it moves them together: Bronze's 30 gives levelNeededForTop1 30,
    /// firstUserStarCount 60 and starIncreaseCount 150, and Diamond's 48 gives 48, 96 and 240.
    /// </summary>
    public static IReadOnlyList<LeagueData> All { get; } =
    [
        League(
            LeagueName.Bronze, promote: 10, demote: 41, levelsToTop: 30, coins: 250, Packs(PackType.Bronze, 2), PackType.Silver),
        League(
            LeagueName.Silver, promote: 10, demote: 41, levelsToTop: 34, coins: 500, Packs(PackType.Bronze, 3), PackType.Silver),
        League(LeagueName.Gold, promote: 10, demote: 38, levelsToTop: 39, coins: 900, Packs(PackType.Silver, 2), PackType.Gold),
        League(
            LeagueName.Emerald, promote: 7, demote: 36, levelsToTop: 40, coins: 1400, Packs(PackType.Silver, 3), PackType.Gold),
        League(LeagueName.Ruby, promote: 5, demote: 34, levelsToTop: 43, coins: 2000, Packs(PackType.Gold, 2), PackType.Silver),
        League(
            LeagueName.Diamond, promote: 3, demote: 31, levelsToTop: 48, coins: 3000, Packs(PackType.Gold, 3), PackType.Silver),
    ];

    /// <summary>
    /// Written by hand beside All and in the same order, so a league added there needs its own
    /// entry here.
    /// </summary>
    public static LeagueUIData Pictures { get; } = new(
    [
        new(LeagueName.Bronze, Art.TrophyBronze, Backdrop(0xA8503C, 0x45205A)),
        new(LeagueName.Silver, Art.TrophySilver, Backdrop(0x8FA6D6, 0x2E3775)),
        new(LeagueName.Gold, Art.TrophyGold, Backdrop(0xE58A1F, 0x6B1F66)),
        new(LeagueName.Emerald, Art.TrophyEmerald, Backdrop(0x25B987, 0x12466B)),
        new(LeagueName.Ruby, Art.TrophyRuby, Backdrop(0xE0436B, 0x4A1563)),
        new(LeagueName.Diamond, Art.TrophyDiamond, Backdrop(0x3FC4F5, 0x4229B0)),
    ]);

    /// <param name="podiumPack">For the first three ranks, on top of their gems.</param>
    private static LeagueData League(
        LeagueName name, int promote, int demote, int levelsToTop, int coins, RewardBase packs, PackType podiumPack) => new()
        {
            leagueName = name,
            totalUserCount = 50,
            totalDurationInHours = 24,
            promoteRank = promote,
            demotionRank = demote,
            leagueCompleteRewards = [new RewardBase.CurrencyReward(BalanceManager.CurrencyType.Coins, coins), packs],
            topRankRewards = [.. TopRankGems.Select((gems, row) => TopRank(row, gems + gems * (int)name / 2, podiumPack))],

            levelNeededForTop1 = levelsToTop,
            averageMedalsPerLevel = 8,
            timeRatio = 0.7f,
            defaultProgressRatio = 2,

            // The variable part never resets, so it is kept to ranks that no promotion depends on.
            variableProgressImpactZone = 4,
            variableProgressRatio = 1.5f,
            botProgressRatio = 0.1f,

            firstUserStarCount = 2 * levelsToTop,
            starIncreaseCount = 5 * levelsToTop,
            topRankExtraStarPercent = 20,
            botProgressSpanInHours = 20,
            userStarCurve = new Curve((0, 0), (0.6f, 0.35f), (1, 1)),
        };

    /// <summary>
    /// The row counts from 0, since it is the index that Select passes, and the gems arrive already
    /// scaled. In a league whose enum value is 5, the first row gets 20 + 20 * 5 / 2 = 70. That sum
    /// is in whole numbers, and an odd entry in TopRankGems would lose its half.
    /// </summary>
    private static TopRewards TopRank(int row, int gems, PackType podiumPack)
    {
        // Every listed rank gets the gems, on the podium or not.
        var purse = new RewardBase.CurrencyReward(BalanceManager.CurrencyType.Gems, gems);
        // Row 0 gets two packs and the other podium rows one; from PodiumSize on, the gems are the
        // whole prize.
        return new TopRewards(row < PodiumSize ? [purse, Packs(podiumPack, row == 0 ? 2 : 1)] : [purse]);
    }

    /// <summary>
    /// Makes a new reward on each call, so no two rows share one.
    /// </summary>
    private static RewardBase.PackReward Packs(PackType type, int count) => new(type, count);

    /// <summary>
    /// The order matters: the upper colour comes first.
    /// </summary>
    private static Gradient Backdrop(uint top, uint bottom) => new(Colour.Hex(top), Colour.Hex(bottom));
}

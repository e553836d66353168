using Measure = System.Func<System.Collections.Generic.IReadOnlyList<Teetotum.Playtesting.Diary>, double[]>;

namespace Teetotum.Playtesting.Campaign;

/// <summary>
/// How the game should play for a frugal player. Shares and averages are taken over all runs; limits hold for each.
/// </summary>
public static class Targets
{
    public const int FullLength = 120;
    public const int EarlyLevel = 30;
    public const int LongLength = 300;
    private const int WeighedLevels = 10;

    public static IReadOnlyList<Target> All { get; } =
    [
        new("fights won, levels 1 and 2 (%)", 100, 100, Levels: 2, WonPercent(fight => fight.Level <= 2)),
        new("fights won, levels 3 to 10 (%)", 90, 100, Levels: 10, WonPercent(fight => fight.Level is >= 3 and <= 10)),
        new("fights won, overall (%)", 70, 90, FullLength, WonPercent(_ => true)),
        new("boss fights won (%)", 55, 90, FullLength, WonPercent(fight => fight.IsBoss)),
        new("longest run of losses", 0, 5, Levels: 1, Each(LongestLosingRun)),
        new("median fight (s)", 8, 20, FullLength, runs => [MedianSeconds(runs)]),
        new("longest fight (s)", 0, Playtest.LongestFight, Levels: 1, Each(run => run.Fights.Max(fight => fight.Seconds))),
        new("tops bought a level", 2, 5, FullLength, Each(run => (double)run.Fights[^1].TopsBought / run.Fights[^1].Level)),
        new("first level with spawn tier 2", 4, 7, Levels: 7, Each(run => FirstLevelWhere(run, fight => fight.SpawnTier >= 2))),
        new("first level with a skill", 4, 7, Levels: 7, Each(run => FirstLevelWhere(run, fight => fight.Skills > 0))),
        new("first level with all skills", 60, 110, Levels: 110, Each(run => FirstLevelWhere(run, HasAllSkills))),
        new("casts of a card in a fight", 1, 3, FullLength, Each(CastsPerCard)),
        new("highest league (1 to 6)", 2, 6, FullLength, Each(run => run.Fights.Max(fight => (int)fight.League + 1))),
        new($"spawn tier at level {FullLength}", 25, 45, FullLength,
            Each(run => run.Fights.First(fight => fight.Level == FullLength).SpawnTier)),
        new($"spawn tier at level {LongLength}", Tiers.Count, Tiers.Count, LongLength, Each(run => run.Fights[^1].SpawnTier)),
        new($"memory there, % of level {EarlyLevel}'s", 0, 110, LongLength, MemoryPercent),
    ];

    private static Measure Each(Func<Diary, double> measure) => runs => [.. runs.Select(measure)];

    private static Measure WonPercent(Func<FightNote, bool> counts) =>
        runs => [runs.SelectMany(run => run.Fights).Where(counts).Average(fight => fight.IsWon ? 100 : 0)];

    /// <summary>A lost level is fought again until it is won, so each run of losses belongs to one level.</summary>
    private static double LongestLosingRun(Diary run) => run.Fights.CountBy(fight => fight.Level).Max(level => level.Value) - 1;

    /// <summary>
    /// A level played straight after a restart leaves less in memory than one deep into a sitting, so a stretch of levels is
    /// weighed at each end and their heaviest readings are compared: a leak raises the later one.
    /// </summary>
    public static bool IsWeighed(int level) => level is > EarlyLevel - WeighedLevels and <= EarlyLevel
        or > LongLength - WeighedLevels and <= LongLength;

    private static double[] MemoryPercent(IReadOnlyList<Diary> runs) =>
        [.. runs.Select(run => run.ManagedBytes).Where(bytes => bytes.Count > 0)
            .Select(bytes => 100.0 * Heaviest(bytes, LongLength) / Heaviest(bytes, EarlyLevel))];

    private static long Heaviest(Dictionary<int, long> bytes, int lastLevel) =>
        bytes.Where(weighed => weighed.Key > lastLevel - WeighedLevels && weighed.Key <= lastLevel).Max(weighed => weighed.Value);

    private static bool HasAllSkills(FightNote fight) => fight.Skills == SkillCatalogue.All.skills.Count;

    private static double CastsPerCard(Diary run) =>
        run.Fights.Where(fight => fight.Skills > 0)
            .Average(fight => (double)fight.Casts / Math.Min(fight.Skills, SkillManager.maxSkillSlotCount));

    private static double MedianSeconds(IReadOnlyList<Diary> runs)
    {
        var seconds = runs.SelectMany(run => run.Fights).Select(fight => fight.Seconds).Order().ToList();
        return seconds[seconds.Count / 2];
    }

    private static double FirstLevelWhere(Diary run, Predicate<FightNote> isMet) =>
        run.Fights.Find(isMet)?.Level ?? double.PositiveInfinity;
}

using static Teetotum.Game.Progression.MissionsSet;

namespace Teetotum.Game.Content;

/// <summary>
/// The daily missions and their gifts. A normal run takes about ten levels, and a challenge run about twenty-five.
/// </summary>
public static class DailyMissions
{
    // The goals rise with the difficulty. Those in coins are in prices of a top.
    private static readonly BaseMission
        Merge = Template<MergeSpinnersMission>("Merge spinners <X> times", Art.MissionMergeSpinners, 10, 15, 20, 35, 50),
        Spend = Template<SpendCoinsMission>("Spend <X> coins", Art.MissionSpendCoins, 30, 50, 75, 120, 180),
        Win = Template<WinBattlesMission>("Win <X> battles", Art.MissionWinBattles, 3, 5, 8, 14, 20),
        Survive = Template<KeepSpinnersAliveMission>("Keep <X> spinners alive", Art.MissionKeepSpinnersAlive, 8, 12, 20, 35, 50),
        Spawn = Template<SpawnSpinnersMission>("Spawn <X> spinners", Art.MissionSpawnSpinners, 10, 15, 25, 40, 60),
        Play = Template<PlayTimeMission>("Play for <X> minutes", Art.MissionPlayTime, 5, 8, 10, 15, 20),
        Kill = Template<KillSpinnersMission>("Knock out <X> enemies", Art.MissionKillSpinners, 20, 35, 50, 90, 130),
        Streak = Template<WinBattlesInARowMission>("Win <X> battles in a row", Art.MissionWinBattlesInARow, 2, 3, 4, 5, 6),
        Earn = Template<EarnCoinsMission>("Earn <X> coins", Art.MissionEarnCoins, 30, 50, 75, 120, 180),
        Bosses = Template<DefeatBossesMission>("Defeat <X> bosses", Art.MissionDefeatBosses, 2, 2, 3, 4, 5),
        Cast = Template<UseAbilitiesMission>("Use skills <X> times", Art.MissionUseAbilities, 5, 10, 15, 25, 40),
        Watch = Template<WatchAdsMission>("Watch <X> videos", Art.MissionWatchAds, 2, 2, 3, 4, 5),
        Medals = Template<GainMedalsMission>("Gain <X> medals", Art.MissionGainMedals, 20, 35, 50, 80, 120),
        Multiply = Template<UseCoinMultiplierMission>("Multiply coins <X> times", Art.MissionUseCoinMultiplier, 2, 2, 3, 3, 4),
        Upgrade = Template<UpgradeAbilitiesMission>("Upgrade skills <X> times", Art.MissionUpgradeAbilities, 2, 2, 2, 3, 3),
        FreeSpawn =
            Template<SpawnSpinnersRVMission>("Spawn <X> spinners by video", Art.MissionSpawnSpinnersByVideo, 2, 2, 3, 3, 4);

    /// <summary>Saves hold places in this list, so add only at its end. A changed mission becomes the next free one.</summary>
    public static IReadOnlyList<BaseMission> Catalogue { get; } = Numbered(
        Merge, Spend, Win, Survive, Spawn, Play, Kill, Streak, Earn, Bosses, Cast, Watch, Medals, Multiply, Upgrade, FreeSpawn);

    /// <summary>
    /// The first days ask for nothing that is still locked, and no day has more than one mission that needs videos.
    /// </summary>
    public static IReadOnlyList<MissionGroupInfo> NormalDays { get; } =
    [
        new(Merge, Spawn, Kill, Win, Earn),
        new(Win, Spend, Survive, Cast, Play),
        new(Merge, Bosses, Earn, Streak, Multiply),
        new(Kill, Spawn, Medals, Cast, Upgrade),
        new(Win, Merge, Spend, Survive, FreeSpawn),
        new(Kill, Streak, Medals, Play, Watch),
    ];

    /// <summary>A day's challenge is the entry after that of its normal run, so the first day has the second.</summary>
    public static IReadOnlyList<MissionGroupInfo> ChallengeDays { get; } =
    [
        new(Merge, Bosses, Earn, Cast, Survive),
        new(Bosses, Spend, Survive, Streak, Cast),
        new(Merge, Kill, Medals, Earn, Watch),
        new(Win, Spawn, Cast, Medals, Play),
        new(Bosses, Merge, Spend, Streak, Multiply),
        new(Kill, Spawn, Earn, Medals, Upgrade),
    ];

    public static MissionsManager Create() => new()
    {
        missionSets =
        [
            new DailyMissionsSet
            {
                baseMissions = Catalogue,
                baseRewards = [new MissionRewardCoin()],
                missionSetsGroup = new(
                    normalRun: new(NormalDays, [Gems(10), Gems(20), GoldPacks(1)], [0, 0, 1, 1, 2]),
                    challangeRun: new(ChallengeDays, [Gems(25), DoubleScrap(minutes: 5), GoldPacks(2)], [2, 3, 3, 4, 4]),
                    new Timer()),
            },
        ],
    };

    private static RewardGroupInfo Gems(int count) => new(new MissionRewardGem { quantity = count });

    private static RewardGroupInfo GoldPacks(int count) => new(new MissionRewardGoldPack { quantity = count });

    /// <summary>Kept for the challenge: two minutes of it every day would put ten spawn tiers on a campaign.</summary>
    private static RewardGroupInfo DoubleScrap(int minutes) =>
        new(new MissionRewardScrapMultiplier { quantity = minutes * TimeSpan.SecondsPerMinute });

    private static T Template<T>(string description, Picture icon, params float[] goals) where T : BaseMission, new() =>
        new() { descriptionString = description, Icon = icon, goals = goals };

    private static BaseMission[] Numbered(params BaseMission[] templates)
    {
        foreach (var (index, template) in templates.Index())
            template.missionIndex = index;
        return templates;
    }
}

/*
 * Plays daily missions through a Playtest game and checks what they count, what they pay and how
 * the catalogue is built. A theory takes its names from the shipped catalogue, looks the play and
 * expected count up in the Actions table, and reads the result from the save. Two further tests
 * raise game events directly or reload the missions after a win, and the last checks the
 * catalogue's data without starting a game.
 */
namespace Teetotum.Game.Tests.Progression;

public sealed class MissionKindTests
{
    /// <summary>
    /// The boss mission starts at BossLevel, and the other kinds start at Level.
    /// </summary>
    private const int Level = 13, BossLevel = 18;

    /// <summary>The first top of <see cref="Level"/> costs 195 and the second 292.</summary>
    private static readonly Dictionary<Type, (float Count, Action<Playtest> Play)> Actions = new()
    {
        [typeof(SpawnSpinnersMission)] = (2, BuyATopAndTakeOneByVideo),
        [typeof(SpawnSpinnersRVMission)] = (1, BuyATopAndTakeOneByVideo),
        [typeof(WatchAdsMission)] = (1, BuyATopAndTakeOneByVideo),
        [typeof(SpendCoinsMission)] = (292, BuyATopAndTakeOneByVideo),
        [typeof(MergeSpinnersMission)] = (1, game => game.Drag(game.Cell(0), game.Cell(1))),
        [typeof(KillSpinnersMission)] = (4, BeatFourEnemies),
        [typeof(KeepSpinnersAliveMission)] = (3, BeatFourEnemies),
        [typeof(WinBattlesMission)] = (1, BeatFourEnemies),
        [typeof(WinBattlesInARowMission)] = (6, BeatFourEnemies),
        [typeof(EarnCoinsMission)] = (40, BeatFourEnemies),
        [typeof(DefeatBossesMission)] = (1, BeatABoss),
        [typeof(UseCoinMultiplierMission)] = (1, MultiplyTheCoins),
        [typeof(UseAbilitiesMission)] = (1, CastASkill),
        [typeof(UpgradeAbilitiesMission)] = (1, UpgradeASkill),
        [typeof(GainMedalsMission)] = (-3, game => game.FightForMedals(win: false)),
        [typeof(PlayTimeMission)] = (1, game => game.Pass(61)),
    };

    /// <summary>
    /// The rows come from the catalogue, so a mission type added there without an entry in Actions
    /// fails at the lookup instead of going untested.
    /// </summary>
    public static TheoryData<string> Kinds => [.. DailyMissions.Catalogue.Select(template => template.GetType().Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_counts_the_action_that_it_names(string name)
    {
        var (kind, (count, play)) = Actions.Single(action => action.Key.Name == name);
        // The plays lean on this setup: two equal tops in cells 0 and 1 to merge, three tops to
        // keep alive, 200 coins for one top at 195, cards and gems for the skill upgrade, and a
        // streak of 5 that one win turns into 6.
        using var game = Playtest.Start(save => save
            .AtLevel(kind == typeof(DefeatBossesMission) ? BossLevel : Level).WithMissions(kind).WithCoins(200).WithGems(100)
            .WithSpawnTier(1).WithBoard(1, 1, 2).WithSkill(SkillTypes.freeze, cards: 50)
            .With(progress => progress.ConsecutiveWin = 5));

        play(game);

        // The count is read from the save, so progress held only by the mission object would not
        // pass.
        Assert.Equal(count, Save.Record.Daily.currentMissionsSave[0].quantitity);
    }

    [Fact]
    public void Counting_waits_for_the_tab_and_stops_at_the_goal_and_a_streak_keeps_its_best()
    {
        using var game = Playtest.Start(save =>
            save.AtLevel(7).WithMissions(typeof(EarnCoinsMission), typeof(WinBattlesInARowMission)));
        var events = GameEventsManager.instance;
        var (coins, streak) = (game.Missions.currentMissions[0], game.Missions.currentMissions[1]);

        // At level 7 the coin mission ignores this event, while the streak mission below already
        // counts.
        events.RaiseCashEarned(5);
        // The streak keeps its highest value: after 1 and 2, the later 0 and 1 leave it at 2.
        Array.ForEach([1f, 2, 0, 1], events.RaiseBattleWonInARow);
        Assert.Equal((0, 2), (coins.quantity, streak.quantity));

        Save.Progress.LevelNoInfinity++;
        // The payment that crosses the goal counts in full, and later ones are dropped: 990 + 50
        // gives 1040, and the last 50 adds nothing.
        Array.ForEach([990f, 50, 50], events.RaiseCashEarned);
        Assert.Equal(1040, coins.quantity);
    }

    [Fact]
    public void A_coin_goal_stays_as_drawn_while_its_reward_grows_with_the_level()
    {
        using var game = Playtest.Start(save => save.AtLevel(10).WithBoard(0));
        var drawn = game.Missions.currentMissions.OfType<EarnCoinsMission>().Single();
        Assert.Equal(150 * drawn.goals[drawn.difficultyIndex], drawn.goal);

        game.WinFight().LeaveLevelEnd();
        // The win reloads the missions, so the slot holds a new object while drawn still refers to
        // the old one.
        var loaded = game.Missions.currentMissions[drawn.slotIndex];
        Assert.Equal((drawn.goal, drawn.descriptionString), (loaded.goal, loaded.descriptionString));
        // The reward rises by a tenth of its base for each difficulty step: 825 at index 0, 907.5
        // at 1 and 990 at 2.
        Assert.Equal(825 + 82.5 * drawn.difficultyIndex, loaded.reward.quantity, 0.01);

        var before = loaded.quantity;
        GameEventsManager.instance.RaiseCashEarned(1);
        // Only the reloaded mission may hear the event; if the old one stayed subscribed, one coin
        // would be counted twice.
        Assert.Equal((before + 1, before), (loaded.quantity, drawn.quantity));
    }

    [Fact]
    public void Every_day_of_both_runs_fills_the_slots_with_different_kinds()
    {
        Assert.Equal(DailyMissions.NormalDays.Count, DailyMissions.ChallengeDays.Count);
        var days = DailyMissions.NormalDays.Concat(DailyMissions.ChallengeDays);
        Assert.All(days, day => Assert.Equal(5, day.missions.Distinct().Count()));
        Assert.All(DailyMissions.Catalogue, template => Assert.Equal(5, template.goals.Count));
        Assert.All(DailyMissions.Catalogue, template => Assert.Contains("<X>", template.descriptionString));
    }

    private static void BuyATopAndTakeOneByVideo(Playtest game)
    {
        game.Tap("SPAWN");
        game.WaitForAds();
        game.Tap(HUDManager.instance.actionButtons.spawnWithRVButton);
        game.WatchAd();
        game.Pass(0.5f);
    }

    /// <summary>
    /// The four enemies and the 40 coins are the numbers that the Actions table expects for the
    /// kill and coin missions.
    /// </summary>
    private static void BeatFourEnemies(Playtest game)
    {
        game.ReplaceWave(0, 0, 0, 0);
        game.WinFight(coins: 40).WaitForLevelEnd();
    }

    private static void BeatABoss(Playtest game)
    {
        game.ReplaceBoss(0);
        game.WinFight().Pass(3);
    }

    /// <summary>
    /// The fight has to be running before the skill can be cast.
    /// </summary>
    private static void CastASkill(Playtest game)
    {
        game.Tap("FIGHT!");
        game.Cast(SkillTypes.freeze);
    }

    private static void UpgradeASkill(Playtest game) =>
        game.Tap(game.OpenSkillScreen().ItemOf(SkillTypes.freeze).Offer.upgradeBtn);

    private static void MultiplyTheCoins(Playtest game)
    {
        game.WinFight(coins: 40).TakeOffer("MULTIPLY");
        game.Pass(0.5f);
    }
}

/*
 * Checks daily missions through the missions tab: progress, claims, gifts, video offers, the
 * change of a mission and the challenge that follows the first set. Most tests enter through Open,
 * which starts a level 9 game and taps the tab, and then compare what is on screen with the
 * wallet, the save and the sent events. TakeGift and OpenPacks carry rewards through to the end,
 * so that no pop-up is left in the way of the next step.
 */
namespace Teetotum.Game.Tests.Screens;

public sealed class MissionPanelTests
{
    private static BalanceManager Wallet => BalanceManager.instance;

    private static bool HasBadge => HUDManager.instance.hudBottom.navigator.missionsTab.notificationImage.IsShown;

    [Fact]
    public void A_whole_day_pays_each_mission_and_gift_once_across_a_restart_and_ends_after_the_challenge()
    {
        using var game = Open(_ => { });
        game.WaitFor("New Missions in: 13:59:50");
        var coins = Wallet.GetCoins();

        game.FinishMissions(0, 1);
        // Gifts come due at two, four and five finished missions. Two are done here, so only the
        // first can be claimed.
        Assert.Equal([true, false, false], GiftsOnOffer(game));
        TakeGift(game, 0);
        game.Restart().Tap("Missions tab");
        game.WaitFor("Missions Completed: 2/5");
        // The restart must bring back neither the claimed gift nor the two claimed missions, which
        // show as "DONE".
        Assert.Equal([false, false, false], GiftsOnOffer(game));
        Assert.Equal((10, 2), (Wallet.GetGems(), game.Texts.Count(text => text == "DONE")));

        game.FinishMissions(2, 3);
        Assert.Equal([false, true, false], GiftsOnOffer(game));
        game.FinishMissions(4);
        // The five missions together pay 5.4 * 675 = 3645 coins. This is read before gifts 1 and 2
        // are taken, so nothing from those is in the sum.
        Assert.Equal(coins + 5.4 * 675, Wallet.GetCoins(), 0.1);
        TakeGift(game, 1);
        TakeGift(game, 2);
        OpenPacks(game, 1);

        game.Tap("START");
        game.WaitFor("CHALLENGE MISSIONS");
        Assert.Equal(
            DailyMissions.ChallengeDays[1].missions.Select(mission => mission.GetType()),
            game.Missions.currentMissions.Select(mission => mission.GetType()));
        game.FinishMissions(0, 1, 2, 3, 4);
        foreach (var gift in (int[])[0, 1, 2])
            TakeGift(game, gift);
        OpenPacks(game, 2);
        game.WaitFor("ALL DONE!");
        // The multiplier runs for 300 seconds and has been counting down while the test played on,
        // hence a range.
        Assert.InRange(Save.TimedRewards.scrapMultiplierDurationInSecond, 270, 300);
        Assert.Equal((10, 1), (Save.Missions.totalCompletedMissions, Save.Record.Daily.groupIndex));
        // Two sets of five missions give ten completions, and three gifts in each set give six
        // milestones.
        Assert.Equal(10, game.Sent("game_action mission_complete").Length);
        Assert.Equal(6, game.Sent("game_action missions_milestone").Length);

        // Fourteen hours outlast the countdown of 13:59:50 seen at the start, so a new ordinary
        // set must replace the finished challenge.
        game.StepAway(TimeSpan.FromHours(14));
        game.WaitFor("Missions Completed: 0/5");
        Assert.Equal((true, false), (game.Shows("MISSIONS"), game.Shows("ALL DONE!")));
    }

    [Fact]
    public void A_merge_brings_the_badge_and_its_claim_moves_the_bar_and_the_counter()
    {
        // A goal of 1 lets a single merge complete the mission. Two tops of tier 0 make tier 1,
        // which Spinner = 1 marks as known, so no unlock panel covers the tab.
        using var game = Playtest.Start(save => save.AtLevel(10).WithCoins(100).WithBoard(0, 0)
            .With(progress => progress.Spinner = 1)
            .WithMissions(typeof(MergeSpinnersMission)).Daily.currentMissionsSave[0] = new() { goal = 1, difficultyIndex = 2 });
        Assert.False(HasBadge);
        game.Drag(game.Cell(0), game.Cell(1));
        Assert.True(HasBadge);

        game.Tap("Missions tab");
        game.Tap("CLAIM");
        game.Pass(0.1f);
        var bar = game.MissionsScreen.missionProgressBar.fillParent;
        // One claim of five fills the bar to 0.2. After a tenth of a second it must be on its way
        // there, neither still empty nor already full to that mark.
        Assert.InRange(bar.Value, 0.01, 0.19);
        game.Pass(2);
        Assert.Equal((0.2f, "1M"), (bar.Value, HUDManager.instance.hudTop.coinLabel.Text));
        Assert.Single(game.Sent("game_action mission_complete MergeSpinnersMission MissionRewardCoin = 900"));
    }

    [Fact]
    public void The_gift_video_pays_twice_more_only_if_it_is_watched_and_is_no_video_for_the_missions()
    {
        using var game = Open(save => save.WithMissions(typeof(WinBattlesMission), typeof(WatchAdsMission)));
        game.FinishMissions(0);
        game.Tap("OPEN");
        game.WaitForAds();
        game.Tap("GET x3");
        game.CloseAdEarly();
        // The gift itself pays 10 gems, and a video closed early adds nothing.
        Assert.Equal(10, Wallet.GetGems());

        game.TakeOffer("GET x3");
        game.Tap("Home tab");
        // The watched video adds 20 to the 10 already paid. The mission for watching ads stays at
        // 0, as this video does not count towards it.
        Assert.Equal((30, 0), (Wallet.GetGems(), game.Missions.currentMissions[1].quantity));
    }

    [Fact]
    public void A_changed_mission_is_the_next_free_kind_at_the_same_difficulty_and_the_old_one_stops_counting()
    {
        using var game = Open(save => save.WithMissions(typeof(SpawnSpinnersRVMission), typeof(WatchAdsMission))
            .Daily.currentMissionsSave[0].difficultyIndex = 3);
        var change = game.MissionsScreen.missionItems[0].skipButton;
        game.WaitForAds();
        game.Tap(change);
        game.CloseAdEarly();
        // A video closed early leaves the mission as it was.
        Assert.IsType<SpawnSpinnersRVMission>(game.Missions.currentMissions[0]);

        game.WaitForAds();
        game.Tap(change);
        game.WatchAd();
        game.WaitFor("KEEP 35 SPINNERS ALIVE");
        // Raises the event that the replaced mission would have counted. The new mission in slot 0
        // must stay at 0 after the restart, while slot 1 has counted the one video watched to its
        // end and not the one closed early.
        GameEventsManager.instance.RaisePlayerSpinnerSpawnedRV(1);
        game.Restart();
        Assert.IsType<KeepSpinnersAliveMission>(game.Missions.currentMissions[0]);
        Assert.Equal([0, 1], game.Missions.currentMissions.Take(2).Select(mission => mission.quantity));
    }

    /// <summary>
    /// The bar is the count divided by the goal of 1000, held between 0 and 1: 250 gives 0.25, -3
    /// gives 0 and 1500 gives 1. The text is held at the goal too, but shows a negative count as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(-3, "-3/1K", 0)]
    [InlineData(250, "250/1K", 0.25f)]
    [InlineData(1500, "1K/1K", 1)]
    public void A_row_shows_its_count_and_keeps_its_bar_within_the_track(float count, string text, float fill)
    {
        using var game =
            Open(save => save.WithMissions(typeof(GainMedalsMission)).Daily.currentMissionsSave[0].quantitity = count);
        game.WaitFor(text);
        Assert.Equal(fill, game.MissionsScreen.missionItems[0].fillParent.Value);
    }

    [Fact]
    public void One_locked_gift_at_a_time_tells_what_it_holds_for_two_seconds()
    {
        using var game = Open(save => save.Daily.challangeLevel = 1);
        game.Tap(game.Gift(0).giftIconClosed);
        game.Pass(1.5f);
        Assert.True(game.Shows("25"));
        game.Tap(game.Gift(1).giftIconClosed);
        game.Pass(1.5f);
        Assert.Equal((false, true), (game.Shows("25"), game.Shows("5m")));
        // The second hint has been up for 1.5 seconds, so one more second takes it past its two.
        game.Pass(1);
        Assert.False(game.Shows("5m"));
    }

    [Fact]
    public void The_bot_claims_what_is_ready_and_takes_up_the_challenge()
    {
        // Every mission starts at its goal, so the bot has five claims to make before the
        // challenge can begin.
        using var game = Playtest.Start(save => save.AtLevel(9).WithBoard(0).WithMissions()
            .Daily.currentMissionsSave.ForEach(mission => mission.quantitity = mission.goal));

        new Bot(game).ReachFight();

        Assert.Equal((5, true), (Save.Missions.totalCompletedMissions, game.Missions.IsInChallenge));
    }

    private static Playtest Open(Action<GameSaveInfo> edit)
    {
        // The level and board are set before the edit runs, so a test's own edit has the last
        // word.
        var game = Playtest.Start(save => edit(save.AtLevel(9).WithBoard(0)));
        game.Tap("Missions tab");
        return game;
    }

    /// <summary>
    /// Reads the claim buttons in the order of the gifts, when the result is enumerated.
    /// </summary>
    private static IEnumerable<bool> GiftsOnOffer(Playtest game) =>
        game.MissionsScreen.missionProgressBar.missionGiftBoxes.Select(box => box.claimButton.IsActive);

    private static void OpenPacks(Playtest game, int count)
    {
        // The saved packs must be exactly this many gold ones before any is opened, so a missing
        // or extra pack fails here and not later on.
        Assert.Equal(Enumerable.Repeat(PackManager.PackType.Gold, count), Save.Packs.Select(pack => pack.packType));
        for (var i = 0; i < count; i++)
        {
            game.CutPack();
            game.LeavePack();
        }
    }

    private static void TakeGift(Playtest game, int index)
    {
        game.Tap(game.Gift(index).claimButton);
        game.Tap("Continue");
    }
}

/*
 * Checks the parts of the event manager that depend on state or arithmetic: the start report, the
 * numbered first steps, the events sent once, the board summary and the percentage bands. The
 * tests start a game, call the manager through Analytics.Send and look at what was recorded,
 * either as text lines or as event objects. The last test goes one layer lower and publishes
 * events directly, to check their fields and their log line.
 */
using System.Globalization;

namespace Teetotum.Game.Tests.Telemetry;

public sealed class VelbrookEventManagerTests
{
    /// <summary>
    /// The closing space belongs to the prefix: its length is cut from each line, which leaves
    /// "home 1".
    /// </summary>
    private const string FirstTime = "game_action ftue ";

    [Fact]
    public void A_start_reports_the_platform_the_version_and_the_test_group_in_force()
    {
        using var game = Playtest.Start(setup: new Setup
        {
            Prepare = _ => OutsideServices.Current.Attribution = new LocalAttribution(AnalyticsJournal.Current) { TestGroup = 7 },
        });

        Assert.Matches(@"^session_start test_group [A-Za-z]+_v\d+\.\d+\.\d+ test_group_7$", Assert.Single(game.Sent("session")));
    }

    [Fact]
    public void First_steps_are_numbered_as_they_come_and_sent_once_for_an_install()
    {
        using var game = Playtest.Start();
        Action<VelbrookEventManager>[] steps =
        [
            e => e.FTUE_LandedOnHomeScreen(), e => e.FTUE_FirstSpawn(), e => e.FTUE_SecondSpawn(), e => e.FTUE_FirstMerge(),
            e => e.FTUE_SpinnerUnlock(), e => e.FTUE_SpinnerUnlockDismiss(), e => e.FTUE_StartBattle(), e => e.FTUE_WinBattle(),
            e => e.FTUE_Level1Complete("a"), e => e.FTUE_MissionsUI(), e => e.FTUE_ClaimsFirstMission(),
            e => e.FTUE_MissionClose(), e => e.FTUE_SpawnSpinnerLevel2(), e => e.FTUE_SecondBattleStart(),
            e => e.FTUE_SecondBattleWin(), e => e.FTUE_DailyRewards(), e => e.FTUE_DailyRewardsClaim(),
            e => e.FTUE_BattleButtonTapped(),
        ];

        // The steps run twice in one run and, after the restart, once more, so being sent once
        // must hold in memory as well as in the save.
        Array.ForEach([.. steps, .. steps], step => step(Analytics.Send));
        Analytics.Send.FTUE_FirstAd("banner");
        Analytics.Send.FTUE_FirstAd("again");
        game.Restart();
        Array.ForEach(steps, step => step(Analytics.Send));

        // Most steps add one to the number before them. The exceptions are first_spawn, which has
        // 1 like home, and first_ad, which repeats the 17 of tap_battle.
        Assert.Equal(
        [
            "home 1", "first_spawn 1", "second_spawn 2", "first_merge 3", "spinner_unlock 4", "spinner_unlock_dismiss 5",
            "start_battle 6", "win_battle 7", "first_level_complete 8 a", "open_missions_UI 9", "claim_first_mission 10",
            "close_missions_UI 11", "spawn_spinner_2 12", "start_battle_2 13", "win_battle_2 14", "daily_rewards 15",
            "claim_daily_reward 16", "tap_battle 17", "first_ad 17 banner",
        ], game.Sent(FirstTime).Select(line => line[FirstTime.Length..]));
    }

    [Theory]
    [InlineData(1, true, "coin_multiplier")]
    [InlineData(1, false, "no_thanks")]
    [InlineData(2, false, null)]
    public void Leaving_the_first_level_is_noted_before_the_choice_itself(int level, bool multiplies, string? endAction)
    {
        using var game = Playtest.Start();
        Save.Progress.LevelNoInfinity = level;
        game.Reports.Clear();

        if (multiplies)
            Analytics.Send.CoinMultiplierRVEarned(2, "win");
        else
            Analytics.Send.NoThanksClicked("win");

        // Everything before the last event is the note on leaving level 1. SingleOrDefault gives
        // null when there is none, as at level 2, and throws if there are two.
        Assert.Equal(endAction, game.Events.SkipLast(1).SingleOrDefault()?.Custom1);
        Assert.Equal("coin_multiplier", game.Events.Last().Category);
    }

    [Fact]
    public void The_cloud_fetch_is_sent_once_with_the_time_played()
    {
        using var game = Playtest.Start();
        game.Pass(2);

        Analytics.Send.CloudFetchSuccessful("first");
        Analytics.Send.CloudFetchSuccessful("second");

        var sent = Assert.Single(game.Events, sent => sent.Name == "cloud_fetch");
        Assert.Equal(("first", ValueUnit.Seconds), (sent.Category, sent.Unit));
        // The lower bound leaves a little room below the two seconds passed, and the upper one is
        // the clock's present reading.
        Assert.InRange(sent.Value!.Value, 1.9, game.App.Clock.RealTime);
    }

    [Theory]
    [InlineData(new[] { 10, 2, 10 }, "2,10", "1,2", "10", "3")]
    [InlineData(new int[0], "", "", "-2147483648", "0")]
    public void The_board_is_summed_up_by_level(int[] board, string levels, string counts, string highest, string total)
    {
        // The odd minus sign shows that the smallest int, the answer for an empty board, is
        // written without regard to the culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };
        // Spinner levels count from one and board tiers from zero. Levels 10, 2, 10 come out as
        // "2,10" with counts "1,2", in numeric order, as text order would put 10 first.
        using var game = Playtest.Start(save => save.AtLevel(3).WithBoard([.. board.Select(level => level - 1)]));

        Analytics.Send.SpinnerEvent();

        Assert.Equal((levels, counts), (Analytics.Send.levelPropertiesString, Analytics.Send.countString));
        // The added "x" is no number, and both helpers must pass over it.
        Assert.Equal(highest, VelbrookEventManager.FindMaxInt(levels + ",x"));
        Assert.Equal(total, VelbrookEventManager.CalculateSum(counts + ",x"));
    }

    /// <summary>
    /// The lower end belongs to its band, so 95 gives 95_100, while 100 has a band of its own.
    /// </summary>
    [Theory]
    [InlineData(37, "35_40")]
    [InlineData(95, "95_100")]
    [InlineData(100, "100_100")]
    [InlineData(-1, "Number out of range")]
    [InlineData(101, "Number out of range")]
    public void A_percentage_falls_in_a_band_of_five(int number, string band) =>
        Assert.Equal(band, VelbrookEventManager.GetNumberRangeString(number));

    [Fact]
    public void Blank_dimensions_are_left_out_of_the_event_and_its_log_line()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var game = new Playtest().LaunchScene(_ => { });

        // The constructor itself publishes, so the object can be dropped. Spaces count as blank
        // just as null does, and the dimensions left keep their numbers: Dim 3 stays Dim 3 without
        // a Dim 2.
        _ = new VBCustomUserEventPublish("n", "   ", "e", "a", new ValueAndUnit(0.5, ValueUnit.Seconds), "x", null, "z");
        _ = new VBCustomUserEventPublish("n", "c", dim2: "y");

        Assert.Equal(["element", "action", "custom_1", "custom_3"], game.Reports[0].Fields.Select(field => field.Name));
        Assert.Equal(
            """
            EventLog: Name: n, Element: e, Action: a, Value: 0.5, Unit: Seconds.  Dim 1: x,  Dim 3: z
            EventLog: Name: n, Category: c,  Dim 2: y
            """, game.Output.ToString().ReplaceLineEndings("\n").Trim());
    }
}

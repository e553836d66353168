/*
 * Takes the daily reward calendar through claims, absences and restarts, and checks its cells,
 * what it pays and when it appears. Start writes the save and, when a day is given, puts that cell
 * into the preferences before the game launches. Time moves by the wall clock, so days pass
 * without being played. Cells and Owned sum up the calendar and the balances as plain values that
 * one assert can compare.
 */
namespace Teetotum.Game.Tests.Progression;

using Status = DailyRewardItem.DailyRewardItemStatus;

public class DailyRewardTests
{
    /// <summary>The next one brings no skill, whose screen would come before the calendar.</summary>
    private const int SpawnTier = 1;

    private static readonly Setup Offered = new() { OffersDailyRewards = true };

    private static DailyRewardsManager Calendar => DailyRewardsManager.instance;

    /// <summary>A letter for each day: claimed, today's, or still to come.</summary>
    private static string Cells => string.Concat(Calendar.items.Select(item => item.itemStatus switch
    {
        Status.claimed => 'x',
        Status.currentReward => 'T',
        _ => '.',
    }));

    /// <summary>
    /// The tiers are counted from the one the save starts with, so they begin at 0.
    /// </summary>
    private static (float Coins, int Gems, int Packs, int TiersGained) Owned =>
        (Save.Progress.TotalCoinsFloat, Save.Progress.TreviceTotalGems, Save.Packs.Count, Save.Progress.SpawnBlade - SpawnTier);

    /// <summary>
    /// Coins, gems and tiers are running totals: the fifth day adds 4000 coins to 750, and the
    /// eighth adds the first day's 750 again. The pack shows on the fourth day alone, because the
    /// list is cleared after each claim. The third day changes none of the four, as its reward is
    /// the double scrap.
    /// </summary>
    [Fact]
    public void Eight_days_pay_the_whole_week_and_begin_the_next()
    {
        (string Cells, (float, int, int, int) Owned)[] days =
        [
            ("T......", (750, 0, 0, 0)),
            ("xT.....", (750, 10, 0, 0)),
            ("xxT....", (750, 10, 0, 0)),
            ("xxxT...", (750, 10, 1, 0)),
            ("xxxxT..", (4750, 10, 0, 0)),
            ("xxxxxT.", (4750, 40, 0, 0)),
            ("xxxxxxT", (4750, 40, 0, 1)),
            ("T......", (5500, 40, 0, 1)),
        ];
        using var game = Start(level: 14);
        foreach (var (cells, owned) in days)
        {
            game.WaitFor("YOUR REWARD");
            Assert.Equal((cells, false), (Cells, game.Shows("CONTINUE")));
            game.Tap("CLAIM");
            Assert.Equal((owned, false), (Owned, game.Shows("CLAIM")));

            // What a pack holds is left to chance, and would blur the days that follow.
            Save.Packs.Clear();
            game.Tap("CONTINUE");
            Assert.False(Calendar.IsOpen);
            // An hour more than a day, since a reward is not yet due after exactly 24 hours.
            game.ComeBackAfter(TimeSpan.FromHours(25));
        }
    }

    [Fact]
    public void Double_scrap_counts_down_on_the_top_bar()
    {
        using var game = Start(level: 14, day: 2);
        game.Tap("CLAIM");
        game.Tap("CONTINUE");
        game.WaitFor("01:59");
        game.StepAway(TimeSpan.FromMinutes(1));
        // The time away counts: a minute after 01:59 the bar would read 00:59, and 00:55 follows
        // four seconds later.
        game.WaitFor("00:55");
        Assert.True(BalanceManager.instance.IsTwoXScrapsEnabled());
    }

    [Fact]
    public void A_gold_pack_is_opened_as_soon_as_the_calendar_closes()
    {
        using var game = Start(level: 14, day: 3);
        game.Tap("CLAIM");
        game.Tap("CONTINUE");
        game.WaitUntil(() => CollectedCardsPanel.instance.IsOpen, "the pack");
    }

    [Fact]
    public void A_game_left_running_offers_the_next_reward_on_a_fresh_calendar()
    {
        using var game = Start(level: 14, day: 6, sessions: 5);
        game.Tap("CLAIM");
        game.Tap("CONTINUE");
        game.LoseFight().WaitForLevelEnd();
        game.StepAway(TimeSpan.FromDays(3));
        // Leaving the level end is what brings the calendar up in a run that was never restarted.
        game.LeaveLevelEnd();
        game.WaitFor("CLAIM");
        game.Pass(1);
        Assert.Equal(("T......", false), (Cells, game.Shows("CONTINUE")));
        Assert.DoesNotContain(
            game.Visible, element => element is Image image && image.Picture == Art.Check && IsOnCalendar(image));
    }

    [Fact]
    public void A_reward_that_was_shown_but_not_claimed_is_shown_again()
    {
        using var game = Start(level: 14);
        game.WaitFor("CLAIM");
        // Showing the reward does not move the calendar on; only a claim does.
        game.Restart().WaitFor("CLAIM");
        Assert.Equal("T......", Cells);
    }

    [Fact]
    public void The_next_reward_is_due_only_after_more_than_a_day()
    {
        // At level 5 the game does not offer the calendar by itself, so the test decides when it
        // opens. A saved day of 99 is taken as the last cell, 6.
        using var game = Start(level: 5, day: 99);
        // Moves on to the next whole second: from 0.25 it advances by 0.75, and from a whole
        // second by a full one. The steps below can then land on the limit exactly.
        game.WallClock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond - game.App.Clock.Now.Ticks % TimeSpan.TicksPerSecond));
        PlayerActivityManager.instance.SetLastDailyRewardClaim(game.App.Clock.Now);
        game.WallClock.Advance(TimeSpan.FromHours(22.5));
        Calendar.EnablePanel();
        Assert.Equal((false, "xxxxxx."), (Calendar.DimmedImage.IsShown, Cells));

        // 22.5 and 1.5 hours make 24 exactly, which is not enough; one second more makes the
        // reward due.
        game.WallClock.Advance(TimeSpan.FromHours(1.5));
        Assert.Equal(DailyRewardsManager.NoReward, Calendar.CheckForAvaliableRewards());
        game.WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(6, Calendar.CheckForAvaliableRewards());
        // The panel was opened at 22.5 hours and still shows the hour and a half that was left
        // then.
        game.WaitFor("NEXT REWARD IN:\n01:30:00");
        Assert.False(game.Shows("CLAIM"));
    }

    /// <summary>
    /// On a first load level 12 is enough, whatever the session count and the flag. Later in a run
    /// it takes level 13, two sessions and a flag of 0, and each of the last two rows breaks one of
    /// these.
    /// </summary>
    [Theory]
    [InlineData(11, true, 2, 0, false)]
    [InlineData(12, true, 1, 1, true)]
    [InlineData(12, false, 2, 0, false)]
    [InlineData(13, false, 2, 0, true)]
    [InlineData(13, false, 1, 0, false)]
    [InlineData(13, false, 2, 1, false)]
    public void The_calendar_comes_at_a_start_from_level_12_and_later_in_a_run_from_level_13(
        int level, bool isFirstLoad, int sessions, int migratedFlag, bool isOffered)
    {
        // Starts below the limit, so that the launch does not bring up the calendar before the
        // record is changed and the check is called directly.
        using var game = Start(level: 5);
        Save.Record.AtLevel(level).With(progress => progress.DailyRewardShown = migratedFlag).sessionCount = sessions;
        AppStart.instance.firstSession = isFirstLoad;
        Assert.Equal(isOffered, UIManager.instance.CheckForDailyRewards());
    }

    /// <summary>
    /// Climbs from parent to parent until it meets the calendar's root, and answers false once
    /// there is no parent left.
    /// </summary>
    private static bool IsOnCalendar(SceneObject? part) =>
        part is not null && (part == Calendar.ParentRoot || IsOnCalendar(part.Parent));

    /// <param name="day">The saved cell, from 0; without one the calendar keeps its own count over restarts.</param>
    private static Playtest Start(int level, int? day = null, int sessions = 0) => Playtest.Start(
        save => save.AtLevel(level).WithSpawnTier(SpawnTier).WithBoard(SpawnTier + 1).WithCoins(0).sessionCount = sessions,
        day is { } cell
            ? Offered with { Prepare = app => app.Preferences.SetInt(DailyRewardsManager.ConsucativeDaysKey, cell) }
            : Offered);
}

/*
 * Checks when the day of the missions ends and what is drawn for the next one. Tests place the
 * clock shortly before local midnight, or step over it, and then read the saved day (start, group
 * and challenge level) beside the missions in play. The group index counts from 1, so group 2
 * holds the missions of NormalDays[1]. Summer time is tried with a zone built here, so the results
 * do not depend on the machine's own settings.
 */
using System.Globalization;

namespace Teetotum.Game.Tests.Progression;

public sealed class MissionDayTests
{
    private static readonly DateTime Today = new(2030, 3, 12), Midnight = Today.AddDays(1);

    /// <summary>
    /// What the game is doing as midnight passes; each state takes its own way to the new day.
    /// </summary>
    public enum Doing
    {
        Running,
        Loading,
        Minimised,
        Closed,
    }

    private static MissionsSetSave Day => Save.Record.Daily;

    [Theory]
    [InlineData(Doing.Running, 0.5)]
    [InlineData(Doing.Running, 2.7)]
    [InlineData(Doing.Loading, 0.5)]
    [InlineData(Doing.Minimised, 0.5)]
    [InlineData(Doing.Closed, 0.5)]
    public void The_day_turns_exactly_once(Doing doing, double secondsBefore)
    {
        using var game = Playtest.Start(save => save.AtLevel(9).WithMissionsDone(inChallenge: true));
        game.WallClock.SetUtcNow(new DateTimeOffset(Midnight.AddSeconds(-secondsBefore), TimeSpan.Zero));

        if (doing == Doing.Loading)
            game.Battle.LoadGameScene();
        else if (doing == Doing.Minimised)
            game.StepAway(TimeSpan.FromHours(5));
        else if (doing == Doing.Closed)
            game.ComeBackAfter(TimeSpan.FromHours(50));
        game.Pass(5);

        // Fifty hours from just before midnight pass two more midnights, so the start lies two
        // days further on. The group still moves by one only, from 1 to 2.
        Assert.Equal(Midnight.AddDays(doing == Doing.Closed ? 2 : 0), Day.dailyMissionsStartTime);
        Assert.Equal((2, 0), (Day.groupIndex, Day.challangeLevel));
        Assert.Equal(Kinds(DailyMissions.NormalDays[1].missions), Kinds(game.Missions.currentMissions));
        Assert.Equal((0, 0), (game.Missions.GetClaimedMissionsCount(), game.Missions.GetClaimedMilestoneCount()));
    }

    /// <summary>
    /// Hours are counted in real time: from 00:30 a day of 23 hours leaves 22.5, and one of 25
    /// hours leaves 24.5. Where midnight comes twice, the first one ends the day.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "2030-03-10T00:30-05:00", 22.5)]
    [InlineData(2, 2, "2030-11-03T00:30-04:00", 24.5)]
    [InlineData(0, 0, "2030-03-09T22:00-05:00", 2)] // Midnight is skipped.
    [InlineData(0, 0, "2030-11-02T22:00-04:00", 3)] // The day's last hour comes twice.
    [InlineData(0, 1, "2030-11-02T22:00-04:00", 2)] // Midnight comes twice.
    public void The_day_ends_at_local_midnight_when_the_clocks_change(int forwardAt, int backAt, string start, double hoursLeft)
    {
        var now = DateTimeOffset.Parse(start, CultureInfo.InvariantCulture);
        using var game = new Playtest(new Setup { StartTime = now.ToUniversalTime() });
        game.WallClock.SetLocalTimeZone(ZoneWithSummerTime(forwardAt, backAt));
        game.WriteSave(save => save.AtLevel(9));
        // The restart makes the game draw its day in the new time zone.
        game.Restart();
        Assert.Equal(hoursLeft, game.Missions.missionSetsGroup.missionsTimer.GetRemainingTime() / 3600.0, 0.01);

        // Three seconds on, half a second is still missing and group 1 stays. Three more seconds
        // cross the end.
        game.WallClock.SetUtcNow(now.ToUniversalTime().AddHours(hoursLeft).AddSeconds(-3.5));
        game.Pass(3);
        Assert.Equal(1, Day.groupIndex);
        game.Pass(3);
        // This hour takes in the second midnight where there is one; it must not turn the day
        // again.
        game.StepAway(TimeSpan.FromHours(1));
        game.Pass(2);
        Assert.Equal((now.Date.AddDays(1), 2), (Day.dailyMissionsStartTime, Day.groupIndex));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Midnight_takes_the_challenge_offer_away_even_from_under_the_pointer(bool isTapped)
    {
        using var game = Playtest.Start(save => save.AtLevel(9).WithMissionsDone());
        game.Tap("Missions tab");
        game.Pass(1);
        // The place is noted beforehand, because the button may be gone when the tap comes.
        var start = game.Tappable("START")!.Centre;

        game.StepAway(TimeSpan.FromHours(15));
        if (isTapped)
            game.Tap(start);
        game.Pass(1.5f);

        Assert.Equal((false, true), (game.Shows("START"), game.Shows("Missions Completed: 0/5")));
        // A challenge level of 0 shows that the late tap did not start the challenge of the day
        // before.
        Assert.Equal((0, 2), (Day.challangeLevel, Day.groupIndex));
    }

    [Fact]
    public void The_groups_come_round_again_and_a_damaged_day_is_drawn_anew()
    {
        using var game = Playtest.Start(save =>
        {
            // All three values are out of order: a group beyond the last, a changed mission and a
            // start that would never be over.
            var day = save.AtLevel(9).WithMissions().Daily;
            (day.groupIndex, day.currentMissionsSave[2].missionIndex, day.dailyMissionsStartTime) = (99, 16, DateTime.MaxValue);
        });
        Assert.Equal(Kinds(DailyMissions.NormalDays[^1].missions), Kinds(game.Missions.currentMissions));

        MissionsManager.instance.NextDay();
        // The group 99 was taken as the last one, so the next day begins again with the first.
        Assert.Equal(Kinds(DailyMissions.NormalDays[0].missions), Kinds(game.Missions.currentMissions));
        // A drawn day has two missions of difficulty 0, two of 1 and one of 2.
        Assert.Equal([0, 0, 1, 1, 2], game.Missions.currentMissions.Select(mission => mission.difficultyIndex).Order());
        Assert.Equal(Today, Day.dailyMissionsStartTime);
    }

    private static IEnumerable<int> Kinds(IEnumerable<BaseMission> missions) => missions.Select(mission => mission.missionIndex);

    /// <summary>Five hours behind UTC, and four from 10 March to 3 November.</summary>
    private static TimeZoneInfo ZoneWithSummerTime(int forwardAt, int backAt)
    {
        // The rule accepts only whole dates as its limits, hence MaxValue.Date. Each change is
        // given in the clock time valid before it, so going back at 0 repeats the hour from 23:00.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), Change(forwardAt, 3, 10), Change(backAt, 11, 3));
        return TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(-5), "Test", "Winter", "Summer", [rule]);

        static TimeZoneInfo.TransitionTime Change(int hour, int month, int day) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(hour), month, day);
    }
}

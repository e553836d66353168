using System.Globalization;
using static Teetotum.Game.Progression.LeagueData;

namespace Teetotum.Game.Tests.Progression;

/// <summary>A period started on one machine's settings ends a day later on another's, neither sooner nor later.</summary>
public class PeriodElsewhereTests
{
    private const string StartKey = "BronzeLeague Start Time";
    private const string PeriodOver = "A FRESH START";

    private static readonly TimeSpan Period = TimeSpan.FromHours(24);
    private static readonly TimeSpan HalfAnHour = TimeSpan.FromMinutes(30);

    public static TheoryData<string, string> Places => Place.Pairs();

    public static TheoryData<string> Cultures => Place.Names();

    [Theory]
    [MemberData(nameof(Places))]
    public void The_period_ends_a_day_after_the_mark_where_it_began(string startedIn, string readIn)
    {
        using var game = InLeague();
        using (Place.Named(startedIn).Enter(game))
            game.Restart().Quit();

        using (Place.Named(readIn).Enter(game))
            AssertEndsAt(game, LatestMark(Place.Named(startedIn)) + Period);
    }

    /// <summary>The build before wrote the start in the invariant culture and in local time.</summary>
    [Theory]
    [MemberData(nameof(Cultures))]
    public void A_start_kept_by_the_older_build_is_read_as_it_was_written(string readIn)
    {
        var place = Place.Named(readIn);
        using var game = InLeague();
        using (place.Enter(game))
        {
            var mark = LatestMark(place);
            var reading = mark.ToOffset(place.Offset).DateTime;
            KeepBeforeTheStart(game, StartKey, reading.ToString(CultureInfo.InvariantCulture));
            AssertEndsAt(game, mark + Period);
        }
    }

    /// <summary>
    /// A clock set back explains a start some days ahead, but not one a century ahead: that one is read as none, and the
    /// period counts from the mark at which it was read.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(36525, false)]
    public void A_start_far_ahead_is_no_start_at_all(int daysAhead, bool isHonoured)
    {
        using var game = InLeague();
        var start = game.WallClock.GetUtcNow().AddDays(daysAhead);
        KeepBeforeTheStart(game, StartKey, start.ToString("o", CultureInfo.InvariantCulture));
        game.Restart().Tap("Rank tab");
        game.WaitUntil(() => game.LeagueHome.IsOpen, "the leaderboard");
        game.Quit();
        AssertEndsAt(game, (isHonoured ? start : LatestMark(Place.Named("en-GB"))) + Period);
    }

    private static Playtest InLeague()
    {
        var game = new Playtest(new Setup
        {
            Prepare = app => app.Preferences.SetInt(LeagueLayerController.CurrentLeagueKey, (int)LeagueName.Bronze),
        });
        game.WriteSave(save => save.AtLevel(14).WithSpawnTier(4).WithBoard(4, 5).With(progress => progress.TotalMedals = 60));
        return game;
    }

    /// <summary>The last local noon or midnight of the place, as the game starts there.</summary>
    private static DateTimeOffset LatestMark(Place place)
    {
        var local = new Setup().StartTime.ToOffset(place.Offset);
        return new DateTimeOffset(local.Date.AddHours(local.Hour < 12 ? 0 : 12), place.Offset);
    }

    /// <summary>As a period that is running would have it.</summary>
    private static void KeepBeforeTheStart(Playtest game, string key, string text) =>
        OlderBuild.LeftPreferences(game, preferences =>
        {
            preferences.SetText(key, text);
            preferences.SetInt($"{LeagueName.Bronze}{LeagueManager.IsStartedSuffix}", 1);
        });

    /// <summary>Half an hour before the end the period runs; half an hour after it, it is over.</summary>
    private static void AssertEndsAt(Playtest game, DateTimeOffset end)
    {
        game.WallClock.SetUtcNow((end - HalfAnHour).ToUniversalTime());
        game.Restart().Pass(2);
        Assert.False(game.Shows(PeriodOver));
        game.Tap("Rank tab");
        game.WaitFor("0d 0h");

        game.ComeBackAfter(2 * HalfAnHour).WaitFor(PeriodOver);
    }
}

/*
 * Checks how a league turns the hours since its start into bot scores, ranks, promotion and the
 * enemy factor. The score tests set the start a chosen number of hours back with StartTenLevelsIn
 * and then question Sample, a small league with round numbers, or a copy of it. Sample holds no
 * time of its own, so a game has to be running, with its start time set, before a score is asked
 * for.
 */
using static Teetotum.Game.Progression.LeagueData;

namespace Teetotum.Game.Tests.Progression;

public class LeagueDataTests
{
    private static readonly LeagueData Sample = new()
    {
        totalUserCount = 20,
        totalDurationInHours = 24,
        averageMedalsPerLevel = 10,
        levelNeededForTop1 = 30,
        botProgressRatio = 0.2f,
        defaultProgressRatio = 1,
        variableProgressRatio = 1,
        variableProgressImpactZone = 5,
        timeRatio = 1,
    };

    /// <summary>
    /// Scores rise in a straight line: the first bot goes from 20 to 260, so at 12 of 24 hours it
    /// has 140. A start three hours ahead counts as hour 0, and hour 90 counts as hour 24.
    /// </summary>
    [Theory]
    [InlineData(-3, new[] { 20, 16, 12, 8, 4, 0, 0 }, "1d 0h")]
    [InlineData(0, new[] { 20, 16, 12, 8, 4, 0, 0 }, "1d 0h")]
    [InlineData(12, new[] { 140, 130, 120, 110, 100, 90, 84 }, "0d 12h")]
    [InlineData(24, new[] { 260, 244, 228, 212, 196, 180, 168 }, "0d 0h")]
    [InlineData(90, new[] { 260, 244, 228, 212, 196, 180, 168 }, "0d 0h")]
    public void The_bots_climb_with_the_period_and_stop_at_its_end(int hours, int[] scores, string timeLeft)
    {
        using var game = StartTenLevelsIn(hours);
        Assert.Equal(scores, Enumerable.Range(0, scores.Length).Select(Sample.GetFinalStars));
        Assert.Equal((timeLeft, hours >= 24), (Sample.GetLeftTimeString(), Sample.IsLeagueCompleted()));
    }

    [Fact]
    public void A_bot_is_passed_only_with_more_medals()
    {
        using var game = StartTenLevelsIn(hours: 12);
        // At 12 hours the leading bots have 140, 130 and 120. So 125 takes rank 3, while 120 only
        // ties with the third bot and stays behind it at rank 4. Negative medals still give rank
        // 20, the size of the league.
        Assert.Equal([1, 3, 4, 20, 20], new[] { 141, 125, 120, 0, -2 }.Select(Sample.GetPlayerRank));
    }

    [Fact]
    public void Curved_scores_follow_their_curve_and_the_podium_is_sorted_with_its_extra_stars()
    {
        using var game = StartTenLevelsIn(hours: 5);
        var league = Sample with
        {
            userStarCurve = new Curve((0, 0), (1, 1)),
            firstUserStarCount = 210,
            lastUserStarCount = 10,
            starIncreaseCount = 41,
            botProgressSpanInHours = 10,
            topRankExtraStarPercent = 50,
        };
        LeagueManager.instance.SaveTopRankStars([0, 0, 100]);
        // The curve gives 210, 200, 190 and 180, and 5 of the 10 hours add half of 41, cut to 20.
        // The third bot's 210 then gains the 100 saved for it, and sorting brings its 310 to the
        // front.
        Assert.Equal([310, 230, 220, 200], Enumerable.Range(0, 4).Select(league.GetUserStar));

        league.ResetLeague();
        league.AddExtraStarTopRank(100);
        Assert.All(Enumerable.Range(0, PodiumSize), bot => Assert.InRange(league.GetTopRankExtraStars(bot), 48, 52));
    }

    [Fact]
    public void Fifteen_wins_promote_from_the_first_league_and_each_later_one_takes_more()
    {
        using var game = StartTenLevelsIn(hours: 24);
        // Each win is worth 10 medals, so this finds the smallest number of wins that promotes.
        // First throws if 99 wins are not enough.
        var wins = Leagues.All.Select(league =>
            Enumerable.Range(0, 100).First(count => league.IsPlayerOnPromoteRank(league.GetPlayerRank(10 * count)))).ToList();
        Assert.Equal(15, wins[0]);
        // Equal only if the counts rise strictly from league to league, as a tie would be dropped
        // by Distinct.
        Assert.Equal(wins.Order().Distinct(), wins);
        Assert.Equal(Enum.GetValues<LeagueName>(), Leagues.All.Select(league => league.leagueName));
        Assert.All(Leagues.All, league => Assert.Equal(ScrollController.topRankItemCount, league.topRankRewards.Count));
    }

    [Theory]
    [InlineData(4, 1.4f)]
    [InlineData(99, 1.5f)]
    [InlineData(-1, 1)]
    public void The_wave_takes_the_factor_of_the_stored_league_or_of_the_nearest_that_exists(int stored, float factor)
    {
        // The numbers 99 and -1 name no league; the leaderboard must still open with them.
        using var game = Playtest.StartInLeague((LeagueName)stored, medals: 0);
        Assert.Equal(factor, EnemySpawnLogic.instance.leagueMultiplier, tolerance: 1e-5f);
        game.Tap("Rank tab");
        game.WaitFor("YOU");
    }

    private static Playtest StartTenLevelsIn(int hours)
    {
        // The stored start has whole seconds only.
        var game = Playtest.Start(save => save.AtLevel(MenuLevels.Rank + 11));
        game.WallClock.SetUtcNow(new DateTimeOffset(game.App.Clock.UtcNow.Date.AddHours(11), TimeSpan.Zero));
        LeagueManager.instance.SetLeagueStartTime(game.App.Clock.Now.AddHours(-hours));
        return game;
    }
}

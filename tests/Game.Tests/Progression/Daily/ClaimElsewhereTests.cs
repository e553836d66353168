using System.Globalization;

namespace Teetotum.Game.Tests.Progression;

/// <summary>
/// A claim made on one machine's settings and read on another's: a terminal with one language and a launcher with another,
/// or a laptop that has travelled. The next reward comes a day later all the same, neither at once nor months later.
/// </summary>
public class ClaimElsewhereTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan HalfAnHour = TimeSpan.FromMinutes(30);

    public static TheoryData<string, string> Places => Place.Pairs();

    public static TheoryData<string> Cultures => Place.Names();

    private static DailyRewardsManager Calendar => DailyRewardsManager.instance;

    [Theory]
    [MemberData(nameof(Places))]
    public void The_next_reward_comes_a_day_after_the_claim(string claimedIn, string readIn)
    {
        using var game = WithCalendar();
        DateTimeOffset claimed;
        using (Place.Named(claimedIn).Enter(game))
        {
            game.Restart().WaitFor("YOUR REWARD");
            game.Tap("CLAIM");
            claimed = game.WallClock.GetUtcNow();
            game.Tap("CONTINUE");
            game.Quit();
        }

        using (Place.Named(readIn).Enter(game))
            AssertNextRewardAt(game, claimed + Day);
    }

    /// <summary>The build before wrote the claim in the machine's own culture and in local time.</summary>
    [Theory]
    [MemberData(nameof(Cultures))]
    public void A_claim_kept_by_the_older_build_is_honoured(string claimedIn)
    {
        var place = Place.Named(claimedIn);
        using var game = WithCalendar();
        using (place.Enter(game))
        {
            var claimed = new Setup().StartTime - TimeSpan.FromHours(20);
            KeepBeforeTheStart(game, claimed.ToOffset(place.Offset).DateTime.ToString(CultureInfo.CurrentCulture));
            AssertNextRewardAt(game, claimed + Day);
        }
    }

    /// <summary>A clock set back explains a claim some days ahead, but not one a century ahead, in either form.</summary>
    [Theory]
    [InlineData(3, "o", true)]
    [InlineData(36525, "o", false)]
    [InlineData(36525, "G", false)]
    public void A_claim_far_ahead_is_no_claim_at_all(int daysAhead, string form, bool isHonoured)
    {
        using var game = WithCalendar();
        var claimed = game.WallClock.GetUtcNow().AddDays(daysAhead);
        KeepBeforeTheStart(game, claimed.ToString(form, CultureInfo.InvariantCulture));
        if (isHonoured)
            AssertNextRewardAt(game, claimed + Day);
        else
            game.Restart().WaitFor("YOUR REWARD");
    }

    private static Playtest WithCalendar()
    {
        var game = new Playtest(new Setup { OffersDailyRewards = true });
        game.WriteSave(save => save.AtLevel(14).WithSpawnTier(1).WithBoard(2));
        return game;
    }

    private static void KeepBeforeTheStart(Playtest game, string claim) =>
        OlderBuild.LeftPreferences(game, preferences => preferences.SetText(PlayerActivityManager.LastDailyRewardClaim, claim));

    /// <summary>Half an hour before, no reward is offered at a start; half an hour after, one is.</summary>
    private static void AssertNextRewardAt(Playtest game, DateTimeOffset due)
    {
        game.WallClock.SetUtcNow((due - HalfAnHour).ToUniversalTime());
        game.Restart().Pass(2);
        Assert.Equal((false, DailyRewardsManager.NoReward), (game.Shows("YOUR REWARD"), Calendar.CheckForAvaliableRewards()));

        game.ComeBackAfter(2 * HalfAnHour).WaitFor("YOUR REWARD");
    }
}

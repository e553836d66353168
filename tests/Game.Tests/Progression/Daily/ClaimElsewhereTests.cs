namespace Teetotum.Game.Tests.Progression;

/// <summary>
/// A claim made on one machine's settings and read on another's: a terminal with one language and a launcher with another,
/// or a laptop that has travelled. The next reward comes a day later all the same.
/// </summary>
public class ClaimElsewhereTests
{
    private static readonly TimeSpan JustShortOfADay = TimeSpan.FromHours(23.5);
    private static readonly TimeSpan AnHour = TimeSpan.FromHours(1);

    public static TheoryData<string, string> Places => Place.Pairs();

    [Theory]
    [MemberData(nameof(Places))]
    public void The_next_reward_comes_a_day_after_the_claim(string claimedIn, string readIn)
    {
        using var game = new Playtest(new Setup { OffersDailyRewards = true });
        using (Place.Named(claimedIn).Enter(game))
        {
            game.WriteSave(save => save.AtLevel(14).WithSpawnTier(1).WithBoard(2).sessionCount = 3);
            game.Restart().WaitFor("YOUR REWARD");
            game.Tap("CLAIM");
            game.Tap("CONTINUE");
            game.Quit();
        }

        using (Place.Named(readIn).Enter(game))
        {
            game.WallClock.Advance(JustShortOfADay);
            game.Restart().Pass(2);
            Assert.Equal((false, DailyRewardsManager.NoReward), (game.Shows("YOUR REWARD"), Calendar.CheckForAvaliableRewards()));

            game.ComeBackAfter(AnHour).WaitFor("YOUR REWARD");
            Assert.Equal(1, Calendar.CheckForAvaliableRewards());
        }
    }

    private static DailyRewardsManager Calendar => DailyRewardsManager.instance;
}

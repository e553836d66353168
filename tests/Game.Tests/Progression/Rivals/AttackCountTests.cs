/*
 * Sends the player away for growing spans and checks how many attacks the calculator reports on
 * return, then that the home screen shows none.
 */
namespace Teetotum.Game.Tests.Progression;

public sealed class AttackCountTests
{
    [Fact]
    public void Attacks_are_counted_from_the_time_away_and_none_reaches_the_home_screen()
    {
        using var game = Playtest.Start(save => save.AtLevel(4));
        Assert.Equal(0, RevengeBattleCalculator.instance.attackCount);

        // The pairs sit on both sides of the steps: 30 minutes give none and 31 give one; 149
        // still give one and 150 two.
        foreach (var (minutes, attacks) in new[] { (30, 0), (31, 1), (149, 1), (150, 2), (2 * 24 * 60, 5) })
        {
            game.ReturnAfter(TimeSpan.FromMinutes(minutes));
            // The minutes stand on both sides so that a failure names its case.
            Assert.Equal((minutes, attacks), (minutes, RevengeBattleCalculator.instance.attackCount));
        }

        BeforeFightManager.instance.InitializeBeforeFightScreen();
        game.Pass(1);
        Assert.True(game.Shows("BATTLE!") && !game.Shows("Attacks"));
    }
}

/*
 * Checks two pure rules without starting a game: the factor at a needle angle and the countdown to
 * the boss.
 */
namespace Teetotum.Game.Tests.Screens;

public class LevelEndRulesTests
{
    /// <summary>
    /// 350 degrees counts as -10, between the edges at 32 and -14, so it gives 3.
    /// </summary>
    [Theory]
    [InlineData(40, 2)]
    [InlineData(32, 3)]
    [InlineData(350, 3)]
    [InlineData(-14, 4)]
    [InlineData(-57, 5)]
    [InlineData(-80, null)]
    public void The_edge_of_a_zone_belongs_to_the_next_zone(float angle, int? factor) =>
        Assert.Equal(factor, LevelEndRules.FactorAt(angle));

    /// <summary>
    /// The index counts from 0, so 3, 4 and 5 are levels 4 to 6.
    /// </summary>
    [Fact]
    public void The_boss_is_announced_for_the_last_three_levels_of_six() =>
        Assert.Equal(
            [null, null, null, 3, 2, 1, null, null, null, 3], Enumerable.Range(0, 10).Select(LevelEndRules.BossCountdown));
}

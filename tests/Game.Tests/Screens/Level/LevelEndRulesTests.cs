namespace Teetotum.Game.Tests.Screens;

public class LevelEndRulesTests
{
    [Theory]
    [InlineData(40, 2)]
    [InlineData(32, 3)]
    [InlineData(350, 3)]
    [InlineData(-14, 4)]
    [InlineData(-57, 5)]
    [InlineData(-80, null)]
    public void AZonesEdgeBelongsToTheNextZone(float angle, int? factor) => Assert.Equal(factor, LevelEndRules.FactorAt(angle));

    [Fact]
    public void TheBossIsAnnouncedForTheLastThreeLevelsOfSix() =>
        Assert.Equal([null, null, null, 3, 2, 1, null, null, null, 3], Enumerable.Range(0, 10).Select(LevelEndRules.BossCountdown));
}

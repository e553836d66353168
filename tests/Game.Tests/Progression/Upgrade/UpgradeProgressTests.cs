namespace Teetotum.Game.Tests.Progression;

public class UpgradeProgressTests
{
    [Theory]
    [InlineData(100, 0.333f, 50, 0.83f, 50)]
    [InlineData(100, 0.333f, 80, 1, 67)]
    [InlineData(100, 0.5f, 0, 0.5f, 0)]
    [InlineData(100, 0.5f, int.MaxValue, 1, 50)]
    public void ScrapBuysAShareOfTheNextTier(int cost, float share, int scrap, float reached, int spent)
    {
        var progress = new UpgradeProgress(cost, share);
        Assert.Equal((reached, spent), (progress.ShareWith(scrap), progress.CostOf(reached)));
    }

    [Fact]
    public void PayingPieceByPieceNeitherLosesNorGainsScrap()
    {
        foreach (var cost in TierShowcases.Templates.Select(template => template.scrapCostSlowProgress))
        {
            var progress = new UpgradeProgress(cost, 0);
            for (var paid = 1; paid <= cost; paid++)
            {
                var share = progress.ShareWith(1);
                Assert.Equal(1, progress.CostOf(share));
                progress = progress with { Share = share };
                Assert.Equal(paid, progress.Invested);
            }
        }
    }
}

/*
 * Checks the arithmetic that turns scrap into a share of a tier's price and back, first with
 * chosen numbers and then one piece at a time for each template's price.
 */
namespace Teetotum.Game.Tests.Progression;

public class UpgradeProgressTests
{
    /// <summary>
    /// A share of 0.333 counts as 33 of 100 invested, so 50 more reach 0.83, while 80 stop at 1 and
    /// cost only 67.
    /// </summary>
    [Theory]
    [InlineData(100, 0.333f, 50, 0.83f, 50)]
    [InlineData(100, 0.333f, 80, 1, 67)]
    [InlineData(100, 0.5f, 0, 0.5f, 0)]
    [InlineData(100, 0.5f, int.MaxValue, 1, 50)]
    public void Scrap_buys_a_share_of_the_next_tier(int cost, float share, int scrap, float reached, int spent)
    {
        var progress = new UpgradeProgress(cost, share);
        Assert.Equal((reached, spent), (progress.ShareWith(scrap), progress.CostOf(reached)));
    }

    [Fact]
    public void Paying_piece_by_piece_neither_loses_nor_gains_scrap()
    {
        foreach (var cost in TierShowcases.Templates.Select(template => template.scrapCostSlowProgress))
        {
            var progress = new UpgradeProgress(cost, 0);
            for (var paid = 1; paid <= cost; paid++)
            {
                var share = progress.ShareWith(1);
                // The share is a fraction, so rounding must still give back exactly the 1 scrap
                // paid.
                Assert.Equal(1, progress.CostOf(share));
                progress = progress with { Share = share };
                Assert.Equal(paid, progress.Invested);
            }
        }
    }
}

/*
 * Follows scrap from fallen enemies through the level end into the next spawn tier. Start builds a
 * game with a given tier, share and wallet, the tests win or lose a fight, and Upgrade reads the
 * outcome from the save. A win invests scrap when there is a tier left to buy; a loss leaves tier,
 * share and wallet alone.
 */
using Teetotum.Game.Look.Sounds;

namespace Teetotum.Game.Tests.Progression;

public class SpawnTierTests
{
    private const string TierBar = "NEXT SPAWN TIER";

    /// <summary>
    /// Tier counts from zero, so 5 here is the Tier 6 that the screen names.
    /// </summary>
    private static (int Tier, float Share, int Scrap) Upgrade =>
        (Save.Progress.SpawnBlade, Save.Progress.ScrapUpgradePercentage, Save.Progress.TotalScraps);

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void Fallen_enemies_drop_scrap_that_a_win_invests(bool isDoubled, int scrapPerLevel)
    {
        using var game = Start(spawnTier: 10, scrap: 5);
        if (isDoubled)
            BalanceManager.instance.StartTheScrapTimer(600);
        game.Tick();
        // Summed before the fight, while the enemies still stand.
        var dropped = GameManager.instance.enemies.Cast<EnemySpinner>().Sum(enemy => enemy.level) * scrapPerLevel;
        game.WinFight();
        game.WaitUntil(() => HUDManager.instance.hudTop.scrapLabel.Text == $"{5 + dropped}", "the HUD to count the scrap");

        game.LeaveLevelEnd();
        Assert.True(dropped > 0);
        // From tier 10 the price is that of template 11. All the scrap goes into the share, which
        // leaves the wallet at 0.
        Assert.Equal((10, (5 + dropped) / (float)TierShowcases.Templates[11].scrapCostSlowProgress, 0), Upgrade);
    }

    [Fact]
    public void A_loss_neither_pays_nor_spends_scrap()
    {
        using var game = Start(spawnTier: 0, scrap: 50);
        game.Tick();
        var enemy = GameManager.instance.enemies[0];
        // Makes scrap drop in a fight that is then lost, so the unchanged 50 shows that the drop
        // was not paid.
        ScrapManager.instance.EmitParticle(enemy, enemy);
        game.LoseFight().WaitForLevelEnd();
        game.Pass(3);
        Assert.False(game.Shows(TierBar));

        game.LeaveLevelEnd();
        Assert.Equal((0, 0, 50), Upgrade);
    }

    [Fact]
    public void A_new_tier_is_shown_off_once_before_the_next_fight()
    {
        using var game = Start(spawnTier: 4, scrap: 5000);
        game.WinFight().WaitFor("100%");
        Assert.Contains(Clips.TreviceMergeMasterEffect, game.Sounds);
        game.LeaveLevelEnd();

        game.WaitFor("YOU CAN NOW SPAWN \nTier 6 SPINNERS!");
        Assert.True(game.Shows("320") && game.Shows("160"));
        Assert.False(game.Shows("FIGHT!"));
        // While the new tier is shown, the player's own tops are at a negative view depth, out of
        // the camera's sight.
        Assert.All(GameManager.instance.players, spinner => Assert.True(game.App.View.DepthOf(spinner.Object.WorldPosition) < 0));
        Assert.Equal((5, 0), (Upgrade.Tier, Upgrade.Share));

        game.Tap("CONTINUE");
        // One more fight must not bring the showcase back.
        game.LoseFight().LeaveLevelEnd();
        Assert.False(SpinnerUpgradeUI.instance.IsOpen);
    }

    /// <summary>
    /// Nothing is for sale at the last tier, nor when the share is already 1.
    /// </summary>
    [Theory]
    [InlineData(Tops.Count - 1, 0)]
    [InlineData(3, 1)]
    public void With_nothing_to_buy_the_scrap_stays_in_the_wallet(int spawnTier, float share)
    {
        using var game = Start(spawnTier, scrap: 9000, share);
        game.WinFight().WaitForLevelEnd();
        game.Pass(3);
        Assert.False(game.Shows(TierBar));
        Assert.Equal((spawnTier, share, 9000 + ScrapManager.instance.GetTotalScrapReward()), Upgrade);
        Assert.Equal(0, ScrapManager.instance.GetRemainingScrapCost());
    }

    /// <summary>
    /// The board holds a top one tier above the spawn tier, capped at the last index so that the
    /// highest tier also gets a valid top.
    /// </summary>
    private static Playtest Start(int spawnTier, int scrap, float share = 0) => Playtest.Start(save => save
        .AtLevel(2).WithBoard(Math.Min(spawnTier + 1, Tops.Count - 1)).WithScrap(scrap)
        .With(progress => (progress.SpawnBlade, progress.ScrapUpgradePercentage) = (spawnTier, share)));
}

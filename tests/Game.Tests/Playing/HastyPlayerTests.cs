/*
 * Replays short sequences in which a tap or a delivery comes at an awkward moment, on a save at
 * level 8. Deliver hands a product straight to the store manager, so it arrives without the shop
 * being open.
 */
namespace Teetotum.Game.Tests.Playing;

/// <summary>What the monkey has found, each cut down to the moves that matter.</summary>
public class HastyPlayerTests
{
    [Theory]
    [InlineData("Skills tab")]
    [InlineData("Shop tab")]
    [InlineData("avatar")]
    [InlineData("collection")]
    public void What_a_fight_sends_away_takes_no_tap_as_it_leaves(string name)
    {
        using var game = StartCollector();

        // Without the ad removal, a banner would cover the tabs.
        Deliver(Products.NoAds);
        game.WaitUntil(() => game.Tappable(name) is not null, name);
        var leaving = game.Tappable(name)!;
        game.Tap("FIGHT!");

        // The control is still inside the window, so the refused tap is due to the fight having
        // begun and not to the control being off screen.
        Assert.True(game.App.Viewport.Window.Contains(leaving.Centre));
        Assert.False(game.CanTap(leaving));
    }

    [Fact]
    public void Packs_that_arrive_late_can_be_opened_over_the_revive_offer()
    {
        using var game = StartCollector();
        game.TakeOffer("BONUS");
        game.LoseFight().WaitFor("REVIVE?");

        Deliver(Products.Boosters[0]);
        Assert.True(game.PackScreen.IsOpen);

        new Bot(game).ReachFight();
    }

    [Fact]
    public void Gems_that_arrive_late_can_be_spent_on_the_open_skill_screen()
    {
        using var game = StartCollector();
        // With fifty cards in hand, gems are what the disabled button still lacks.
        Save.Skills.cardsAcquired[SkillTypes.freeze] = 50;
        var offer = game.OpenSkillScreen().ItemOf(SkillTypes.freeze).Offer;
        Assert.False(offer.upgradeBtn.IsInteractable);

        Deliver(Products.GemPacks[0]);
        game.Tap(offer.upgradeBtn);

        Assert.Equal(2, SkillManager.instance.GetSkillLevel(SkillTypes.freeze));
    }

    private static void Deliver(IAPProductData product) =>
        IAPStoreManager.instance.ProcessPurchase(IAPStoreManager.instance.GetProductCollection()[product.id]);

    private static Playtest StartCollector() => Playtest.Start(save => save.AtLevel(8).WithSpawnTier(2).WithBoard(2, 3));
}

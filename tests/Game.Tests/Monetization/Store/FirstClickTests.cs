namespace Teetotum.Game.Tests.Monetization;

public sealed class FirstClickTests
{
    private const int Free = 0, ForGems = 2;

    /// <summary>
    /// Each button is clicked once, as a mouse does: the pointer comes over it from the tab bar, goes down and up, and nothing
    /// waits for the screen to settle first.
    /// </summary>
    [Fact]
    public void Every_button_of_the_shop_takes_its_first_click_on_the_first_visit_before_and_after_a_scroll()
    {
        using var game = Playtest.StartCollecting(skills: 3, gems: 40);
        var offers = IAPStorePanel.instance.dailyOffersController.dailyOfferItems;
        game.OpenShop();

        ClickOnce(game, offers[Free].claimButton);
        Assert.True(offers[Free].isClaimed, "The free offer ignored its first click.");
        Assert.Equal(0, game.Shop.List.Scroll);
        ClickOnce(game, offers[ForGems].claimButton);
        Assert.True(offers[ForGems].isClaimed, "The gem offer ignored its first click.");
        var before = EachPurchaseButtonInReach(game);

        game.ScrollTo(Products.GemPacks[^1]);
        var after = EachPurchaseButtonInReach(game);

        Assert.Contains(Products.StarterPack.id, before);
        Assert.Contains(Products.GemPacks[^1].id, after);
    }

    /// <returns>The products whose buttons were tried, each of which asked to be bought at the first click.</returns>
    private static List<string> EachPurchaseButtonInReach(Playtest game)
    {
        var tried = new List<string>();
        foreach (var item in game.Shop.storeItems.Where(item => game.CanTap(item.purchaseButton)))
        {
            ClickOnce(game, item.purchaseButton);
            Assert.True(game.App.Scenes.FindActive<PurchaseDialog>() is not null, $"{item.id} ignored its first click.");
            game.Tap("CANCEL");
            tried.Add(item.id);
        }

        return tried;
    }

    private static void ClickOnce(Playtest game, Element button)
    {
        var tabs = HUDManager.instance.hudBottom.navigator;
        game.App.Input.QueueMove(tabs.shopTab.tabButton.Centre);
        game.MoveTo(button.Centre);
        game.Press(button.Centre);
        game.Release();
    }
}

/*
 * Walks through the store in one continuous game, so each picture depends on the taps and
 * purchases before it. The local Shot lets time pass and then captures. The third offer is tapped
 * twice, first while gems are short and again after a gem pack has been bought.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>The store from top to bottom, its offers in each state, and a purchase.</summary>
internal static class StoreShots
{
    public static void Take(Photographer photographer)
    {
        using var game = Playtest.StartCollecting(skills: 2, gems: 8);
        var offers = game.Shop.dailyOffersController.dailyOfferItems;
        Shot(1, "way-in");
        game.OpenShop();
        Shot(1, "top");
        game.Tap(offers[0].claimButton);
        game.Tap("Home tab");
        SkillManager.instance.ClaimSkill(SkillTypes.overload);
        Save.Store.shouldRefreshStarterPack = true;
        game.OpenShop();
        game.Tap(offers[2].claimButton);
        Shot(1, "discount-and-too-few-gems");
        game.ScrollTo(Products.Boosters[0]);
        Shot(1, "middle");
        game.AskToBuy(Products.GemPacks[^1]);
        Shot(1, "purchase-dialog");
        game.Tap("CONFIRM");
        Shot(0.45f, "bottom-gems-flying");
        game.Buy(Products.StarterPackDiscount);
        // Opens packs until their screen closes, so the script need not know how many the purchase
        // gives; the offers are tapped only after that.
        while (game.PackScreen.IsOpen)
        {
            game.CutPack();
            game.LeavePack();
        }

        game.Tap(offers[2].claimButton);
        Shot(0.4f, "purchased");

        void Shot(float seconds, string name)
        {
            game.Pass(seconds);
            photographer.Take(game, name);
        }
    }
}

/*
 * Goes to the shop from the home tab when a free offer is waiting, at most one finished visit per
 * level. There TryShop takes the free offer first, then for a lavish player the video offer and
 * the products. When it finds nothing more to do, the level is marked as visited and the bot goes
 * home. A purchase dialog is answered before all else, whichever tab is selected.
 */
namespace Teetotum.Playtesting;

/// <summary>Fetches the free daily offer. A lavish player also watches for the second, and buys every product once.</summary>
internal sealed class VisitShop(Bot bot) : Habit(bot)
{
    private const int FreeSlot = 0, VideoSlot = 1;

    /// <summary>
    /// Kept across levels, so a product is asked for once in the bot's whole run.
    /// </summary>
    private readonly HashSet<string> _askedFor = [];
    private readonly LevelMark _lastLevelVisited = new();

    /// <summary>Another habit may call the bot away before it is done.</summary>
    private bool _isShopping;

    private static Navigator Tabs => HUDManager.instance.hudBottom.navigator;

    private static bool HasFreeOffer => Save.Store.shouldRefreshDailyOffer || !Save.Store.dailyOfferCardIsClaimed[FreeSlot];

    public override bool TryStep()
    {
        if (Game.App.Scenes.FindActive<PurchaseDialog>() is not null)
            return TryTap(IsLavish ? "CONFIRM" : "CANCEL");
        if (Tabs.selectedTab != Tabs.shopTab)
            return WantsToVisit() && TryTap(Tabs.shopTab.tabButton);

        _isShopping = IAPStorePanel.instance.IsOpen && TryShop(IAPStorePanel.instance);
        // Marked only when the shopping is done, so a visit that was cut short can be taken up
        // again in the same level.
        if (!_isShopping)
            _lastLevelVisited.Set(Battle);
        return _isShopping || TryTap(Tabs.homeTab.tabButton);
    }

    /// <summary>
    /// An unfinished visit is resumed even if the free offer is gone by now, as the products may
    /// still be waiting.
    /// </summary>
    private bool WantsToVisit() =>
        IsMergePhase && (_isShopping || (HasFreeOffer && !_lastLevelVisited.IsOn(Battle))) && Tabs.selectedTab == Tabs.homeTab
        && !Tabs.shopTab.menuButton.CheckIfLocked() && !GameFlowManager.instance.CheckIfAnySceneStartFlowStepIsWaiting();

    private bool TryShop(IAPStorePanel shop)
    {
        var offers = shop.dailyOffersController.dailyOfferItems;
        // While the free offer stands, nothing else in the shop is tried.
        if (offers[FreeSlot] is { IsOnOffer: true, claimButton: var free })
            return TryTap(free) || Game.TryScrollToward(shop.List, free);
        return IsLavish && (TryTapOncePerLevel(offers[VideoSlot].claimButton) || TryBuy(shop));
    }

    private bool TryBuy(IAPStorePanel shop)
    {
        if (shop.storeItems.FirstOrDefault(item => item.purchaseButton.IsActive && !_askedFor.Contains(item.id)) is not { } next)
            return false;
        // A product out of reach is scrolled to first, and is not yet counted as asked for.
        if (!Game.CanTap(next.purchaseButton))
            return Game.TryScrollToward(shop.List, next.purchaseButton);

        // A button still on the move was not pressed, so its product stays on the list for the
        // next step.
        if (Game.TapIfAtRest(next.purchaseButton))
            _askedFor.Add(next.id);
        return true;
    }
}

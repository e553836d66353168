/*
 * Runs the shop screen and feeds its cards from two sources. At the start, the catalogue gives
 * each card its name and picture, while the service's listing gives the price and the purchase
 * action, at once or when it arrives. A card missing from either source is hidden. Each opening
 * checks again which one-time products are already owned.
 */
namespace Teetotum.Game.Monetization;

/// <summary>The shop tab's screen. It stays shut until the purchasing service has started.</summary>
public sealed partial class IAPStorePanel : TabPanel<IAPStorePanel>
{
    private readonly IconFlight gemSpreadParticle = Ui.FlyingIcons(Art.Gem).Sized(0);

    private static IAPStoreManager Store => IAPStoreManager.instance;

    private static HUDTop TopBar => HUDManager.instance.hudTop;

    public override void EnablePanel()
    {
        // Leaves before the base call, so a tap on the tab changes nothing while the service is
        // not ready.
        if (!Store.IsInitialized)
            return;

        base.EnablePanel();
        TopBar.HideScrapItem();
        DisabledPurchasedNonConsumableItems();
        HUDManager.instance.HideThePlayerAvatar();
        noAdsPackController.CheckIfShouldBeDisabled();
        if (HUDManager.instance.hudBottom.navigator.shopTab.pointer.IsShown)
            TutorialManager.instance.IAPTutorialCompleted();
    }

    /// <summary>
    /// Brings back the top bar items, of which EnablePanel hid one, and completes the tutorial's
    /// flow step on closing.
    /// </summary>
    public override void DisablePanel()
    {
        base.DisablePanel();
        TopBar.DisplayAllBalanceItems();
        GameFlowManager.instance.CompleteFlowStep<IAPTutorialProgressStep>();
    }

    public void DisabledPurchasedNonConsumableItems()
    {
        foreach (var item in storeItems)
        {
            // Both conditions matter: a consumable with a receipt must stay on sale. Products
            // missing from the listing are passed over.
            if (Store.GetProductCollection().GetValueOrDefault(item.id) is { HasReceipt: true, IsConsumable: false })
                item.SetDisabled();
        }
    }

    public void PlayGemSpreadParticleOnPurchase(Element start) => gemSpreadParticle.Play(start, TopBar.gemImage);

    public void PlayGemSpreadParticleOnSpend(Element target) => gemSpreadParticle.Play(TopBar.gemImage, target);

    protected override void OnStart()
    {
        if (!Store.isIAPenabled)
            return;

        // Over the top bar, where the gems come from and go to.
        App.Scenes.Current.Add(Ui.Canvas(Layers.Bars + 1, gemSpreadParticle));
        InitPanel();
        SetupStoreItems();
    }

    /// <summary>
    /// The listing may have arrived before this screen started, and then it is read directly;
    /// otherwise the panel waits for the signal.
    /// </summary>
    private void InitPanel()
    {
        if (Store.IsInitialized)
            OnProductDataReceived(Store.GetProductCollection());
        else
            Store.OnProductDataReceived.Subscribe(this, OnProductDataReceived);
    }

    private void SetupStoreItems()
    {
        foreach (var item in storeItems)
        {
            if (Store.GetProductsData().GetProductData(item.id) is { } product)
                item.InitializeContent(product);
            else
                item.ProcessNoServerData();
        }
    }

    /// <summary>
    /// Nothing here shows a hidden card again, so a product absent from this listing stays out of
    /// the shop.
    /// </summary>
    private void OnProductDataReceived(IReadOnlyDictionary<string, ListedProduct> products)
    {
        foreach (var item in storeItems)
        {
            if (products.TryGetValue(item.id, out var product))
                item.UpdateConfigFromRemoteStore(product);
            else
                item.ProcessNoServerData();
        }
    }
}

/*
 * Gives every store card its common parts: name, picture, price button and the cover for owned
 * products. The catalogue fills it through InitializeContent, and the service's listing through
 * UpdateConfigFromRemoteStore, which also arms the button. Subclasses supply the layout and add
 * their own details.
 */
namespace Teetotum.Game.Monetization;

/// <summary>A product's place on the store screen.</summary>
public abstract class IAPStoreItemBase : Component
{
    private readonly Label priceText = Ui.Label("", 50);
    private readonly Image disabledImage =
        Shelf.Cover(Ui.Box(Plates.Panel, Shelf.Stamp(Art.Check, "PURCHASED").Shifted(0, -8)).Padded(44, 28).Tilted(-4));

    /// <summary>
    /// Null until the listing arrives; a tap before then buys nothing, though the click is still
    /// reported.
    /// </summary>
    private Action? OnPurchaseRequest;

    protected IAPStoreItemBase(string id)
    {
        this.id = id;
        purchaseButton = Ui.Button(Palette.Confirm, OnPurchaseButtonClick, priceText).Sized(264, 116);
    }

    /// <summary>The product that it sells.</summary>
    public string id { get; }

    public SlabButton purchaseButton { get; }

    protected Label NameText { get; } = Ui.Label();

    protected Image Goods { get; } = new();

    public virtual void InitializeContent(IAPProductData product) =>
        (NameText.Text, Goods.Picture) = (product.name, product.picture);

    /// <summary>
    /// Overridable so that a card can refresh other price texts at the moment its own price
    /// arrives.
    /// </summary>
    public virtual void SetPrice(string price) => priceText.Text = price;

    public void UpdateConfigFromRemoteStore(ListedProduct product)
    {
        SetPrice(product.PriceText);
        OnPurchaseRequest = () => IAPStoreManager.instance.BuyProduct(product.Id);
    }

    /// <summary>What the catalogue or the purchasing service does not know is not for sale.</summary>
    public void ProcessNoServerData() => Object.Hide();

    public void OnPurchaseButtonClick()
    {
        OnPurchaseRequest?.Invoke();
        Analytics.Send.IAPPurchaseClicked(id);
    }

    public void SetDisabled()
    {
        disabledImage.Show();
        purchaseButton.Hide();
    }

    public void PlayGemParticle() => IAPStorePanel.instance.PlayGemSpreadParticleOnPurchase(Goods);

    /// <summary>
    /// Adds up all gem rewards, so 100 and 50 show as 150; without any the result is 0.
    /// </summary>
    protected static int GemsIn(IAPProductData product) => product.contentItems
        .Where(reward => reward.AsCurrency?.currencyType == BalanceManager.CurrencyType.Gems).Sum(gems => gems.count);

    /// <summary>
    /// Unlike gems, packs are not added up: the last pack reward counts, and null means that there
    /// is none.
    /// </summary>
    protected static RewardBase.PackReward? PacksIn(IAPProductData product) =>
        product.contentItems.OfType<RewardBase.PackReward>().LastOrDefault();

    protected abstract Element Layout();

    /// <summary>
    /// Sealed so that each card, whatever its layout, carries the cover that SetDisabled shows.
    /// </summary>
    protected sealed override Element Build() => Layout().Holding(disabledImage);
}

/*
 * Connects the product catalogue to the platform's purchasing service. OnCreate sends the
 * catalogue's ids and registers this object as the listener; the service then answers through
 * OnInitialized or OnInitializeFailed. After that, BuyProduct only places a request, and its
 * outcome comes back through ProcessPurchase or OnPurchaseFailed. The store screen reads prices
 * and receipts from the listing kept here.
 */
namespace Teetotum.Game.Monetization;

/// <summary>The game's side of the purchasing service: starts it, asks it to sell, and hears how that went.</summary>
public sealed partial class IAPStoreManager(IAPProductsData productsData) : LastingSingleton<IAPStoreManager>, IPurchaseListener
{
    private const string LogPrefix = "IAPStoreController  ---  ";

    /// <summary>
    /// Empty rather than null until the service answers, so price lookups before that give null
    /// instead of failing.
    /// </summary>
    private IReadOnlyDictionary<string, ListedProduct> _listed = new Dictionary<string, ListedProduct>();

    /// <summary>Whether the game has a store at all.</summary>
    public bool isIAPenabled { get; set; } = true;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Subscribers that may come late should look at IsInitialized first, as the store panel does,
    /// and read the listing directly if it is set.
    /// </summary>
    public Signal<IReadOnlyDictionary<string, ListedProduct>> OnProductDataReceived { get; } = new();

    public IAPProductsData GetProductsData() => productsData;

    public IReadOnlyDictionary<string, ListedProduct> GetProductCollection() => _listed;

    public string? GetProductPriceText(string id) => _listed.GetValueOrDefault(id)?.PriceText;

    public decimal? GetProductPrice(string id) => _listed.GetValueOrDefault(id)?.Price;

    public void BuyProduct(string id) => OutsideServices.Current.Purchases.Buy(id);

    public void OnInitialized(IReadOnlyDictionary<string, ListedProduct> products)
    {
        Log.Info($"{LogPrefix}OnInitialized....");
        // Stored before the signal is raised, because a handler can look up other products: the
        // discounted starter pack fetches the regular pack's price from here.
        _listed = products;
        foreach (var product in products.Values)
        {
            var details = $"{product.Id} - {product.IsAvailable} - {product.PriceText}";
            Log.Info($"{LogPrefix}Product: {details}");
            if (product.HasReceipt)
                Log.Info($"{LogPrefix}Has receipt: {details}");
        }

        IsInitialized = true;
        KeepWhatReceiptsProve(products);
        OnProductDataReceived.Raise(products);
    }

    /// <summary>
    /// IsInitialized stays false, so the shop tab does not open and its items get no price.
    /// </summary>
    public void OnInitializeFailed(StartFailure reason, string message = "")
    {
        Log.Info($"IAPStoreController.OnInitializeFailed....{reason} {message}".TrimEnd());
        Log.Record($"The store could not start: {reason} {message}".TrimEnd());
    }

    /// <summary>
    /// Grants, logs and saves a sale, in that order, and answers Complete only after the save has
    /// been written. A product that the catalogue lacks is refused before anything is granted.
    /// </summary>
    public DeliveryAnswer ProcessPurchase(ListedProduct product)
    {
        Log.Info($"IAP_Debug{product}");
        if (productsData.GetRewards(product.Id) is not { } rewards)
        {
            Log.Record($"{LogPrefix}The catalogue has no product {product.Id}");
            return DeliveryAnswer.Refused;
        }

        // A sale can arrive during a fight, which is never kept half-way: the sale is kept without it.
        Save.GrantOutsideTheFight(() => AddRewards(rewards, product.Id));
        Ledger.Bought($"{product.Id} ({Ledger.Of(rewards)})", product.PriceText);
        IAPStorePanel.instanceOrNull?.DisabledPurchasedNonConsumableItems();
        Analytics.Send.IAPPurchaseSuccessful(product.Id);
        ApplyBoosterRule();

        // The service forgets a completed sale, so what it bought must not wait for the end of the frame.
        GameSaveManager.instance.WriteNow();
        return DeliveryAnswer.Complete;
    }

    public void OnPurchaseFailed(ListedProduct product, PurchaseFailure reason)
    {
        Log.Info("IAPStoreController.OnPurchaseFailed....");
        Log.Record($"The purchase of {product.Id} failed: {reason}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // With the store switched off the service is never started, so no listing arrives and
        // IsInitialized remains false.
        if (!isIAPenabled)
            return;

        // The consumable flag goes with each id, since the service has to know which products can
        // be bought again.
        List<ProductRequest> products =
            [.. productsData.products.Select(product => new ProductRequest(product.id, product.isConsumable))];
        OutsideServices.Current.Purchases.Start(products, this);
    }
}

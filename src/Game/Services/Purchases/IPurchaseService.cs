namespace Teetotum.Game.Services;

/// <summary>Sells the game's products, and remembers who owns those that are bought only once.</summary>
public interface IPurchaseService
{
    /// <summary>The listener hears once whether the service started, and from then on how each purchase ends.</summary>
    void Start(IReadOnlyList<ProductRequest> products, IPurchaseListener listener);

    void Buy(string productId);
}

public interface IPurchaseListener
{
    /// <param name="products">Those of the requested products that the service knows, by id.</param>
    void OnInitialized(IReadOnlyDictionary<string, ListedProduct> products);

    void OnInitializeFailed(StartFailure reason, string message = "");

    DeliveryAnswer ProcessPurchase(ListedProduct product);

    void OnPurchaseFailed(ListedProduct product, PurchaseFailure reason);
}

/// <summary>A product that the game means to sell.</summary>
public sealed record ProductRequest(string Id, bool IsConsumable);

/// <summary>A product as the service sells it.</summary>
/// <param name="PriceText">The price in the player's own currency and notation.</param>
public sealed record ListedProduct(string Id, bool IsConsumable, string PriceText, decimal Price)
{
    public bool IsAvailable { get; init; } = true;

    public bool HasReceipt { get; set; }
}

public enum DeliveryAnswer
{
    Complete,

    /// <summary>The game has nothing to give for it, so the sale must not stand.</summary>
    Refused,
}

public enum StartFailure
{
    Unreachable,
    NothingOnSale,
}

public enum PurchaseFailure
{
    Cancelled,
    AlreadyOwned,
}

public sealed partial class OutsideServices
{
    public IPurchaseService Purchases { get => field ??= new LocalPurchases(Products.Catalogue); set; }
}

/*
 * Stands between the game and a local till, so that sales can fail or arrive late. It listens to
 * the till and passes the reports on to the game's own listener, which Start stores, so Start has
 * to come first. The trouble is asked for anew at the start and at each sale, and may change in
 * between.
 */
namespace Teetotum.Playtesting;

internal enum PurchaseTrouble
{
    None,
    Unreachable,
    Declines,

    /// <summary>A sale goes through, but the game hears of it seconds later, wherever the player is by then.</summary>
    Slow,
}

/// <summary>The local till, made to go wrong on demand.</summary>
internal sealed class UnreliableTill(Func<PurchaseTrouble> trouble) : IPurchaseService, IPurchaseListener
{
    private const float SlowSeconds = 6;

    private readonly LocalPurchases _till = new(Products.Catalogue);
    private IPurchaseListener _game = null!;

    public void Start(IReadOnlyList<ProductRequest> products, IPurchaseListener listener)
    {
        _game = listener;
        // The failure is reported on the next tick rather than from within Start, and the till
        // itself is not started.
        if (trouble() == PurchaseTrouble.Unreachable)
            App.Current.Scenes.Lasting.After(Wait.NextTick, () => OnInitializeFailed(StartFailure.Unreachable));
        else
            _till.Start(products, this);
    }

    public void Buy(string productId) => _till.Buy(productId);

    public void OnInitialized(IReadOnlyDictionary<string, ListedProduct> products) => _game.OnInitialized(products);

    public void OnInitializeFailed(StartFailure reason, string message = "") => _game.OnInitializeFailed(reason, message);

    public void OnPurchaseFailed(ListedProduct product, PurchaseFailure reason) => _game.OnPurchaseFailed(product, reason);

    public DeliveryAnswer ProcessPurchase(ListedProduct product)
    {
        switch (trouble())
        {
            case PurchaseTrouble.None:
                return _game.ProcessPurchase(product);
            case PurchaseTrouble.Slow:
                App.Current.Scenes.Lasting.After(Wait.RealSeconds(SlowSeconds), () => _game.ProcessPurchase(product));
                // The till is told at once that the sale is complete; the answer that the game
                // gives six seconds later is dropped.
                return DeliveryAnswer.Complete;
            // Declines lands here, and so does Unreachable if it sets in after a good start.
            default:
                OnPurchaseFailed(product, PurchaseFailure.Cancelled);
                return DeliveryAnswer.Refused;
        }
    }
}

using System.Globalization;

namespace Teetotum.Game.Services;

/// <summary>A till that asks before each sale and charges nothing. Its receipts are kept in the preferences.</summary>
/// <param name="stock">What it knows, and at what price.</param>
public sealed class LocalPurchases(IAPProductsData stock) : IPurchaseService
{
    private readonly Dictionary<string, ListedProduct> _listed = [];
    private IPurchaseListener? _listener;
    private PurchaseDialog? _dialog;

    private static Preferences Receipts => App.Current.Preferences;

    public void Start(IReadOnlyList<ProductRequest> products, IPurchaseListener listener)
    {
        _listener = listener;
        foreach (var (id, isConsumable) in products)
        {
            if (stock.GetProductData(id) is { defaultPrice: var price })
                _listed[id] = new(id, isConsumable, price, DollarsIn(price)) { HasReceipt = Receipts.Has(ReceiptKey(id)) };
        }

        if (_listed.Count == 0)
            LocalAnswers.Soon(() => listener.OnInitializeFailed(StartFailure.NothingOnSale));
        else
            LocalAnswers.Soon(() => listener.OnInitialized(_listed));
    }

    public void Buy(string productId)
    {
        if (_dialog is { IsAlive: true } || !_listed.TryGetValue(productId, out var product))
            return;

        if (product.HasReceipt)
        {
            _listener!.OnPurchaseFailed(product, PurchaseFailure.AlreadyOwned);
            return;
        }

        _dialog = new PurchaseDialog(stock.GetProductData(productId)!,
            onConfirm: () => Deliver(product), onCancel: () => _listener!.OnPurchaseFailed(product, PurchaseFailure.Cancelled));
        App.Current.Scenes.Lasting.Add(_dialog);
    }

    /// <summary>The preference that holds the receipt of a product.</summary>
    public static string ReceiptKey(string productId) => $"Receipt.{productId}";

    private static decimal DollarsIn(string price) => decimal.Parse(price.TrimStart('$'), CultureInfo.InvariantCulture);

    /// <summary>The receipt is written last, so that a product is never owned without having been granted.</summary>
    private void Deliver(ListedProduct product)
    {
        product.HasReceipt = !product.IsConsumable;
        if (_listener!.ProcessPurchase(product) == DeliveryAnswer.Refused)
            product.HasReceipt = false;
        if (!product.HasReceipt)
            return;

        Receipts.SetInt(ReceiptKey(product.Id), 1);
        Receipts.Flush();
    }
}

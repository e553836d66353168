namespace Teetotum.Game.Monetization;

/// <summary>The starter pack, which gives way to its discounted twin when its time is up.</summary>
public sealed class StarterPackController : Component
{
    private readonly OfferTimer timerText = new();

    public StarterPackItem starterPackItemNonDiscount { get; } = new(Products.StarterPack.id);

    public StarterPackDiscountItem starterPackItemDiscount { get; } =
        new(Products.StarterPackDiscount.id, Products.StarterPack.id);

    /// <summary>Holders of their own, so that the switch cannot bring back an item that is not on sale.</summary>
    private readonly Element _regular = Ui.Stack(), _discounted = Ui.Stack().Hidden();

    public void UpdateTimerText(int seconds) => timerText.Write(seconds);

    /// <summary>Lasts as long as this screen does.</summary>
    public void DiscountEnd()
    {
        Save.Store.shouldRefreshStarterPack = false;
        timerText.Object.Hide();
        _regular.Hide();
        _discounted.Show();
    }

    protected override Element Build() => Shelf.Section("SPECIAL OFFER", timerText,
        _regular.Holding(starterPackItemNonDiscount), _discounted.Holding(starterPackItemDiscount));

    protected override void OnEnable()
    {
        if (Save.Store.shouldRefreshStarterPack)
            DiscountEnd();
        UpdateTimerText(IAPStoreManager.instance.GetStarterPackTimeRemainingSeconds());
    }
}

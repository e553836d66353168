/*
 * Shows the ad removal's card with a caption for its duration. The duration picks the caption
 * only; what a purchase grants comes from the catalogue's contents.
 */
namespace Teetotum.Game.Monetization;

/// <param name="duration">In hours, or <see cref="Forever"/>.</param>
public sealed class NoAdsPackItem(string id, int duration) : IAPStoreItemBase(id)
{
    /// <summary>
    /// Negative, so it cannot be mistaken for a number of hours.
    /// </summary>
    public const int Forever = -1;

    private const int Day = 24, Week = 7 * Day;

    private readonly Label durationText = Ui.Label("", 44).Coloured(Palette.Highlight);

    public override void InitializeContent(IAPProductData product)
    {
        base.InitializeContent(product);
        // 24 and 168 hours have captions of their own; another number leaves the text as it was,
        // empty at first.
        durationText.Text = duration switch { Day => "24 HOURS", Week => "1 WEEK", Forever => "FOREVER", _ => durationText.Text };
    }

    protected override Element Layout() => Shelf.Card(Palette.Danger, Shelf.Width, 300,
        Shelf.Showpiece(Goods, 220).At(Anchors.Left, 36, -8),
        Ui.Column(2, NameText, durationText, Ui.Paragraph("No banners or ad breaks. Reward videos stay.", 30))
            .Wide(410).At(Anchors.Left, 274, -8),
        purchaseButton.At(Anchors.Right, -36, -6));
}

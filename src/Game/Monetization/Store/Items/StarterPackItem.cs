/*
 * Shows the starter pack's card, in a plain form and in a discounted form that adds the regular
 * product's price, struck through, and a sale badge. Both fill their gem and pack counts from the
 * catalogue, and the discounted one gets its old price when its own arrives.
 */
namespace Teetotum.Game.Monetization;

/// <summary>Gems and card packs in one.</summary>
public class StarterPackItem(string id) : IAPStoreItemBase(id)
{
    private readonly Label diamondCountText = Ui.Label("", 56);
    private readonly Label packCountText = Ui.Label("", 56);
    private readonly Image packImage = Ui.Icon(null, 110);

    public override void InitializeContent(IAPProductData product)
    {
        base.InitializeContent(product);
        diamondCountText.Text = $"{GemsIn(product)}";
        // Without a pack reward the gem amount is still set, while the pack's count and picture
        // stay empty.
        if (PacksIn(product) is not { } packs)
            return;

        packCountText.Text = $"x{packs.count}";
        packImage.Picture = PackManager.instance.GetPackSpriteWithOutline(packs.rewardPackType);
    }

    protected override Element Layout()
    {
        NameText.FontSize = 66;
        return Shelf.Card(Palette.Gold, Shelf.Width, 430,
            Shelf.Showpiece(Goods.Bobbing(10), 340).At(Anchors.Left, 44, -4),
            Ui.Column(14, NameText, Ui.Row(20, Part(Ui.Icon(Art.Gem, 90), diamondCountText), Part(packImage, packCountText)))
                .At(Anchors.TopRight, -40, 22),
            purchaseButton.Wide(300).At(Anchors.BottomRight, -40, -36));
    }

    private static Image Part(Image icon, Label count) => Ui.Box(Plates.Inset, Ui.Row(10, icon, count)).Sized(250, 134);
}

/// <summary>The starter pack beside the price that it had.</summary>
public sealed class StarterPackDiscountItem(string id, string regularId) : StarterPackItem(id)
{
    private readonly Label oldPriceText = Ui.Label("", 48);

    /// <summary>
    /// Relies on the manager having stored the whole listing before it hands out prices. If the
    /// regular product is not listed, the old price is left blank.
    /// </summary>
    public override void SetPrice(string price)
    {
        base.SetPrice(price);
        oldPriceText.Text = IAPStoreManager.instance.GetProductPriceText(regularId) ?? "";
    }

    /// <summary>
    /// The old price sits left of the button, which takes up 300 and a margin of 40 from the right
    /// edge; 370 leaves a gap of 30.
    /// </summary>
    protected override Element Layout() => base.Layout().Holding(
        Ui.Stack(oldPriceText, Ui.Box(Plates.Round).Tinted(Palette.Danger.Bottom).Sized(170, 6).Tilted(-8))
            .At(Anchors.BottomRight, -370, -66),
        Ui.Box(Plates.Bead(Palette.Danger), Ui.Label("SALE", 44)).Sized(180, 80).Tilted(-10).At(Anchors.TopLeft, -8, -10));
}

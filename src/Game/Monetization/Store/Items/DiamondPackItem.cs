/*
 * Shows a gem product's card, whose amount is added up from the product's contents.
 */
namespace Teetotum.Game.Monetization;

public sealed class DiamondPackItem(string id) : IAPStoreItemBase(id)
{
    private readonly Label diamondCountText = Ui.Label("", 64).Coloured(Palette.Highlight);

    public override void InitializeContent(IAPProductData product)
    {
        base.InitializeContent(product);
        diamondCountText.Text = $"{GemsIn(product)}";
    }

    /// <summary>
    /// The half-width share goes with the two gem packs per row in the store panel, so the two
    /// numbers have to change together.
    /// </summary>
    protected override Element Layout() => Shelf.Card(Palette.Panel, Shelf.Share(2), 560,
        Shelf.Showpiece(Goods, 250).At(Anchors.Top, 0, 76),
        NameText.Sized(430, 64).At(Anchors.Top, 0, 20),
        Ui.Amount(Art.Gem, diamondCountText).At(Anchors.Top, 0, 320),
        purchaseButton.Wide(340).At(Anchors.Bottom, 0, -36));
}

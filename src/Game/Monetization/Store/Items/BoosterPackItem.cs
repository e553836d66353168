/*
 * Shows a card for a bundle of card packs, with the number of packs and the picture of their kind
 * taken from the product's contents.
 */
namespace Teetotum.Game.Monetization;

/// <summary>Several card packs of one kind.</summary>
public sealed class BoosterPackItem(string id) : IAPStoreItemBase(id)
{
    private readonly Label packCountText = Ui.Label("", 72).Coloured(Palette.Highlight);

    public override void InitializeContent(IAPProductData product)
    {
        base.InitializeContent(product);
        // Runs after the base call, because it replaces the product's own picture with that of the
        // pack. A product without packs keeps its own picture and an empty count.
        if (PacksIn(product) is { } packs)
            (packCountText.Text, Goods.Picture) = ($"x{packs.count}", PackManager.instance.GetPackSprite(packs.rewardPackType));
    }

    protected override Element Layout() => Shelf.Card(Palette.Neutral, Shelf.Share(Products.Boosters.Count), 530,
        Shelf.Showpiece(Goods.Tilted(-5), 260).At(Anchors.Top, 0, 96),
        NameText.Sized(270, 64).At(Anchors.Top, 0, 20),
        packCountText.At(Anchors.TopRight, -22, 280),
        purchaseButton.At(Anchors.Bottom, 0, -36));
}

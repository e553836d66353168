/*
 * Builds the shop's contents: the cards, the controllers of the timed offers, and the scrolling
 * column that holds them. The cards are made from the product lists, so a new booster or gem pack
 * there gets its card here.
 */
namespace Teetotum.Game.Monetization;

public sealed partial class IAPStorePanel
{
    private const int GemPacksPerRow = 2;

    private static readonly Gradient Backdrop = new(Palette.Neutral.Lip, Palette.Panel.Lip);

    private readonly NoAdsPackItem _noAds = new(Products.NoAds.id, NoAdsPackItem.Forever);
    private readonly BoosterPackItem[] _boosters = [.. Products.Boosters.Select(product => new BoosterPackItem(product.id))];
    private readonly DiamondPackItem[] _gemPacks = [.. Products.GemPacks.Select(product => new DiamondPackItem(product.id))];

    public DailyOffersController dailyOffersController { get; } = new();

    public StarterPackController starterPackController { get; } = new();

    public NoAdsPackController noAdsPackController { get; } = new();

    /// <summary>
    /// Made on first use and then kept, so pricing, disabling and layout work on the same cards. A
    /// card left out of this list gets neither content nor a price from the panel.
    /// </summary>
    public IReadOnlyList<IAPStoreItemBase> storeItems => field ??=
    [
        starterPackController.starterPackItemNonDiscount, starterPackController.starterPackItemDiscount,
        _noAds, .. _boosters, .. _gemPacks,
    ];

    /// <summary>
    /// Gem packs are cut into rows of two; five packs would give rows of 2, 2 and 1.
    /// </summary>
    public ScrollView List => field ??= Ui.Scroll(
        Ui.Column(44,
            starterPackController,
            dailyOffersController,
            Ui.Stack(_noAds).With(noAdsPackController),
            Shelf.Section("CARD PACKS", null, Ui.Row(Shelf.Gap, [.. _boosters])),
            Shelf.Section("GEMS", null, [.. _gemPacks.Chunk(GemPacksPerRow).Select(row => Ui.Row(Shelf.Gap, [.. row]))]),
            new Element().Tall(Ui.Margin)));

    protected override Element Layout() => Ui.TabScreen("SHOP", Backdrop, List);
}

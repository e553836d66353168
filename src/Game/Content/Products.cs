/*
 * Defines the goods sold for money and gathers them into Catalogue, which ManagersScene hands to
 * the store manager. The single products and the two groups are properties of their own, so a
 * screen can show one part without searching the whole. Static initialisers run from top to
 * bottom, so a product must stand above whatever copies or lists it. DailyOffers stays outside the
 * catalogue: its slots have no id or price in money, only a number of cards and a cost in gems.
 */
using static Teetotum.Game.Monetization.DailyOfferItem;
using static Teetotum.Game.Progression.PackManager;

namespace Teetotum.Game.Content;

/// <summary>What the store sells. An id is also the key of its receipt, so it must never change.</summary>
public static class Products
{
    /// <summary>
    /// Not consumable, unlike packs and gems that may be bought again, so this is a single
    /// purchase.
    /// </summary>
    public static IAPProductData StarterPack { get; } =
        new("starter_pack", "Starter Pack", Art.StarterBundle, Gems(150), Packs(PackType.Gold, 3))
        {
            defaultPrice = "$4.99",
            isConsumable = false,
        };

    /// <summary>
    /// Takes title, picture, rewards and isConsumable from StarterPack, so a change there reaches
    /// both. Only the id and the price differ, and the separate id means a separate receipt.
    /// </summary>
    public static IAPProductData StarterPackDiscount { get; } =
        StarterPack with { id = "starter_pack_discount", defaultPrice = "$2.99" };

    public static IAPProductData NoAds { get; } =
        new("remove_ads", "Remove Ads", Art.NoAds, new RewardBase.NoAdsReward()) { defaultPrice = "$3.99", isConsumable = false };

    /// <summary>
    /// The price of one pack rises with its grade: about $0.33, $0.62 and $0.90.
    /// </summary>
    public static IReadOnlyList<IAPProductData> Boosters { get; } =
    [
        new("booster_bronze", "Bronze Packs", Art.PackBronze, Packs(PackType.Bronze, 3)) { defaultPrice = "$0.99" },
        new("booster_silver", "Silver Packs", Art.PackSilver, Packs(PackType.Silver, 4)) { defaultPrice = "$2.49" },
        new("booster_gold", "Gold Packs", Art.PackGold, Packs(PackType.Gold, 5)) { defaultPrice = "$4.49" },
    ];

    /// <summary>
    /// Larger packs give more for the money: about 27, 30, 35 and 40 gems to the dollar. A new size
    /// or price should keep that climb.
    /// </summary>
    public static IReadOnlyList<IAPProductData> GemPacks { get; } =
    [
        new("gems_small", "Handful of Gems", Art.GemsSmall, Gems(40)) { defaultPrice = "$1.49" },
        new("gems_medium", "Pouch of Gems", Art.GemsMedium, Gems(180)) { defaultPrice = "$5.99" },
        new("gems_large", "Barrel of Gems", Art.GemsLarge, Gems(350)) { defaultPrice = "$9.99" },
        new("gems_huge", "Chest of Gems", Art.GemsHuge, Gems(800)) { defaultPrice = "$19.99" },
    ];

    /// <summary>
    /// The spreads put in the same product objects as the groups hold, ten in all. A product left
    /// out here does not reach the store manager, even if a screen shows it.
    /// </summary>
    public static IAPProductsData Catalogue { get; } =
        new("Store Products", [StarterPack, StarterPackDiscount, NoAds, .. Boosters, .. GemPacks]);

    /// <summary>The slots, from left to right.</summary>
    public static IReadOnlyList<(DailyOfferItemType Type, int Cards, int Gems)> DailyOffers { get; } =
    [
        (DailyOfferItemType.Free, 3, 0),
        (DailyOfferItemType.Rewarded, 6, 0),
        (DailyOfferItemType.Gem, 12, 15),
    ];

    private static RewardBase.CurrencyReward Gems(int count) => new(BalanceManager.CurrencyType.Gems, count);

    private static RewardBase.PackReward Packs(PackType type, int count) => new(type, count);
}

/*
 * Declares the drawings for the shop's card packs and goods as static fields, which Embedded sizes
 * and adds to the list behind All.
 */
namespace Teetotum.Game.Look;

public static partial class Art
{
    /// <summary>
    /// Against a width of 200 this makes a pack 1.4 times as tall as it is wide, and the seal's 18%
    /// comes to 50.4 units. It has to equal the height of the packs' view box.
    /// </summary>
    private const float PackHeight = 280;

    // Card packs, whose top 18% holds only the seal and can be sliced off
    public static readonly Drawing PackBronze = Embedded("pack-bronze", LargeSize, PackHeight);
    public static readonly Drawing PackSilver = Embedded("pack-silver", LargeSize, PackHeight);
    public static readonly Drawing PackGold = Embedded("pack-gold", LargeSize, PackHeight);

    // Goods
    public static readonly Drawing GemsSmall = Embedded("gems-small", LargeSize, LargeSize);
    public static readonly Drawing GemsMedium = Embedded("gems-medium", LargeSize, LargeSize);
    public static readonly Drawing GemsLarge = Embedded("gems-large", LargeSize, LargeSize);
    public static readonly Drawing GemsHuge = Embedded("gems-huge", LargeSize, LargeSize);
    public static readonly Drawing CoinPile = Embedded("coin-pile", LargeSize, LargeSize);
    public static readonly Drawing ScrapPile = Embedded("scrap-pile", LargeSize, LargeSize);
    public static readonly Drawing NoAds = Embedded("no-ads", LargeSize, LargeSize);
    public static readonly Drawing StarterBundle = Embedded("starter-bundle", LargeSize, LargeSize);
}

/*
 * Declares the drawings for chests, keys, gifts and daily rewards as static fields, which Embedded
 * sizes and adds to the list behind All.
 */
namespace Teetotum.Game.Look;

public static partial class Art
{
    // A chest keeps its place when the open drawing replaces the closed one
    public static readonly Drawing ChestClosed = Embedded("chest-closed", LargeSize, LargeSize);
    public static readonly Drawing ChestOpen = Embedded("chest-open", LargeSize, LargeSize);
    public static readonly Drawing LeagueChestClosed = Embedded("league-chest-closed", LargeSize, LargeSize);
    public static readonly Drawing LeagueChestOpen = Embedded("league-chest-open", LargeSize, LargeSize);
    public static readonly Drawing KeySlot = Embedded("key-slot");

    // Gifts and daily rewards
    public static readonly Drawing GiftSmall = Embedded("gift-small", LargeSize, LargeSize);
    public static readonly Drawing GiftMedium = Embedded("gift-medium", LargeSize, LargeSize);
    public static readonly Drawing GiftLarge = Embedded("gift-large", LargeSize, LargeSize);
    /// <summary>
    /// The one open gift stands beside three closed ones, and all four measure 200 by 200, so that
    /// it can replace any of them in place.
    /// </summary>
    public static readonly Drawing GiftOpen = Embedded("gift-open", LargeSize, LargeSize);
    public static readonly Drawing Calendar = Embedded("calendar");
}

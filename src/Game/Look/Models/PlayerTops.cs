/*
 * Lists the player's top designs in a static array, from the plainest to the most ornate.
 * Livery.Bright turns three hex colours into a glossy body and second and a glowing jewel, and
 * adds a pale cap common to all. An entry passes a livery, a trim paint, a ring and a finial to
 * TopDesign, followed by as many fittings as the tier calls for. The entries refer to the liveries
 * and paints above them, so changing one colour changes each tier that uses it, and moving a
 * colour below the array would leave nulls in it.
 */
using static Teetotum.Game.Look.Models.Finial;
using static Teetotum.Game.Look.Models.TopBlades;
using static Teetotum.Game.Look.Models.TopOrnament;
using static Teetotum.Game.Look.Models.TopRing;

namespace Teetotum.Game.Look.Models;

/// <summary>
/// The player's tops, first tier first: livery, trim, ring, finial, fittings. They are cool or bright, never red or violet, and
/// each differs from its neighbours in both colour and silhouette.
/// </summary>
internal static class PlayerTops
{
    /// <summary>
    /// Body and second are both blue and differ in lightness, which is enough to lift blades off
    /// the ring.
    /// </summary>
    private static readonly Livery Sky = Livery.Bright(body: 0x1E86FF, second: 0x8FDCFF, jewel: 0x4FE3FF);
    private static readonly Livery Lime = Livery.Bright(body: 0x27B52E, second: 0xC2F53F, jewel: 0xE4FF5A);
    /// <summary>
    /// Second and jewel are almost the same yellow, so gems stand out from blades by their glow and
    /// not by their hue.
    /// </summary>
    private static readonly Livery Lemon = Livery.Bright(body: 0xFFA812, second: 0xFFE95A, jewel: 0xFFF06A);
    private static readonly Livery Lagoon = Livery.Bright(body: 0x04AEBC, second: 0xF0FFFF, jewel: 0x3CFFE0);
    /// <summary>
    /// Contrast comes from opposite hues here, blue under yellow, so it holds even where light and
    /// shade even out the brightness.
    /// </summary>
    private static readonly Livery Cobalt = Livery.Bright(body: 0x1F58E8, second: 0xFFD530, jewel: 0xFFE45A);
    private static readonly Livery Mint = Livery.Bright(body: 0x078A62, second: 0x4DF5AE, jewel: 0xA8FFD8);
    /// <summary>
    /// The reverse of Sky: the body is pale and close to the 0xF6F9FF cap, so the stronger blue of
    /// the second has to give the contrast.
    /// </summary>
    private static readonly Livery Frost = Livery.Bright(body: 0xE2F0FF, second: 0x22A6FF, jewel: 0x5AE6FF);
    /// <summary>
    /// A warm body with a teal second, which keeps it apart from Lemon, whose blades are yellow
    /// too.
    /// </summary>
    private static readonly Livery Honey = Livery.Bright(body: 0xFFC21F, second: 0x0CC2BC, jewel: 0x4FFFE6);
    private static readonly Livery Ocean = Livery.Bright(body: 0x1552D8, second: 0x22EBDC, jewel: 0x8CFFF2);
    private static readonly Livery Meadow = Livery.Bright(body: 0x16923E, second: 0xA6F02A, jewel: 0xF0FF6A);
    /// <summary>
    /// Nearly white like Frost and Regal, and told from them by a green second where theirs is
    /// blue.
    /// </summary>
    private static readonly Livery Pearl = Livery.Bright(body: 0xFFF6DE, second: 0x12C45E, jewel: 0x4DFF9A);
    /// <summary>
    /// Close to Sky in all three colours, so keep the two well apart in the list: Sky has tiers 1
    /// and 24, Glacier 13, 38 and 47.
    /// </summary>
    private static readonly Livery Glacier = Livery.Bright(body: 0x1A6FE0, second: 0x9CE8FF, jewel: 0x5FF2FF);
    private static readonly Livery Jungle = Livery.Bright(body: 0x0A8F48, second: 0xFFD93A, jewel: 0xB4FF3A);
    private static readonly Livery Volt = Livery.Bright(body: 0x0A78C8, second: 0xC6FF2E, jewel: 0xE6FF5C);
    private static readonly Livery Regal = Livery.Bright(body: 0xFFF9EC, second: 0x2272FF, jewel: 0x58D8FF);
    /// <summary>
    /// The white second nearly matches the cap, so blades and cap read as one pale shape over the
    /// blue.
    /// </summary>
    private static readonly Livery Swan = Livery.Bright(body: 0x1670E8, second: 0xFFFFFF, jewel: 0x4FE0FF);
    /// <summary>
    /// The same idea as Swan, over green. Only tier 37 uses it.
    /// </summary>
    private static readonly Livery Lily = Livery.Bright(body: 0x0FA058, second: 0xFFFFFF, jewel: 0x7CFF5A);

    /// <summary>
    /// Trim of the first ten tiers and of none after them, so that the step to silver and gold at
    /// tier 11 shows.
    /// </summary>
    private static readonly Paint Steel = Paint.Metal(0xC3CEEA);
    private static readonly Paint Silver = Paint.Metal(0xEDF4FF);
    /// <summary>
    /// The same metal as the trim of the bonus top.
    /// </summary>
    private static readonly Paint Gold = Paint.Metal(0xFFC226);
    /// <summary>
    /// The one trim here that glows, at 0.6 against the jewel's 0.55, so blade edges light up. It
    /// first appears at tier 38, which keeps it a mark of high tiers.
    /// </summary>
    private static readonly Paint Starlight = Paint.Glowing(0xD2FBFF, 0.6f);

    /// <summary>
    /// Index 0 is tier 1. Fittings build up by group, and a new entry should keep to this: from
    /// tier 21 each has a Low layer, from 31 a Crown or a Halo, and from 41 an Aura, with both
    /// Crown and Halo on the last. Counts are often chosen to divide the ring's, so that fittings
    /// line up with its sides: Nut(10) takes Swords(5) and Studs(5), one to every second side.
    /// </summary>
    public static readonly TopDesign[] Tiers =
    [
        // Toys: a painted ring and little else.
        new(Sky, Steel, Wheel(5), Knob),
        new(Lime, Steel, Flower(5), Knob),
        new(Lemon, Steel, Star(6), Knob),
        new(Lagoon, Steel, Whirl(4), Knob, Studs(4)),
        new(Cobalt, Steel, Cog(7), Ball, Studs(7)),
        new(Mint, Steel, Wheel(4), Ball, Fins(4)),
        new(Frost, Steel, Saw(10), Spike, Studs(5)),
        new(Honey, Steel, Nut(10), Ball, Swords(5), Studs(5)),
        new(Ocean, Steel, Flower(4), Ball, Weights(4)),
        new(Meadow, Steel, Nut(10), Spike, Hooks(5)),

        // Contenders: blades and the first gems.
        new(Regal, Gold, Wheel(4), Diamond, Axes(3), Gems(3)),
        new(Jungle, Silver, Whirl(6), Spike, Gems(6), Low(Swords(6))),
        new(Glacier, Silver, Nut(6), Shard, Swords(6), Gems(6)),
        new(Lemon, Silver, Saw(10), Ball, Scythes(2), Low(Fins(2)), Gems(2)),
        new(Ocean, Silver, Nut(8), Diamond, Pincers(4), Gems(4)),
        new(Pearl, Gold, Nut(6), Ball, Petals(6), Studs(6)),
        new(Volt, Silver, Burr(9), Spike, Scythes(3), Spikes(3)),
        new(Lemon, Silver, Cog(6), Diamond, Low(Swords(6)), Gems(6), Spikes(3)),
        new(Mint, Silver, Wheel(5), Flame, Flames(5), Gems(5)),
        new(Swan, Gold, Wheel(4), Starlet, Wings(4), Gems(4)),

        // Champions: a second layer of blades.
        new(Meadow, Gold, Nut(8), Shard, Tridents(4), Low(Needles(4)), Gems(4)),
        new(Frost, Silver, Star(6), Shard, Low(Swords(6)), Crystals(6)),
        new(Honey, Gold, Nut(10), Diamond, Hooks(5), Low(Fins(5)), Gems(5)),
        new(Sky, Silver, Burr(8), Spike, Axes(4), Low(Needles(4)), Spikes(4)),
        new(Jungle, Silver, Nut(7), Ball, Petals(7), Low(Swords(7)), Gems(7)),
        new(Regal, Gold, Saw(9), Flame, Scythes(3), Low(Hooks(3)), Horns(3)),
        new(Lime, Silver, Nut(8), Shard, Needles(8), Low(Needles(8)), Crystals(4)),
        new(Lagoon, Gold, Wheel(4), Diamond, Wings(3), Low(Fins(6)), Crystals(3)),
        new(Cobalt, Silver, Nut(7), Flame, Flames(7), Low(Fins(7)), Gems(7)),
        new(Ocean, Gold, Nut(6), Starlet, Claws(6), Low(Needles(6)), Horns(3)),

        // Royalty: crowns.
        new(Pearl, Gold, Nut(10), Diamond, Swords(5), Low(Swords(5)), Crown(5), Gems(5)),
        new(Cobalt, Silver, Burr(8), Ball, Scythes(4), Low(Fins(4)), Crown(8)),
        new(Mint, Gold, Nut(10), Shard, Pincers(5), Low(Needles(5)), Crown(5), Gems(5)),
        new(Swan, Gold, Nut(8), Flame, Petals(8), Low(Needles(8)), Crown(8)),
        new(Volt, Silver, Saw(9), Shard, Tridents(3), Low(Hooks(3)), Crown(6), Crystals(3)),
        new(Frost, Gold, Nut(6), Diamond, Hooks(6), Low(Needles(6)), Crown(6), Gems(6)),
        new(Lily, Gold, Burr(8), Starlet, Axes(4), Low(Swords(4)), Crown(8), Horns(4)),
        new(Glacier, Starlight, Nut(8), Shard, Needles(8), Low(Swords(8)), Crown(8), Crystals(4)),
        new(Jungle, Silver, Nut(8), Flame, Wings(4), Low(Fins(4)), Crown(8), Moons(4)),
        new(Ocean, Gold, Nut(7), Diamond, Flames(7), Low(Fins(7)), Crown(7), Gems(7)),

        // Legends: rings of light and floating stones.
        new(Meadow, Gold, Nut(10), Shard, Scythes(5), Low(Needles(10)), Halo, Crystals(5), Aura),
        new(Regal, Gold, Nut(8), Diamond, Tridents(4), Low(Swords(4)), Halo, Horns(4), Aura),
        new(Mint, Starlight, Nut(8), Flame, Petals(8), Low(Swords(8)), Halo, Moons(4), Aura),
        new(Cobalt, Silver, Nut(6), Starlet, Hooks(6), Low(Fins(6)), Crown(6), Moons(6), Aura),
        new(Lagoon, Starlight, Nut(10), Shard, Pincers(5), Low(Swords(5)), Halo, Crystals(5), Aura),
        new(Pearl, Gold, Nut(7), Flame, Flames(7), Low(Needles(7)), Crown(7), Moons(7), Aura),
        new(Glacier, Gold, Nut(8), Starlet, Axes(4), Low(Tridents(4)), Halo, Crystals(4), Aura),
        new(Jungle, Starlight, Nut(8), Diamond, Swords(8), Low(Fins(8)), Crown(8), Crystals(4), Aura),
        new(Ocean, Starlight, Nut(6), Shard, Scythes(6), Low(Needles(6)), Halo, Horns(3), Moons(3), Aura),
        new(Swan, Gold, Nut(8), Starlet, Wings(4), Low(Swords(8)), Crown(8), Halo, Moons(4), Aura),
    ];
}

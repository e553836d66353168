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
    private static readonly Livery Sky = Livery.Bright(body: 0x2590FF, second: 0x8FDCFF, jewel: 0x4FE3FF);
    private static readonly Livery Lime = Livery.Bright(body: 0x3CC62E, second: 0xC2F53F, jewel: 0xE4FF5A);
    private static readonly Livery Lemon = Livery.Bright(body: 0xFFB515, second: 0xFFE95A, jewel: 0xFFF06A);
    private static readonly Livery Lagoon = Livery.Bright(body: 0x0CC2C8, second: 0xF0FFFF, jewel: 0x5CFFE8);
    private static readonly Livery Cobalt = Livery.Bright(body: 0x2468F5, second: 0xFFD530, jewel: 0xFFE45A);
    private static readonly Livery Mint = Livery.Bright(body: 0x12BE78, second: 0xA4FFD2, jewel: 0x6BFFB8);
    private static readonly Livery Frost = Livery.Bright(body: 0xE2F0FF, second: 0x38B4FF, jewel: 0x5AE6FF);
    private static readonly Livery Honey = Livery.Bright(body: 0xFFC21F, second: 0x19C9C0, jewel: 0x4FFFE6);
    private static readonly Livery Ocean = Livery.Bright(body: 0x1B7BF0, second: 0x2FF0DC, jewel: 0x8CFFF2);
    private static readonly Livery Meadow = Livery.Bright(body: 0x9FE021, second: 0xFFFFFF, jewel: 0x3EE86A);
    private static readonly Livery Pearl = Livery.Bright(body: 0xFFF6DE, second: 0x22CF6E, jewel: 0x4DFF9A);
    private static readonly Livery Glacier = Livery.Bright(body: 0x4FD2FF, second: 0xFFFFFF, jewel: 0xA6F4FF);
    private static readonly Livery Jungle = Livery.Bright(body: 0x12A552, second: 0xFFD93A, jewel: 0xC8FF4A);
    private static readonly Livery Sun = Livery.Bright(body: 0xFFCE24, second: 0xFFFFFF, jewel: 0x45CBFF);
    private static readonly Livery Volt = Livery.Bright(body: 0x12AFE0, second: 0xC6FF2E, jewel: 0xE6FF5C);
    private static readonly Livery Regal = Livery.Bright(body: 0xFFF9EC, second: 0x2B7DFF, jewel: 0x58D8FF);

    private static readonly Paint Steel = Paint.Metal(0xC3CEEA);
    private static readonly Paint Silver = Paint.Metal(0xEDF4FF);
    private static readonly Paint Gold = Paint.Metal(0xFFCB38);
    private static readonly Paint Starlight = Paint.Glowing(0xD2FBFF, 0.6f);

    public static readonly TopDesign[] Tiers =
    [
        // Toys: a painted ring and little else.
        new(Sky, Steel, Wheel(5), Knob),
        new(Lime, Steel, Flower(5), Knob),
        new(Lemon, Steel, Star(6), Knob),
        new(Lagoon, Steel, Whirl(4), Knob, Studs(4)),
        new(Cobalt, Steel, Cog(7), Ball, Studs(7)),
        new(Mint, Steel, Wheel(4), Ball, Fins(3)),
        new(Frost, Steel, Saw(10), Spike, Studs(5)),
        new(Honey, Steel, Nut(8), Ball, Swords(4), Studs(4)),
        new(Ocean, Steel, Flower(4), Ball, Weights(4)),
        new(Meadow, Steel, Nut(10), Spike, Hooks(5)),

        // Contenders: blades and the first gems.
        new(Regal, Gold, Wheel(4), Diamond, Axes(3), Gems(3)),
        new(Jungle, Silver, Whirl(6), Spike, Gems(6), Low(Needles(6))),
        new(Glacier, Silver, Nut(6), Shard, Swords(6), Gems(6)),
        new(Lemon, Silver, Saw(10), Ball, Scythes(2), Low(Fins(2)), Gems(2)),
        new(Ocean, Silver, Nut(8), Diamond, Pincers(4), Gems(4)),
        new(Pearl, Gold, Nut(6), Ball, Petals(6), Studs(6)),
        new(Volt, Silver, Burr(9), Spike, Scythes(3), Spikes(3)),
        new(Sun, Silver, Cog(6), Diamond, Low(Swords(6)), Gems(6), Spikes(3)),
        new(Mint, Silver, Wheel(4), Flame, Flames(5), Gems(5)),
        new(Cobalt, Silver, Wheel(4), Starlet, Wings(3), Gems(3)),

        // Champions: a second layer of blades.
        new(Meadow, Gold, Nut(8), Shard, Tridents(4), Low(Needles(4)), Gems(4)),
        new(Frost, Silver, Star(6), Shard, Low(Swords(6)), Crystals(6)),
        new(Honey, Gold, Nut(10), Diamond, Hooks(5), Low(Fins(5)), Gems(5)),
        new(Sky, Silver, Burr(8), Spike, Axes(4), Low(Needles(4)), Spikes(4)),
        new(Jungle, Gold, Nut(7), Ball, Petals(7), Low(Swords(7)), Gems(7)),
        new(Regal, Silver, Saw(9), Flame, Scythes(3), Low(Hooks(3)), Horns(3)),
        new(Lime, Silver, Nut(8), Shard, Needles(8), Low(Needles(8)), Crystals(4)),
        new(Lagoon, Gold, Wheel(4), Diamond, Wings(4), Low(Fins(4)), Gems(4)),
        new(Lemon, Gold, Nut(7), Flame, Flames(7), Low(Fins(7)), Gems(7)),
        new(Ocean, Gold, Nut(6), Starlet, Claws(6), Low(Needles(6)), Horns(3)),

        // Royalty: crowns.
        new(Pearl, Gold, Nut(10), Diamond, Swords(5), Low(Swords(5)), Crown(5), Gems(5)),
        new(Cobalt, Gold, Burr(8), Ball, Scythes(4), Low(Fins(4)), Crown(8)),
        new(Mint, Gold, Nut(10), Shard, Pincers(5), Low(Needles(5)), Crown(5), Gems(5)),
        new(Sun, Gold, Nut(8), Flame, Petals(8), Low(Needles(8)), Crown(8)),
        new(Volt, Silver, Saw(9), Shard, Tridents(3), Low(Hooks(3)), Crown(6), Crystals(3)),
        new(Frost, Gold, Nut(6), Diamond, Hooks(6), Low(Needles(6)), Crown(6), Gems(6)),
        new(Jungle, Gold, Burr(8), Starlet, Axes(4), Low(Swords(4)), Crown(8), Horns(4)),
        new(Glacier, Starlight, Nut(8), Shard, Needles(8), Low(Swords(8)), Crown(8), Crystals(8)),
        new(Honey, Gold, Nut(8), Flame, Wings(4), Low(Fins(4)), Crown(8), Moons(4)),
        new(Ocean, Gold, Nut(7), Diamond, Flames(7), Low(Fins(7)), Crown(7), Gems(7)),

        // Legends: rings of light and floating stones.
        new(Meadow, Gold, Nut(10), Shard, Scythes(5), Low(Needles(10)), Halo, Crystals(5), Aura),
        new(Regal, Gold, Nut(8), Diamond, Tridents(4), Low(Swords(4)), Halo, Horns(4), Aura),
        new(Lagoon, Starlight, Nut(8), Flame, Petals(8), Low(Swords(8)), Halo, Moons(8), Aura),
        new(Lemon, Gold, Nut(6), Starlet, Hooks(6), Low(Fins(6)), Crown(6), Spikes(6), Aura),
        new(Volt, Starlight, Nut(10), Shard, Pincers(5), Low(Swords(5)), Halo, Crystals(5), Aura),
        new(Pearl, Gold, Nut(7), Flame, Flames(7), Low(Needles(7)), Crown(7), Moons(7), Aura),
        new(Cobalt, Starlight, Nut(8), Starlet, Axes(4), Low(Tridents(4)), Halo, Crystals(4), Aura),
        new(Mint, Gold, Nut(8), Diamond, Swords(8), Low(Fins(8)), Crown(8), Crystals(8), Aura),
        new(Frost, Starlight, Nut(6), Shard, Scythes(6), Low(Needles(6)), Halo, Horns(6), Aura),
        new(Sun, Gold, Nut(5), Starlet, Wings(5), Low(Swords(5)), Crown(5), Halo, Moons(5), Aura),
    ];
}

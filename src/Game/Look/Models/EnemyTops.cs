/*
 * Holds the enemy's ladder of top designs as one static array, put together from named liveries
 * and trim paints that the tiers reuse. Each livery goes through Livery.Dark, which makes the body
 * and second glossy, makes the jewel glow and adds the same dark cap. An entry then joins a livery
 * and a trim with a ring, a finial and any fittings, found through the static imports. Static
 * fields are initialised in the order written, so the colours have to stay above the array, or its
 * entries would pick up nulls.
 */
using static Teetotum.Game.Look.Models.Finial;
using static Teetotum.Game.Look.Models.TopBlades;
using static Teetotum.Game.Look.Models.TopOrnament;
using static Teetotum.Game.Look.Models.TopRing;

namespace Teetotum.Game.Look.Models;

/// <summary>
/// The enemy's tops, in the same form as <see cref="PlayerTops"/>. They are red, violet and dark, and all points and claws. A
/// dark body always carries a hot second colour, or it would vanish against the floor.
/// </summary>
internal static class EnemyTops
{
    /// <summary>
    /// A bright body takes a dark second. Blade faces are painted with the second colour, so it has
    /// to differ from the body in brightness for blades to stand out over the ring.
    /// </summary>
    private static readonly Livery Blood = Livery.Dark(body: 0xF02A3C, second: 0x9C1230, jewel: 0xFF7A4A);
    private static readonly Livery Orchid = Livery.Dark(body: 0x7A18B8, second: 0xE860FF, jewel: 0xFF6AD0);
    /// <summary>
    /// The body is nearly as dark as the 0x2A1830 cap, so the second and the jewel carry all the
    /// colour.
    /// </summary>
    private static readonly Livery Cinder = Livery.Dark(body: 0x3A2238, second: 0xFF3B30, jewel: 0xFF6A2A);
    private static readonly Livery Rose = Livery.Dark(body: 0xFF2E86, second: 0x5A1445, jewel: 0xFF8AB8);
    private static readonly Livery Ember = Livery.Dark(body: 0x8E1020, second: 0xFF4A22, jewel: 0xFF8A30);
    private static readonly Livery Venom = Livery.Dark(body: 0x9F2BE8, second: 0xFF3D8E, jewel: 0xFF5AA8);
    /// <summary>
    /// As dark as Cinder, but lit by violet and pink where Cinder has red and orange.
    /// </summary>
    private static readonly Livery Night = Livery.Dark(body: 0x35203F, second: 0xE23CFF, jewel: 0xF566FF);
    private static readonly Livery Ruby = Livery.Dark(body: 0xA00C34, second: 0xFF5068, jewel: 0xFF4A5E);
    private static readonly Livery Fuchsia = Livery.Dark(body: 0xE020C0, second: 0x561450, jewel: 0xFF7AE6);
    private static readonly Livery Wine = Livery.Dark(body: 0x85123F, second: 0xFF3355, jewel: 0xFF5C7A);
    private static readonly Livery Hex = Livery.Dark(body: 0xB040FF, second: 0x4A1866, jewel: 0xFF4560);
    /// <summary>
    /// This second is the darkest of the set and close to the cap, which only works because the
    /// body is so bright.
    /// </summary>
    private static readonly Livery Scarlet = Livery.Dark(body: 0xFF3838, second: 0x38182C, jewel: 0xFF8A3A);

    /// <summary>
    /// Trim colours the bare edges of blades and three of the four faces of a low blade, so a
    /// change here shows most on tiers with a Low layer.
    /// </summary>
    private static readonly Paint Iron = Paint.Metal(0x7A5068);
    /// <summary>
    /// Gloss instead of metal, and the palest trim here, so edges show as light lines on dark
    /// liveries.
    /// </summary>
    private static readonly Paint Bone = Paint.Gloss(0xF2C6CC);
    private static readonly Paint Copper = Paint.Metal(0xE8706A);
    /// <summary>
    /// Its glow of 0.75 is above the 0.55 of a livery's jewel, so edges painted with it outshine
    /// the gems. Only Scarlet tiers use it.
    /// </summary>
    private static readonly Paint Lava = Paint.Glowing(0xFF4630, 0.75f);
    /// <summary>
    /// Glows as strongly as Lava, and goes with Hex, Rose and Fuchsia.
    /// </summary>
    private static readonly Paint Neon = Paint.Glowing(0xFF5CC8, 0.75f);

    /// <summary>
    /// Array order is tier order, with ten entries to a group and no livery repeated between
    /// neighbours; inserting an entry shifts each later tier. Place matters: Flame in fourth place
    /// is a finial, while Flames(6) after it is a set of blades. A Low layer turns by half its own
    /// spacing, so it lands in the gaps if its count equals or doubles that of the upper blades.
    /// Low(Needles(10)) under Scythes(5) sits at 18 and 54 degrees, between scythes at 0 and 72.
    /// </summary>
    public static readonly TopDesign[] Tiers =
    [
        // Scrappers: a jagged ring.
        new(Blood, Bone, Burr(7), Spike),
        new(Orchid, Bone, Whirl(4), Spike),
        new(Ember, Copper, Thorn(5), Spike),
        new(Venom, Bone, Saw(9), Spike, Studs(3)),
        new(Scarlet, Bone, Star(6), Spike, Spikes(3)),
        new(Night, Bone, Burr(6), Ball, Hooks(3)),
        new(Rose, Bone, Cog(6), Spike, Spikes(6)),
        new(Cinder, Copper, Burr(10), Flame, Swords(5)),
        new(Fuchsia, Bone, Saw(12), Spike, Horns(2)),
        new(Ruby, Iron, Nut(10), Spike, Claws(5)),

        // Raiders: blades and horns.
        new(Hex, Neon, Burr(9), Shard, Axes(3), Spikes(3)),
        new(Ember, Iron, Whirl(6), Flame, Spikes(6), Low(Needles(6))),
        new(Night, Bone, Nut(6), Shard, Needles(6), Spikes(6)),
        new(Blood, Bone, Saw(10), Spike, Scythes(2), Low(Hooks(2)), Horns(2)),
        new(Venom, Iron, Nut(8), Ball, Pincers(4), Gems(4)),
        new(Cinder, Iron, Nut(6), Flame, Flames(6), Studs(6)),
        new(Fuchsia, Bone, Burr(9), Spike, Scythes(3), Spikes(3)),
        new(Scarlet, Copper, Thorn(6), Shard, Low(Needles(6)), Horns(3)),
        new(Orchid, Iron, Nut(10), Spike, Hooks(5), Spikes(5)),
        new(Wine, Bone, Burr(6), Flame, Wings(3), Gems(3)),

        // Brutes: a second layer of blades.
        new(Hex, Neon, Nut(8), Shard, Tridents(4), Low(Needles(4)), Gems(4)),
        new(Ruby, Iron, Thorn(6), Shard, Low(Swords(6)), Crystals(6)),
        new(Night, Iron, Nut(10), Spike, Hooks(5), Low(Fins(5)), Spikes(5)),
        new(Ember, Iron, Burr(8), Flame, Axes(4), Low(Needles(4)), Horns(2)),
        new(Venom, Bone, Nut(7), Ball, Claws(7), Low(Needles(7)), Gems(7)),
        new(Scarlet, Lava, Saw(9), Flame, Scythes(3), Low(Hooks(3)), Horns(3)),
        new(Orchid, Iron, Nut(8), Shard, Needles(8), Low(Needles(8)), Crystals(4)),
        new(Cinder, Copper, Burr(8), Spike, Wings(4), Low(Fins(4)), Spikes(4)),
        new(Rose, Neon, Nut(7), Flame, Flames(7), Low(Fins(7)), Gems(7)),
        new(Blood, Bone, Nut(6), Spike, Pincers(3), Low(Hooks(6)), Horns(3)),

        // Warlords: crowns.
        new(Night, Bone, Nut(10), Diamond, Swords(5), Low(Swords(5)), Crown(5), Spikes(5)),
        new(Ember, Iron, Burr(8), Flame, Scythes(4), Low(Fins(4)), Crown(8)),
        new(Fuchsia, Neon, Nut(10), Shard, Pincers(5), Low(Needles(5)), Crown(5), Gems(5)),
        new(Wine, Copper, Nut(8), Spike, Claws(8), Low(Needles(8)), Crown(8)),
        new(Orchid, Iron, Saw(9), Shard, Tridents(3), Low(Hooks(3)), Crown(6), Crystals(3)),
        new(Scarlet, Lava, Nut(6), Flame, Hooks(6), Low(Needles(6)), Crown(6), Gems(6)),
        new(Venom, Bone, Burr(8), Spike, Axes(4), Low(Swords(4)), Crown(8), Horns(4)),
        new(Ruby, Iron, Nut(8), Shard, Needles(8), Low(Swords(8)), Crown(8), Crystals(8)),
        new(Hex, Neon, Nut(8), Diamond, Wings(4), Low(Fins(4)), Crown(8), Moons(4)),
        new(Cinder, Iron, Nut(7), Flame, Flames(7), Low(Fins(7)), Crown(7), Gems(7)),

        // Nightmares: rings of fire and floating stones.
        new(Orchid, Iron, Nut(10), Shard, Scythes(5), Low(Needles(10)), Halo, Crystals(5), Aura),
        new(Blood, Copper, Nut(8), Spike, Tridents(4), Low(Swords(4)), Halo, Horns(4), Aura),
        new(Night, Bone, Nut(8), Flame, Claws(8), Low(Swords(8)), Halo, Moons(8), Aura),
        new(Ember, Iron, Nut(6), Flame, Hooks(6), Low(Fins(6)), Crown(6), Spikes(6), Aura),
        new(Fuchsia, Neon, Nut(10), Shard, Pincers(5), Low(Swords(5)), Halo, Crystals(5), Aura),
        new(Wine, Iron, Nut(7), Flame, Flames(7), Low(Needles(7)), Crown(7), Moons(7), Aura),
        new(Venom, Bone, Nut(8), Diamond, Axes(4), Low(Tridents(4)), Halo, Horns(4), Aura),
        new(Scarlet, Lava, Nut(8), Spike, Swords(8), Low(Fins(8)), Crown(8), Crystals(8), Aura),
        new(Hex, Neon, Nut(6), Shard, Scythes(6), Low(Needles(6)), Halo, Horns(6), Aura),
        new(Cinder, Bone, Nut(8), Flame, Wings(4), Low(Swords(8)), Crown(8), Horns(4), Halo, Aura),
    ];
}

/*
 * Builds the scene of a volcanic island with lava around it. Bank, Cone, Columns and Crack draw
 * the rock into static meshes, while Heat and Crust are drawn around y = 0 and lowered to the lava
 * by Build. Two particle styles add smoke and embers. LavaLevel, CraterHeight and ConeSite tie
 * these pieces together, and the static fields among them must stay above the meshes and styles
 * that read them.
 */
using static Teetotum.Game.Look.Scenery;

namespace Teetotum.Game.Look;

/// <summary>A slab of dark rock in a lake of lava, for which the sky stands in.</summary>
internal static class Volcano
{
    /// <summary>
    /// The foot of the banks, the glow, the crust and the source of the embers are all set from
    /// this, so they move together.
    /// </summary>
    private const float LavaLevel = -0.7f;
    /// <summary>
    /// Measured on a cone of scale 1, which is the one that smokes: its puffs start at 1.9 + 0.2 =
    /// 2.1. The cone scaled by 0.6 has its crater at 1.14.
    /// </summary>
    private const float CraterHeight = 1.9f;

    private static readonly Paint Rock = Paint.Matt(0x5A3F5E);
    private static readonly Paint Lava = Paint.Glowing(0xFF7A1F);
    private static readonly Paint WhiteHeat = Paint.Glowing(0xFFD84A);
    private static readonly Vector3 ConeSite = new(3.4f, 0, 8.1f);

    private static readonly Mesh Island = Draw(pen =>
    {
        Bank(pen, Coast);
        pen.Ground(Paint.Matt(0x7A4558), Rock, Paint.Matt(0x241634));
        Cone(pen.At(ConeSite));
        Cone(pen.At(-6.2f, 0, -2.6f).Scaled(0.6f));
        Columns(pen.On(
            new(-4.5f, 7.8f, 1.1f), new(-5.7f, 5.6f, 0.75f), new(6, 4.4f, 0.85f), new(6.2f, -3.4f), new(-6.4f, 1.8f, 0.9f)));
        Crack(pen.On(
            new(-1.2f, 7.9f, 1.1f), new(0.9f, 8.2f, 0.9f), new(5.6f, 1.2f), new(-5.3f, 3.6f, 0.7f),
            new(-2.4f, -6.9f, 0.7f), new(2.8f, -6.9f, 0.7f), new(-5.6f, -4.8f)));
        pen.On(new(-2.8f, 7.6f, 0.8f), new(5.2f, 6, 0.6f), new(6.4f, -0.9f, 0.9f), new(-4.6f, -6.5f, 0.6f))
            .Crystals(Paint.Glowing(0xFFA52E, glow: 0.5f));
        pen.On(new(-2, 9, 0.9f), new(0.1f, 7.2f, 0.5f), new(1.6f, 7.3f, 0.65f), new(4.6f, -6.5f), new(0.2f, -7.1f, 0.5f))
            .Boulder(Rock.Lighter(0.12f));
    });

    private static readonly Mesh Islet = Draw(pen =>
    {
        Bank(pen, IsletCoast);
        pen.Painted(Rock).Fill(IsletCoast);
        Cone(pen.At(0.5f, 0, 0.4f).Scaled(0.85f));
        Columns(pen.On(new Spot(-1.2f, -0.8f, 0.8f)));
    });

    /// <summary>
    /// Three flat rings, from outside in: clear at 1.24 times the coast, orange 0.7 beyond it and
    /// white hot at the shore. The blend between them makes the glow die away from the island.
    /// </summary>
    private static readonly Mesh Heat = Draw(pen => pen.Blended().Loft(
        Coast.Scaled(1.24f).At(0, Lava.Colour.Faded(0)),
        Coast.Inset(-0.7f).At(0, Colour.Hex(0xFFA52E).Faded(0.8f)),
        Coast.At(0, WhiteHeat)));

    private static readonly Mesh Crust = Draw(pen =>
    {
        // The rings are scaled from this one outline, so their corners line up; the last is scaled
        // to zero and closes the top in a point.
        var plate = Blob(0.8f, 7);
        pen.Faceted().On(
            new(-4.6f, 12.2f), new(-3.1f, 13, 0.55f), new(0.6f, 14.5f, 1.2f), new(5.6f, 13, 0.8f),
            new(-5, 17, 1.3f), new(3.8f, 18.4f), new(-3, -9.8f, 0.8f), new(3.2f, -10.2f),
            new(-9.8f, 8.5f), new(9.8f, 1.4f, 0.8f), new(-15.4f, -1, 1.2f),
            new(10.4f, 12.5f, 1.2f), new(-11, 14.5f, 1.2f), new(-18, 5.5f), new(18, 6, 0.9f))
            .Loft(
                plate.Scaled(1.2f).At(0, Paint.Glowing(0xF5921F)), plate.At(0.01f, Paint.Matt(0x8A3040)),
                plate.Scaled(0.85f).At(0.2f, Paint.Matt(0x6E3448)), plate.Scaled(0).At(0.24f));
    });

    /// <summary>
    /// Two puffs a second that live for three keep about six in the air.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Rate = 2,
        Life = 3,
        Shape = EmissionShape.Fountain,
        Radius = 0.2f,
        Cone = 16,
        Offset = ConeSite + Vector3.UnitY * (CraterHeight + 0.2f),
        Speed = (0.6f, 0.8f),
        Sprite = ParticleSprite.Puff,
        Size = (1, 1.4f),
        SizeOverLife = [0.3f, 0.8f, 1.1f],
        Spin = (10, 30),
        ColourOverLife = [WhiteHeat.Colour.Faded(0.6f), Colour.Hex(0x6A4560).Faded(0.8f), Colour.Hex(0x4A3050).Faded(0)],
    };

    /// <summary>
    /// The size starts and ends at zero, so that embers neither pop up nor vanish at full size.
    /// </summary>
    private static readonly ParticleStyle Embers = new()
    {
        Burst = 10,
        Rate = 10,
        Life = (2, 3.5f),
        Shape = EmissionShape.Fountain,
        Radius = 14,
        Cone = 30,
        Offset = new(0, LavaLevel, 3),
        Speed = (0.4f, 1),
        Sprite = ParticleSprite.Disc,
        Size = (0.08f, 0.15f),
        SizeOverLife = [0, 1, 0.8f, 0],
        Colours = [WhiteHeat.Colour, Lava.Colour],
    };

    /// <summary>
    /// The islets get no level or bob, so they stand still at ground height.
    /// </summary>
    public static SceneObject Build() => new SceneObject(nameof(Volcano))
        .Holding(new Sky(Colour.Hex(0xD63A26), Colour.Hex(0xF2621F)), new Model(Island), new Emitter(Smoke, Embers))
        .Holding(Wash(Heat).Placed(0, LavaLevel, 0).Throbbing(0.012f, seconds: 3))
        .Holding(new Model(Crust).Placed(0, LavaLevel + 0.02f, 0).Swaying(Vector3.UnitX * 0.35f, seconds: 14))
        .Holding(Islets(Islet));

    private static void Bank(MeshBuilder pen, Vector2[] coast) => pen.Faceted().Blended().Loft(
        coast.Inset(-0.35f).At(LavaLevel, Lava), coast.Inset(-0.2f).At(-0.25f, Paint.Matt(0x7A3448)), coast.At(0, Rock));

    private static void Cone(MeshBuilder pen)
    {
        var (slope, flank) = (Blob(1, 12), Paint.Matt(0x7A5070));
        pen.Faceted().Loft(
            slope.Scaled(1.65f).At(0, flank), slope.Scaled(1.05f).At(0.8f),
            slope.Scaled(0.62f).At(CraterHeight, flank.Lighter(0.1f)), slope.Scaled(0.5f).At(CraterHeight));
        // Takes up the lip's inner ring, at half the outline and the same height, so the lava
        // meets the rock without a gap and sinks 0.1 towards the middle.
        pen.Blended().Loft(slope.Scaled(0.5f).At(CraterHeight, Lava), slope.Scaled(0).At(CraterHeight - 0.1f, WhiteHeat));
        // The path follows the flank so that each stream lies half sunk in it: at height 0.3 the
        // slope is 1.65 - 0.6 * 0.3 / 0.8, about 1.42 from the axis, and so is the last point.
        pen.Painted(Lava).Turned(0, 20, 0).Around(5).Tube(4,
            (new(0.5f, CraterHeight - 0.04f, 0), 0.14f), (new(1.02f, 0.85f, 0.1f), 0.15f), (new(1.42f, 0.3f, -0.05f), 0.08f));
    }

    private static void Columns(MeshBuilder pen)
    {
        var (side, cap) = (Paint.Matt(0x65487A), Paint.Matt(0x94709E));
        Vector3[] tops = [new(0, 1.6f, 0.3f), new(0.55f, 1.05f, -0.1f), new(-0.5f, 0.75f, -0.1f), new(0.05f, 0.4f, -0.5f)];
        // The pen moves to the column's top, and the lathe reaches down by that same height, so
        // each foot lands on the ground.
        foreach (var top in tops)
            pen.Faceted().At(top).Lathe(6, new(0.38f, -top.Y, side), new(0.38f, 0, cap), new(0, 0.05f));
    }

    private static void Crack(MeshBuilder pen)
    {
        Vector2[] branch = [new(0, -0.12f), new(0.4f, 0.04f), new(0.62f, -0.14f),
            new(1.05f, 0.08f), new(0.64f, -0.01f), new(0.4f, 0.2f), new(0, 0.12f)];
        pen.Painted(Lava).At(0, 0.02f, 0).Around(3).Fill(branch);
        // Wide enough at 0.2 to cover the roots of the three branches, and 0.01 higher so that
        // they do not hide it.
        pen.Painted(WhiteHeat).At(0, 0.03f, 0).Disc(0.2f, 6, rim: Lava);
    }
}

/*
 * Builds the scene of a windmill island in the sky. The static meshes are drawn once, when the
 * class is first set up: each hands Draw a function, which passes its pen to helpers that add one
 * kind of prop apiece. Field initialisers run from top to bottom, so the paints and MillSite must
 * stay above the meshes that read them. Build then wraps the shared meshes in new models, places
 * them and sets sails, islets and clouds moving.
 */
using static Teetotum.Game.Look.Scenery;

namespace Teetotum.Game.Look;

/// <summary>A green island afloat among the clouds, with a windmill.</summary>
internal static class Meadow
{
    private static readonly Paint Grass = Paint.Matt(0x74CF4E);
    private static readonly Paint Shade = Paint.Matt(0x48A648);
    /// <summary>
    /// Island stands the mill here and Build hangs the sails from the same point, so moving it
    /// keeps the two together.
    /// </summary>
    private static readonly Vector3 MillSite = new(-3.6f, 0, 8);

    private static readonly Mesh Island = Draw(pen =>
    {
        Cliff(pen, Coast);
        pen.Ground(Grass.Lighter(0.12f), Grass, Paint.Matt(0x237040));
        Mill(pen.At(MillSite));
        // On also turns each copy by (X + Z) * 137 degrees: the first tree turns by 11.9 * 137 =
        // 1630.3, which is 190.3 within one circle. Nudging a spot therefore swings the prop round
        // too.
        Tree(pen.On(
            new(3.7f, 8.2f, 1.05f), new(-5.9f, 6.6f, 0.9f), new(6.1f, 3.6f, 0.95f),
            new(-6.2f, -1.5f), new(6, -4.6f, 0.8f)), 0x39B54A);
        Tree(pen.On(new(5.4f, 6.9f, 0.85f), new(-6.1f, 2.8f, 0.8f), new(6.3f, -0.6f, 0.75f)), 0xFF9EC7);
        Bush(pen.On(
            new(2.4f, 8.6f), new(-2.2f, 8.9f, 0.7f), new(5.1f, 5.2f, 0.8f),
            new(-5.2f, 4.6f, 0.8f), new(4.4f, -6.6f, 0.8f)));
        Toadstool(pen.On(
            new(2.5f, 7.35f), new(2.95f, 7.15f, 0.65f), new(-5.1f, 5.8f, 0.8f), new(2.6f, -7, 0.7f)));
        Flower(pen.On(
            new(-1.9f, 7.4f), new(0.2f, 7.7f), new(1.3f, 7.3f), new(4.5f, 6.9f),
            new(-4.95f, 3.2f), new(5.5f, 1.4f), new(-2.9f, -6.9f), new(0.9f, -7.1f)), 0xFFFFFF);
        Flower(pen.On(
            new(-0.9f, 7.25f), new(0.9f, 8.1f), new(4.95f, 2.6f), new(-5.6f, 0.7f), new(5.4f, -2.6f), new(-1.1f, -7.1f)),
            0xFF8FB8);
        Fence(pen.At(0, 0, 8.75f));
    });

    private static readonly Mesh Islet = Draw(pen =>
    {
        Cliff(pen, IsletCoast);
        pen.Painted(Grass).Fill(IsletCoast);
        // The type is spelled out because a lone new(...) would be taken for the params array, not
        // for one spot.
        Tree(pen.On(new Spot(0.7f, 0.5f, 1.15f)), 0x39B54A);
        Tree(pen.On(new Spot(-1, -0.2f, 0.8f)), 0xFFC247);
        Bush(pen.On(new Spot(0.6f, -1.3f)));
        Flower(pen.On(new(-0.6f, 1.4f), new(-0.5f, -1.5f), new(1.7f, -0.5f)), 0xFFFFFF);
    });

    /// <summary>
    /// Drawn flat around the y axis, about which the model spins. Build tips the object that holds
    /// it, so the spin follows the tipped axis and the sails face -z, the side with the door.
    /// </summary>
    private static readonly Mesh Sails = Draw(pen =>
    {
        pen.Matt(0xE8543F).Dome(0.17f);
        pen.Matt(0x8A5533).Around(4).At(0.6f, 0.02f, 0).Quad(1.2f, 0.09f);
        pen.Glowing(0xF0F0F0).Around(4).At(0.76f, 0, 0.2f).Quad(0.86f, 0.36f);
    });

    private static readonly Mesh Cloud = Draw(pen => pen.Painted(Paint.Glowing(0xEDF4FF, glow: 0.55f))
        .On(new(0, 0, 1.15f), new(-1.2f, -0.1f, 0.8f), new(1.25f, -0.1f, 0.85f))
        .Scaled(1, 0.75f, 1).Sphere(1, 10));

    private static readonly Spot[] Clouds =
    [
        new(-1.8f, 19), new(6.5f, 21, 1.1f), new(-6, 26), new(-14, 11, 1.2f),
        new(14, 17, 1.4f), new(15, 4), new(-17, 2, 1.1f), new(-4.5f, -8.4f, 0.8f),
    ];

    public static SceneObject Build() => new SceneObject(nameof(Meadow))
        .Holding(new Sky(Colour.Hex(0x2FA4F5), Colour.Hex(0xA8E4FF)), new Model(Island))
        .Holding(new SceneObject { Position = MillSite + new Vector3(0.1f, 1.55f, -0.72f) }.Turned(-68, -8, 0)
            .Holding(new Model(Sails).Revolving(Vector3.UnitY, secondsPerTurn: 11)))
        .Holding(Islets(Islet, level: -1, bob: 0.2f))
        .Holding([.. Clouds.Select(
            at => new Model(Cloud).Placed(at.X, -4.5f, at.Z).Scaled(at.Size).Swaying(Vector3.UnitX * 1.2f, seconds: 26))]);

    /// <summary>
    /// The rings climb from the tip at -5 to the coast at 0, where the grass top begins. A negative
    /// inset widens the outline, so the turf hangs up to 0.16 over the clay.
    /// </summary>
    private static void Cliff(MeshBuilder pen, Vector2[] coast)
    {
        var (soil, clay) = (Paint.Matt(0xB9774A), Paint.Matt(0xD0935C));
        pen.Faceted().Loft(
            coast.Scaled(0.1f).At(-5, soil.Deeper(0.7f)), coast.Scaled(0.84f).At(-2.4f, soil, soil.Deeper(0.3f)),
            coast.At(-1.1f, clay, clay.Deeper(0.25f), clay), coast.At(-0.35f, Shade), coast.Inset(-0.16f).At(-0.3f),
            coast.Inset(-0.12f).At(-0.08f, Grass), coast.At(0));
    }

    private static void Mill(MeshBuilder pen)
    {
        pen.At(0.15f, 0, 0).Stain(Shade, 0.95f);
        pen.Lathe(10, new(0.76f, 0, Paint.Matt(0xB5AEC8)), new(0.72f, 0.3f, Paint.Matt(0xF2B872)), new(0.54f, 1.55f));
        pen.Matt(0xF0604A).Lathe(10, new(0.72f, 1.5f), new(0.46f, 2), new(0, 2.35f));
        pen.Matt(0x8A5533).At(0.1f, 0.3f, -0.68f).Box(0.34f, 0.6f, 0.14f);
    }

    private static void Tree(MeshBuilder pen, uint leaves)
    {
        var crown = Paint.Matt(leaves);
        pen.Stain(Shade, 0.75f);
        pen.Matt(0x96603A).Lathe(5, new(0.22f, 0), new(0.13f, 0.9f));
        pen.Blended().Lathe(9,
            new(0.4f, 0.7f, crown.Deeper(0.7f)), new(0.82f, 1.05f), new(0.84f, 1.5f, crown),
            new(0.52f, 1.95f), new(0, 2.12f, crown.Lighter(0.35f)));
        pen.Painted(crown.Lighter(0.1f)).Around(2).At(0.58f, 1.2f, 0).Turned(0, 0, -50).Dome(0.48f, 6);
    }

    /// <summary>
    /// Spots nest: on a bush of size 0.7 the second dome has a radius of 0.48 * 0.7 * 0.7, about
    /// 0.24.
    /// </summary>
    private static void Bush(MeshBuilder pen) => pen.Matt(0x2FA548).On(new(0, 0), new(0.45f, 0.1f, 0.7f)).Dome(0.48f, 7);

    private static void Toadstool(MeshBuilder pen)
    {
        pen.Matt(0xFFF1D2).Lathe(5, new(0.14f, 0), new(0.1f, 0.35f));
        pen.Matt(0xF04A4A).At(0, 0.32f, 0).Scaled(1, 0.7f, 1).Dome(0.33f);
        // At 0.18 from the middle the cap is about 0.51 high, so dots at 0.525 just clear it.
        pen.Matt(0xFFFFFF).Around(4).At(0.18f, 0.525f, 0).Turned(0, 0, -28).Disc(0.065f, 5);
    }

    private static void Flower(MeshBuilder pen, uint petals)
    {
        pen.Matt(petals).Around(5).At(0.12f, 0.08f, 0).Fill(Outline.Circle(0.085f, 5));
        pen.Matt(0xFFC933).At(0, 0.1f, 0).Fill(Outline.Circle(0.075f, 6));
    }

    private static void Fence(MeshBuilder pen)
    {
        var wood = pen.Matt(0xFFF1D2);
        wood.At(0, 0.36f, 0.05f).Box(3.5f, 0.13f, 0.06f);
        // Each post has a twin at -x. Starting at 0.3 makes the middle gap 0.6, the same as the
        // others.
        foreach (var x in (float[])[0.3f, 0.9f, 1.5f])
            wood.Mirrored().At(x, 0, 0).Lathe(4, new(0.12f, 0), new(0.12f, 0.55f), new(0, 0.7f));
    }
}

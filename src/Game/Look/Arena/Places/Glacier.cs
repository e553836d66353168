/*
 * Builds the snow backdrop: a floating shelf of ice around the stadium, lower islets, distant
 * peaks and drifting flakes. As on the beach, the meshes are static and drawn once, with prop
 * methods that take a pen already placed or spread over spots, and Build puts them into new
 * models. IceWall makes the sides of both shelf and islets and ends at the coast at y = 0, where
 * the snow surface takes over. The paints must be declared before the meshes that use them, as
 * static fields are initialised in order.
 */
using static Teetotum.Game.Look.Scenery;

namespace Teetotum.Game.Look;

/// <summary>A shelf of snow among mountain tops, at dusk.</summary>
internal static class Glacier
{
    // Bluer than white, so that the rim of the stadium and the falling flakes stand out from it.
    private static readonly Paint Snow = Paint.Matt(0xD5E6FF);
    private static readonly Paint Shade = Paint.Matt(0xAFC6F5);
    /// <summary>
    /// The glow keeps drifts and caps brighter than the matt ground, and a Shine of 0 keeps them
    /// from glinting like ice.
    /// </summary>
    private static readonly Paint White = Paint.Glowing(0xF2F6FF, glow: 0.3f) with { Shine = 0 };
    private static readonly Paint Ice = Paint.Glowing(0x6FD8FF, glow: 0.35f);

    private static readonly Mesh Island = Draw(pen =>
    {
        IceWall(pen, Coast);
        pen.Ground(Snow.Lighter(0.5f), Snow, Paint.Matt(0x6F82D0));
        Pine(pen.On(
            new(-4.6f, 7.9f, 1.1f), new(-5.6f, 6.3f, 0.85f), new(-3.5f, 8.8f, 0.7f), new(5.4f, 6.7f), new(5.6f, 4.4f, 0.7f),
            new(6.5f, 1.6f), new(-6.2f, 2.2f), new(-6.4f, -2), new(6.1f, -3.4f, 0.9f), new(-5.6f, -4.9f, 0.7f)));
        Snowman(pen.At(-2.4f, 0, 7.5f).Turned(0, -12, 0));
        Igloo(pen.At(3.3f, 0, 8.1f).Turned(0, 40, 0));
        // The stain becomes a frozen pool about 1.45 by 0.68 from its centre, with crystals at its
        // two far corners.
        pen.At(0.2f, 0, 8.1f).Scaled(1.7f, 1, 0.8f).Stain(Paint.Matt(0x92DBFA), 0.85f, 14);
        pen.On(
            new(1.6f, 8.9f, 0.7f), new(-1.3f, 8.9f, 0.55f), new(-5.2f, 4.2f, 0.65f), new(5.7f, -0.8f, 0.8f),
            new(4.4f, -6.7f, 0.6f))
            .Crystals(Ice);
        pen.Painted(White).On(
            new(4.6f, 6.9f, 0.7f), new(5.05f, 2.8f, 0.6f), new(-5.5f, 0),
            new(-3.6f, -6.9f), new(-3, -7.1f, 0.6f), new(1.8f, -7.1f, 0.7f)).Dome(0.4f);
    });

    private static readonly Mesh Islet = Draw(pen =>
    {
        IceWall(pen, IsletCoast);
        pen.Painted(Snow).Fill(IsletCoast);
        Pine(pen.On(new(0.6f, 0.7f, 1.2f), new(-1, 0.1f, 0.85f)));
        pen.On(new Spot(0.6f, -1.2f)).Crystals(Ice);
    });

    /// <summary>Its foot takes the colour of the sky, as if lost in mist.</summary>
    private static readonly Mesh Peak = Draw(pen =>
    {
        // The blob needs an even number of points: the snow line below stretches them by 1.7 and
        // 1.15 in turn, and an odd count would put two long ones side by side.
        var (crag, rock) = (Blob(1, 10), Paint.Glowing(0x6F78D0, glow: 0.3f) with { Shine = 0 });
        MeshRing snowLine =
            new([.. crag.Select((point, i) => new Vector3(point.X, -1.5f, point.Y) * (i % 2 == 0 ? 1.7f : 1.15f))]);
        // Rock and snow share the same jagged ring, so they meet without a gap; only the paint
        // differs.
        pen.Faceted().Blended().Loft(crag.Scaled(3.8f).At(-6, Paint.Glowing(0x7A74D4)), snowLine with { Paints = [rock] });
        pen.Faceted().Painted(White).Loft(snowLine, crag.Scaled(0).At(0));
    });

    /// <summary>
    /// The mesh has its tip at y = 0 and is scaled about it, so each peak tops out at -1.5 whatever
    /// its size, and a larger one just reaches deeper and wider.
    /// </summary>
    private static readonly Spot[] Peaks =
    [
        new(-4.8f, 14.6f), new(0.4f, 16.2f, 0.8f), new(5.2f, 14.2f, 0.9f), new(-11.5f, 14, 1.2f), new(12, 17, 1.2f),
        new(-19, 5),
    ];

    /// <summary>
    /// Opacity is zero at both ends of a flake's life and steady in between, so flakes neither pop
    /// up nor vanish at once.
    /// </summary>
    private static readonly ParticleStyle Flakes = new()
    {
        Burst = 30,
        Rate = 14,
        Life = (3, 5),
        Shape = EmissionShape.Fountain,
        Radius = 14,
        Cone = 90,
        Offset = new(0, 4, 2),
        Speed = (0.2f, 0.7f),
        Gravity = 0.45f,
        Sprite = ParticleSprite.Disc,
        Size = (0.08f, 0.15f),
        ColourOverLife = [Colour.White.Faded(0), Colour.White.Faded(0.7f), Colour.White.Faded(0.7f), Colour.White.Faded(0)],
    };

    public static SceneObject Build() => new SceneObject(nameof(Glacier))
        .Holding(new Sky(Colour.Hex(0x7A74DC), Colour.Hex(0xC99BE6)), new Model(Island), new Emitter(Flakes))
        .Holding(Islets(Islet, level: -1))
        .Holding([.. Peaks.Select(at => new Model(Peak).Placed(at.X, -1.5f, at.Z).Scaled(at.Size))]);

    /// <summary>
    /// Rings run from the bottom up: a foot of 0.3 the size, sheer ice from -1.5 to -0.4, then a
    /// lip of snow that bulges out by 0.2 and rounds back to the coast.
    /// </summary>
    private static void IceWall(MeshBuilder pen, Vector2[] coast) => pen.Faceted().Loft(
        coast.Scaled(0.3f).At(-4.5f, Ice.Deeper(0.9f), Ice.Deeper(0.5f)),
        coast.At(-1.5f, Ice, Ice.Lighter(0.3f), Ice.Deeper(0.4f)),
        coast.At(-0.4f, White), coast.Inset(-0.2f).At(-0.3f), coast.Inset(-0.14f).At(-0.08f), coast.At(0));

    private static void Pine(MeshBuilder pen)
    {
        pen.Stain(Shade, 0.85f);
        pen.Matt(0x8A5A48).Lathe(4, new(0.16f, 0), new(0.16f, 0.4f));
        var needles = Paint.Matt(0x1FB094);
        // Each tier is 1.1 high times its size and starts below the tip of the last: they span 0.3
        // to 1.4, 1 to 1.79 and 1.58 to 2.11, so no gap shows the trunk.
        foreach (var (height, size) in (ReadOnlySpan<(float, float)>)[(0.3f, 1), (1, 0.72f), (1.58f, 0.48f)])
            pen.At(0, height, 0).Scaled(size).Lathe(8, new(0.9f, 0, needles), new(0.68f, 0.26f, White), new(0, 1.1f));
    }

    private static void Snowman(MeshBuilder pen)
    {
        pen.Stain(Shade, 0.65f);
        // The body reaches 0.1 below the snow, so it sits in it rather than touching at a point.
        pen.Painted(White).At(0, 0.42f, 0).Sphere(0.52f, 10);
        pen.Matt(0xF04A5A).At(0, 0.9f, 0).Torus(0.29f, 0.1f, 10, 4);
        pen.Matt(0x8A5A48).Mirrored().Tube(4, (new(0.4f, 0.65f, 0), 0.05f), (new(0.9f, 1, 0), 0.04f));

        // The face is on the -z side; the tilt turns it up towards a camera that looks down from
        // there.
        var head = pen.At(0, 1.2f, 0).Turned(24, 0, 0);
        head.Painted(White).Sphere(0.37f, 10);
        // Turning comes before moving, so the 0.3 runs along the nose: it starts inside the head,
        // whose radius is 0.37, and its tip stands 0.64 out.
        head.Matt(0xFF8A2A).Turned(-95, 0, 0).At(0, 0.3f, 0).Cone(0.08f, 0.34f, 5);
        head.Painted(Palette.Ink).Mirrored().At(0.14f, 0.12f, -0.31f).Sphere(0.055f, 5);
        head.Matt(0x3B3480).Lathe(8, new(0.36f, 0.28f), new(0.22f, 0.31f), new(0.25f, 0.66f), new(0, 0.66f));
    }

    private static void Igloo(MeshBuilder pen)
    {
        var block = Paint.Matt(0x9FD4FA);
        pen.Stain(Shade, 1.25f, 12);
        // The two paints swap places from ring to ring, which staggers the blocks like a
        // chequerboard.
        pen.Faceted().Lathe(12,
            new(1.05f, 0, White, block), new(0.98f, 0.38f, block, White),
            new(0.76f, 0.74f, White, block), new(0.4f, 0.98f, White), new(0, 1.04f));
        // The entrance is a lathe laid on its side, pointing to -z. It isn't hollow: its last ring
        // closes it 0.04 behind the rim with a glowing disc that looks like light from inside.
        pen.At(0, 0.12f, -0.6f).Turned(-80, 0, 0).Lathe(10,
            new(0.54f, 0, White), new(0.54f, 0.7f, block), new(0.38f, 0.7f, Paint.Glowing(0xF5A03A)), new(0, 0.66f));
    }
}

/*
 * Builds the beach backdrop: an island around the stadium, islets, surf, two boats and ripples,
 * all under a sky in sea colours. The meshes are static and drawn once from small prop methods,
 * each of which takes a pen already placed, or spread over several spots. Build then wraps them in
 * new models and adds the motion, so both boats share one mesh. Heights hang together through
 * SeaLevel: sand lies at y = 0, the shore dips just under the sea, and surf and boats float
 * slightly above it.
 */
using static Teetotum.Game.Look.Scenery;

namespace Teetotum.Game.Look;

/// <summary>A sandbank in a lagoon. From this high up the sea fills the view, so the sky stands in for it.</summary>
internal static class Beach
{
    private const float SeaLevel = -0.25f;

    /// <summary>
    /// Static fields are initialised from top to bottom, so the paints must stay above the meshes
    /// that are drawn with them.
    /// </summary>
    private static readonly Paint Sand = Paint.Matt(0xFBDD94);
    private static readonly Paint Shade = Paint.Matt(0xE5BA74);
    private static readonly Paint White = Paint.Matt(0xFFFFFF);
    private static readonly Paint Red = Paint.Matt(0xFF5C5C);
    private static readonly Paint Blue = Paint.Matt(0x4A9DFF);

    /// <summary>
    /// The stadium stands in the middle, so each prop keeps at least 5 out in x or 6.6 out in z.
    /// </summary>
    private static readonly Mesh Island = Draw(pen =>
    {
        Shore(pen, Coast);
        pen.Ground(Sand, Sand, Paint.Matt(0xB9854F));
        Palm(pen.On(
            new(-4.3f, 7.5f, 1.05f), new(-5.7f, 6, 0.8f), new(5.6f, 6.2f, 0.95f),
            new(6.3f, 0.5f), new(-6.3f, -0.5f, 0.95f), new(6, -4.6f, 0.8f)));
        Parasol(pen.At(3.2f, 0, 7.7f), Red);
        Parasol(pen.At(-6, 0, -4.2f), Blue);
        Sandcastle(pen.At(-2, 0, 7.9f).Turned(0, 14, 0));
        Ball(pen.On(new(0.9f, 7.5f), new(6, 3.2f)));
        Starfish(pen.On(
            new(-0.4f, 7.4f), new(5, 4.2f, 0.8f), new(-5, 3.4f, 0.8f), new(2.4f, -7), new(-3.2f, -6.9f, 0.8f), new(5.6f, -2.2f)));
        pen.On(new(0.3f, 8.9f, 0.7f), new(0.8f, 9, 0.45f), new(-6.6f, 3), new(4.6f, -6.6f, 0.8f)).Boulder(Paint.Matt(0xB4B0CC));
    });

    private static readonly Mesh Islet = Draw(pen =>
    {
        // A pale plate at sea level reaches 0.6 beyond the coast, past the 0.4 of the shore, and
        // so shows as a rim of surf.
        pen.Painted(Paint.Glowing(0xDDF0EE)).At(0, SeaLevel, 0).Fill(IsletCoast.Inset(-0.6f));
        Shore(pen, IsletCoast);
        pen.Painted(Sand).Fill(IsletCoast);
        Palm(pen.On(new(0.5f, 0.5f, 1.15f), new(-0.8f, -0.1f, 0.8f)));
        pen.On(new(1, -1.2f, 1.2f), new(1.6f, -0.6f, 0.7f)).Boulder(Paint.Matt(0xB4B0CC));
        Starfish(pen.On(new Spot(-0.6f, -1.4f)));
    });

    private static readonly Mesh Surf = Draw(pen =>
    {
        var (shallows, foam) = (Colour.Hex(0x8CF5E0), Colour.White);
        // From the outside in: clear water, shallows, a foam band 0.17 wide, then thinner foam up
        // to the coast. The innermost part lies below the slope of the shore, so the sand hides
        // its edge even while the surf swells.
        pen.Blended().Loft(
            Coast.Scaled(1.3f).At(0, shallows.Faded(0)), Coast.Inset(-0.78f).At(0, shallows.Faded(0.75f)),
            Coast.Inset(-0.72f).At(0, foam), Coast.Inset(-0.55f).At(0, foam), Coast.At(0, foam.Faded(0.3f)));
    });

    private static readonly Mesh Boat = Draw(pen =>
    {
        Vector2[] hull = [new(1.1f, 0), new(0.4f, 0.38f), new(-0.8f, 0.32f), new(-0.8f, -0.32f), new(0.4f, -0.38f)];
        pen.Glowing(0xA8E8F0).Scaled(1.3f, 1, 0.55f).Disc(1, 12);
        pen.Solid(hull.Scaled(0.8f).At(0, Red), hull.At(0.25f, White), hull.At(0.34f, Paint.Matt(0xD9A066)));
        // Outlines are flat on the ground; the quarter turn stands them up, so their second
        // coordinate becomes height above the deck.
        var sails = pen.At(0, 0.42f, 0).Turned(-90, 0, 0);
        sails.Glowing(0xF0F0F0).Fill([new(0.05f, 0), new(0.05f, 1.7f), new(-0.85f, 0)]);
        sails.Glowing(0xF2C83A).Fill([new(0.15f, 0), new(0.9f, 0), new(0.15f, 1.35f)]);
    });

    /// <summary>
    /// The rings lie 0.25 below the sand, so those that open under the island stay hidden. They
    /// grow as they fade in and out, and none appears or ends abruptly.
    /// </summary>
    private static readonly ParticleStyle Ripples = new()
    {
        Burst = 8,
        Rate = 6,
        Life = (2, 3.5f),
        Shape = EmissionShape.Fountain,
        Radius = 22,
        Offset = new(0, SeaLevel, 5),
        Sprite = ParticleSprite.Ring,
        Pose = ParticlePose.Flat,
        Size = (1, 1.8f),
        SizeOverLife = [0.2f, 0.75f, 1],
        ColourOverLife = [Colour.White.Faded(0), Colour.White.Faded(0.5f), Colour.White.Faded(0)],
    };

    /// <summary>
    /// Swaying and Throbbing remember the position or size they find when called, so Placed and
    /// Scaled must come first; otherwise the next tick would put the object back. The surf mesh is
    /// flat at its own y = 0, so throbbing spreads it without lifting it off the water.
    /// </summary>
    public static SceneObject Build() => new SceneObject(nameof(Beach))
        .Holding(new Sky(Colour.Hex(0x1583DB), Colour.Hex(0x1FCBD6)), new Model(Island), new Emitter(Ripples))
        .Holding(Wash(Surf).Placed(0, SeaLevel + 0.02f, 0).Throbbing(0.014f, seconds: 4))
        .Holding(Islets(Islet))
        .Holding(
            new Model(Boat).Placed(4.2f, SeaLevel + 0.05f, 11.8f).Turned(0, 12, 0).Scaled(0.85f)
                .Swaying(Vector3.UnitX * 0.6f, seconds: 12),
            new Model(Boat).Placed(-11, SeaLevel + 0.05f, 9).Turned(0, -20, 0).Swaying(Vector3.UnitX * 0.6f, seconds: 14));

    /// <summary>
    /// The foot ends 0.02 below sea level, which leaves no open edge above the water.
    /// </summary>
    private static void Shore(MeshBuilder pen, Vector2[] coast) =>
        pen.Blended().Loft(coast.Inset(-0.4f).At(SeaLevel - 0.02f, Paint.Matt(0xE3B873)), coast.At(0, Sand));

    private static void Palm(MeshBuilder pen)
    {
        var (leaf, rib) = (Paint.Matt(0x1FA85A), Paint.Matt(0x6EDB55));
        Vector3 top = new(0.4f, 2, 0);
        // The stain sits at half the trunk's lean of 0.4, between its foot and its crown.
        pen.At(0.2f, 0, 0).Stain(Shade, 0.65f);
        pen.Matt(0xB57A48).Tube(5, (Vector3.Zero, 0.21f), (new(0.08f, 1, 0), 0.15f), (top, 0.12f));
        pen.Matt(0x7A4A2A).At(top).Dome(0.17f, 5);

        (Vector3 At, float Width)[] spine =
            [(Vector3.Zero, 0.04f), (new(0, 0.28f, 0.5f), 0.26f), (new(0, 0.2f, 0.95f), 0.23f), (new(0, -0.22f, 1.38f), 0.01f)];
        // Half a frond is drawn; mirroring completes it and the turn repeats it seven times.
        var fronds = pen.At(top).Around(7).Mirrored();
        foreach (var (from, to) in spine.Zip(spine.Skip(1)))
            fronds.Quad((from.At, rib), (to.At, rib), (Side(to), leaf), (Side(from), leaf));

        // The edge drops by 0.4 of the width, folding the leaf like a roof along its rib: a width
        // of 0.26 puts it 0.104 lower.
        static Vector3 Side((Vector3 At, float Width) joint) => joint.At + new Vector3(joint.Width, -0.4f * joint.Width, 0);
    }

    private static void Parasol(MeshBuilder pen, Paint stripe)
    {
        pen.Stain(Shade, 0.85f, 12);
        pen.Matt(0x58C8F0).At(-0.9f, 0.03f, -0.1f).Turned(0, -20, 0).Quad(0.65f, 1.2f);
        // Pole and canopy lean together, while the stain and the towel use the upright pen and
        // stay flat on the sand.
        var leaning = pen.Turned(4, 0, -10);
        leaning.Painted(White).Lathe(5, new(0.05f, 0), new(0.05f, 1.7f), new(0, 1.78f));
        leaning.Faceted().Lathe(10, new(1, 1.15f, stripe, White), new(0.62f, 1.46f), new(0, 1.62f));
    }

    private static void Sandcastle(MeshBuilder pen)
    {
        var walls = pen.Matt(0xF2BE6B);
        pen.Stain(Shade, 0.95f, 12);
        walls.At(0, 0.2f, 0).Box(0.9f, 0.4f, 0.9f);
        walls.On(new(0, 0, 1.6f), new(0.5f, 0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f))
            .Lathe(6, new(0.22f, 0), new(0.17f, 0.5f), new(0.23f, 0.5f, Paint.Matt(0xE8924A)), new(0, 0.8f));
        pen.Matt(0x9A6238).At(0, 0.14f, -0.45f).Box(0.26f, 0.28f, 0.04f);
        // The middle tower is 0.8 high at size 1.6, so 1.28; the flag starts at 1.25, just under
        // its tip.
        pen.Painted(Red).At(0, 1.25f, 0).Turned(-70, 0, 0).Fill([new(0, 0), new(0.45f, 0.16f), new(0, 0.32f)]);
    }

    /// <summary>
    /// Six paints go twice round the 12 sides. The ball's radius is 0.32 and its centre at 0.3, so
    /// it sinks slightly into the sand.
    /// </summary>
    private static void Ball(MeshBuilder pen) => pen.At(0, 0.3f, 0).Turned(20, 0, 10).Lathe(12,
        new(0, -0.32f, Red, Red, White, Blue, Blue, White), new(0.23f, -0.23f), new(0.32f, 0), new(0.23f, 0.23f), new(0, 0.32f));

    private static void Starfish(MeshBuilder pen)
    {
        var arms = Outline.Star(5, 0.32f, 0.14f);
        // Scaling the last ring to nothing makes a point, so the top needs no fill of its own.
        pen.Matt(0xFF8560).Loft(arms.At(0.02f), arms.Scaled(0).At(0.14f));
    }
}

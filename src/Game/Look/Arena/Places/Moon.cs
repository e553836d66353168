/*
 * Builds the scene of a moon outpost under a starry sky. Like the paints they use, the meshes are
 * static and made once, in the order in which they are declared, so a paint must stand above any
 * mesh that reads it. The helpers draw at the origin of the pen they get, and the caller's At or
 * On decides where that is and how many copies appear. Build puts the finished meshes into new
 * models and gives each its motion.
 */
using static Teetotum.Game.Look.Scenery;

namespace Teetotum.Game.Look;

/// <summary>An outpost on a small moon, among stars and planets.</summary>
internal static class Moon
{
    /// <summary>
    /// Split evenly between two tints by a whole-number division, so an odd count would lose one
    /// star.
    /// </summary>
    private const int StarCount = 200;
    private const int StarSeed = 7;

    private static readonly Paint Dust = Paint.Matt(0x7C78C4);
    private static readonly Paint Hull = Paint.Gloss(0xF0F2FF);
    private static readonly Paint Red = Paint.Gloss(0xFF5C6C);
    private static readonly Paint Mint = Paint.Glowing(0x4DF0C0, glow: 0.55f);

    private static readonly Mesh Island = Draw(pen =>
    {
        Underside(pen, Coast);
        pen.Ground(Dust.Lighter(0.2f), Dust, Paint.Matt(0x2C2670));
        Rocket(pen.At(-3.9f, 0, 7.7f));
        Habitat(pen.On(new(3.7f, 8), new(-6.2f, -1.4f, 0.9f)));
        Crater(pen.On(
            new(-1.4f, 8, 1.1f), new(1.2f, 7.5f, 0.65f), new(0.6f, 8.8f, 0.5f), new(5.8f, 2.4f),
            new(-5.8f, 3, 0.9f), new(5.8f, -4.2f, 1.1f), new(-2.4f, -7, 0.55f), new(2.2f, -7, 0.5f)));
        pen.On(new(2, 8.8f, 0.75f), new(-5.4f, 5.8f, 0.85f), new(6.4f, -0.6f), new(-4.7f, -6.4f, 0.65f)).Crystals(Mint);
        pen.On(new(5.4f, 5.9f, 0.9f), new(-2.5f, 8.9f, 0.55f), new(-5.9f, -4.2f), new(4.4f, -6.7f, 0.6f))
            .Crystals(Paint.Glowing(0xFF7AD9, glow: 0.55f));
    });

    private static readonly Mesh Islet = Draw(pen =>
    {
        Underside(pen, IsletCoast);
        pen.Painted(Dust).Fill(IsletCoast);
        Crater(pen.On(new(0.7f, 0.5f, 1.2f), new(-0.3f, -1.3f, 0.65f)));
        pen.On(new Spot(-1.1f, 0.5f, 1.3f)).Crystals(Mint);
    });

    private static readonly Mesh Planet = Draw(pen =>
    {
        Paint[] bands = [Paint.Glowing(0xF2905A, glow: 0.3f), Paint.Glowing(0xFFC47A, glow: 0.3f)];
        // Eleven points from -90 to 90 degrees, 18 apart, trace half a circle from the lower pole
        // to the upper one; X serves as radius and Y as height. Point 5, at 0 degrees, is the
        // equator.
        var meridian = Enumerable.Range(0, 11).Select(i => Outline.Polar(1, 18 * i - 90));
        // The index picks bands in pairs: rings 0 and 1 take the first paint, 2 and 3 the second,
        // 4 and 5 the first again.
        pen.Lathe(20, [.. meridian.Select((point, i) => new LatheRing(point.X, point.Y, bands[i / 2 % 2]))]);
        pen.Lathe(28, new(1.9f, 0, Paint.Glowing(0xB48CF0)), new(1.68f, 0, Paint.Glowing(0xE8C8F0)), new(1.35f, 0));
    });

    private static readonly Mesh Saucer = Draw(pen =>
    {
        pen.Lathe(12, new(0.4f, -0.18f, Hull.Darker(0.3f)), new(0.8f, 0, Hull), new(0.36f, 0.18f));
        // The dome's foot is a little wider and lower than the hull's top ring, 0.38 at 0.16
        // against 0.36 at 0.18, which hides the open top.
        pen.Painted(Mint).At(0, 0.16f, 0).Dome(0.38f);
        pen.Glowing(0xFFB02E).Around(6).At(0.6f, 0.07f, 0).Dome(0.09f, 4);
    });

    private static readonly Mesh Stars = Draw(pen =>
    {
        // Shared by both tints, so that the second batch carries on with new rolls and does not
        // repeat the places of the first.
        var dice = new Dice(StarSeed);
        foreach (var tint in (uint[])[0xFFFFFF, 0x8FA0F0])
        {
            // The query rolls the dice as it is read, so it must be read just once; a second pass
            // would give other stars.
            var spots = Enumerable.Range(0, StarCount / 2).Select(
                _ => new Spot(dice.Range(-30f, 30), dice.Range(-12f, 34), dice.Range(0.5f, 1.3f)));
            pen.Glowing(tint).On([.. spots]).Fill(Outline.Star(4, 0.2f, 0.08f));
        }
    });

    public static SceneObject Build() => new SceneObject(nameof(Moon))
        .Holding(new Sky(Colour.Hex(0x120C3C), Colour.Hex(0x3A1C78))
        {
            Glow = Colour.Hex(0xA040D0).Faded(0.7f),
            GlowOffset = new(200, -640),
            GlowRadius = 1100,
        })
        .Holding(new Model(Island), new Model(Stars).Placed(0, -7, 0).Swaying(Vector3.UnitX * 0.6f, seconds: 40))
        .Holding(Islets(Islet, level: -1, bob: 0.3f))
        .Holding(
            new Model(Planet).Placed(4.2f, -3, 15).Turned(14, 0, 20).Scaled(1.25f).Floating(0.12f, seconds: 9),
            new Model(Saucer).Placed(-1.6f, 0.6f, 10.4f)
                .Swaying(new(1, 0.15f, 0), seconds: 9).Revolving(Vector3.UnitY, secondsPerTurn: 6));

    private static void Underside(MeshBuilder pen, Vector2[] coast) => pen.Faceted().Loft(
        coast.Scaled(0.2f).At(-4, Dust.Deeper(1)), coast.Scaled(0.95f).At(-1.7f, Dust.Deeper(0.7f), Dust.Deeper(0.4f)),
        coast.Inset(-0.3f).At(-0.35f, Dust.Lighter(0.1f)), coast.At(0));

    /// <summary>
    /// A raised ring laid on the ground, not a hole in it. Even the middle stays 0.02 above zero,
    /// or the ground beneath would cover the crater's floor.
    /// </summary>
    private static void Crater(MeshBuilder pen) =>
        pen.Blended().Lathe(10,
            new(0.8f, 0, Dust), new(0.58f, 0.2f, Dust.Lighter(0.35f)),
            new(0.42f, 0.03f, Dust.Deeper(0.8f)), new(0, 0.02f, Dust.Deeper(0.5f)));

    private static void Rocket(MeshBuilder pen)
    {
        pen.Lathe(12,
            new(0.95f, 0, Paint.Matt(0x3B3480)), new(0.9f, 0.1f, Paint.Glowing(0xF2C83A)),
            new(0.78f, 0.1f, Paint.Matt(0x4B44A8)), new(0, 0.1f));
        pen.Lathe(10,
            new(0.3f, 0.3f, Hull), new(0.46f, 0.8f), new(0.5f, 1.3f), new(0.42f, 1.85f, Red), new(0.24f, 2.3f), new(0, 2.6f));
        // The fin is outlined flat and then stood up by the -90 turn, which makes the outline's
        // second number its height. Lowering it by half its thickness of 0.1 centres it, and the
        // 45 degrees keep the fins clear of the porthole at -z.
        pen.Painted(Red).Turned(0, 45, 0).Around(4).Turned(-90, 0, 0).At(0, -0.05f, 0)
            .Extrude([new(0.3f, 0.45f), new(0.8f, 0.1f), new(0.78f, 0.65f), new(0.42f, 1.1f)], 0.1f);
        pen.At(0, 1.4f, -0.44f).Turned(-85, 0, 0).Lathe(10,
            new(0.25f, 0, Paint.Matt(0x4B44A8)), new(0.23f, 0.08f), new(0.17f, 0.08f, Paint.Glowing(0x6FD8FF)), new(0, 0.12f));
    }

    private static void Habitat(MeshBuilder pen)
    {
        pen.Stain(Dust.Deeper(0.5f), 1.2f, 12);
        pen.Lathe(12, new(1, 0, Hull), new(1, 0.2f, Paint.Glowing(0xFFD86A), Hull), new(0.97f, 0.42f, Hull), new(0.8f, 0.5f));
        pen.Painted(Paint.Glowing(0x58C0F5, glow: 0.3f)).Faceted().At(0, 0.48f, 0).Dome(0.82f, 12);
        // The mast starts at 1.2, inside the dome that peaks at 1.3, and ends inside the lamp, so
        // neither end shows.
        pen.Painted(Hull).Lathe(4, new(0.06f, 1.2f), new(0.05f, 1.75f));
        pen.Glowing(0xFF5C6C).At(0, 1.8f, 0).Sphere(0.12f, 6);
    }
}

/*
 * Describes a boss as a tree of limbs, each pairing a method that draws its mesh with a function
 * that turns the current moment into a stance. Two curves, keyed in seconds of the attack, drive
 * the body's turn and the hammer's height, with sways tied to his breathing on top. A limb moves
 * with its parent, so the torso carries hammer and shield round, while the helm hangs from the
 * root and turns on its own.
 */
using static Teetotum.Game.Look.BossKit;

namespace Teetotum.Game.Look;

/// <summary>A horned knight who winds up and sweeps his hammer full circle, one way and then the other.</summary>
internal static class KnightBoss
{
    private const float Seconds = 3.8f;
    /// <summary>
    /// Degrees of roll. The hammer's joint is 1 above the floor and its head 1.1 out, so at -27 the
    /// head hangs at about 1 - 1.1 * sin 27° = 0.5.
    /// </summary>
    private const float Shouldered = 48, Lowered = -27;

    /// <summary>
    /// Must stay above Design, whose initialiser reads it for Edge: static fields are set in
    /// textual order, so lower down it would still be zero there.
    /// </summary>
    private static readonly Vector3 HammerHead = new(1.1f, 0, 0);

    /// <summary>
    /// Yaw in degrees. He winds back to -55, sweeps 440 degrees in 0.88 s, overshoots to 385 and
    /// settles at 360, which looks like 0. The second sweep runs from 415 to -25, so the curve ends
    /// at the 0 it began with and meets the resting pose without a jump.
    /// </summary>
    private static readonly Curve Twist = new(
        (0, 0), (0.1f, 0), (0.5f, -55), (0.6f, -55), (1.48f, 385), (1.75f, 360),
        (2, 360), (2.4f, 415), (2.5f, 415), (3.38f, -25), (3.65f, 0), (Seconds, 0));

    /// <summary>
    /// Low from 0.75 to 1.45 s and from 2.65 to 3.35 s, inside the sweeps of Twist at 0.6 to 1.48 s
    /// and 2.5 to 3.38 s. Retime both curves together.
    /// </summary>
    private static readonly Curve Lift = new(
        (0, Shouldered), (0.4f, 68), (0.75f, Lowered), (1.45f, Lowered), (1.85f, Shouldered),
        (2.3f, 68), (2.65f, Lowered), (3.35f, Lowered), (3.75f, Shouldered), (Seconds, Shouldered));

    public static BossDesign Design { get; } = new("Knight", Seconds, new Limb(default, Legs, _ => default,
        new Limb(new(0, 0.5f, 0), Torso, now => new(Yaw: Twist.Evaluate(now.Swing), Shift: new(0, 0.025f * now.Sway(), 0)),
            new Limb(new(0.72f, 0.5f, 0), Hammer, now => new(Yaw: 12, Roll: Lift.Evaluate(now.Swing) + 3 * now.Sway(0.2f)))
            {
                Edge = (BodyShape.Box(0.7f, 0.7f, 1.1f), HammerHead),
            },
            new Limb(new(-0.8f, 0.2f, -0.42f), Shield, now => new(Yaw: 28, Roll: 4 * now.Sway(0.3f)))),
        new Limb(new(0, 1.55f, 0), Helm, Glower)));

    /// <summary>His head follows the wind-up, but keeps its eyes on the player while his body spins.</summary>
    private static Stance Glower(Moment now) => new(
        Yaw: 22 * float.SinPi(Twist.Evaluate(now.Swing) / 180),
        Roll: 3 * now.Sway(0.25f),
        Shift: new(0, 0.04f * now.Sway(0.1f), 0));

    private static void Legs(MeshBuilder pen)
    {
        var boot = pen.Mirrored().At(0.38f, 0, -0.3f).Turned(0, -18, 0);
        boot.At(0, 0.15f, -0.1f).Block(Steel, 0.42f, 0.3f, 0.8f, 0.1f);
        pen.Lathe(12, new(0.76f, 0.26f, Dark, Violet), new(0.62f, 0.56f), new(0, 0.56f));
    }

    private static void Torso(MeshBuilder pen)
    {
        pen.Lathe(18,
            new(0.6f, 0, Gold), new(0.72f, 0.02f), new(0.74f, 0.14f), new(0.7f, 0.15f, Red),
            new(0.76f, 0.36f), new(0.64f, 0.6f, Dark), new(0, 0.72f));
        pen.At(0, 0.12f, -0.72f).Face(15).Painted(Gold).Extrude(Outline.Star(4, 0.2f, 0.12f), 0.08f);
        var shoulder = pen.Mirrored().At(0.68f, 0.52f, 0).Turned(0, 0, -32);
        shoulder.Smooth(70).Lathe(10,
            new(0, -0.06f, Gold), new(0.38f, -0.06f), new(0.37f, 0.04f, Red), new(0.26f, 0.22f), new(0, 0.3f));
        shoulder.At(0, 0.25f, 0).Spike(Steel, 0.1f, 0.26f);
        pen.At(0, 0.62f, 0.5f).Turned(-42, 180, 0).Plate(Violet, 0.07f, 0,
            new(0.45f, 0), new(0.75f, -0.85f), new(0.38f, -0.72f), new(0, -0.95f));
    }

    private static void Helm(MeshBuilder pen)
    {
        pen.Ball(Violet.Darker(0.3f), 0.58f, 14);
        var face = pen.Face(30).At(0, 0.25f, 0);
        face.Plate(Steel, 0.34f, 0.05f, new(0, 0.3f), new(0.5f, 0.42f), new(0.52f, -0.15f), new(0.3f, -0.45f), new(0, -0.53f));
        face.At(0, 0.34f, 0).Plate(Hollow, 0.01f, 0,
            new(0, 0.14f), new(0.43f, 0.32f), new(0.44f, -0.02f), new(0.3f, -0.13f), new(0, -0.13f));
        face.Mirrored().At(0.22f, 0.36f, 0.04f).Scaled(0.32f).Scowl(Glare);
        // The steel plate is 0.34 thick, so these slits at 0.345 lie just proud of it. Level with
        // it, they would flicker.
        face.Mirrored().At(0.17f, 0.345f, -0.28f).Painted(Hollow).Quad(0.075f, 0.17f);
        face.At(0, 0.345f, -0.31f).Painted(Hollow).Quad(0.075f, 0.23f);
        pen.Mirrored().Painted(Gold).Smooth(70).Tube(7,
            (new(0.42f, 0.2f, 0.08f), 0.18f), (new(0.74f, 0.36f, 0.1f), 0.15f),
            (new(0.84f, 0.62f, 0.16f), 0.1f), (new(0.72f, 0.92f, 0.24f), 0));
        pen.Painted(Red).Smooth().Tube(8,
            (new(0, 0.48f, -0.1f), 0.08f), (new(0, 0.72f, 0), 0.19f), (new(0, 0.8f, 0.3f), 0.23f),
            (new(0, 0.62f, 0.62f), 0.17f), (new(0, 0.25f, 0.8f), 0));
    }

    private static void Shield(MeshBuilder pen)
    {
        var face = pen.Face(28);
        Vector2[] half = [new(0, 0.46f), new(0.36f, 0.36f), new(0.33f, -0.14f), new(0, -0.5f)];
        face.Plate(Gold, 0.12f, 0.02f, half);
        face.At(0, 0.12f, 0).Plate(Wine, 0.02f, 0, half.Scaled(0.76f));
        face.At(0, 0.14f, 0.04f).Spike(Steel, 0.13f, 0.24f);
    }

    private static void Hammer(MeshBuilder pen)
    {
        // The shaft runs along +x from the joint because Roll raises +x, which is how Lift lifts
        // the hammer.
        pen.Painted(Dark).Smooth(70).Tube(6, (Vector3.Zero, 0.09f), (HammerHead, 0.09f));
        pen.At(0.5f, 0, 0).Ball(Steel, 0.19f, 8);
        var head = pen.At(HammerHead);
        head.Block(Wine, 0.6f, 0.6f, 0.7f);
        head.Block(Gold, 0.66f, 0.66f, 0.16f, 0.04f);
        head.Around(2).At(0, 0, 0.42f).Block(Steel, 0.72f, 0.72f, 0.3f, 0.08f);
        head.Turned(0, 0, -90).At(0, 0.32f, 0).Spike(Gold, 0.12f, 0.22f);
    }
}

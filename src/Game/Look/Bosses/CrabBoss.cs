/*
 * Describes the crab boss as a tree of limbs, each with a joint, a drawing method and a pose
 * worked out from the current moment. BossRig takes Design, turns each limb into a model and poses
 * them all as time passes. Sweep, Lift and Gape share one clock and move the claws together, so
 * their keys have to be retimed as a set. When idle the swing time stays 0, so their first values
 * are also the resting pose.
 */
using static Teetotum.Game.Look.BossKit;

namespace Teetotum.Game.Look;

/// <summary>A grinning hermit crab who claps his claws shut in front, and then flings them round behind.</summary>
internal static class CrabBoss
{
    /// <summary>
    /// Ends each curve, but the keys before it are absolute times and must stay below it. BossRig
    /// fits round(3 / 1.6) = 2 breaths into a round.
    /// </summary>
    private const float Seconds = 3;
    /// <summary>
    /// The lift in degrees at rest, and the zero point for the body's tilt in Rear.
    /// </summary>
    private const float Brandished = 30;

    private static readonly Paint Shell = Paint.Gloss(0xFF4A3D), Belly = Paint.Gloss(0xFFB48F);

    /// <summary>Degrees from straight out to the side, towards the front.</summary>
    private static readonly Curve Sweep = new(
        (0, 25), (0.5f, -25), (0.62f, -28), (0.9f, 72), (1.25f, 68),
        (1.6f, 45), (1.95f, 62), (2.05f, 62), (2.42f, -70), (2.55f, -68), (Seconds, 25));

    /// <summary>
    /// Degrees by which the claws are raised. They are level from 0.72 to 1.25 and from 2.1 to
    /// 2.55, which covers the clap at 0.9 and the end of the backward fling at 2.42.
    /// </summary>
    private static readonly Curve Lift = new(
        (0, Brandished), (0.45f, 44), (0.72f, 0), (1.25f, 0),
        (1.8f, Brandished), (2.1f, 0), (2.55f, 0), (2.85f, Brandished), (Seconds, Brandished));

    /// <summary>
    /// Degrees by which the pincers stand open. They snap shut between 0.8 and 0.9, just as Sweep
    /// reaches 72, and again at 2.42, when it reaches -70.
    /// </summary>
    private static readonly Curve Gape = new(
        (0, 28), (0.5f, 48), (0.8f, 48), (0.9f, 0), (1.02f, 26), (1.12f, 0),
        (1.4f, 0), (2, 48), (2.32f, 48), (2.42f, 0), (2.6f, 0), (Seconds, 28));

    /// <summary>
    /// The claws hang from the legs and not from the body, so Rear's tilt does not carry their hit
    /// boxes with it.
    /// </summary>
    public static BossDesign Design { get; } = new(
        "Crab", Seconds, new Limb(default, Legs, now => new(Yaw: 4 * now.Sway(times: 2)),
        new Limb(new(0, 0.78f, 0), Body, Rear,
            Eye(side: 1),
            Eye(side: -1),
            new Limb(new(0, 0.3f, 0.42f), Conch, now => new(Pitch: 22, Roll: 4 * now.Sway(0.2f)))),
        Claw(side: 1),
        Claw(side: -1)));

    /// <summary>
    /// Tilts back by 0.3 * (44 - 30) = 4.2 degrees as the claws rise, and forward by 9 when they
    /// are level.
    /// </summary>
    private static Stance Rear(Moment now) => new(
        Pitch: 0.3f * (Lift.Evaluate(now.Swing) - Brandished),
        Roll: 3 * now.Sway(),
        Shift: new(0, 0.03f * now.Sway(times: 2), 0));

    private static Limb Eye(int side) => new(
        new(0.3f * side, 0.35f, -0.2f),
        pen => EyeOnStalk(pen.Scaled(side, 1, 1)),
        now => new(Roll: -8 * side + 7 * now.Sway(0.2f + 0.08f * side)));

    private static Limb Claw(int side) => new(
        new(0, 0.48f, 0),
        pen => Palm(pen.Scaled(side, 1, 1)),
        now => new(Yaw: side * Sweep.Evaluate(now.Swing), Roll: side * (Lift.Evaluate(now.Swing) + 2 * now.Sway(0.25f * side))),
        Pincer(side))
    {
        // The pen mirrors only the mesh, so the centre takes the side itself. With Sweep at 72
        // degrees it lies 1.55 * cos 72 = 0.48 from the midline, in front of the crab.
        Edge = (BodyShape.Box(1, 0.6f, 0.75f), new(1.55f * side, 0, 0)),
    };

    private static Limb Pincer(int side) => new(
        new(1.42f * side, 0, -0.16f),
        pen => Finger(pen.Scaled(side, 1, 1), 0.17f),
        now => new(Yaw: side * (Gape.Evaluate(now.Swing) + 6 * now.Sway(times: 2))));

    private static void Legs(MeshBuilder pen)
    {
        for (var leg = 0; leg < 3; leg++)
        {
            pen.Mirrored().Turned(0, 48 - 45 * leg, 0).Painted(Wine).Smooth(80)
                .Tube(5, (new(0.4f, 0.5f, 0), 0.11f), (new(0.92f, 0.46f, 0), 0.13f), (new(1.08f, 0, 0), 0.02f));
        }
    }

    private static void Body(MeshBuilder pen)
    {
        pen.Scaled(1, 1, 0.82f).Smooth().Lathe(16,
            new(0, -0.48f, Belly), new(0.62f, -0.4f), new(0.9f, -0.14f, Shell), new(0.92f, 0.08f),
            new(0.74f, 0.34f), new(0.4f, 0.48f), new(0, 0.52f));
        for (var spike = 0; spike < 3; spike++)
            pen.Mirrored().Turned(0, 12 - 26 * spike, 0).At(0.74f, 0.24f, 0).Turned(0, 0, -48).Spike(Bone, 0.11f, 0.3f);

        var face = pen.At(0, 0.13f, -0.58f).Face(36);
        // Plate adds the left half. The two points at x = 0 equal their mirror images and are
        // dropped, so the outline has 10 points.
        Vector2[] grin =
            [new(0, 0.12f), new(0.3f, 0.15f), new(0.56f, 0.25f), new(0.48f, -0.05f), new(0.26f, -0.22f), new(0, -0.26f)];
        face.At(0, -0.2f, 0).Scaled(1.14f, 1, 1.3f).Plate(Shell, 0.36f, 0.03f, grin);
        face.At(0, 0.16f, 0).Plate(Hollow, 0.01f, 0, grin);
        var teeth = face.Mirrored().At(0, 0.18f, 0).Painted(Bone);
        teeth.Fill([new(0, 0.12f), new(0.2f, 0.14f), new(0.1f, -0.04f)]);
        teeth.Fill([new(0.22f, 0.14f), new(0.47f, 0.21f), new(0.36f, -0.08f)]);
        teeth.Fill([new(0.1f, -0.24f), new(0.28f, -0.2f), new(0.21f, -0.07f)]);
    }

    private static void EyeOnStalk(MeshBuilder pen)
    {
        pen.Painted(Shell).Smooth(70).Cone(0.11f, 0.35f, 6, topRadius: 0.08f);
        var eye = pen.At(0, 0.45f, 0).Face(46);
        eye.Ball(Bone, 0.27f, 14);
        eye.At(-0.03f, 0.24f, -0.04f).Scaled(1, 0.5f, 1.15f).Ball(Hollow, 0.1f, 10);
        eye.At(-0.02f, 0.1f, 0.19f).Turned(0, -34, 0).Block(Wine, 0.6f, 0.34f, 0.17f, 0.05f);
    }

    private static void Conch(MeshBuilder pen)
    {
        var band = Paint.Gloss(0xD9A3FF);
        pen.Smooth(70).Lathe(14,
            new(0.5f, -0.1f, Violet), new(0.66f, 0.18f), new(0.52f, 0.42f, band), new(0.42f, 0.46f, Violet), new(0.46f, 0.62f),
            new(0.33f, 0.78f, band), new(0.24f, 0.81f, Violet), new(0.25f, 0.96f), new(0, 1.3f));
        pen.Around(6).At(0.58f, 0.24f, 0).Turned(0, 0, -62).Spike(Gold, 0.1f, 0.28f);
    }

    private static void Palm(MeshBuilder pen)
    {
        pen.Painted(Wine).Smooth(70).Tube(6, (new(0.55f, 0, 0), 0.13f), (new(1.1f, 0, 0), 0.16f));
        pen.At(1.33f, 0, 0.03f).Scaled(1, 0.8f, 1).Ball(Shell, 0.39f, 12);
        pen.At(1.3f, 0.27f, 0.08f).Spike(Bone, 0.09f, 0.2f);
        // The negative z flips the fixed finger, so that its curl and its tooth face the pincer.
        Finger(pen.At(1.42f, 0, 0.18f).Scaled(1.1f, 1, -1), 0.24f);
    }

    /// <summary>Curls towards +z, with its teeth on that side.</summary>
    private static void Finger(MeshBuilder pen, float radius)
    {
        pen.Painted(Shell).Smooth(70).Tube(7,
            (Vector3.Zero, radius), (new(0.25f, 0, -0.08f), radius),
            (new(0.48f, 0, -0.02f), radius * 0.65f), (new(0.66f, 0, 0.17f), 0));
        pen.At(0.36f, 0, radius * 0.5f - 0.06f).Turned(90, 0, 0).Spike(Bone, 0.08f, 0.18f);
    }
}

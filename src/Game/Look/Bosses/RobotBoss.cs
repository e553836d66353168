/*
 * Describes a boss as a tree of limbs whose stances come from curves over the attack. The attack
 * is a row of equal blows: the arm's height and thrust are timed within one blow and repeat, while
 * the aim runs on through the whole attack. Turret, sleeve, piston and saw form a chain, so the
 * saw gathers the movement of all four. The chest and head hang from the root instead and do not
 * turn with the arm.
 */
using static Teetotum.Game.Look.BossKit;

namespace Teetotum.Game.Look;

/// <summary>A robot on tracks who swivels his arm, takes aim, and stabs a spinning saw at each corner in turn.</summary>
internal static class RobotBoss
{
    /// <summary>
    /// Lift and Thrust are read at the swing modulo this, so each must end on the value it starts
    /// with, or the arm would jump between blows.
    /// </summary>
    private const float BlowSeconds = 1.3f;
    private const float Raised = 42;

    /// <summary>How far round the saw is dragged while it is out, in degrees.</summary>
    private const float Drag = 70;

    private static readonly Paint Hazard = Paint.Gloss(0xFFC21F);

    /// <summary>Where each blow starts. The last is the first again, two turns on.</summary>
    private static readonly float[] Bearings = [10, 100, 280, 550, 730];

    // These are timed within one blow.
    private static readonly Curve Lift = new(
        (0, Raised), (0.15f, Raised + 12), (0.32f, 0), (0.68f, 0), (0.85f, Raised), (BlowSeconds, Raised));

    /// <summary>
    /// Distance along the sleeve. It draws back 0.28, then holds 0.2 out from 0.34 to 0.66 s, while
    /// Lift keeps the arm level.
    /// </summary>
    private static readonly Curve Thrust = new(
        (0, 0), (0.18f, -0.28f), (0.34f, 0.2f), (0.66f, 0.2f), (0.85f, 0), (BlowSeconds, 0));

    /// <summary>
    /// Each bearing is held for 0.3 s, dragged through by 0.68 s, and left for the next. The second
    /// blow holds 100 from 1.3 to 1.6 s, reaches 170 at 1.98 s and arrives at 280 at 2.6 s. The
    /// fifth bearing only gives the attack its end: 730 at 5.2 s, the same heading as 10. Bearings
    /// must stay above this, as it is read at once.
    /// </summary>
    private static readonly Curve Aim = new([.. Bearings.SelectMany((bearing, blow) => new[]
    {
        (blow * BlowSeconds, bearing), (blow * BlowSeconds + 0.3f, bearing), (blow * BlowSeconds + 0.68f, bearing + Drag),
    })]);

    public static BossDesign Design { get; } = new("Robot", 4 * BlowSeconds, new Limb(default, Tracks, _ => default,
        new Limb(new(0, 0.55f, 0), Turret, now => new(Yaw: Aim.Evaluate(now.Swing)),
            new Limb(new(0.72f, 0, 0), Sleeve, now => new(Roll: Lift.Evaluate(now.Swing % BlowSeconds)),
                new Limb(new(0.7f, 0, 0), Piston, now => new(Shift: new(Thrust.Evaluate(now.Swing % BlowSeconds), 0, 0)),
                    new Limb(default, Saw, now => new(Yaw: 3 * 360 * now.Breaths)))
                {
                    // Belongs to the piston, not the saw, so the box follows the thrust but does
                    // not spin with the blade.
                    Edge = (BodyShape.Box(1, 0.4f, 1), default),
                })),
        new Limb(new(0, 0.72f, 0), Chest, now => new(Shift: new(0, 0.015f * now.Sway(times: 6), 0)),
            new Limb(new(0, 0.82f, 0.05f), Head, Peer,
                new Limb(new(0.36f, 0.4f, 0.1f), Aerial, now => new(Roll: -12 + 14 * now.Sway(0.2f, times: 2)))))));

    /// <summary>He glances after the saw and recoils as it strikes.</summary>
    private static Stance Peer(Moment now) => new(
        Pitch: 26 + 30 * Thrust.Evaluate(now.Swing % BlowSeconds),
        Yaw: 10 - 18 * float.CosPi(Aim.Evaluate(now.Swing) / 180),
        Roll: 4 * now.Sway());

    private static void Tracks(MeshBuilder pen)
    {
        var track = pen.Mirrored().At(0.56f, 0.2f, -0.05f);
        track.Block(Dark, 0.44f, 0.4f, 1.6f, 0.12f);
        for (var tread = -2; tread <= 2; tread++)
            track.At(0, 0.02f, 0.34f * tread).Block(Steel.Darker(0.3f), 0.48f, Math.Abs(tread) == 2 ? 0.3f : 0.4f, 0.12f, 0);
        pen.At(0, 0.25f, 0).Block(Wine, 0.8f, 0.3f, 1.3f);
    }

    private static void Turret(MeshBuilder pen)
    {
        pen.Lathe(16, new(0.74f, -0.13f, Hazard, Dark), new(0.76f, 0.08f), new(0.6f, 0.18f), new(0, 0.18f));
        // Covers the shoulder, so it must match the joint of the Sleeve limb in Design.
        pen.At(0.72f, 0, 0).Ball(Red, 0.24f, 8);
    }

    private static void Sleeve(MeshBuilder pen) => pen.At(0.16f, 0.1f, 0).Block(Violet, 0.36f, 0.3f, 0.3f);

    private static void Piston(MeshBuilder pen)
    {
        // Reaches back 0.7 to the shoulder. At full thrust its rear end is 0.2 out, still hidden
        // in the sleeve, which spans -0.02 to 0.34.
        pen.At(-0.34f, 0.14f, 0).Block(Dark, 0.72f, 0.1f, 0.16f, 0);
        pen.At(0, -0.1f, 0).Painted(Hazard).Cone(0.17f, 0.32f, 8, topRadius: 0.13f);
    }

    private static void Saw(MeshBuilder pen)
    {
        const int teeth = 10;
        // Integer division gives both points of a pair the same angle: i = 2 and 3 lie at 36
        // degrees, at radius 0.48 and 0.66. Each tooth thus has one radial edge and one sloping
        // one.
        var blade = Enumerable.Range(0, 2 * teeth).Select(i => Outline.Polar(i % 2 == 0 ? 0.48f : 0.66f, 360f * (i / 2) / teeth));
        pen.At(0, -0.04f, 0).Painted(Steel.Lighter(0.4f)).Faceted().Extrude([.. blade], 0.08f);
        pen.Lathe(8, new(0.38f, 0.04f, Red, Red, Red, Bone), new(0, 0.08f));
    }

    private static void Chest(MeshBuilder pen)
    {
        pen.Lathe(10, new(0.58f, 0, Violet), new(0.6f, 0.25f), new(0.36f, 0.42f, Steel), new(0.2f, 0.6f));
        pen.At(0, 0.16f, -0.56f).Ball(Glare, 0.13f, 8);
        pen.Mirrored().At(0.52f, 0.1f, 0.45f).Turned(16, 0, -22)
            .Lathe(7, new(0.11f, 0, Steel), new(0.11f, 0.95f, Gold), new(0.17f, 1), new(0.17f, 1.16f, Hollow), new(0, 1.1f));
    }

    private static void Head(MeshBuilder pen)
    {
        pen.Block(Red, 1.3f, 0.9f, 0.8f, 0.13f);
        pen.Mirrored().At(0.64f, 0, 0).Turned(0, 0, -90)
            .Lathe(8, new(0.24f, 0, Violet), new(0.22f, 0.12f, Steel), new(0.1f, 0.13f), new(0, 0.32f));
        pen.At(-0.12f, 0.44f, 0.05f).Smooth(70)
            .Lathe(8, new(0.22f, 0, Dark), new(0.2f, 0.07f, Ember), new(0.16f, 0.24f, Glare), new(0, 0.32f));

        // The head is 0.8 deep about its centre, so its front is at z -0.4.
        var face = pen.At(0, 0, -0.4f).Face(0);
        face.At(0, 0, 0.09f).Painted(Hollow).Extrude(Outline.RoundedRectangle(1.04f, 0.46f, 0.1f, 2), 0.03f);
        face.Mirrored().At(0.26f, 0.04f, 0.07f).Scaled(0.4f).Scowl(Glare);
        face.At(0, 0.03f, -0.3f).Block(Dark, 0.98f, 0.16f, 0.27f, 0.03f);
        // The jaw's surface is at 0.03 + 0.08 = 0.11, so teeth at 0.115 lie just proud of it.
        for (var tooth = -2; tooth <= 2; tooth++)
            face.At(0.175f * tooth, 0.115f, -0.3f).Painted(Bone).Quad(0.135f, 0.17f);
    }

    private static void Aerial(MeshBuilder pen)
    {
        pen.Painted(Steel).Cylinder(0.035f, 0.4f, 4);
        pen.At(0, 0.45f, 0).Ball(Glare, 0.1f, 6);
    }
}

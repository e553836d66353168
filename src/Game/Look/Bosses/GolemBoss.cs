/*
 * Describes the golem boss as a tree of limbs, which BossRig turns into models and poses for the
 * current moment. Whirl and Effort drive the attack: the belt swings the flail round while the
 * boulder, on a branch of its own, leans, roars and throws up the arms. Only the flail carries a
 * weapon edge. Both curves are 0 at a swing time of 0, which gives the idle pose, and the round
 * ends in that same pose so that it can loop.
 */
using static Teetotum.Game.Look.BossKit;

namespace Teetotum.Game.Look;

/// <summary>A one-eyed heap of hot rock who throws up his fists and whirls a ball and chain round his hips.</summary>
internal static class GolemBoss
{
    private const float Seconds = 3.2f;
    private const float RestingAngle = 35, BallRadius = 0.36f;

    private static readonly Paint Rock = Paint.Matt(0x94489E), PaleRock = Paint.Matt(0xC46FBE), DarkRock = Paint.Matt(0x4F2A66);
    /// <summary>
    /// Must stay above Design, which copies it while the class initialises: static initialisers run
    /// from top to bottom, and below Design it would still be (0, 0, 0) when the weapon edge is
    /// made.
    /// </summary>
    private static readonly Vector3 BallCentre = new(1.66f, 0, 0);

    /// <summary>A tug backward, and two turns.</summary>
    private static readonly Curve Whirl = new(
        (0, 0), (0.2f, 0), (0.7f, -40), (1.15f, 90), (2.1f, 600), (2.7f, 720), (Seconds, 720));

    /// <summary>From 0 at rest to 1 at full speed, when the chain is all paid out.</summary>
    private static readonly Curve Effort = new((0, 0), (0.3f, 0), (1.1f, 1), (2.2f, 1), (2.8f, 0), (Seconds, 0));

    /// <summary>
    /// The flail shifts within the turning belt, so pulling it in by 0.3 is towards the hips at any
    /// angle. At rest the ball is 1.66 - 0.3 = 1.36 from the middle.
    /// </summary>
    public static BossDesign Design { get; } = new("Golem", Seconds, new Limb(default, Feet, _ => default,
        new Limb(new(0, 0.48f, 0), Belt, now => new(Yaw: RestingAngle + Whirl.Evaluate(now.Swing)),
            new Limb(default, Flail, now => new(Shift: (1 - Effort.Evaluate(now.Swing)) * new Vector3(-0.3f, -0.06f, 0)))
            {
                Edge = (BodyShape.Sphere(BallRadius + 0.08f), BallCentre),
            }),
        new Limb(new(0, 0.55f, 0), Boulder, Gyrate,
            new Limb(new(0, 0.42f, -0.52f), Jaw, Roar),
            Arm(side: 1),
            Arm(side: -1))));

    /// <summary>He leans away from the ball.</summary>
    private static Stance Gyrate(Moment now)
    {
        // With Effort at 1 and Whirl at 90 the angle is 125 degrees, so the lean is about (-5.2,
        // 7.4), which gives a pitch of 19.4 and a roll of -5.2.
        var lean = Outline.Polar(9 * Effort.Evaluate(now.Swing), RestingAngle + Whirl.Evaluate(now.Swing));
        return new(Pitch: 12 + lean.Y, Roll: lean.X, Shift: new(0, 0.035f * now.Sway(), 0));
    }

    private static Stance Roar(Moment now)
    {
        var effort = Effort.Evaluate(now.Swing);
        return new(Pitch: -14 * effort, Shift: new(0, 0.025f * now.Sway(0.2f) - 0.08f * effort, 0));
    }

    /// <summary>
    /// The arms hang 12 degrees below level at rest and rise to 62 above it at full effort; the
    /// side mirrors both angles.
    /// </summary>
    private static Limb Arm(int side) => new(
        new(0.78f * side, 0.85f, 0.05f),
        pen => Fist(pen.Scaled(side, 1, 1)),
        now => new(Yaw: 22 * side, Roll: side * (float.Lerp(-12, 62, Effort.Evaluate(now.Swing)) + 5 * now.Sway(0.15f))));

    private static void Stone(MeshBuilder pen, Paint paint, float radius) =>
        pen.Painted(paint).Faceted().Turned(12, 20, 8).Sphere(radius, 6);

    /// <summary>
    /// A block is centred on its pen, so a height of 0.34 raised by 0.17 puts the soles on the
    /// floor.
    /// </summary>
    private static void Feet(MeshBuilder pen) =>
        pen.Mirrored().At(0.42f, 0.17f, -0.28f).Turned(0, -20, 0).Block(Rock, 0.55f, 0.34f, 0.85f, 0.12f);

    private static void Belt(MeshBuilder pen)
    {
        pen.Lathe(
            12, new(0.6f, -0.14f, Wine), new(0.78f, -0.12f), new(0.78f, 0.1f, Red), new(0.62f, 0.14f, Ember), new(0, 0.16f));
        pen.Around(6).At(0.76f, 0, 0).Turned(0, 0, -90).Spike(Gold, 0.1f, 0.15f);
    }

    private static void Flail(MeshBuilder pen)
    {
        var chain = pen.Painted(Steel).Smooth();
        for (var link = 0; link < 3; link++)
            chain.At(0.84f + 0.2f * link, 0, 0).Turned(90 * link, 0, 0).Scaled(1.3f, 1, 1).Torus(0.09f, 0.04f, 6, 4);

        var ball = pen.At(BallCentre);
        ball.Ball(Red, BallRadius, 12);
        ball.At(0, BallRadius - 0.03f, 0).Spike(Steel, 0.11f, 0.24f);
        ball.Around(5).Turned(0, 0, -55).At(0, BallRadius - 0.03f, 0).Spike(Steel, 0.11f, 0.24f);
        // 36 degrees is half of the 72 between five spikes, so this lower ring fills the gaps of
        // the one above.
        ball.Turned(0, 36, 0).Around(5).Turned(0, 0, -105).At(0, BallRadius - 0.03f, 0).Spike(Steel, 0.11f, 0.24f);
    }

    private static void Boulder(MeshBuilder pen)
    {
        pen.Turned(0, 22.5f, 0).Scaled(1, 1, 0.9f).Faceted().Lathe(8,
            new(0.5f, 0, DarkRock), new(0.76f, 0.3f, Ember), new(0.78f, 0.36f, Rock),
            new(0.86f, 0.75f, Rock, PaleRock), new(0.6f, 1.3f, PaleRock), new(0, 1.45f));
        var face = pen.At(0, 0.98f, -0.58f).Face(32);
        face.Painted(Hollow).Extrude(Outline.Circle(0.36f, 8), 0.07f);
        face.At(0, 0.06f, 0).Scaled(1, 0.5f, 1).Ball(Glare, 0.29f, 12);
        face.At(0, 0.19f, -0.02f).Scaled(0.5f, 0.25f, 1).Ball(Hollow, 0.17f, 8);
        face.At(0, -0.12f, 0).Plate(DarkRock, 0.35f, 0.04f,
            new(0, 0.32f), new(0.5f, 0.54f), new(0.58f, 0.33f), new(0, 0.12f));
        pen.Painted(Ember).Tube(4,
            (new(0.02f, 1.34f, -0.46f), 0.05f), (new(0.16f, 1.38f, -0.28f), 0.045f),
            (new(-0.06f, 1.43f, -0.14f), 0.04f), (new(0.04f, 1.46f, 0.05f), 0));
        // Part of the boulder and not of the jaw, so the glow stays put and shows more as Roar
        // lowers the jaw by 0.08 and tips it 14 degrees.
        pen.At(0, 0.52f, -0.62f).Block(Ember, 0.86f, 0.22f, 0.3f, 0);

        var crystal = Paint.Glowing(0xFF3D6E, 0.45f);
        for (var i = -2; i <= 2; i++)
        {
            // From the middle outward the crystals sit at 1.25, 1.19 and 1.01, scaled by 1, 0.84
            // and 0.68 and tilted by 0, 20 and 40 degrees.
            pen.At(0.2f * i, 1.25f - 0.06f * i * i, 0.22f).Turned(18, 0, -20 * i).Scaled(1 - 0.16f * Math.Abs(i)).Faceted()
                .Lathe(5, new(0.12f, 0, crystal), new(0.2f, 0.42f, crystal.Lighter(0.35f)), new(0, 0.78f));
        }
    }

    private static void Jaw(MeshBuilder pen)
    {
        pen.At(0, -0.08f, -0.14f).Block(PaleRock, 1.08f, 0.28f, 0.56f, 0.09f);
        pen.At(0, 0.065f, -0.16f).Painted(Ember).Quad(0.8f, 0.26f);
        pen.Mirrored().At(0.4f, 0.04f, -0.3f).Turned(0, 0, -12).Spike(Bone, 0.11f, 0.38f);
        pen.Mirrored().At(0.13f, 0.04f, -0.33f).Spike(Bone, 0.08f, 0.17f);
    }

    private static void Fist(MeshBuilder pen)
    {
        Stone(pen.At(0.05f, 0.08f, 0), DarkRock, 0.36f);
        pen.At(0.32f, 0, -0.05f).Ball(Ember, 0.19f, 6);
        var fist = pen.At(0.58f, 0, -0.12f).Turned(0, 25, 0);
        fist.Block(Rock, 0.46f, 0.5f, 0.56f, 0.11f);
        // The fist ends at 0.46 / 2 = 0.23 and a knuckle at 0.22 + 0.1 = 0.32, so each stands out
        // by 0.09.
        for (var knuckle = -1; knuckle <= 1; knuckle++)
            fist.At(0.22f, 0.1f, 0.18f * knuckle).Block(PaleRock, 0.2f, 0.34f, 0.16f, 0.04f);
    }
}

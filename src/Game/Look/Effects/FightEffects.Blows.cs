/*
 * Builds the particle effects that any fight can call for. Each public method returns a new scene
 * object made from a fixed list of particle styles, which are set up once and shared by every
 * call. The confetti is the exception in shape: it holds six cannons, each with its own emitter
 * and a delay that depends on its pair.
 */
using static Teetotum.Game.Look.Particles;

namespace Teetotum.Game.Look;

// What happens in any fight: arrivals, hits, losses and the win.
public static partial class FightEffects
{
    /// <summary>
    /// Offsets are cleared so that all three styles burst from the object's own position, the point
    /// of contact.
    /// </summary>
    private static readonly ParticleStyle[] SparkStyles =
    [
        Streaks(6, 8, Yellow, Orange, Colour.White) with { Offset = default },
        Flash(ParticleSprite.Star, Yellow, 1.25f, 0.16f) with { Offset = default },
        Flash(ParticleSprite.Star, Colour.White, 0.8f, 0.13f) with { Offset = default },
    ];

    private static readonly ParticleStyle[] PoofStyles =
    [
        Shockwave(Colour.White, 2.4f),
        Clouds(11, 4, Colour.White, Colour.Hex(0xDDE8FF)),
        Flash(ParticleSprite.Puff, Colour.White, 1.5f, 0.24f),
        Tossed(ParticleSprite.Star, 7, Yellow, Cyan),
    ];

    private static readonly ParticleStyle[] KnockoutStyles =
    [
        Shockwave(Yellow.Lighter(0.6f), 3, 0.32f),
        Clouds(7, 3.5f, Palette.Quiet.Top, Palette.Caption),
        Tossed(ParticleSprite.Shard, 7, Colour.White, Palette.Danger.Top, Orange),
        Streaks(9, 12, Colour.White, Yellow),
        Flash(ParticleSprite.Star, Orange, 2.6f, 0.22f),
        Flash(ParticleSprite.Star, Colour.White, 1.8f, 0.2f),
        Tossed(ParticleSprite.Star, 4, Yellow) with { Size = (0.55f, 0.7f) },
    ];

    /// <summary>
    /// Has no delay of its own; Cannon copies it with one for each pair. The size stays full
    /// through most of the life and then drops to 0, so the paper shrinks away instead of vanishing
    /// at once.
    /// </summary>
    private static readonly ParticleStyle Paper = new()
    {
        Burst = 45,
        Life = (1.7f, 2.4f),
        Shape = EmissionShape.Fountain,
        Cone = 38,
        Radius = 0.2f,
        Speed = (5, 17),
        Drag = 2.6f,
        Gravity = 4.5f,
        Sprite = ParticleSprite.Confetti,
        Pose = ParticlePose.Fluttering,
        Size = (0.2f, 0.32f),
        SizeOverLife = [1, 1, 1, 1, 1, 0],
        Spin = (200, 520),
        Colours = [Yellow, Cyan, Palette.Gain, Colour.Hex(0xFF5C8A), Orange, Colour.White, Palette.Offer.Top],
        ColourOverLife = [Colour.White],
    };

    /// <summary>Centred on the point of contact, and gone in 0.4 s.</summary>
    public static SceneObject Spark() => Emitting(nameof(Spark), SparkStyles);

    /// <summary>A top arrives, or two merge.</summary>
    public static SceneObject Poof() => Emitting(nameof(Poof), PoofStyles);

    public static SceneObject Knockout() => Emitting(nameof(Knockout), KnockoutStyles);

    /// <summary>Centred on the middle of the arena: three pairs of cannons fire in turn from its sides. Over in 3 s.</summary>
    public static SceneObject Confetti() => new SceneObject(nameof(Confetti)).Holding(
        [.. from pair in Enumerable.Range(0, 3) from side in Enumerable.Range(0, 2) select Cannon(pair, 2 * side - 1)]);

    /// <summary>
    /// The side is -1 or 1 and mirrors both the position and the 30 degree lean, which tips each
    /// cannon inwards. Pairs 0, 1 and 2 stand at z -4.8, -1 and 2.8 and fire at 0, 0.18 and 0.36 s.
    /// The last paper is gone by 0.36 + 2.4 = 2.76 s, within the 3 s promised above.
    /// </summary>
    private static SceneObject Cannon(int pair, int side)
    {
        var delay = 0.18f * pair;
        return Emitting(nameof(Cannon), [Paper with { Delay = delay }, Clouds(5, 3, Colour.White) with { Delay = delay }])
            .Placed(3.6f * side, 0.3f, 3.8f * pair - 4.8f).Turned(0, 0, 30 * side);
    }
}

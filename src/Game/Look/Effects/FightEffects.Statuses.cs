/*
 * Builds the looks that stay on a fighter while a state lasts. The three effects each wrap a
 * shared static style array in a fresh emitter, and Frenzy and Freeze also hold models posed
 * through Playing. Showing an object again therefore restarts its poses from share 0, while styles
 * and meshes are reused between calls.
 */
using static Teetotum.Game.Look.Particles;

namespace Teetotum.Game.Look;

// The states that a fighter can be in. Their effects last until they are hidden.
public static partial class FightEffects
{
    private static readonly ParticleStyle[] FrenzyStyles =
    [
        Underglow(Red.Faded(0.8f)),
        Rising(ParticleSprite.Shard, 14, Endless, Red, Yellow)
            with { Speed = (3, 4), Life = 0.3f, Stretch = 0.1f, Size = 0.28f },
    ];

    /// <summary>
    /// The shards come as one burst, but the stars keep coming, and with a Speed of 0 they appear
    /// overhead without being launched.
    /// </summary>
    private static readonly ParticleStyle[] FreezeStyles =
    [
        Tossed(ParticleSprite.Shard, 8, Colour.White, Cyan),
        Rising(ParticleSprite.Star, 3, Endless, Colour.White)
            with { Offset = new(0, 1.15f, 0), Speed = 0, Size = (0.4f, 0.6f) },
    ];

    /// <summary>
    /// Negative gravity pulls the flames upward. Keep this field above FireStyles: static fields
    /// are initialised in the order written, and that array reads this one.
    /// </summary>
    private static readonly ParticleStyle Flames = new()
    {
        Burst = 4,
        Rate = 28,
        Life = (0.35f, 0.5f),
        Shape = EmissionShape.Fountain,
        Radius = 0.5f,
        Offset = new(0, 0.6f, 0.4f),
        Speed = (0.6f, 1.6f),
        Gravity = -7,
        IsLocal = true,
        Sprite = ParticleSprite.Flame,
        Pose = ParticlePose.Upright,
        Size = (0.7f, 1),
        SizeOverLife = [0.5f, 1, 0.7f, 0.1f],
        ColourOverLife = [Orange, Colour.Hex(0xFF6A1A), Colour.Hex(0xF0302A)],
    };

    /// <summary>
    /// Clouds gets a burst of 0, so the smoke comes only from its Rate of 6. The second Flames is a
    /// smaller, paler core.
    /// </summary>
    private static readonly ParticleStyle[] FireStyles =
    [
        Underglow(Orange.Faded(0.55f)),
        Clouds(0, 0.4f, Palette.Ink.Faded(0.6f))
            with { Rate = 6, Offset = new(0, 1.5f, 0.1f), Gravity = -14, Size = (0.4f, 0.6f) },
        Flames,
        Flames with
        {
            Rate = 18,
            Radius = 0.35f,
            Life = (0.25f, 0.36f),
            Size = (0.55f, 0.75f),
            ColourOverLife = [Yellow.Lighter(0.6f), Yellow, Orange],
        },
    ];

    /// <summary>
    /// A share of 0.25 gives 90 degrees, and 360 meets 0 again, so the endless loop shows no jump.
    /// </summary>
    public static SceneObject Frenzy() => Emitting(nameof(Frenzy), FrenzyStyles).Holding(
        Light(EffectMeshes.Whirl).Placed(0, 0.4f, 0)
            .Playing(0.45f, (whirl, share) => whirl.Turned(0, 360 * share, 0), Tween.Forever));

    public static SceneObject Freeze() => Emitting(nameof(Freeze), FreezeStyles).Holding(
        Light(EffectMeshes.IceBlock).Playing(0.2f, Sprout), Inked(EffectMeshes.Icicles).Playing(0.32f, Sprout));

    public static SceneObject OnFire() => Emitting(nameof(OnFire), FireStyles);

    /// <summary>Turns a top into a ghost of itself.</summary>
    public static Material CloneMaterial() =>
        new() { Dye = Cyan, IsUnlit = true, Flash = 0.25f, Tint = Colour.White.Faded(0.78f) };

    /// <summary>
    /// Playing runs linearly, so the easing is applied here: the scale starts at 0, overshoots 1
    /// and settles on it.
    /// </summary>
    private static void Sprout(Model model, float share) => model.Scaled(Ease.OutBack.At(share));
}

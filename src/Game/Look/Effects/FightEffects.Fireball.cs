/*
 * Builds the three stages of a fireball: the ball, the trail it leaves and the explosion. Ball and
 * trail are separate objects that emit at a steady rate, so the caller moves and hides both, while
 * the explosion is a set of bursts staggered by short delays. Styles are shared and varied by
 * copying them.
 */
using static Teetotum.Game.Look.Particles;

namespace Teetotum.Game.Look;

public static partial class FightEffects
{
    private static readonly Colour Ember = Colour.Hex(0xFF4A1F);

    private static readonly ParticleStyle FireballTail = new()
    {
        Rate = 110,
        Life = (0.22f, 0.34f),
        Radius = 0.2f,
        Speed = (0.3f, 1.2f),
        Sprite = ParticleSprite.Puff,
        Size = (1.1f, 1.5f),
        SizeOverLife = [1, 0.8f, 0.5f, 0.1f],
        Spin = (80, 240),
        ColourOverLife = [Yellow, Orange, Ember],
    };

    /// <summary>
    /// The first style is smoke, copied from the fire. It starts at size 0 and swells while the
    /// fire puffs left at the same spot, which live 0.34 s at most, burn out.
    /// </summary>
    private static readonly ParticleStyle[] FireballTrailStyles =
    [
        FireballTail
            with
            {
                Rate = 45, Life = (0.5f, 0.8f), SizeOverLife = [0, 0.3f, 0.7f, 0.5f, 0], ColourOverLife = [Palette.Quiet.Lip],
            },
        FireballTail,
    ];

    /// <summary>
    /// At 30 a second and 0.15 s each, four or five glows overlap at a time, which keeps the light
    /// steady.
    /// </summary>
    private static readonly ParticleStyle[] FireballStyles =
    [
        Underglow(Orange) with { Rate = 30, Life = 0.15f, Offset = default, Pose = default, Size = 3.2f },
    ];

    /// <summary>
    /// The smoke and the second ring start 0.1 and 0.08 s late, so the flash and flames are seen
    /// first.
    /// </summary>
    private static readonly ParticleStyle[] FireballExplosionStyles =
    [
        Underglow(Ember) with { Rate = 0, Life = 0.7f, Size = 11 },
        Shockwave(Yellow, 15, 0.55f),
        Shockwave(Orange, 8, 0.5f) with { Delay = 0.08f },
        Clouds(12, 10, Palette.Ink.Lighter(0.15f), Palette.Quiet.Lip)
            with { Delay = 0.1f, Life = (0.6f, 0.85f), Size = (1.1f, 1.5f) },
        Clouds(14, 9, Orange, Ember) with { Size = (1.3f, 1.9f) },
        Clouds(7, 3.5f, Yellow) with { Offset = Waist, Size = (1.4f, 1.9f), Life = (0.35f, 0.5f) },
        Tossed(ParticleSprite.Flame, 16, Yellow, Orange) with { Speed = (7, 12), Size = (0.5f, 0.8f) },
        Streaks(20, 30, Yellow, Colour.White),
        Flash(ParticleSprite.Disc, Colour.White, 3.2f, 0.16f),
    ];

    /// <summary>
    /// Built on the first call to Fireball and then shared by every ball; the material is made anew
    /// for each.
    /// </summary>
    private static readonly Lazy<Mesh> FireballCore = new(() =>
        new MeshBuilder().Painted(Yellow.Lighter(0.55f)).Sphere(0.55f, 12).Build());

    /// <summary>Centred on the ball, as is its trail. Both last until they are hidden.</summary>
    public static SceneObject Fireball() => Emitting(nameof(Fireball), FireballStyles).Holding(new Model(FireballCore.Value)
    {
        Material = new() { IsUnlit = true, Outline = Ember },
    });

    public static SceneObject FireballTrail() => Emitting(nameof(FireballTrail), FireballTrailStyles);

    public static SceneObject FireballExplosion() => Emitting(nameof(FireballExplosion), FireballExplosionStyles);
}

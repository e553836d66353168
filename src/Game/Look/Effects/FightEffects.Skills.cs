/*
 * Builds the effects shown when a skill lands on a fighter. Each public method combines a shared
 * list of particle styles with models that play for a set time. The private helpers make those
 * models: each hands over a callback that gets the share of its time gone, from 0 to 1, and works
 * out scale, position or tint from that alone. Most scales pass through one common curve, so the
 * models pop up and leave in the same manner.
 */
using static Teetotum.Game.Look.Particles;

namespace Teetotum.Game.Look;

// The moment that a skill lands on a fighter.
public static partial class FightEffects
{
    /// <summary>
    /// Shared by the beam, the wings and the halo, so that they leave together.
    /// </summary>
    private const float ResurrectSeconds = 1.9f;

    /// <summary>Up quickly with a small overshoot, held, and away at the end.</summary>
    private static readonly Curve Presence = new((0, 0), (0.14f, 1.12f), (0.24f, 1), (0.78f, 1), (1, 0));

    private static readonly ParticleStyle[] HealStyles =
    [
        Underglow(Green) with { Rate = 0, Life = 0.9f, Size = 2.8f },
        Rising(ParticleSprite.Plus, 16, 0.4f, Green.Lighter(0.4f), Colour.White) with { Burst = 3, Radius = 0.9f },
    ];

    private static readonly ParticleStyle[] ResurrectStyles =
    [
        Shockwave(Yellow, 3.2f, 0.6f),
        Rising(ParticleSprite.Star, 16, 1.3f, Yellow, Colour.White) with { Speed = (3, 5) },
    ];

    /// <summary>
    /// The ring's size falls over its life, so it closes in on the top. The clouds wait 0.3 s,
    /// about when the arrows first touch down.
    /// </summary>
    private static readonly ParticleStyle[] DowngradeStyles =
    [
        Shockwave(Violet, 2.8f, 0.6f) with { SizeOverLife = [1, 0.8f, 0.3f], IsLocal = true },
        Clouds(8, 3, Palette.Offer.Lip, Palette.Offer.Bottom) with { Delay = 0.3f, Size = (0.4f, 0.55f) },
    ];

    private static readonly ParticleStyle[] OverloadStyles =
    [
        Shockwave(Cyan, 5, 0.45f),
        Clouds(10, 6, Palette.Ink.Lighter(0.15f), Palette.Quiet.Lip)
            with { Delay = 0.08f, Life = (0.55f, 0.8f), Size = (0.8f, 1.1f) },
        Clouds(10, 5, Orange, Colour.Hex(0xFF5A2A)) with { Size = (0.9f, 1.3f), Life = (0.35f, 0.5f) },
        Clouds(6, 2, Yellow) with { Offset = Waist, Size = (0.9f, 1.2f), Life = (0.3f, 0.42f) },
        Streaks(14, 18, Cyan, Colour.White),
        Flash(ParticleSprite.Disc, Colour.White, 1.9f, 0.16f),
    ];

    /// <summary>
    /// One list for each colour, made once. The blue one also serves OverloadCharge.
    /// </summary>
    private static readonly ParticleStyle[] BlueStyles = BuffStyles(Cyan);
    private static readonly ParticleStyle[] GreenStyles = BuffStyles(Green);
    private static readonly ParticleStyle[] RedStyles = BuffStyles(Red);
    private static readonly ParticleStyle[] YellowStyles = BuffStyles(Yellow);

    /// <summary>
    /// The plus climbs from 1.1 to 2.3, quickly at first: halfway through it is already at 1.1 +
    /// 1.2 * 0.75 = 2.
    /// </summary>
    public static SceneObject Heal() => Emitting(nameof(Heal), HealStyles).Holding(
        Inked(EffectMeshes.Plus).Playing(0.9f, (plus, share) =>
            plus.Scaled(Presence.Evaluate(share)).Placed(0, 1.1f + 1.2f * Ease.OutQuad.At(share), 0)));

    /// <summary>Wings and a halo in a shaft of light. Over in 2 s.</summary>
    public static SceneObject Resurrect() => Emitting(nameof(Resurrect), ResurrectStyles).Holding(
        Beam(Colour.Hex(0xB4A000), radius: 0.62f, height: 4, ResurrectSeconds, Blending.Additive),
        Wing(side: 1),
        Wing(side: -1),
        Inked(EffectMeshes.Halo).Playing(ResurrectSeconds, (halo, share) =>
            halo.Scaled(Presence.Evaluate(share)).Placed(0, 1.45f + 0.5f * share, 0)));

    /// <summary>
    /// The differing times make the arrows land one after another. A bounce first touches down at
    /// about 0.36 of its time, so at 0.25, 0.29 and 0.33 s, the big one last.
    /// </summary>
    public static SceneObject Downgrade() => Emitting(nameof(Downgrade), DowngradeStyles).Holding(
        Arrow(x: 0, size: 1.15f, seconds: 0.9f),
        Arrow(x: -0.68f, size: 0.65f, seconds: 0.7f),
        Arrow(x: 0.68f, size: 0.65f, seconds: 0.8f));

    /// <summary>
    /// The bolts spread because from is below to; OverloadCharge has them the other way round and
    /// so draws them in.
    /// </summary>
    public static SceneObject OverloadExplosion() => Emitting(nameof(OverloadExplosion), OverloadStyles).Holding(
        Lightning(from: 1.6f, to: 2.7f, seconds: 0.45f));

    /// <summary>Lightning closes in on a top that will explode.</summary>
    public static SceneObject OverloadCharge() => Emitting(nameof(OverloadCharge), BlueStyles).Holding(
        Lightning(from: 2.6f, to: 1.1f, seconds: 0.9f));

    /// <summary>A halo settles on a top that will rise again.</summary>
    public static SceneObject Blessing() => Buff(nameof(Blessing), Yellow, YellowStyles).Holding(
        Inked(EffectMeshes.Halo).Playing(0.95f, (halo, share) =>
            halo.Scaled(1.7f * Presence.Evaluate(share)).Placed(0, float.Lerp(3, 1.3f, Ease.OutCubic.At(share)), 0)));

    public static SceneObject BlueBuff() => Buff(nameof(BlueBuff), Cyan, BlueStyles);

    public static SceneObject GreenBuff() => Buff(nameof(GreenBuff), Green, GreenStyles);

    public static SceneObject RedBuff() => Buff(nameof(RedBuff), Red, RedStyles);

    private static ParticleStyle[] BuffStyles(Colour colour) =>
    [
        Shockwave(colour, 2.6f, 0.5f) with { IsLocal = true },
        Rising(ParticleSprite.Star, 22, 0.35f, colour.Lighter(0.3f), Colour.White) with { Speed = (3, 4.5f) },
    ];

    private static SceneObject Buff(string name, Colour colour, ParticleStyle[] styles) =>
        Emitting(name, styles).Holding(Beam(colour, radius: 0.75f, height: 2, seconds: 0.7f));

    private static Model Beam(
        Colour colour, float radius, float height, float seconds, Blending blending = Blending.Translucent) =>
        Light(EffectMeshes.Beam, blending).Playing(seconds, (beam, share) =>
        {
            // Overshoots to 1.12, which stretches the height for a moment, but opacity may not
            // pass 1 and is capped below.
            var presence = Presence.Evaluate(share);
            // Only the height follows the presence, so at the end a flat ring of full radius would
            // be left. The zero scale removes it.
            beam.Scale = share < 1 ? new Vector3(radius, height * presence, radius) : Vector3.Zero;
            beam.Material.Tint = colour.Faded(MathF.Min(presence, 1));
        });

    /// <summary>
    /// The turn is floored to six steps of 77 degrees: a share of 0.4 gives step 2, or 154 degrees,
    /// and holds it until 0.5. The size, in contrast, changes smoothly, and drops to 0 once the
    /// share reaches 1.
    /// </summary>
    private static Model Lightning(float from, float to, float seconds) =>
        Light(EffectMeshes.Bolts).Placed(0, 0.6f, 0).Playing(seconds, (bolts, share) =>
        {
            // Lightning jumps from one place to the next; it never glides.
            bolts.Turned(0, 77 * MathF.Floor(6 * share), 0).Scaled(share < 1 ? float.Lerp(from, to, Ease.OutCubic.At(share)) : 0);
            // Stays bright until late: at half time the opacity is still 1 - 0.0625, about 0.94.
            bolts.Material.Tint = Colour.White.Faded(1 - Ease.InQuart.At(share));
        });

    private static Model Wing(int side) => Inked(EffectMeshes.Wing).Playing(ResurrectSeconds, (wing, share) =>
    {
        // The mesh reaches along +x, so a side of -1 mirrors it into the other wing.
        wing.Scale = new Vector3(side, 1, 1) * Presence.Evaluate(share);
        // Three full beats, each between -12 and 36 degrees. Multiplying by the side keeps the two
        // wings symmetrical.
        wing.Placed(0.35f * side, 0.8f, 0.1f).Turned(0, 0, side * (12 + 24 * MathF.Sin(share * 3 * MathF.Tau)));
    });

    /// <summary>
    /// Falls from 3 to 1.25 and bounces there. The share drives the size too, so a longer time
    /// slows the fall and the fading out alike.
    /// </summary>
    private static Model Arrow(float x, float size, float seconds) =>
        Inked(EffectMeshes.DownArrow).Playing(seconds, (arrow, share) =>
            arrow.Scaled(size * Presence.Evaluate(share)).Placed(x, float.Lerp(3, 1.25f, Ease.OutBounce.At(share)), 0));
}

/*
 * Makes particle-only effects from two static styles; each call returns a new object, and Shield
 * reuses the motes of Glow in its own colours.
 */
using static Teetotum.Game.Look.Particles;

namespace Teetotum.Game.Look;

/// <summary>What plays around the top on the home screen's podium, for as long as it is shown.</summary>
public static class ShowcaseAuras
{
    private static readonly ParticleStyle Motes = Rising(ParticleSprite.Star, 9, Endless, Yellow, Colour.White) with
    {
        Radius = 1,
        Speed = (0.4f, 0.8f),
        Life = (1.2f, 1.8f),
        Size = (0.1f, 0.22f),
    };

    /// <summary>
    /// A ring lives for 2 seconds and one is born each second, so two overlap half a life apart:
    /// one fades in while the other fades out.
    /// </summary>
    private static readonly ParticleStyle Barrier = new()
    {
        Burst = 1,
        Rate = 1,
        Life = 2,
        Offset = new(0, 0.6f, 0),
        Sprite = ParticleSprite.Ring,
        Size = 2.5f,
        SizeOverLife = [0.92f, 1.06f],
        Colours = [Cyan.Faded(0.55f)],
        ColourOverLife = [Colour.White.Faded(0), Colour.White, Colour.White.Faded(0)],
    };

    public static SceneObject Glow() => new SceneObject(nameof(Glow)).With(new Emitter(Motes));

    public static SceneObject Shield() =>
        new SceneObject(nameof(Shield)).With(new Emitter(Barrier, Motes with { Colours = [Cyan, Colour.White] }));
}

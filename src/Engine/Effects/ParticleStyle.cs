using System.Collections.Immutable;

namespace Teetotum.Engine.Effects;

public enum ParticleSprite { Glow, Disc, Puff, Star, Ring, Confetti, Shard, Flame, Plus }

/// <summary>Where particles are born around their emitter, and which way they set off.</summary>
public enum EmissionShape
{
    /// <summary>Inside a ball, flying outward.</summary>
    Ball,

    /// <summary>The upper half of a ball, for a burst on the floor.</summary>
    Dome,

    /// <summary>On a level disc, flying up within the cone.</summary>
    Fountain,

    /// <summary>On a level circle, flying outward and raised by up to the cone's angle.</summary>
    Ring,
}

public enum ParticlePose
{
    FacingCamera,

    /// <summary>Facing the camera and never turned, as a symbol should be.</summary>
    Upright,

    /// <summary>Facing the camera and flipping over as it spins, like a scrap of paper.</summary>
    Fluttering,

    /// <summary>Level, like a mark on the floor.</summary>
    Flat,
}

/// <summary>One kind of particle and how it is given off. Lengths are in world units and times in seconds of game time.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>From the emitter's start to this style's.</summary>
    public float Delay { get; init; }

    public Between Life { get; init; } = 0.5f;

    public EmissionShape Shape { get; init; }

    public float Radius { get; init; }

    /// <summary>In degrees; see <see cref="EmissionShape"/>.</summary>
    public float Cone { get; init; }

    /// <summary>From the emitter to the middle of the shape.</summary>
    public Vector3 Offset { get; init; }

    public Between Speed { get; init; }

    /// <summary>The downward acceleration. Smoke and flames have a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Whether particles move with their emitter, instead of being left behind in the world.</summary>
    public bool IsLocal { get; init; }

    public ParticleSprite Sprite { get; init; }

    public ParticlePose Pose { get; init; }

    /// <summary>The width of the sprite.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>Multiplies the size; the values are spread evenly from birth to death.</summary>
    public ImmutableArray<float> SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one of these.</summary>
    public ImmutableArray<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>Multiplies the colour; the values are spread evenly from birth to death.</summary>
    public ImmutableArray<Colour> ColourOverLife { get; init; } = [Colour.White, Colour.White, Colour.White.Faded(0)];

    /// <summary>In degrees a second, either way round.</summary>
    public Between Spin { get; init; }

    /// <summary>Above 0, a particle points along its motion and is longer by the way it travels in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Whether particles add their light to what is behind them. Such particles vanish against white.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>The most that can be alive at once.</summary>
    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Life.Max));

    public float SizeOf(in Particle particle)
    {
        var (before, after, amount) = KeysAround(SizeOverLife, particle.Progress);
        return particle.Size * float.Lerp(before, after, amount);
    }

    public Colour ColourOf(in Particle particle)
    {
        var (before, after, amount) = KeysAround(ColourOverLife, particle.Progress);
        return particle.Colour * Colour.Lerp(before, after, amount);
    }

    private static (T Before, T After, float Amount) KeysAround<T>(ImmutableArray<T> keys, float progress)
    {
        var position = progress * (keys.Length - 1);
        var index = (int)position;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], position - index);
    }
}

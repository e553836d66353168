namespace Teetotum.Engine.Effects;

/// <summary>A live particle, in the world or, when its style is local, in its emitter's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;

    /// <summary>Before its style's changes over life, as is <see cref="Colour"/>.</summary>
    public float Size;

    public Colour Colour;

    /// <summary>In radians.</summary>
    public float Angle;

    /// <summary>In radians a second.</summary>
    public float Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age < Life ? Age / Life : 1;
}

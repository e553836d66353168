namespace Teetotum.Engine.UI;

/// <summary>A rounded box that takes any size: the stuff of buttons, panels and bars. Lengths are in canvas units.</summary>
public sealed class Plate(Colour top, Colour bottom, float radius) : Picture
{
    /// <summary>A radius that makes half circles of the ends.</summary>
    public const float Round = float.MaxValue;

    public Plate(Colour colour, float radius) : this(colour, colour, radius)
    {
    }

    public Colour Top => top;

    public Colour Bottom => bottom;

    public float Radius => radius;

    public Colour Outline { get; init; }

    /// <summary>The outline lies inside the box.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The side of the slab, seen below its face.</summary>
    public Colour Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>The opacity of the shine on the upper third.</summary>
    public float Gloss { get; init; }

    /// <summary>How far a soft shadow falls below the box.</summary>
    public float Shadow { get; init; }
}

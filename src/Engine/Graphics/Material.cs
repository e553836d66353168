namespace Teetotum.Engine.Graphics;

/// <summary>How a surface mixes with what is behind it.</summary>
public enum Blending
{
    /// <summary>
    /// Hides it. The opacity of the vertices is ignored, but a tint that is not opaque still fades the surface.
    /// </summary>
    Opaque,

    Translucent,

    /// <summary>Adds its light, so it can only brighten.</summary>
    Additive,
}

/// <summary>How a mesh is painted. Models that share a material change together; copy one using <c>with</c>.</summary>
public sealed record Material
{
    /// <summary>Multiplies the colours of the vertices.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Replaces their hues with its own, as far as it is opaque, and keeps light and dark: for ghosts and ice.</summary>
    public Colour Dye { get; set; } = Colour.Clear;

    /// <summary>How far the surface is washed to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    public bool IsUnlit { get; set; }

    /// <summary>
    /// Lights each pixel instead of each vertex, as a reveal also does. Worth its cost on a large, shiny model.
    /// </summary>
    public bool IsCloseUp { get; set; }

    public Blending Blending { get; set; }

    /// <summary>
    /// Of two see-through models the one in the higher layer is on top; within a layer, the nearer. Those that lie flat,
    /// such as shadows, are under all others and ordered among themselves by layer, then height.
    /// </summary>
    public int Layer { get; set; }

    /// <summary>The colour of a line around an opaque model and its parts.</summary>
    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>In canvas units, whatever the distance.</summary>
    public float OutlineWidth { get; set; } = 2.5f;

    public Reveal? Reveal { get; set; }

    public bool IsSeeThrough => Blending != Blending.Opaque || Tint.A < 1;
}

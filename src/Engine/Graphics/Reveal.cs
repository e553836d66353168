namespace Teetotum.Engine.Graphics;

/// <summary>
/// A sphere in the world that parts a model into its true colours and a silhouette, with a bright seam between.
/// </summary>
public sealed class Reveal
{
    public Vector3 Origin { get; set; }

    public float Radius { get; set; }

    /// <summary>
    /// Whether the silhouette is what lies inside the sphere. Otherwise the model is revealed as the sphere grows.
    /// </summary>
    public bool HidesInside { get; set; }

    /// <summary>Its opacity is how much of the true colours it covers.</summary>
    public Colour Silhouette { get; set; } = Colour.Hex(0x221A52);

    public Colour Seam { get; set; } = Colour.Hex(0x7DF3FF);

    /// <summary>In world units.</summary>
    public float SeamWidth { get; set; } = 0.04f;
}

namespace Teetotum.Engine.Graphics;

/// <summary>A square picture of a mesh, lit as in the world and framed to fill the square.</summary>
/// <param name="mesh">Asked for only when the picture is first drawn.</param>
public sealed class Portrait(Func<Mesh> mesh) : Picture
{
    private const float Side = 100;

    public override Vector2 Size => new(Side);

    public Mesh Mesh => mesh();

    /// <summary>How far the eye is above the horizon, in degrees.</summary>
    public float Pitch { get; init; } = 22;

    /// <summary>How far the mesh is turned about its upright axis, in degrees.</summary>
    public float Yaw { get; init; }

    /// <summary>The colour of a line around the silhouette.</summary>
    public Colour Outline { get; init; } = Colour.Clear;

    /// <summary>As a share of the picture's side.</summary>
    public float OutlineWidth { get; init; } = 0.02f;
}

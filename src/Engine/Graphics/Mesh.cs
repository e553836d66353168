namespace Teetotum.Engine.Graphics;

/// <summary>A corner of a triangle.</summary>
/// <param name="Shine">0 for a matt surface, 1 for polished metal.</param>
/// <param name="Glow">0 for a surface that takes the light, 1 for one that shows its full colour by itself.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, float Shine = 0, float Glow = 0);

/// <summary>
/// Coloured triangles. Seen from its front a triangle's corners run clockwise, so that (b - a) x (c - a) points out of it.
/// A mesh never changes and may be shared between runs.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;
}

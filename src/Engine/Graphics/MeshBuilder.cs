namespace Teetotum.Engine.Graphics;

/// <summary>
/// Builds a mesh from shapes. A builder is a pen that never changes: placing or painting it gives another pen that draws into
/// the same mesh, so there is nothing to undo, and each placement is relative to the one before it.
/// <code>
/// var mesh = new MeshBuilder();
/// mesh.Painted(oak).At(0, 1, 0).Cylinder(radius: 1, height: 0.1f);
/// mesh.Painted(iron).Around(4).At(0.8f, 0, 0).Cylinder(radius: 0.05f, height: 1);
/// return mesh.Build();
/// </code>
/// </summary>
public sealed partial record MeshBuilder
{
    private const float DefaultCrease = 50;

    private readonly List<Vertex> vertices = [];
    private readonly Dictionary<Vertex, int> indexOfVertex = [];
    private readonly List<int> indices = [];

    /// <summary>Every shape is drawn once for each of these.</summary>
    private Matrix4x4[] Placements { get; init; } = [Matrix4x4.Identity];

    private Paint Paint { get; init; } = Colour.White;

    private float Crease { get; init; } = DefaultCrease;

    private bool BlendsPaints { get; init; }

    private (Colour Colour, float Width) Ink { get; init; }

    public Mesh Build() => new([.. vertices], [.. indices]);

    public MeshBuilder Painted(Paint paint) => this with { Paint = paint };

    /// <summary>Fades from each ring's paint to the next one's, instead of changing at the ring.</summary>
    public MeshBuilder Blended() => this with { BlendsPaints = true };

    /// <summary>Rounds off the shading of edges that bend by less than <paramref name="crease"/> degrees.</summary>
    public MeshBuilder Smooth(float crease = 180) => this with { Crease = crease };

    public MeshBuilder Faceted() => Smooth(0);

    /// <summary>Draws a line around each loft, seen from any side, at twice the triangles. A width of 0 draws none.</summary>
    public MeshBuilder Inked(Colour colour, float width) => this with { Ink = (colour, width) };

    public MeshBuilder At(Vector3 position) => Placed(Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>In degrees, as <see cref="Geometry.Turn(Vector3)"/>.</summary>
    public MeshBuilder Turned(float x, float y, float z) => Placed(Matrix4x4.CreateFromQuaternion(Geometry.Turn(x, y, z)));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws everything twice: as given, and reflected from +x to -x.</summary>
    public MeshBuilder Mirrored() => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws everything <paramref name="count"/> times, evenly spaced about the y axis.</summary>
    public MeshBuilder Around(int count) =>
        Placed([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count))]);

    /// <summary>As <see cref="Around(int)"/>, for copies that differ by their number.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(Turned(0, 360f * i / count, 0), i);

        return this;
    }

    /// <summary>Draws everything once for each transform.</summary>
    public MeshBuilder Placed(params Matrix4x4[] transforms) =>
        this with { Placements = [.. Placements.SelectMany(parent => transforms.Select(transform => transform * parent))] };

    /// <summary>Copies in a finished mesh, with its own paints.</summary>
    public MeshBuilder Add(Mesh mesh) => Triangles([.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index])]);

    private static Vertex Corner(Vector3 position, Vector3 normal, Paint paint) =>
        new(position, normal, paint.Colour, paint.Shine, paint.Glow);

    /// <summary>Three corners for each triangle. Those that have collapsed to a line are left out.</summary>
    private MeshBuilder Triangles(List<Vertex> corners)
    {
        foreach (var placement in Placements)
        {
            // A shape squashed flat has no inverse; its normals are then left as they were.
            var forNormals = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
            var reflects = placement.GetDeterminant() < 0;
            for (var i = 0; i < corners.Count; i += 3)
            {
                var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
                if (a.Position == b.Position || b.Position == c.Position || c.Position == a.Position)
                    continue;

                AddCorner(a, placement, forNormals);
                AddCorner(reflects ? c : b, placement, forNormals);
                AddCorner(reflects ? b : c, placement, forNormals);
            }
        }

        return this;
    }

    private void AddCorner(Vertex corner, in Matrix4x4 placement, in Matrix4x4 forNormals)
    {
        var vertex = corner with
        {
            Position = Vector3.Transform(corner.Position, placement),
            Normal = Vector3.TransformNormal(corner.Normal, forNormals).Direction(),
        };
        if (indexOfVertex.TryAdd(vertex, vertices.Count))
            vertices.Add(vertex);

        indices.Add(indexOfVertex[vertex]);
    }
}

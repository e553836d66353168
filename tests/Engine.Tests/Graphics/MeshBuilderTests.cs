/*
 * Tests MeshBuilder by measuring the meshes it builds instead of comparing stored vertices. Each
 * entry in the table of solids pairs a drawing with its expected volume, and the theory builds it
 * plain and under two placements. AssertSolid sums signed volume over the triangles and looks for
 * unmatched edges, so a hole, a flipped face or a wrong size shows up. The facts cover nesting,
 * shading, ring colours and the ink shell.
 */
namespace Teetotum.Engine.Tests.Graphics;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Clockwise with y up, with one inward corner at (1, 2). The area is 1 × 3 + 2 × 1 = 5, hence
    /// the volume of 10 at depth 2.
    /// </summary>
    private static readonly Vector2[] ClockwiseHook = [new(0, 0), new(0, 3), new(3, 3), new(3, 2), new(1, 2), new(1, 0)];

    /// <summary>
    /// Volumes are those of the ideal shapes. The bevelled box is a core of 1, six slabs of 0.5,
    /// twelve edge prisms of 0.125 and eight corners of 1/48, which makes 17/3.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (pen => pen.Box(1, 2, 3), 6),
        ["bevelled box"] = (pen => pen.Box(2, 2, 2, bevel: 0.5f), 17 / 3f),
        ["cylinder"] = (pen => pen.Cylinder(1, 2, sides: 64), 2 * MathF.PI),
        ["cone"] = (pen => pen.Cone(1, 3, sides: 64), MathF.PI),
        ["sphere"] = (pen => pen.Sphere(1, sides: 64), 4 * MathF.PI / 3),
        ["torus"] = (pen => pen.Torus(2, 0.5f, sides: 64, tubeSides: 48), MathF.PI * MathF.PI),
        ["concave outline"] = (pen => pen.Extrude(ClockwiseHook, 2), 10),
        ["bevelled outline"] = (pen => pen.Extrude(ClockwiseHook, 2, bevel: 0.1f), 9.883f),
        ["rounded slab"] = (pen => pen.Extrude(Outline.RoundedRectangle(4, 2, 1, cornerSteps: 16), 1), 4 + MathF.PI),
        ["tube"] = (pen => pen.Tube(64, (Vector3.Zero, 1), (new(0, 0, 1), 1), (new(0, 0, 4), 0)), 2 * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward_however_it_is_placed(string name)
    {
        var (draw, volume) = Solids[name];
        AssertSolid(draw(new MeshBuilder()).Build(), volume);
        // The negative factor mirrors the shape, so its winding must be reversed for the volume to
        // stay positive; the size grows by 1 × 2 × 3.
        AssertSolid(draw(new MeshBuilder().At(3, 1, 2).Turned(20, 30, 40).Scaled(-1, 2, 3)).Build(), 6 * volume);
        AssertSolid(draw(new MeshBuilder().Around(3).Mirrored().At(9, 0, 1)).Build(), 6 * volume);
    }

    [Fact]
    public void Placements_nest_and_leave_the_pen_they_came_from_alone()
    {
        var pen = new MeshBuilder();
        // Read from the right: (0, 0, 1) doubles to (0, 0, 2), turns onto x as (2, 0, 0) and moves
        // to x = 12.
        pen.At(10, 0, 0).Turned(0, 90, 0).Scaled(2).At(0, 0, 1).Painted(Colour.Black).Quad(1, 1);
        pen.Quad(1, 1);

        var centres = pen.Build().Vertices.ToArray().GroupBy(vertex => vertex.Colour)
            .ToDictionary(quad => quad.Key, quad => quad.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / 4);
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), centres[Colour.Black]), 0.001f);
        Assert.Equal(Vector3.Zero, centres[Colour.White]);
    }

    [Fact]
    public void Curves_are_shaded_smoothly_and_creases_stay_sharp()
    {
        var sphere = new MeshBuilder().Sphere(1).Build().Vertices.ToArray();
        Assert.All(sphere, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0.995f));

        var can = new MeshBuilder().Lathe(16, new(0, 0), new(1, 0), new(1, 1), new(0, 1)).Build().Vertices.ToArray();
        // Smoothing across the rim would add normals with a y between 0 and 1.
        Assert.Equal([-1, 0, 1], can.Select(vertex => MathF.Round(vertex.Normal.Y, 3)).Distinct().Order());
    }

    [Fact]
    public void A_ring_paints_the_bands_after_it_unless_paints_are_blended()
    {
        LatheRing[] profile = [new(1, 0, Colour.Black), new(1, 1), new(1, 2, Colour.White), new(1, 3)];

        // The ring at height 1 has no paint and carries black on, so the band up to 2 is black at
        // both ends. Blended, the ring at 2 is white itself.
        Assert.Equal([0, 1, 2], BlackHeights(new MeshBuilder().Lathe(8, profile)));
        Assert.Equal([0, 1], BlackHeights(new MeshBuilder().Blended().Lathe(8, profile)));

        static IEnumerable<float> BlackHeights(MeshBuilder pen) => pen.Build().Vertices.ToArray()
            .Where(vertex => vertex.Colour == Colour.Black).Select(vertex => vertex.Position.Y).Distinct().Order();
    }

    [Fact]
    public void Ink_is_a_larger_shell_that_faces_inward()
    {
        var mesh = new MeshBuilder().Inked(Colour.Black, width: 1).Sphere(1, sides: 64).Build();

        // The ink has radius 1 + 1 = 2, so 8 times the sphere's volume, and counts as negative
        // because it faces inward.
        AssertSolid(mesh, (1 - 8) * 4 * MathF.PI / 3);
    }

    private static void AssertSolid(Mesh mesh, float expectedVolume)
    {
        var volume = 0f;
        var edges = new List<(Vector3 From, Vector3 To)>();
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var outward = Vector3.Cross(b - a, c - a);
            // Signed volume of the tetrahedron from the origin to this triangle. On a closed mesh
            // the parts outside the solid cancel, wherever the origin lies.
            volume += Vector3.Dot(a, outward) / 6;
            edges.AddRange((a, b), (b, c), (c, a));
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, outward) > -1e-5f));
        }

        Assert.Equal(expectedVolume, volume, MathF.Abs(expectedVolume) / 100);
        // Neighbouring faces run along their shared edge in opposite directions. Positions are
        // compared exactly, so vertices along a seam must match to the last bit.
        Assert.True(edges.ToHashSet().SetEquals(edges.Select(edge => (edge.To, edge.From))), "An edge has one face only.");
    }
}

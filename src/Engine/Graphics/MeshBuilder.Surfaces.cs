namespace Teetotum.Engine.Graphics;

public sealed partial record MeshBuilder
{
    /// <summary>
    /// A skin over rings with equal numbers of points, open at both ends. It faces outward where the rings climb and upward
    /// where they close in, so trace a shape from its underside, up its outside and in across its top.
    /// </summary>
    public MeshBuilder Loft(params MeshRing[] rings)
    {
        if (rings.Any(ring => ring.Points.Length != rings[0].Points.Length))
            throw new ArgumentException("Every ring of a loft needs the same number of points.", nameof(rings));

        var normals = new LoftNormals(rings, Crease);
        var paints = PaintsOf(rings);
        var corners = new List<Vertex>();
        for (var band = 0; band < rings.Length - 1; band++)
        {
            for (var side = 0; side < rings[0].Points.Length; side++)
            {
                var (a, b, c, d) = (CornerAt(0, 0), CornerAt(1, 0), CornerAt(1, 1), CornerAt(0, 1));
                corners.AddRange(a, b, c, a, c, d);

                Vertex CornerAt(int up, int along)
                {
                    var points = rings[band + up].Points;
                    var stripes = paints[BlendsPaints ? band + up : band];
                    var normal = normals.At(band, side, up, along);
                    return Corner(points[(side + along) % points.Length], normal, stripes[side % stripes.Length]);
                }
            }
        }

        if (Ink.Width > 0)
            corners.AddRange(InkShell(corners));

        return Triangles(corners);
    }

    /// <summary>A <see cref="Loft"/> with both ends closed.</summary>
    public MeshBuilder Solid(params MeshRing[] rings)
    {
        var paints = PaintsOf(rings);
        Painted(paints[0][0]).Polygon([.. Enumerable.Reverse(rings[0].Points)]);
        Painted(paints[^1][0]).Polygon(rings[^1].Points);
        return Loft(rings);
    }

    /// <summary>A <see cref="Loft"/> of circles about the y axis. A radius of 0 closes an end.</summary>
    public MeshBuilder Lathe(int sides, params LatheRing[] profile) =>
        Loft([.. profile.Select(ring => Outline.Circle(ring.Radius, sides).At(ring.Height, ring.Paints))]);

    /// <summary>A flat shape that faces up.</summary>
    public MeshBuilder Fill(Vector2[] outline) => Polygon(outline.Anticlockwise().At(0).Points);

    /// <summary>A flat circle that faces up, fading to <paramref name="rim"/> if that is given.</summary>
    public MeshBuilder Disc(float radius, int sides = 24, Paint? rim = null)
    {
        Blended().Lathe(sides, new(radius, 0, rim ?? Paint), new(0, 0, Paint));
        return this;
    }

    /// <summary>A flat rectangle that faces up.</summary>
    public MeshBuilder Quad(float width, float depth) => Fill(Outline.Rectangle(width, depth));

    /// <summary>Four corners, clockwise from the front, with their paints blended between them.</summary>
    public MeshBuilder Quad((Vector3 At, Paint Paint) a, (Vector3 At, Paint Paint) b, (Vector3 At, Paint Paint) c,
        (Vector3 At, Paint Paint) d)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c.At - a.At, d.At - b.At));
        return Triangles([.. new[] { a, b, c, a, c, d }.Select(corner => Corner(corner.At, normal, corner.Paint))]);
    }

    /// <summary>The surface swollen and turned inside out, so that only the fringe behind it shows.</summary>
    private Vertex[] InkShell(List<Vertex> corners)
    {
        var outward = corners.GroupBy(corner => corner.Position, corner => corner.Normal)
            .ToDictionary(point => point.Key, point => point.Distinct().Aggregate(Vector3.Add).Direction());
        var ink = new Paint(Ink.Colour, Glow: 1);
        var reversed = corners.Select(corner => corner.Position).Reverse();
        return [.. reversed.Select(at => Corner(at + outward[at] * Ink.Width, -outward[at], ink))];
    }

    private Paint[][] PaintsOf(MeshRing[] rings)
    {
        Paint[] current = [Paint];
        return [.. rings.Select(ring => current = ring.Paints.Length > 0 ? ring.Paints : current)];
    }

    /// <summary>Fills a flat ring, which may be concave, by cutting off one empty corner after another.</summary>
    private MeshBuilder Polygon(Vector3[] ring)
    {
        var left = ring.Distinct().ToList();
        var area = left.Select((point, i) => Vector3.Cross(left[(i + 1) % left.Count] - left[0], point - left[0]));
        var normal = Vector3.Normalize(area.Aggregate(Vector3.Add));
        var corners = new List<Vertex>();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEmptyCorner);
            var (a, b, c) = CornerAt(tip);
            corners.AddRange(Corner(a, normal, Paint), Corner(b, normal, Paint), Corner(c, normal, Paint));
            left.RemoveAt(tip);
        }

        return Triangles(corners);

        (Vector3, Vector3, Vector3) CornerAt(int i) =>
            (left[(i + 1) % left.Count], left[i], left[(i + left.Count - 1) % left.Count]);

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);

        bool IsEmptyCorner(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }
}

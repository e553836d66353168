namespace Teetotum.Engine.Graphics;

/// <summary>Shades a loft: a face shares its normals with the neighbours that bend away by less than the crease angle.</summary>
internal sealed class LoftNormals
{
    private readonly MeshRing[] rings;
    private readonly float creaseCosine;
    private readonly int sides;

    /// <summary>By band and side. Each is as long as its face is large, so a narrow bevel does not bend a wide wall.</summary>
    private readonly Vector3[][] faces;

    public LoftNormals(MeshRing[] rings, float creaseDegrees)
    {
        this.rings = rings;
        creaseCosine = float.CosPi(creaseDegrees / 180);
        sides = rings[0].Points.Length;
        faces = [.. rings.Zip(rings.Skip(1), (lower, upper) => FacesBetween(lower.Points, upper.Points))];
    }

    /// <summary>The normal at one corner of a face; <paramref name="up"/> and <paramref name="along"/> are 0 or 1.</summary>
    public Vector3 At(int band, int side, int up, int along)
    {
        var own = faces[band][side];
        var points = rings[band + up].Points;
        if (points[0] == points[1] && points[0] == points[^1])
        {
            var pole = faces[band].Aggregate(Vector3.Add);
            if (Joins(own, pole))
                return Vector3.Normalize(pole);
        }

        var nextSide = (side + sides + 2 * along - 1) % sides;
        var nextBand = NextBand(band, 2 * up - 1);
        var joinsSide = Joins(own, faces[band][nextSide]);
        var sum = joinsSide ? own + faces[band][nextSide] : own;
        if (Joins(own, faces[nextBand][side]))
            sum += joinsSide ? faces[nextBand][side] + faces[nextBand][nextSide] : faces[nextBand][side];

        return sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum);
    }

    private Vector3[] FacesBetween(Vector3[] lower, Vector3[] upper) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => Vector3.Cross(upper[(i + 1) % sides] - lower[i], lower[(i + 1) % sides] - upper[i])),
    ];

    /// <summary>A loft that ends on its first ring wraps round; any other is its own neighbour at the ends.</summary>
    private int NextBand(int band, int step) => rings[0].Points[0] == rings[^1].Points[0]
        ? (band + step + faces.Length) % faces.Length
        : Math.Clamp(band + step, 0, faces.Length - 1);

    private bool Joins(Vector3 face, Vector3 other) => Vector3.Dot(face, other) > creaseCosine * face.Length() * other.Length();
}

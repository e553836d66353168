namespace Teetotum.Game.Look.Models;

/// <summary>The heavy wheel of a top: a striped dome with a metal edge, cut into teeth.</summary>
/// <param name="Swirl">How many degrees the stripes turn on their way in to the cap.</param>
/// <param name="Tooth">The edge of one tooth: how far along it (0 to 1), and how far out (1 is the full radius).</param>
internal sealed record TopRing(int Teeth, float Swirl, params (float Along, float Out)[] Tooth)
{
    private const float RadiusUnderBlades = 0.45f;
    private const float EdgeHeight = 0.485f;
    private const float DomeFoot = 0.535f;

    /// <summary>As a share of the radius.</summary>
    private const float DomeWidth = 0.91f;

    private const int MostPointsCloseUp = 64;

    /// <summary>The edge is one curve through the points of the tooth, rather than straight cuts between them.</summary>
    private bool IsCurved { get; init; }

    public static TopRing Wheel(int stripes) => new(stripes, 40, (0, 1), (0.25f, 1), (0.5f, 1), (0.75f, 1)) { IsCurved = true };

    public static TopRing Nut(int corners) => new(corners, 0, (0, 1), (0.5f, float.CosPi(1f / corners)));

    public static TopRing Star(int points) => new(points, 0, (0, 1.04f), (0.5f, 0.68f));

    public static TopRing Burr(int points) => new(points, 0, (0, 1.04f), (0.5f, 0.78f));

    public static TopRing Thorn(int points) => new(points, 0, (0, 1.05f), (0.22f, 0.7f), (0.5f, 0.63f), (0.78f, 0.7f));

    public static TopRing Saw(int teeth) => new(teeth, -25, (0, 0.78f), (0.9f, 1.03f));

    public static TopRing Whirl(int vanes) => new(vanes, -35, (0, 0.66f), (0.35f, 0.86f), (0.68f, 0.98f), (0.97f, 1.04f));

    public static TopRing Cog(int teeth) => new(teeth, 0, (0, 0.8f), (0.1f, 1), (0.5f, 1), (0.6f, 0.8f));

    public static TopRing Flower(int petals) =>
        new(petals, 0, (0, 0.74f), (0.2f, 0.94f), (0.5f, 1.02f), (0.8f, 0.94f)) { IsCurved = true };

    public void Draw(TopPen top)
    {
        var steps = top.Detail(1, Math.Clamp(MostPointsCloseUp / (Teeth * Tooth.Length), 1, 4));
        var radius = top.Design.HasBlades ? RadiusUnderBlades : TopPen.Reach;
        Vector2[] edge = [.. Edge(steps).Select(point => point * radius)];
        var stripes = Stripes(top, steps);
        var domeRings = top.Detail(top.Design.HasBlades ? 1 : 2, 4);
        top.Mesh.Smooth(IsCurved ? 38 : 24).Loft(
        [
            Towards(edge, TopPen.WaistRadius, 1, 0).At(TopPen.WaistHeight, top.Body.Darker(0.25f)),
            .. top.Detail<MeshRing[]>(
                [edge.At(EdgeHeight - 0.02f, top.Trim)],
                [edge.Scaled(0.95f).At(EdgeHeight - 0.05f, top.Trim), edge.At(EdgeHeight - 0.03f), edge.At(EdgeHeight + 0.015f)]),
            .. Enumerable.Range(0, domeRings + 1).Select(ring => Dome(edge, (float)ring / domeRings, stripes)),
        ]);
    }

    /// <summary>The outline drawn part of the way in to a circle, and turned.</summary>
    private static Vector2[] Towards(Vector2[] outline, float radius, float share, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return [.. outline.Select(point => Vector2.Transform(Vector2.Lerp(point, Vector2.Normalize(point) * radius, share), turn))];
    }

    private MeshRing Dome(Vector2[] edge, float inward, Paint[] stripes) =>
        Towards(edge.Scaled(DomeWidth), TopPen.CapRadius, inward, Swirl * inward * inward)
            .At(float.Lerp(DomeFoot, TopPen.CapHeight, inward * (1.7f - 0.7f * inward)), stripes);

    /// <summary>The first half of each tooth has the body's colour.</summary>
    private Paint[] Stripes(TopPen top, int steps)
    {
        var other = top.Design.HasBlades ? top.Body.Lighter(0.18f) : top.Second;
        return [.. Tooth.SelectMany(point => Enumerable.Repeat(point.Along < 0.5f ? top.Body : other, steps))];
    }

    private IEnumerable<Vector2> Edge(int steps)
    {
        Vector2[] corners =
        [
            .. from tooth in Enumerable.Range(0, Teeth)
               from point in Tooth
               select Outline.Polar(point.Out, 360 * (tooth + point.Along) / Teeth),
        ];
        return from i in Enumerable.Range(0, corners.Length)
               from step in Enumerable.Range(0, steps)
               let share = (float)step / steps
               select (IsCurved
                   ? Spline.Between(Corner(i - 1), Corner(i), Corner(i + 1), Corner(i + 2), share)
                   : Vector4.Lerp(Corner(i), Corner(i + 1), share)).AsVector2();

        Vector4 Corner(int i) => corners[(i + corners.Length) % corners.Length].AsVector4();
    }
}

namespace Teetotum.Game.Look.Models;

/// <summary>The heavy wheel of a top: a striped dome with a metal edge, cut into teeth.</summary>
/// <param name="Swirl">How many degrees the stripes turn on their way in to the cap.</param>
/// <param name="Tooth">The edge of one tooth: how far along it (0 to 1), and how far out (1 is the full radius).</param>
internal sealed record TopRing(int Teeth, float Swirl, params (float Along, float Out)[] Tooth)
{
    private const float RadiusUnderBlades = 0.47f;
    private const float EdgeHeight = 0.485f;
    private const float DomeFoot = 0.535f;

    /// <summary>As a share of the radius.</summary>
    private const float DomeWidth = 0.91f;

    /// <summary>The edge is one curve through the points of the tooth, rather than straight cuts between them.</summary>
    private bool IsCurved { get; init; }

    /// <summary>Paints for the teeth to take in turn, in place of the livery's stripes.</summary>
    public Paint[]? Faces { get; init; }

    public static TopRing Wheel(int stripes) =>
        new(stripes, 40, (0, 0.93f), (0.25f, 0.93f), (0.5f, 0.93f), (0.75f, 0.93f)) { IsCurved = true };

    public static TopRing Nut(int corners) => new(corners, 0, (0, 1), (0.5f, float.CosPi(1f / corners)));

    public static TopRing Star(int points) => new(points, 0, (0, 1.04f), (0.5f, 0.68f));

    public static TopRing Burr(int points) => new(points, 0, (0, 1.04f), (0.5f, 0.78f));

    public static TopRing Thorn(int points) => new(points, 0, (0, 1.05f), (0.22f, 0.7f), (0.5f, 0.63f), (0.78f, 0.7f));

    public static TopRing Saw(int teeth) => new(teeth, -18, (0, 0.78f), (0.52f, 0.92f), (0.92f, 1.03f));

    public static TopRing Whirl(int vanes) => new(vanes, -35, (0, 0.66f), (0.35f, 0.86f), (0.68f, 0.98f), (0.97f, 1.04f));

    public static TopRing Cog(int teeth) => new(teeth, 0, (0, 0.8f), (0.1f, 1), (0.5f, 1), (0.6f, 0.8f));

    public static TopRing Flower(int petals) =>
        new(petals, 0, (0, 0.7f), (0.2f, 0.91f), (0.5f, 1), (0.8f, 0.91f)) { IsCurved = true };

    public void Draw(TopPen top)
    {
        var (steps, domeRings) = top.Design.HasBlades
            ? top.Detail((1, 2), (IsCurved ? 2 : 1, 3))
            : top.Detail((IsCurved ? 2 : 1, 3), (IsCurved ? 3 : 2, 6));
        var radius = top.Design.HasBlades ? RadiusUnderBlades : TopPen.Reach;
        Vector2[] edge = [.. Edge(steps).Select(point => point * radius)];
        var stripes = Stripes(top, steps);
        top.Inked.Smooth(IsCurved ? 38 : 24).Loft(
        [
            Towards(edge, TopPen.WaistRadius, 1, 0).At(TopPen.WaistHeight, top.Body.Deeper(0.7f)),
            .. Wall(top, edge),
            .. Enumerable.Range(0, domeRings + 1).Select(ring => Dome(edge, (float)ring / domeRings, stripes)),
        ]);
    }

    private static MeshRing[] Wall(TopPen top, Vector2[] edge) => top.CloseUp
        ? [edge.Scaled(0.95f).At(EdgeHeight - 0.05f, top.Trim), edge.At(EdgeHeight - 0.03f), edge.At(EdgeHeight + 0.015f)]
        : [edge.At(EdgeHeight - 0.02f, top.Trim)];

    /// <summary>The outline drawn part of the way in to a circle, and turned.</summary>
    private static Vector2[] Towards(Vector2[] outline, float radius, float share, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        var drawnIn = outline.Select(point => Vector2.Lerp(point, Vector2.Normalize(point) * radius, share));
        return [.. drawnIn.Select(point => Vector2.Transform(point, turn))];
    }

    private MeshRing Dome(Vector2[] edge, float inward, Paint[] stripes) =>
        Towards(edge.Scaled(DomeWidth), TopPen.CapRadius, inward, Swirl * inward * inward)
            .At(float.Lerp(DomeFoot, TopPen.CapHeight, inward * (1.7f - 0.7f * inward)), stripes);

    /// <summary>The first half of each tooth has the body's colour.</summary>
    private Paint[] Stripes(TopPen top, int steps)
    {
        if (Faces is not null)
            return [.. Faces.SelectMany(face => Enumerable.Repeat(face, Tooth.Length * steps))];

        var other = top.Design.HasBlades ? top.Body.Deeper(0.25f) : top.Second;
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

namespace Teetotum.Engine.Graphics;

/// <summary>Closed shapes on the ground: each point is an (x, z), and they run anticlockwise when seen from above.</summary>
public static class Outline
{
    /// <summary>Keeps the inset of a very sharp corner within twice the distance asked for.</summary>
    private const float SharpestMitre = 0.5f;

    /// <summary>The point at an angle from +x towards +z.</summary>
    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin) * radius;
    }

    public static Vector2[] Circle(float radius, int sides) => Points(sides, i => Polar(radius, 360f * i / sides));

    public static Vector2[] Star(int points, float outer, float inner) =>
        Points(2 * points, i => Polar(i % 2 == 0 ? outer : inner, 180f * i / points));

    public static Vector2[] Rectangle(float width, float depth) =>
        [new(width / 2, depth / 2), new(-width / 2, depth / 2), new(-width / 2, -depth / 2), new(width / 2, -depth / 2)];

    /// <summary>Has the same number of points at any size, so that one can be lofted to another.</summary>
    public static Vector2[] RoundedRectangle(float width, float depth, float radius, int cornerSteps = 6)
    {
        var centres = Rectangle(width - 2 * radius, depth - 2 * radius);
        return Points(4 * (cornerSteps + 1), i =>
        {
            var (corner, step) = Math.DivRem(i, cornerSteps + 1);
            return centres[corner] + Polar(radius, 90 * (corner + (float)step / cornerSteps));
        });
    }

    /// <summary>Every side moved inward, or outward by a negative distance.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance) => Points(outline.Length, i =>
    {
        var before = Inward(outline[(i + outline.Length - 1) % outline.Length], outline[i]);
        var after = Inward(outline[i], outline[(i + 1) % outline.Length]);
        return outline[i] + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
    });

    public static Vector2[] Scaled(this Vector2[] outline, float scale) => Points(outline.Length, i => outline[i] * scale);

    /// <summary>The same shape, put in the right order if it was drawn clockwise.</summary>
    public static Vector2[] Anticlockwise(this Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>The outline lifted to a height, ready to be lofted.</summary>
    public static MeshRing At(this Vector2[] outline, float height, params Paint[] paints) =>
        new([.. outline.Select(point => new Vector3(point.X, height, point.Y))], paints);

    private static Vector2[] Points(int count, Func<int, Vector2> point) => [.. Enumerable.Range(0, count).Select(point)];

    private static Vector2 Inward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
}

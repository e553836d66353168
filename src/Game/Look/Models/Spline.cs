namespace Teetotum.Game.Look.Models;

/// <summary>Smooth curves through a few points, each of up to four numbers.</summary>
internal static class Spline
{
    /// <summary>A point between the middle two, on a curve through all four.</summary>
    public static Vector4 Between(Vector4 before, Vector4 from, Vector4 to, Vector4 after, float share)
    {
        var (leaving, arriving, span) = ((to - before) / 2, (after - from) / 2, to - from);
        return from + share * (leaving + share * (3 * span - 2 * leaving - arriving + share * (leaving + arriving - 2 * span)));
    }

    /// <summary>The points, with each gap between them cut into <paramref name="steps"/>.</summary>
    public static Vector4[] Through(Vector4[] points, int steps)
    {
        Vector4[] padded = [2 * points[0] - points[1], .. points, 2 * points[^1] - points[^2]];
        return
        [
            .. from i in Enumerable.Range(0, points.Length - 1)
               from step in Enumerable.Range(0, steps)
               select Between(padded[i], padded[i + 1], padded[i + 2], padded[i + 3], (float)step / steps),
            points[^1],
        ];
    }
}

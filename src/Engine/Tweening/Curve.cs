namespace Teetotum.Engine.Tweening;

/// <summary>
/// A smooth line through points given in rising order of x. It never swings past them, and is level beyond its ends.
/// </summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public float Evaluate(float x)
    {
        if (x <= points[0].X)
            return points[0].Y;

        for (var i = 1; i < points.Length; i++)
        {
            if (x < points[i].X)
                return Between(i - 1, x);
        }

        return points[^1].Y;
    }

    /// <summary>The cubic that meets both ends of a segment with their slopes.</summary>
    private float Between(int start, float x)
    {
        var width = points[start + 1].X - points[start].X;
        var t = (x - points[start].X) / width;
        var bend = (1 - t) * SlopeAt(start) - t * SlopeAt(start + 1);
        return float.Lerp(points[start].Y, points[start + 1].Y, t * t * (3 - 2 * t)) + width * t * (1 - t) * bend;
    }

    /// <summary>The harmonic mean of the neighbouring segments' slopes, which is what keeps the line from overshooting.</summary>
    private float SlopeAt(int point)
    {
        var before = SegmentSlope(Math.Max(point - 1, 0));
        var after = SegmentSlope(Math.Min(point, points.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SegmentSlope(int start) => (points[start + 1].Y - points[start].Y) / (points[start + 1].X - points[start].X);
}

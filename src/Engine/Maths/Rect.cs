/*
 * Keeps a corner and a size, and works out the other edges and the centre from them on each call.
 * Sizes are not clamped, so they can turn negative.
 */
namespace Teetotum.Engine.Maths;

/// <summary>An upright rectangle. As everywhere on the canvas, y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 topLeft, Vector2 size) : this(topLeft.X, topLeft.Y, size.X, size.Y)
    {
    }

    public Vector2 TopLeft => new(X, Y);

    public Vector2 BottomRight => new(Right, Bottom);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => TopLeft + Size / 2;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    /// <summary>
    /// Negative sizes count too, which is how Intersect shows a miss: spans 0 to 10 and 20 to 30
    /// give width 10 - 20 = -10.
    /// </summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 topLeft, Vector2 bottomRight) => new(topLeft, bottomRight - topLeft);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// Leaves out the right and bottom edges, so rectangles side by side never both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    public Rect Grow(float amount) => Around(Centre, Size + new Vector2(2 * amount));

    /// <summary>What both rectangles cover; empty when they do not meet.</summary>
    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(TopLeft, other.TopLeft), Vector2.Min(BottomRight, other.BottomRight));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Adds the absolute reach of both transformed sides: 4 by 2 after a quarter turn gives (0,
        // 4) + (2, 0), so 2 by 4.
        var extent =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Centre, matrix), extent);
    }
}

namespace Teetotum.Engine.UI;

/// <summary>
/// An element's wishes for its place and size, in canvas units. See <see cref="Placing"/> for the short way to state them.
/// </summary>
public readonly record struct Placement()
{
    /// <summary>This point of the element lies on the same point of its parent.</summary>
    public Vector2 Anchor { get; init; } = Anchors.Centre;

    public Vector2 Offset { get; init; }

    /// <summary>Null lets the content decide.</summary>
    public float? Width { get; init; }

    public float? Height { get; init; }

    public bool FillsWidth { get; init; }

    public bool FillsHeight { get; init; }

    /// <summary>Takes the window's width for its parent's, as a backdrop must when the window is wider than the canvas.</summary>
    public bool Bleeds { get; init; }

    /// <summary>Its share of the room that is left over in a row or column; 0 keeps its own size.</summary>
    public float Growth { get; init; }

    /// <summary>Kept free outside it, on both sides.</summary>
    public Vector2 Margin { get; init; }

    /// <summary>Kept free inside it, on both sides.</summary>
    public Vector2 Padding { get; init; }
}

/// <summary>The nine usual points of a rectangle, as shares of its size.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 BottomRight = new(1, 1);
}

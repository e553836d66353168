namespace Teetotum.Game.Look;

/// <summary>The widget kit. A screen is one nested expression of these calls, placed with <see cref="Placing"/>.</summary>
public static partial class Ui
{
    /// <summary>Kept free at the edges of the canvas.</summary>
    public const float Margin = 40;

    /// <param name="layer">One of <see cref="Layers"/>.</param>
    public static Canvas Canvas(int layer, params ReadOnlySpan<SceneObject> children) => new Canvas(layer).Holding(children);

    /// <summary>Children over one another, as large as the largest.</summary>
    public static Element Stack(params ReadOnlySpan<SceneObject> children) => new Element().Holding(children);

    /// <summary>Children over one another, as large as the parent.</summary>
    public static Element Screen(params ReadOnlySpan<SceneObject> children) => Stack(children).Filling();

    public static Element Row(float gap, params ReadOnlySpan<SceneObject> children) =>
        new Flow(Axis.Horizontal, gap).Holding(children);

    public static Element Column(float gap, params ReadOnlySpan<SceneObject> children) =>
        new Flow(Axis.Vertical, gap).Holding(children);

    public static Element Grid(int columns, Vector2 cell, float gap, params ReadOnlySpan<SceneObject> children) =>
        new Grid(columns, cell, gap).Holding(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Element Spacer() => new Element().Growing();

    public static ScrollView Scroll(Element content, Axis axis = Axis.Vertical) => new(axis, content);

    public static Image Icon(Picture? picture, float size = 80) => new Image(picture).Sized(size);

    /// <summary>A plate that is as large as what it holds, unless it is given a size.</summary>
    public static Image Box(Picture plate, params ReadOnlySpan<SceneObject> children) => new Image(plate).Holding(children);
}

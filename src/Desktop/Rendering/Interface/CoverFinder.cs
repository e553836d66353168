namespace Teetotum.Desktop.Rendering.Interface;

/// <summary>Goes through the interface without drawing, to find the last backdrop that hides the whole window.</summary>
internal sealed class CoverFinder : IPainter
{
    /// <summary>Rounding may leave a backdrop this much short of the window's edges, in canvas units.</summary>
    private const float Slack = 0.25f;

    private Rect _window;
    private int _strokes;
    private int? _cover;

    /// <summary>How many pictures and letters lie hidden under it; null when there is none and the world shows.</summary>
    public int? HiddenStrokes(App app)
    {
        // The band at the window's top is painted by whatever keeps it, over all else, so a backdrop need only hide the rest.
        var window = app.Viewport.Window with { Y = app.Viewport.Canvas.Y, Height = app.Viewport.Canvas.Height };
        (_window, _strokes, _cover) = (window.Grow(-Slack), 0, null);
        app.UI.Paint(this);
        return _cover;
    }

    public void DrawPicture(in Brush brush, Picture picture, Rect box, Colour tint, Fill fill = default)
    {
        var isSolid =
            picture is Gradient { Top.A: >= 1, Bottom.A: >= 1 } && tint.A * brush.Opacity >= 1 && fill.Kind == FillKind.Whole;
        if (isSolid && brush.ToCanvas.M12 == 0 && Covers(box.Transform(brush.ToCanvas).Intersect(brush.Clip)))
            _cover = _strokes;
        _strokes++;
    }

    public void DrawLetter(in Brush brush, Font font, char letter, Vector2 origin, float size, Colour colour, bool isOutline) =>
        _strokes++;

    private bool Covers(Rect area) => area.Contains(_window.TopLeft) && area.Contains(_window.BottomRight);
}

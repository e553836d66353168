using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.Interface;

/// <summary>
/// Draws the interface as textured quads. Every picture and letter is painted once, off the graphics card, so a frame needs one
/// small shader and a handful of draw calls, and a text that changes costs nothing extra.
/// </summary>
internal sealed class InterfaceRenderer(GL gl, TimeSpan paintingTime) : IPainter, IDisposable
{
    /// <summary>A clockwise fill is a fan whose blades end at the corners and the middles of the sides.</summary>
    private const int FanBlades = 8;

    private static readonly Rect Everything = Rect.Around(Vector2.Zero, new Vector2(1e5f));

    private readonly CanvasQuadBatch _batch = new(gl);
    private readonly Sprites _sprites = new(gl, paintingTime);
    private int _strokesToSkip;

    public TimeSpan TimeSpentPainting => _sprites.TimeSpentPainting;

    /// <param name="hiddenStrokes">How many of the first pictures and letters to leave out.</param>
    /// <param name="paintsAll">Whether every new picture is painted in this frame, whatever the time allowed.</param>
    public void Draw(App app, int hiddenStrokes, bool paintsAll)
    {
        _strokesToSkip = hiddenStrokes;
        (_sprites.PixelsPerUnit, _sprites.PaintsAll) = (app.Viewport.PixelsPerUnit, paintsAll);
        _batch.Begin(app.Viewport);
        app.UI.Paint(this);
        _batch.Flush();
        _sprites.EndFrame();
    }

    public void DrawPicture(in Brush brush, Picture picture, Rect box, Colour tint, Fill fill = default)
    {
        if (_strokesToSkip-- > 0 || !IsInSight(brush, box))
            return;

        if (picture is Gradient gradient)
            DrawGradient(brush, gradient, box, tint, Shown(box, fill));
        else if (picture is Plate dial && fill.Kind == FillKind.Clockwise)
            DrawPlateFan(brush, dial, box, tint, fill.Amount);
        else if (picture is Plate plate)
            DrawPlate(brush, plate, box, tint, Shown(box, fill));
        else if (_sprites.Of(picture, box.Size) is not { } sprite)
            return;
        else if (fill.Kind == FillKind.Clockwise)
            DrawFan(brush, sprite, box, tint, fill.Amount);
        else
            DrawSprite(brush, sprite, box, tint, Shown(box, fill));
    }

    public void DrawLetter(in Brush brush, Font font, char letter, Vector2 origin, float size, Colour colour, bool isOutline)
    {
        if (_strokesToSkip-- > 0 || !IsInSight(brush, Rect.Around(origin, new Vector2(size)).Grow(size)))
            return;

        var sprite = _sprites.Of(font, letter, size, isOutline);
        DrawSprite(brush, sprite, new Rect(origin + sprite.Extent.TopLeft * size, sprite.Extent.Size * size), colour, Everything);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _sprites.Dispose();
    }

    private static bool IsInSight(in Brush brush, Rect box) => !box.Transform(brush.ToCanvas).Intersect(brush.Clip).IsEmpty;

    /// <summary>What a straight fill leaves of a box.</summary>
    private static Rect Shown(Rect box, Fill fill) => fill.Kind switch
    {
        FillKind.FromLeft => box with { Width = box.Width * fill.Amount },
        FillKind.FromTop => box with { Height = box.Height * fill.Amount },
        FillKind.FromBottom => box with { Y = box.Bottom - box.Height * fill.Amount, Height = box.Height * fill.Amount },
        _ => Everything,
    };

    /// <summary>Where a clock's hand meets the edge of the unit square, after a share of a turn.</summary>
    private static Vector2 OnEdge(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    /// <param name="share">The corner's place in the box, and in the sprite.</param>
    private static CanvasCorner CornerAt(in Brush brush, Rect box, Rect texels, Vector2 share, Colour colour) => new(
        Vector2.Transform(box.TopLeft + box.Size * share, brush.ToCanvas),
        texels.TopLeft + texels.Size * share,
        colour.Faded(brush.Opacity),
        new Vector2(brush.Brightness, brush.Greyness));

    private void DrawGradient(in Brush brush, Gradient gradient, Rect box, Colour tint, Rect shown)
    {
        var white = _sprites.White;
        var texels = new Rect(white.Texels.Centre, Vector2.Zero);
        DrawQuad(brush, white.Sheet, texels, box, shown, gradient.Top * tint, gradient.Bottom * tint);
    }

    /// <summary>Draws the sprite's two halves at the ends of the box and stretches its middle line between them.</summary>
    private void DrawPlate(in Brush brush, Plate plate, Rect box, Colour tint, Rect shown)
    {
        var painted = Vector2.Max(Vector2.Round(new Vector2(PlateRaster.PaintedWidth(plate, box.Size), box.Height)), Vector2.One);
        var (sheet, texels, extent) = _sprites.Of(plate, painted);
        var whole = new Rect(box.TopLeft + extent.TopLeft, extent.Size + box.Size - painted);
        var end = MathF.Min(extent.Width, whole.Width) / 2;
        var half = texels with { Width = texels.Width / 2 };
        DrawQuad(brush, sheet, half, whole with { Width = end }, shown, tint, tint);
        var middle = whole with { X = whole.X + end, Width = whole.Width - 2 * end };
        DrawQuad(brush, sheet, half with { X = half.Right, Width = 0 }, middle, shown, tint, tint);
        DrawQuad(
            brush, sheet, half with { X = half.Right }, whole with { X = whole.Right - end, Width = end }, shown, tint, tint);
    }

    /// <summary>A fan cannot stretch a middle line, so the plate is painted at its full width.</summary>
    private void DrawPlateFan(in Brush brush, Plate plate, Rect box, Colour tint, float amount)
    {
        var sprite = _sprites.Of(plate, Vector2.Max(Vector2.Round(box.Size), Vector2.One));
        DrawFan(brush, sprite, new Rect(box.TopLeft + sprite.Extent.TopLeft, sprite.Extent.Size), tint, amount);
    }

    private void DrawSprite(in Brush brush, in Sprite sprite, Rect box, Colour tint, Rect shown) =>
        DrawQuad(brush, sprite.Sheet, sprite.Texels, box, shown, tint, tint);

    private void DrawQuad(in Brush brush, Sheet sheet, Rect texels, Rect box, Rect shown, Colour top, Colour bottom)
    {
        var part = shown == Everything ? box : box.Intersect(shown);
        if (part.IsEmpty)
            return;

        var (from, to) = ((part.TopLeft - box.TopLeft) / box.Size, (part.BottomRight - box.TopLeft) / box.Size);
        var (upper, lower) = (Colour.Lerp(top, bottom, from.Y), Colour.Lerp(top, bottom, to.Y));
        _batch.Add(
            sheet,
            brush.Clip,
            CornerAt(brush, box, texels, from, upper),
            CornerAt(brush, box, texels, new Vector2(to.X, from.Y), upper),
            CornerAt(brush, box, texels, to, lower),
            CornerAt(brush, box, texels, new Vector2(from.X, to.Y), lower));
    }

    private void DrawFan(in Brush brush, in Sprite sprite, Rect box, Colour tint, float amount)
    {
        var hub = CornerAt(brush, box, sprite.Texels, new Vector2(0.5f), tint);
        for (var blade = 0f; blade < amount * FanBlades; blade++)
        {
            var from = CornerAt(brush, box, sprite.Texels, OnEdge(blade / FanBlades), tint);
            var to = CornerAt(brush, box, sprite.Texels, OnEdge(MathF.Min((blade + 1) / FanBlades, amount)), tint);
            _batch.Add(sprite.Sheet, brush.Clip, hub, from, to, hub);
        }
    }
}

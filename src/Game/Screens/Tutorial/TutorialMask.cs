namespace Teetotum.Game.Screens;

/// <summary>
/// Darkens the whole window and takes the pointer, except in one soft-edged hole. It goes straight on a canvas.
/// </summary>
public sealed class TutorialMask : Element
{
    /// <summary>The radius of the hole's corners, and how far its glow reaches beyond it.</summary>
    private const float Corner = 30, Feather = 70;

    /// <summary>The edge's drawing ends in a solid rim, which is cut away.</summary>
    private const float EdgeSide = 2 * (Corner + Feather) / 0.9f;

    /// <summary>Draws the middle line of the edge's drawing out along a whole side.</summary>
    private const float Stretch = 1000;

    private static readonly Colour Shade = Palette.Dim with { A = 0.68f };

    private readonly Func<Rect>? _hole;

    /// <param name="hole">On the canvas. It is asked anew each time, so it follows what it shows.</param>
    public TutorialMask(Func<Rect>? hole = null)
    {
        _hole = hole;
        this.Filling().Blocking().FadingIn();
    }

    protected override bool Covers(Vector2 point) => _hole is null || !_hole().Contains(point);

    protected override void Paint(IPainter painter, in Brush brush)
    {
        var window = App.Viewport.Window;
        if (_hole is null)
        {
            painter.DrawPicture(brush, Gradient.White, window, Shade);
            return;
        }

        var hole = _hole();
        var (core, outer) = (OnPixels(hole.Grow(-Corner)), OnPixels(hole.Grow(Feather)));
        PaintShade(painter, brush, window.TopLeft, new(window.Right, outer.Y));
        PaintShade(painter, brush, new(window.X, outer.Bottom), window.BottomRight);
        PaintShade(painter, brush, new(window.X, outer.Y), new(outer.X, outer.Bottom));
        PaintShade(painter, brush, new(outer.Right, outer.Y), new(window.Right, outer.Bottom));
        PaintEdge(painter, brush, core, outer);
    }

    private static void PaintShade(IPainter painter, in Brush brush, Vector2 topLeft, Vector2 bottomRight) =>
        painter.DrawPicture(brush, Gradient.White, Rect.Between(topLeft, bottomRight), Shade);

    /// <summary>One round drawing makes all eight pieces: a quarter of it for a corner, a stretched line for a side.</summary>
    private static void PaintEdge(IPainter painter, in Brush brush, Rect core, Rect outer)
    {
        ReadOnlySpan<float> xs = [outer.X, core.X, core.Right, outer.Right], ys = [outer.Y, core.Y, core.Bottom, outer.Bottom];
        for (var piece = 0; piece < 9; piece++)
        {
            var (row, column) = Math.DivRem(piece, 3);
            if ((row, column) == (1, 1))
                continue;

            var part = Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
            var centre = Vector2.Clamp(part.Centre, core.TopLeft, core.BottomRight);
            var posed = brush.Posed(centre, new(column == 1 ? Stretch : 1, row == 1 ? Stretch : 1), 0);
            painter.DrawPicture(
                posed with { Clip = part.Intersect(brush.Clip) }, Art.SoftHole, Rect.Around(Vector2.Zero, new(EdgeSide)), Shade);
        }
    }

    /// <summary>Pieces that met inside a pixel would show a seam.</summary>
    private Rect OnPixels(Rect rect) => Rect.Between(OnPixel(rect.TopLeft), OnPixel(rect.BottomRight));

    private Vector2 OnPixel(Vector2 point) => App.Viewport.ToCanvas(Vector2.Round(App.Viewport.ToPixel(point)));
}

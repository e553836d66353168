using SkiaSharp;
using Svg.Skia;

namespace Teetotum.Desktop.Rendering.Interface;

/// <summary>Paints letters and drawings into bitmaps.</summary>
internal static class Rasters
{
    /// <summary>Room around a letter for its smoothed edge, in pixels.</summary>
    private const float Fringe = 1.5f;

    /// <summary>Done before any drawing is read, so that the two never read at once.</summary>
    private static Task _warmUp = Task.CompletedTask;

    /// <summary>
    /// Reads a drawing on another thread and forgets it. The drawing library takes a third of a second over the first
    /// that it reads, and then a few milliseconds each, so that first reading is best done while the window opens.
    /// </summary>
    public static void WarmUpInBackground(Drawing sample) => _warmUp = Task.Run(() =>
    {
        using var svg = SKSvg.CreateFromSvg(sample.ReadSvg());
    });

    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>Paints an extent at about so many pixels a unit, on a canvas that measures in the extent's units.</summary>
    public static Raster Paint(Rect extent, float density, Action<SKCanvas> paint)
    {
        var pixels = Vector2.Max(Vector2.Round(extent.Size * density), Vector2.One);
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.X / extent.Width, pixels.Y / extent.Height);
        canvas.Translate(-extent.X, -extent.Y);
        paint(canvas);
        return new Raster(bitmap, extent);
    }

    public static Raster White() => Paint(new Rect(0, 0, 1, 1), density: 4, canvas => canvas.Clear(SKColors.White));

    /// <summary>A white letter. Its extent is in font sizes from its origin.</summary>
    public static Raster Letter(Font font, char letter, int size, bool isOutline)
    {
        using var sized = new SKFont(font.Typeface, size) { Hinting = SKFontHinting.None };
        using var path = sized.GetGlyphPath(sized.GetGlyph(letter));
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = isOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = isOutline ? size * Font.OutlineShare : 0,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var bounds = path.Bounds;
        var extent = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height).Grow(paint.StrokeWidth / 2 + Fringe);
        var raster = Paint(extent, density: 1, canvas => canvas.DrawPath(path, paint));
        return raster with { Extent = extent.Transform(Matrix3x2.CreateScale(1f / size)) };
    }

    public static Raster Of(Drawing drawing, int longestSide)
    {
        // Waits without throwing: should the warm-up have failed, this reading reports its own fault.
        Task.WaitAny(_warmUp);
        using var svg = SKSvg.CreateFromSvg(drawing.ReadSvg());
        var density = longestSide / MathF.Max(drawing.Size.X, drawing.Size.Y);
        return Paint(new Rect(Vector2.Zero, drawing.Size), density, canvas => canvas.DrawPicture(svg.Picture));
    }
}

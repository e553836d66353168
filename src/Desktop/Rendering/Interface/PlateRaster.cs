using SkiaSharp;

namespace Teetotum.Desktop.Rendering.Interface;

/// <summary>
/// Paints a plate. Only its two ends and a sliver between them are needed, since the sliver can be stretched to any width.
/// </summary>
internal static class PlateRaster
{
    private const float Sliver = 8;

    /// <summary>Room for the smoothed edge, in canvas units.</summary>
    private const float Fringe = 2;

    private const float ShadowOpacity = 0.35f;
    private const float GlossInset = 7;
    private const float GlossShare = 0.36f;

    /// <summary>The width at which a plate of this size is painted.</summary>
    public static float PaintedWidth(Plate plate, Vector2 size) =>
        MathF.Min(size.X, 2 * (MathF.Min(plate.Radius, size.Y / 2) + plate.OutlineWidth + plate.Shadow + GlossInset) + Sliver);

    /// <summary>The extent is measured from the plate's top left corner, and includes its shadow.</summary>
    public static Raster Paint(Plate plate, Vector2 size, float density)
    {
        var box = new Rect(Vector2.Zero, size);
        var extent = (box with { Height = size.Y + plate.Shadow }).Grow(plate.Shadow + Fringe);
        return Rasters.Paint(extent, density, canvas => Paint(canvas, plate, box));
    }

    private static void Paint(SKCanvas canvas, Plate plate, Rect box)
    {
        var radius = MathF.Min(plate.Radius, MathF.Min(box.Width, box.Height) / 2);
        var shadow = Colour.Black.Faded(ShadowOpacity);
        if (plate.Shadow > 0)
            Box(canvas, box with { Y = plate.Shadow }, radius, shadow, shadow, blur: plate.Shadow / 3);

        var body = box.Grow(-plate.OutlineWidth);
        var face = body with { Height = body.Height - plate.LipHeight };
        var innerRadius = MathF.Max(radius - plate.OutlineWidth, 0);
        if (plate.OutlineWidth > 0)
            Outline(canvas, plate, box, radius);
        if (plate.LipHeight > 0)
            Box(canvas, body with { Y = body.Y + 1, Height = body.Height - 1 }, innerRadius, plate.Lip, plate.Lip);

        Box(canvas, face, innerRadius, plate.Top, plate.Bottom);
        var gloss = face.Grow(-MathF.Min(GlossInset, face.Height / 8)) with { Height = face.Height * GlossShare };
        var glossRadius = innerRadius - (gloss.X - face.X);
        if (plate.Gloss > 0 && !gloss.IsEmpty)
            Box(canvas, gloss, glossRadius, Colour.White.Faded(plate.Gloss), Colour.White.Faded(plate.Gloss / 3));
    }

    /// <summary>A stroke, so that a see-through face stays so. It reaches a little under the face, to leave no seam.</summary>
    private static void Outline(SKCanvas canvas, Plate plate, Rect box, float radius)
    {
        var width = plate.OutlineWidth + 1;
        using var paint =
            new SKPaint { Color = plate.Outline.ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = width };
        var line = box.Grow(-width / 2);
        canvas.DrawRoundRect(line.X, line.Y, line.Width, line.Height, radius - width / 2, radius - width / 2, paint);
    }

    private static void Box(SKCanvas canvas, Rect box, float radius, Colour top, Colour bottom, float blur = 0)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Y), new SKPoint(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Shader = gradient, MaskFilter = softening, IsAntialias = true };
        if (!box.IsEmpty)
            canvas.DrawRoundRect(box.X, box.Y, box.Width, box.Height, radius, radius, paint);
    }
}

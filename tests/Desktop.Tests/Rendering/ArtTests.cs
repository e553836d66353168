/*
 * Holds the list of drawings against the SVG files embedded in the assembly, then paints each one
 * by itself.
 */
using SkiaSharp;
using Svg.Skia;

namespace Teetotum.Desktop.Tests.Rendering;

public sealed class ArtTests
{
    [Fact]
    public void EveryEmbeddedDrawingIsListedAndDrawsAtItsDeclaredSize()
    {
        var embedded = typeof(Art).Assembly.GetManifestResourceNames().Where(file => Path.GetExtension(file) == ".svg");
        // Compared both ways: a file without an entry fails, and so does an entry without a file.
        Assert.Equal(embedded.Order(), Art.All.Select(drawing => $"{drawing}.svg").Order());

        Assert.All(Art.All, drawing =>
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(drawing.ReadSvg());
            Assert.NotNull(picture);
            Assert.Equal(SKRect.Create(drawing.Size.X, drawing.Size.Y), picture.CullRect);

            using var bitmap = new SKBitmap((int)drawing.Size.X, (int)drawing.Size.Y);
            using var canvas = new SKCanvas(bitmap);
            // Starts from full transparency, so a pixel with any alpha was painted by the drawing.
            canvas.Clear();
            canvas.DrawPicture(picture);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }
}

namespace Teetotum.Engine.Graphics;

/// <summary>
/// How the canvas lies in the window. The canvas is always <see cref="Width"/> units wide and centred. A taller window makes
/// it taller than <see cref="Height"/>; a wider one shows more backdrop at its sides.
/// </summary>
public sealed class Viewport
{
    public const float Width = 1080;
    public const float Height = 1920;

    public Viewport() => Resize((int)Width / 2, (int)Height / 2);

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>Where the interface is laid out, with its top left corner at the origin.</summary>
    public Rect Canvas { get; private set; }

    /// <summary>The whole window in canvas units. It starts left of the origin when the window is wide.</summary>
    public Rect Window { get; private set; }

    /// <summary>How much of the window's top a notch or a system bar covers, in canvas units.</summary>
    public float TopInset { get; private set; }

    public void Resize(int pixelWidth, int pixelHeight, float pixelTopInset = 0)
    {
        (PixelWidth, PixelHeight) = (Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        PixelsPerUnit = MathF.Min(PixelWidth / Width, PixelHeight / Height);
        var size = new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;
        Canvas = new Rect(0, 0, Width, size.Y);
        Window = Rect.Around(Canvas.Centre, size);
        TopInset = pixelTopInset / PixelsPerUnit;
    }

    public Vector2 ToCanvas(Vector2 pixel) => Window.TopLeft + pixel / PixelsPerUnit;

    public Vector2 ToPixel(Vector2 point) => (point - Window.TopLeft) * PixelsPerUnit;
}

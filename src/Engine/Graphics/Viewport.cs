namespace Teetotum.Engine.Graphics;

/// <summary>
/// How the canvas lies in the window. The canvas is always <see cref="Width"/> units wide, centred across the window and
/// beneath its <see cref="TopStrip"/>. A taller window makes it taller than <see cref="Height"/>; a wider one shows more
/// backdrop at its sides.
/// </summary>
public sealed class Viewport
{
    public const float Width = 1080;
    public const float Height = 1920;

    private float _pixelTopInset;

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

    /// <summary>
    /// A band across the top of the window, in canvas units, that something over the whole game keeps for itself. The canvas
    /// lies beneath it, a little smaller if it must be to keep its least height, so that no screen lays anything out under it.
    /// </summary>
    public float TopStrip
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            Fit();
        }
    }

    /// <summary>How far the canvas's centre lies from the window's, since the strip pushes it down.</summary>
    public Vector2 CanvasShift => Canvas.Centre - Window.Centre;

    public void Resize(int pixelWidth, int pixelHeight, float pixelTopInset = 0)
    {
        (PixelWidth, PixelHeight, _pixelTopInset) = (Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1), pixelTopInset);
        Fit();
    }

    public Vector2 ToCanvas(Vector2 pixel) => Window.TopLeft + pixel / PixelsPerUnit;

    public Vector2 ToPixel(Vector2 point) => (point - Window.TopLeft) * PixelsPerUnit;

    private void Fit()
    {
        PixelsPerUnit = MathF.Min(PixelWidth / Width, PixelHeight / (Height + TopStrip));
        var size = new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;
        Canvas = new Rect(0, 0, Width, size.Y - TopStrip);
        Window = new Rect((Width - size.X) / 2, -TopStrip, size.X, size.Y);
        TopInset = _pixelTopInset / PixelsPerUnit;
    }
}

using SkiaSharp;
using Teetotum.Desktop.Rendering;
using Teetotum.Desktop.Windowing;

namespace Teetotum.Playtesting;

/// <summary>The game's own renderer, drawing off the screen.</summary>
public sealed class Studio : IDisposable
{
    private readonly GlWindow _window;
    private readonly Renderer _renderer;
    private readonly RenderTarget _target;

    /// <param name="paintsAllAtOnce">Makes a single frame a complete picture. Off, frames are drawn as in play.</param>
    public Studio(int width, int height, bool paintsAllAtOnce = true)
    {
        // As the window does, while it opens.
        Renderer.PrepareInBackground(Art.Logo);
        _window = GlWindow.Hidden();
        _renderer = new Renderer(_window.Gl, paintsAllAtOnce);
        _target = new RenderTarget(_window.Gl, width, height);
    }

    public TimeSpan TimeSpentPainting => _renderer.TimeSpentPainting;

    /// <summary>Draws a frame and waits until its last pixel is done.</summary>
    /// <param name="isWhole">Paints all that it shows, as the frame before a window opens does.</param>
    public void Draw(App app, bool isWhole = false)
    {
        app.Viewport.Resize(_target.Width, _target.Height);
        _renderer.Draw(app, _target.Handle, isWhole);
        _window.Gl.Finish();
    }

    /// <inheritdoc cref="Draw"/>
    public SKBitmap Photograph(App app, bool isWhole = false)
    {
        Draw(app, isWhole);
        return _target.Read();
    }

    public void Dispose()
    {
        _target.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}

using SkiaSharp;
using Teetotum.Desktop.Rendering;
using Teetotum.Desktop.Windowing;

namespace Teetotum.Playtesting;

/// <summary>The game's own renderer, drawing off the screen.</summary>
public sealed class Studio : IDisposable
{
    private readonly GlWindow _window = GlWindow.Hidden();
    private readonly Renderer _renderer;
    private readonly RenderTarget _target;

    /// <param name="portraitsPerFrame">Without limit by default, so that a single frame is a complete picture.</param>
    public Studio(int width, int height, int portraitsPerFrame = int.MaxValue)
    {
        _renderer = new Renderer(_window.Gl, portraitsPerFrame);
        _target = new RenderTarget(_window.Gl, width, height);
    }

    /// <summary>Draws a frame and waits until its last pixel is done.</summary>
    public void Draw(App app)
    {
        app.Viewport.Resize(_target.Width, _target.Height);
        _renderer.Draw(app, _target.Handle);
        _window.Gl.Finish();
    }

    public SKBitmap Photograph(App app)
    {
        Draw(app);
        return _target.Read();
    }

    public void Dispose()
    {
        _target.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}

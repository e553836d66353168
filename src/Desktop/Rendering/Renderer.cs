using Silk.NET.OpenGL;
using Teetotum.Desktop.Rendering.Interface;
using Teetotum.Desktop.Rendering.World;

namespace Teetotum.Desktop.Rendering;

/// <summary>Draws a frame: the world, then the interface over it. It only reads the app.</summary>
/// <param name="paintsAllAtOnce">
/// Makes every frame complete, however long it takes. In play, a screen full of new pictures fills in over a few frames instead.
/// </param>
public sealed class Renderer(GL gl, bool paintsAllAtOnce = false) : IDisposable
{
    private static readonly TimeSpan PaintingTime = TimeSpan.FromMilliseconds(15);

    /// <summary>Starts, on another thread, the slow part of painting the first picture: best before a window opens.</summary>
    public static void PrepareInBackground(Drawing sample) => Rasters.WarmUpInBackground(sample);

    private readonly CoverFinder _cover = new();
    private readonly WorldRenderer _world = new(gl);
    private readonly InterfaceRenderer _interface = new(gl, PaintingTime);

    /// <summary>How long it has spent painting pictures and letters into its texture sheets, since it was made.</summary>
    public TimeSpan TimeSpentPainting => _interface.TimeSpentPainting;

    /// <param name="framebuffer">A target of the viewport's size; 0 is the window.</param>
    /// <param name="isWhole">
    /// Paints every new picture, however long that takes, rather than leave some to the next frames: for a frame that is
    /// drawn unseen, such as the one before a window first shows, so that the window opens on a complete picture.
    /// </param>
    public void Draw(App app, uint framebuffer = 0, bool isWhole = false)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)app.Viewport.PixelWidth, (uint)app.Viewport.PixelHeight);
        var hiddenStrokes = _cover.HiddenStrokes(app);
        if (hiddenStrokes is null)
            _world.Draw(app);
        _interface.Draw(app, hiddenStrokes ?? 0, isWhole || paintsAllAtOnce);
    }

    public void Dispose()
    {
        _world.Dispose();
        _interface.Dispose();
    }
}

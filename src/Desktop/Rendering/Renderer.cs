using Silk.NET.OpenGL;
using Teetotum.Desktop.Rendering.Interface;
using Teetotum.Desktop.Rendering.World;

namespace Teetotum.Desktop.Rendering;

/// <summary>Draws a frame: the world, then the interface over it. It only reads the app.</summary>
/// <param name="portraitsPerFrame">
/// A new portrait takes most of a frame to paint, so a list of them fills in over several frames rather than stalling one.
/// </param>
public sealed class Renderer(GL gl, int portraitsPerFrame = 1) : IDisposable
{
    private readonly WorldRenderer _world = new(gl);
    private readonly InterfaceRenderer _interface = new(gl, portraitsPerFrame);

    /// <param name="framebuffer">A target of the viewport's size; 0 is the window.</param>
    public void Draw(App app, uint framebuffer = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)app.Viewport.PixelWidth, (uint)app.Viewport.PixelHeight);
        _world.Draw(app);
        _interface.Draw(app);
    }

    public void Dispose()
    {
        _world.Dispose();
        _interface.Dispose();
    }
}

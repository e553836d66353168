using Silk.NET.OpenGL;
using Teetotum.Desktop.Rendering.Interface;
using Teetotum.Desktop.Rendering.World;

namespace Teetotum.Desktop.Rendering;

/// <summary>Draws a frame: the world, then the interface over it. It only reads the app.</summary>
public sealed class Renderer(GL gl) : IDisposable
{
    private readonly WorldRenderer _world = new(gl);
    private readonly InterfaceRenderer _interface = new(gl);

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

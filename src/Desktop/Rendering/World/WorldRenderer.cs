using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>Fills the bound target, which needs a depth buffer, with the world as the app's view sees it.</summary>
public sealed class WorldRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly DrawList _models = new();
    private readonly MeshCache _meshes;
    private readonly WorldQuadBatch _quads;
    private readonly SurfacePass _surfaces;
    private readonly SkyPass _sky;
    private readonly OutlinePass _outlines;
    private readonly EffectPass _effects;
    private readonly int _samples;
    private RenderTarget? _smooth;

    /// <param name="samples">
    /// Above 0, the world is drawn aside with so many samples to a pixel and then copied in. It smooths edges in a target
    /// that is not multisampled itself, and spares the interface the cost.
    /// </param>
    public WorldRenderer(GL gl, int samples = 0)
    {
        NativeHeap.KeepFreedMemory();
        using var saved = new SavedGlState(gl);
        (_gl, _samples, _meshes, _quads) = (gl, samples, new MeshCache(gl), new WorldQuadBatch(gl));
        (_surfaces, _sky) = (new SurfacePass(gl), new SkyPass(gl));
        (_outlines, _effects) = (new OutlinePass(gl, _quads), new EffectPass(gl, _quads));

        // Software GL also compiles for each format of target, and the window's is not that of a picture.
        using var picture = new RenderTarget(gl, 1, 1, samples);
        Rehearse(picture.Handle);
        if (samples == 0)
            Rehearse(framebuffer: 0);
    }

    internal int MeshesHeld => _meshes.Count;

    /// <summary>Leaves the depth test, culling and premultiplied blending on, and depth writing off.</summary>
    public void Draw(App app)
    {
        if (_samples > 0)
            DrawSmoothly(app, app.Viewport.PixelWidth, app.Viewport.PixelHeight);
        else
            DrawPasses(app);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _quads.Dispose();
        _surfaces.Dispose();
        _sky.Dispose();
        _outlines.Dispose();
        _effects.Dispose();
        _smooth?.Dispose();
    }

    private void DrawSmoothly(App app, int width, int height)
    {
        if (_smooth is null || (_smooth.Width, _smooth.Height) != (width, height))
        {
            _smooth?.Dispose();
            _smooth = new RenderTarget(_gl, width, height, _samples);
        }

        var target = (uint)_gl.GetInteger(GetPName.DrawFramebufferBinding);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _smooth.Handle);
        DrawPasses(app);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        _gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
    }

    private void DrawPasses(App app)
    {
        var (view, window) = (app.View, app.Viewport.Window.Size);
        var lens = new Lens(view.Viewpoint, view.Viewpoint.Projection(window, app.Viewport.CanvasShift));
        _models.Gather(view.Models, _meshes, lens);

        DrawOpaque(_models, lens);
        if (view.Skies.Newest is { } sky)
            _sky.Draw(sky, window);

        _gl.Enable(EnableCap.Blend);
        _surfaces.Draw(_models.Marks, lens);
        _effects.Draw(view.Trails, lens);
        _outlines.Draw(_models.Opaque, lens, app.Viewport);
        _surfaces.DrawBodies(_models.Bodies, lens);
        _effects.Draw(view.Emitters, lens);
        _meshes.EndFrame();
    }

    private void DrawOpaque(DrawList models, in Lens lens)
    {
        _gl.BeginWorld(Palette.Ink);
        _surfaces.Draw(models.Opaque, lens);
        _gl.DepthMask(false);
    }

    private void Rehearse(uint framebuffer)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (_gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            return;

        using var mesh = new MeshBuffers(_gl, Rehearsal.Mesh());
        var models = Rehearsal.Models(mesh);
        _gl.Viewport(0, 0, 1, 1);
        DrawOpaque(models, Rehearsal.Lens);
        _sky.Rehearse();
        _gl.Enable(EnableCap.Blend);
        _surfaces.DrawBodies(models.Bodies, Rehearsal.Lens);
        _outlines.Rehearse();
        _effects.Rehearse();
        _gl.Finish();
    }
}

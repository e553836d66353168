using Silk.NET.OpenGL;
using SkiaSharp;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>Turns portraits into bitmaps. It may be called in the middle of a frame.</summary>
public sealed class PortraitRenderer : IDisposable
{
    /// <summary>The eye's distance in radii of the mesh: far enough for a mild perspective.</summary>
    private const float EyeDistance = 7;

    /// <summary>The clear border, as a share of the side.</summary>
    private const float Margin = 0.015f;

    /// <summary>The outline is the silhouette stamped so many times around a circle.</summary>
    private const int OutlineStamps = 20;

    /// <summary>A picture is drawn at four times its size up to this side, and at twice its size above.</summary>
    private const int LargestFineSide = 256;

    private readonly GL _gl;
    private readonly SurfaceProgram _solid;
    private readonly SurfaceProgram _closeUp;

    public PortraitRenderer(GL gl)
    {
        (_gl, _solid, _closeUp) = (gl, SurfaceProgram.Solid(gl), SurfaceProgram.CloseUp(gl));
        Render(new Portrait(Rehearsal.Mesh) { Outline = Colour.Black }, pixels: 8).Dispose();
    }

    /// <summary>A square of premultiplied RGBA, clear around the mesh.</summary>
    public SKBitmap Render(Portrait portrait, int pixels)
    {
        using var saved = new SavedGlState(_gl);
        var target = new RenderTarget(_gl, Oversized(pixels), Oversized(pixels));
        Draw(portrait, target);
        while (target.Width > pixels)
            target = Halve(target);

        using (target)
            return target.Read(SKAlphaType.Premul);
    }

    public void Dispose()
    {
        _solid.Dispose();
        _closeUp.Dispose();
    }

    private static int Oversized(int pixels) => pixels * (pixels <= LargestFineSide ? 4 : 2);

    /// <summary>Looks at the mesh from the portrait's pitch, then shifts and zooms until it just fits the square.</summary>
    private static Lens Frame(Mesh mesh, Matrix4x4 toWorld, float pitch, float border)
    {
        var bounds = Bounds.Of(mesh, toWorld);
        var rotation = Geometry.Turn(pitch, 0, 0);
        var distance = MathF.Max(bounds.Radius * EyeDistance, 2 * Viewpoint.Nearest);
        var eye = Viewpoint.Default with
        {
            Position = bounds.Centre - Vector3.Transform(Vector3.UnitZ, rotation) * distance,
            Rotation = rotation,
        };
        var toClip = eye.Projection(new Vector2(Viewport.Height));

        var seen = Bounds.Of(mesh, toWorld * toClip);
        var zoom = 2 * (1 - 2 * border) / MathF.Max(seen.Size.X, seen.Size.Y);
        var centred = Matrix4x4.CreateTranslation(-seen.Centre with { Z = 0 });
        return new Lens(eye, toClip * centred * Matrix4x4.CreateScale(zoom, zoom, 1));
    }

    private void Draw(Portrait portrait, RenderTarget target)
    {
        var mesh = portrait.Mesh;
        var toWorld = Matrix4x4.CreateFromQuaternion(Geometry.Turn(0, portrait.Yaw, 0));
        var outlineWidth = portrait.Outline.A > 0 ? portrait.OutlineWidth : 0;
        var lens = Frame(mesh, toWorld, portrait.Pitch, Margin + outlineWidth);
        using var buffers = new MeshBuffers(_gl, mesh);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
        _gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        _gl.BeginWorld(Colour.Clear);
        if (outlineWidth > 0)
            DrawOutline(portrait, buffers, toWorld, lens);
        _closeUp.Draw(buffers, toWorld, new Material(), lens);
    }

    private void DrawOutline(Portrait portrait, MeshBuffers buffers, Matrix4x4 toWorld, Lens lens)
    {
        var ink = new Material { Tint = portrait.Outline };
        _gl.Disable(EnableCap.DepthTest);
        for (var stamp = 0; stamp < OutlineStamps; stamp++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * stamp / OutlineStamps);
            var shift = Matrix4x4.CreateTranslation(new Vector3(cos, sin, 0) * 2 * portrait.OutlineWidth);
            _solid.Draw(buffers, toWorld, ink, lens with { ToClip = lens.ToClip * shift });
        }

        _gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Trades a target for one of half its size, each pixel the mean of four.</summary>
    private RenderTarget Halve(RenderTarget large)
    {
        var small = new RenderTarget(_gl, large.Width / 2, large.Height / 2);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, large.Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, small.Handle);
        _gl.BlitFramebuffer(
            0, 0, large.Width, large.Height, 0, 0, small.Width, small.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        large.Dispose();
        return small;
    }
}

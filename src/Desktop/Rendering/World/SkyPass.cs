/*
 * Draws the sky as one strip of four vertices that have no data of their own. Draw sends the
 * colours and the place of the glow first, while Rehearse sends nothing, since there only the draw
 * itself counts. Depth and blending state are left to the caller.
 */
using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>Draws the sky at the farthest depth, so that only the pixels which nothing opaque has covered are shaded.</summary>
internal sealed class SkyPass : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _noVertices;
    private readonly int _top, _bottom, _glow, _toGlow;

    public SkyPass(GL gl)
    {
        (_gl, _program, _noVertices) = (gl, new ShaderProgram(gl, "sky"), gl.GenVertexArray());
        (_top, _bottom) = (_program.Uniform("top"), _program.Uniform("bottom"));
        (_glow, _toGlow) = (_program.Uniform("glow"), _program.Uniform("toGlow"));
    }

    /// <param name="window">Its size in canvas units.</param>
    public void Draw(Sky sky, Vector2 window)
    {
        _program.Use();
        _gl.Set(_top, sky.Top);
        _gl.Set(_bottom, sky.Bottom);
        _gl.Set(_glow, sky.Glow);
        // Lengths go out in glow radii: a window of 1600 by 900 and a radius of 200 give 4 and
        // 2.25. The floor of 1 prevents a division by zero.
        _gl.Uniform4(_toGlow, new Vector4(window / 2, -sky.GlowOffset.X, sky.GlowOffset.Y) / MathF.Max(sky.GlowRadius, 1));
        Cover();
    }

    public void Rehearse()
    {
        _program.Use();
        Cover();
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteVertexArray(_noVertices);
    }

    private void Cover()
    {
        // A mirrored model may have left the winding reversed, and culling would then drop the
        // strip.
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}

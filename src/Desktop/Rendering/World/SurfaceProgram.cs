/*
 * Pairs a shader program with the locations of the uniforms that a material and a lens can fill.
 * The factories choose the shaders; Draw then sends the values, sets the winding and draws the
 * mesh. A uniform that a shader does not declare has a negative location, which GL ignores when it
 * is set, so one Draw serves all the shaders. Values persist in a program between draws, so
 * whatever a shader reads has to be sent again or neutralised for each model.
 */
using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>One way of shading a mesh. Each shader takes those parts of a material that it declares.</summary>
internal sealed class SurfaceProgram : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _toClip, _toWorld, _normalToWorld, _eye;
    private readonly int _tint, _dye, _flash, _blending, _lighting;
    private readonly int _revealSphere, _revealSlope, _silhouette, _seam;

    /// <summary>
    /// With a fragment name, several programs share one fragment shader, as the three "painted"
    /// ones do.
    /// </summary>
    private SurfaceProgram(GL gl, string name, string? fragmentName)
    {
        (_gl, _program) = (gl, new ShaderProgram(gl, name, fragmentName));
        (_toClip, _toWorld, _normalToWorld, _eye) = (At("toClip"), At("toWorld"), At("normalToWorld"), At("eye"));
        (_tint, _dye, _flash, _blending, _lighting) = (At("tint"), At("dye"), At("flash"), At("blending"), At("lighting"));
        (_revealSphere, _revealSlope, _silhouette, _seam) = (At("revealSphere"), At("revealSlope"), At("silhouette"), At("seam"));

        int At(string uniform) => _program.Uniform(uniform);
    }

    /// <summary>Lights each vertex.</summary>
    public static SurfaceProgram Lit(GL gl) => new(gl, "lit", "painted");

    public static SurfaceProgram Unlit(GL gl) => new(gl, "unlit", "painted");

    /// <summary>Paints the whole mesh in the tint.</summary>
    public static SurfaceProgram Solid(GL gl) => new(gl, "solid", "painted");

    /// <summary>Lights each pixel, and can show a reveal.</summary>
    public static SurfaceProgram CloseUp(GL gl) => new(gl, "close-up", null);

    public void Draw(MeshBuffers mesh, in Matrix4x4 toWorld, Material material, in Lens lens)
    {
        _program.Use();
        // Vectors are rows here, so the model's own matrix comes first.
        _gl.Set(_toClip, toWorld * lens.ToClip);
        _gl.Set(_tint, material.Tint);
        _gl.Set(_dye, material.Dye);
        _gl.Uniform1(_flash, material.Flash);
        // Opaque sends (0, 1), translucent (1, 1) and additive (1, 0).
        _gl.Uniform2(_blending, material.Blending == Blending.Opaque ? 0f : 1f, material.Blending == Blending.Additive ? 0f : 1f);
        // The eye stands for the whole lighting group: a shader without it is spared the matrix
        // inversion.
        if (_eye >= 0)
            SetLighting(toWorld, material, lens);
        if (_revealSphere >= 0)
            SetReveal(material.Reveal);

        // A mirrored model has its corners the other way round.
        _gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        mesh.Draw();
    }

    public void Dispose() => _program.Dispose();

    private void SetLighting(in Matrix4x4 toWorld, Material material, in Lens lens)
    {
        _gl.Set(_toWorld, toWorld);
        // The inverse transpose keeps normals square to a surface under uneven scaling: with x
        // doubled, a normal (1, 1, 0) becomes (0.5, 1, 0), so its length can change. A model
        // flattened to zero along an axis has no inverse and falls back to the identity.
        _gl.Set(_normalToWorld, Matrix4x4.Invert(toWorld, out var toLocal) ? Matrix4x4.Transpose(toLocal) : Matrix4x4.Identity);
        _gl.Uniform3(_eye, lens.Eye.Position);
        _gl.Uniform1(_lighting, material.IsUnlit ? 0f : 1f);
    }

    private void SetReveal(Reveal? reveal)
    {
        // Both colours are sent even without a reveal, or those of the model drawn before would
        // linger. A seam also needs a radius and a width above zero.
        _gl.Set(_silhouette, reveal?.Silhouette ?? Colour.Clear);
        _gl.Set(_seam, reveal is { Radius: > 0, SeamWidth: > 0 } ? reveal.Seam : Colour.Clear);
        if (reveal is null)
            return;

        // Keeps the slope finite: a seam 0.1 wide gives 10, or -10 when the inside is hidden, and
        // a width of 0 gives 10000, close to a hard step.
        const float thinnestSeam = 1e-4f;
        _gl.Uniform4(_revealSphere, new Vector4(reveal.Origin, reveal.Radius));
        _gl.Uniform1(_revealSlope, (reveal.HidesInside ? -1 : 1) / MathF.Max(reveal.SeamWidth, thinnestSeam));
    }
}

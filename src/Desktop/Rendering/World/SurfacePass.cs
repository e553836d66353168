/*
 * Owns one program per way of shading and picks one for each model by its material. Draw takes
 * models as they come, while DrawBodies may first run a model through the solid program to fill in
 * depth alone. Models are drawn in the order given, so any sorting has to happen before the call.
 */
using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>Draws models, each with the cheapest shader that its material allows.</summary>
internal sealed class SurfacePass(GL gl) : IDisposable
{
    private readonly SurfaceProgram _lit = SurfaceProgram.Lit(gl);
    private readonly SurfaceProgram _unlit = SurfaceProgram.Unlit(gl);
    private readonly SurfaceProgram _closeUp = SurfaceProgram.CloseUp(gl);
    private readonly SurfaceProgram _solid = SurfaceProgram.Solid(gl);

    public void Draw(ReadOnlySpan<Placement> models, in Lens lens)
    {
        foreach (ref readonly var model in models)
            Draw(ProgramFor(model.Material), model, lens);
    }

    /// <summary>A lit, translucent body lays down its depth first, so that its inner parts do not show through.</summary>
    public void DrawBodies(ReadOnlySpan<Placement> models, in Lens lens)
    {
        foreach (ref readonly var model in models)
        {
            // An additive model only adds light, so its depth must not hide what lies behind it.
            if (model.Material.Blending != Blending.Additive && !model.Material.IsUnlit)
                LayDepth(model, lens);
            Draw(ProgramFor(model.Material), model, lens);
        }
    }

    public void Dispose()
    {
        _lit.Dispose();
        _unlit.Dispose();
        _closeUp.Dispose();
        _solid.Dispose();
    }

    private static void Draw(SurfaceProgram program, in Placement model, in Lens lens) =>
        program.Draw(model.Mesh, model.ToWorld, model.Material, lens);

    /// <summary>
    /// The close-up test comes first because a reveal needs that shader even on an unlit material,
    /// which it then draws with its lighting switched off.
    /// </summary>
    private SurfaceProgram ProgramFor(Material material) =>
        material.IsCloseUp || material.Reveal is not null ? _closeUp : material.IsUnlit ? _unlit : _lit;

    private void LayDepth(in Placement model, in Lens lens)
    {
        // Only depth is written here, and the colour draw that follows must pass the depth test at
        // equal depth. Depth writes are off on return whatever they were before, so DrawBodies
        // suits a stage that already runs without them.
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        Draw(_solid, model, lens);
        gl.DepthMask(false);
        gl.ColorMask(true, true, true, true);
    }
}

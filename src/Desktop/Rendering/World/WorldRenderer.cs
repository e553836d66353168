using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>Fills the bound target with the world as the app's view sees it.</summary>
public sealed class WorldRenderer(GL gl) : IDisposable
{
    private readonly MeshCache _meshes = new(gl);
    private readonly SurfaceProgram _lit = SurfaceProgram.Lit(gl);
    private readonly SurfaceProgram _unlit = SurfaceProgram.Unlit(gl);
    private readonly SurfaceProgram _closeUp = SurfaceProgram.CloseUp(gl);
    private readonly SkyPass _sky = new(gl);

    public void Draw(App app)
    {
        var window = app.Viewport.Window.Size;
        var lens = new Lens(app.View.Position, app.View.Viewpoint.Projection(window));
        gl.BeginWorld(Game.Look.Palette.Ink);
        DrawModels(app.View, lens, seeThrough: false);
        gl.DepthMask(false);
        if (app.View.Skies.Newest is { } sky)
            _sky.Draw(sky, window);
        gl.Enable(EnableCap.Blend);
        DrawModels(app.View, lens, seeThrough: true);
        _meshes.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _lit.Dispose();
        _unlit.Dispose();
        _closeUp.Dispose();
        _sky.Dispose();
    }

    private void DrawModels(View view, in Lens lens, bool seeThrough)
    {
        foreach (var model in view.Models)
        {
            var material = model.Material;
            var program = material.IsCloseUp || material.Reveal is not null ? _closeUp : material.IsUnlit ? _unlit : _lit;
            if (material.IsSeeThrough == seeThrough)
                program.Draw(_meshes[model.Mesh], model.WorldMatrix, material, lens);
        }
    }
}

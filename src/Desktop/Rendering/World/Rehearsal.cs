namespace Teetotum.Desktop.Rendering.World;

/// <summary>
/// Drivers finish compiling a shader only when it first draws, and again for each way of blending. This is what is drawn
/// at the start so that no frame of the game has to wait for that.
/// </summary>
internal static class Rehearsal
{
    public static Lens Lens => new(Viewpoint.Default, Viewpoint.Default.Projection(new Vector2(Viewport.Height)));

    /// <summary>One triangle that fills the <see cref="Lens"/>.</summary>
    public static Mesh Mesh() => new([Corner(-4, -4), Corner(0, 4), Corner(4, -4)], [0, 1, 2]);

    /// <summary>Every shader, opaque and blended.</summary>
    public static DrawList Models(MeshBuffers mesh)
    {
        var models = new DrawList();
        Material[] shadings = [new(), new() { IsUnlit = true }, new() { IsCloseUp = true }];
        foreach (var material in shadings)
        {
            models.Add(new Placement(mesh, Matrix4x4.Identity, material));
            models.Add(new Placement(mesh, Matrix4x4.Identity, material with { Blending = Blending.Translucent }));
        }

        return models;
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 3), -Vector3.UnitZ, Colour.White);
}

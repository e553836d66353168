namespace Teetotum.Desktop.Rendering.World;

internal static class Rehearsal
{
    /// <summary>One triangle that faces an eye at the origin.</summary>
    public static Mesh Mesh() => new([Corner(-1, -1), Corner(0, 1), Corner(1, -1)], [0, 1, 2]);

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 3), -Vector3.UnitZ, Colour.White);
}

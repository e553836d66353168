using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <param name="Texel">Where the corner lies in whatever the shader draws across the quad.</param>
/// <param name="Colour">Premultiplied; with no alpha it adds its light.</param>
internal readonly record struct WorldCorner(Vector3 Position, Vector4 Texel, Vector4 Colour);

/// <summary>
/// Gathers the quads in the world that are made anew every frame (particles, trails and outline strokes), and draws them in few
/// calls with the program in use.
/// </summary>
internal sealed class WorldQuadBatch : IDisposable
{
    private const int Capacity = 2048;

    private readonly GL _gl;
    private readonly WorldCorner[] _corners = new WorldCorner[4 * Capacity];
    private readonly QuadBuffers<WorldCorner> _buffers;
    private int _count;

    public WorldQuadBatch(GL gl) => (_gl, _buffers) = (gl, new QuadBuffers<WorldCorner>(gl, Capacity, 3, 4, 4));

    public static Vector4 Premultiplied(Colour colour, bool isAdditive = false) =>
        new Vector4(colour.R, colour.G, colour.B, isAdditive ? 0 : 1) * colour.A;

    /// <summary>Takes the corners in order around the quad, either way round.</summary>
    public void Add(in WorldCorner a, in WorldCorner b, in WorldCorner c, in WorldCorner d)
    {
        if (_count == Capacity)
            Flush();

        var corners = _corners.AsSpan(4 * _count++, 4);
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
    }

    /// <summary>Draws one quad that has no colour.</summary>
    public void Rehearse()
    {
        Add(Blank(-1, -1), Blank(-1, 1), Blank(1, 1), Blank(1, -1));
        Flush();

        static WorldCorner Blank(float x, float y) => new(new Vector3(x, y, 0), default, default);
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        _gl.Disable(EnableCap.CullFace);
        _buffers.Draw(_corners.AsSpan(0, 4 * _count));
        _gl.Enable(EnableCap.CullFace);
        _count = 0;
    }

    public void Dispose() => _buffers.Dispose();
}

using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering;

/// <summary>
/// A vertex array for quads that are made anew every frame, four corners each, with the fixed indices that cut every quad into
/// two triangles.
/// </summary>
internal sealed class QuadBuffers<TCorner> : IDisposable where TCorner : unmanaged
{
    private static readonly ushort[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <param name="attributes">How many floats make each attribute of a corner.</param>
    public QuadBuffers(GL gl, int capacity, params ReadOnlySpan<int> attributes)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        var indices = Enumerable.Range(0, capacity).SelectMany(quad => QuadIndices.Select(corner => (ushort)(4 * quad + corner)));
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices.ToArray(), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.LayOutFloats(attributes);
    }

    /// <summary>Draws the quads with whatever program and state are in use.</summary>
    public unsafe void Draw(ReadOnlySpan<TCorner> corners)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)(corners.Length / 4 * QuadIndices.Length), DrawElementsType.UnsignedShort, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}

/*
 * Uploads a mesh's vertices and indices once, as static buffers, and draws them through a vertex
 * array. It keeps the mesh itself for the index count and for building the contour on demand.
 */
using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>A mesh as the graphics card holds it, with what the renderer has worked out about its shape.</summary>
internal sealed class MeshBuffers : IDisposable
{
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        (_gl, _mesh, Bounds) = (gl, mesh, Bounds.Of(mesh, Matrix4x4.Identity));
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound before the buffers so that it records the index buffer and the vertex layout,
        // which lets Draw bind the array alone.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Twelve floats, or 48 bytes, for each vertex.
        gl.LayOutFloats(3, 3, 4, 2);
    }

    public Bounds Bounds { get; }

    /// <summary>
    /// Built on first use and then kept, so meshes that never need a contour skip the work.
    /// </summary>
    public Contour Contour => field ??= new Contour(_mesh);

    public long LastDrawnFrame { get; set; }

    public unsafe void Draw()
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)_mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}

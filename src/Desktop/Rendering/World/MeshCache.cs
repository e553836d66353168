using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>Uploads a mesh when it is first drawn, and frees it when it has not been drawn for a while.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    public const int FramesKept = 600;

    private readonly Dictionary<Mesh, MeshBuffers> _buffers = [];
    private long _frame;

    public int Count => _buffers.Count;

    public MeshBuffers this[Mesh mesh]
    {
        get
        {
            if (!_buffers.TryGetValue(mesh, out var buffers))
                _buffers[mesh] = buffers = new MeshBuffers(gl, mesh);
            buffers.LastDrawnFrame = _frame;
            return buffers;
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (mesh, buffers) in _buffers)
        {
            if (_frame - buffers.LastDrawnFrame > FramesKept && _buffers.Remove(mesh))
                buffers.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var buffers in _buffers.Values)
            buffers.Dispose();
    }
}

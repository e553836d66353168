namespace Teetotum.Engine.Graphics;

/// <summary>
/// A mesh that is built when it is needed and kept only while something uses it, for long series of which the player sees a few
/// at a time. It may be shared between runs.
/// </summary>
public sealed class MeshRecipe(Func<Mesh> build)
{
    private readonly WeakReference<Mesh?> _built = new(null);
    private readonly Lock _lock = new();

    public Mesh Mesh
    {
        get
        {
            lock (_lock)
            {
                if (!_built.TryGetTarget(out var mesh))
                    _built.SetTarget(mesh = build());
                return mesh;
            }
        }
    }
}

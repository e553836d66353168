namespace Teetotum.Playtesting;

/// <summary>
/// Remembers which level a habit last acted in, without keeping that level alive: across a restart it would hold a whole
/// earlier run in memory, and the campaign weighs the memory.
/// </summary>
internal sealed class LevelMark
{
    private readonly WeakReference<GameManager?> _level = new(null);

    public bool IsOn(GameManager level) => _level.TryGetTarget(out var marked) && marked == level;

    public void Set(GameManager level) => _level.SetTarget(level);
}

namespace Teetotum.Engine.Scenes;

/// <summary>Holds the loaded scene and the objects that outlast it, and switches scenes between ticks.</summary>
public sealed class SceneDirector
{
    private readonly IReadOnlyList<ScenePlan> _plans;
    private readonly ComponentList _components;
    private readonly Log _log;
    private readonly List<SceneObject> _destroyed = [];
    private (int Index, Action? OnLoaded)? _next;

    internal SceneDirector(IReadOnlyList<ScenePlan> plans, ComponentList components, Log log)
    {
        (_plans, _components, _log) = (plans, components, log);
        Lasting = new Scene("Lasting", Scene.NoIndex);
        Current = new Scene("Empty", Scene.NoIndex);
    }

    /// <summary>The scene that the next load replaces.</summary>
    public Scene Current { get; private set; }

    /// <summary>Holds what survives loads.</summary>
    public Scene Lasting { get; }

    /// <summary>Replaces the current scene at the end of this tick. Of several requests the last one counts.</summary>
    /// <param name="onLoaded">Called when the new scene's components are created, before they start.</param>
    public void Load(int buildIndex, Action? onLoaded = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, _plans.Count);
        _next = (buildIndex, onLoaded);
    }

    public void Load(string name) => Load(_plans.Select(plan => plan.Name).ToList().IndexOf(name));

    /// <summary>The first component of a kind on an active object.</summary>
    public T? FindActive<T>() where T : class => _components.FindActive<T>();

    /// <summary>Every live component of a kind, hidden ones included.</summary>
    public IEnumerable<T> All<T>() => _components.All<T>();

    internal void OpenEmpty()
    {
        Lasting.Open();
        Current.Open();
    }

    internal void Bury(SceneObject destroyed) => _destroyed.Add(destroyed);

    internal void RemoveDestroyed()
    {
        _components.RemoveDestroyed();
        foreach (var destroyed in _destroyed)
            destroyed.LeaveParent();
        _destroyed.Clear();
    }

    /// <returns>Whether it switched.</returns>
    internal bool SwitchIfAsked()
    {
        if (_next is not var (index, onLoaded))
            return false;

        _next = null;
        Current.Destroy();
        RemoveDestroyed();

        Current = new Scene(_plans[index].Name, index);
        _log.Guard(Current, _plans[index].Build);
        Current.Open();
        if (onLoaded is not null)
            _log.Guard(onLoaded);
        return true;
    }

    /// <summary>The level goes first, so that its last hooks still find the managers that outlast it.</summary>
    internal void DestroyAll()
    {
        Current.Destroy();
        RemoveDestroyed();
        Lasting.Destroy();
        RemoveDestroyed();
    }
}

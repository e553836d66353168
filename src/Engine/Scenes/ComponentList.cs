namespace Teetotum.Engine.Scenes;

/// <summary>Every component in the loaded scenes, in build order, which is the order of their hooks.</summary>
internal sealed class ComponentList
{
    private readonly List<Component> _all = [];
    private readonly List<Component> _destroyed = [];
    private readonly List<Component> _changed = [];

    /// <summary>Where a new batch of changes begins. Batches nest, since a hook may show or hide other objects.</summary>
    public int BatchStart => _changed.Count;

    /// <summary>Notes a component whose object entered a scene, or was shown or hidden there.</summary>
    public void NoteChange(Component component)
    {
        if (!component.IsListed)
        {
            component.IsListed = true;
            _all.Add(component);
        }

        _changed.Add(component);
    }

    public void RunBatch(int start)
    {
        var end = _changed.Count;
        for (var i = start; i < end; i++)
            _changed[i].Synchronise();
        _changed.RemoveRange(start, end - start);
    }

    public T? FindActive<T>() where T : class
    {
        foreach (var component in _all)
        {
            if (component is T found && component.IsAlive && component.Object.IsActive)
                return found;
        }

        return null;
    }

    public IEnumerable<T> All<T>() => _all.Where(component => component.IsAlive).OfType<T>();

    public void Start() => CallRunning(static component => component.Start());

    public void Update() => CallRunning(static component => component.Update());

    public void LateUpdate() => CallRunning(static component => component.LateUpdate());

    public void FocusChanged() => CallRunning(static component => component.FocusChanged());

    public void PauseChanged() => CallRunning(static component => component.PauseChanged());

    public void Quit() => CallRunning(static component => component.Quit());

    public void Bury(Component component) => _destroyed.Add(component);

    public void RemoveDestroyed()
    {
        if (_destroyed.Count == 0)
            return;

        for (var i = 0; i < _destroyed.Count; i++)
            _destroyed[i].Finish();
        _destroyed.Clear();
        _all.RemoveAll(static component => !component.IsAlive);
    }

    private void CallRunning(Action<Component> hook)
    {
        for (var i = 0; i < _all.Count; i++)
        {
            if (_all[i] is { IsRunning: true, IsAlive: true } component)
                component.App.Log.Guard(component, hook);
        }
    }
}

namespace Teetotum.Engine.Scenes;

/// <summary>Every component in the loaded scenes, in build order, which is the order of their hooks.</summary>
internal sealed class ComponentList
{
    private static readonly Comparer<Component> BuildOrder = Comparer<Component>.Create((a, b) => a.Order.CompareTo(b.Order));

    private readonly List<Component> _all = [];

    /// <summary>Kept apart, because most of a level's components lie on screens that are closed.</summary>
    private readonly List<Component> _running = [];

    private readonly List<Component> _destroyed = [];
    private readonly List<Component> _changed = [];
    private long _lastOrder;

    /// <summary>The running component whose hook is being called. The list may change under it.</summary>
    private int _cursor;

    /// <summary>Where a new batch of changes begins. Batches nest, since a hook may show or hide other objects.</summary>
    public int BatchStart => _changed.Count;

    /// <summary>Notes a component whose object entered a scene, or was shown or hidden there.</summary>
    public void NoteChange(Component component)
    {
        if (component.Order == 0)
        {
            component.Order = ++_lastOrder;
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

    public void SetRunning(Component component, bool isRunning)
    {
        var found = _running.BinarySearch(component, BuildOrder);
        if (isRunning)
        {
            _running.Insert(~found, component);
            _cursor += ~found <= _cursor ? 1 : 0;
        }
        else
        {
            _running.RemoveAt(found);
            _cursor -= found <= _cursor ? 1 : 0;
        }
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
        var called = 0L;
        for (_cursor = 0; _cursor < _running.Count; _cursor++)
        {
            // One that hid and showed itself again is back in front of the cursor.
            if (_running[_cursor] is not { IsAlive: true } component || component.Order <= called)
                continue;

            called = component.Order;
            component.App.Log.Guard(component, hook);
        }
    }
}

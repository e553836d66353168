namespace Teetotum.Engine.Scenes;

/// <summary>
/// A node of the scene: it has a pose, children and components. Objects are put together freely and come to life when
/// they are added to something that is in a loaded scene.
/// </summary>
public partial class SceneObject(string name = "") : Owner
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isInScene;
    private bool _isActive;

    /// <summary>For people reading logs and test failures. Nothing is looked up by it.</summary>
    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch. Hiding it hides its children and disables the components of all.</summary>
    public bool IsShown
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    } = true;

    /// <summary>Alive, in a loaded scene, and shown all the way up.</summary>
    public bool IsActive => _isActive && IsAlive;

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Appends children, taking them from their old parents. They keep their local poses.</summary>
    public void Add(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.Join(this);
    }

    public T Attach<T>(T component) where T : Component
    {
        Attach(component, asFirst: false);
        return component;
    }

    /// <summary>This object's first live component of a kind.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component.IsAlive && component is T found)
                return found;
        }

        return null;
    }

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Lets this object and all under it survive scene loads.</summary>
    public void KeepAcrossLoads() => App.Scenes.Lasting.Add(this);

    /// <summary>Ends this object and all under it at once. Their last hooks run at the end of the tick.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        MarkTreeDestroyed();
        Parent?.OnChildrenChanged();
        App.Scenes.Bury(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>Tells a kind of object that it became active, or stopped being so.</summary>
    protected virtual void OnActiveChanged() { }

    /// <summary>Tells a kind of object that a child came, went, or was shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Attach(Component component, bool asFirst)
    {
        component.Bind(this);
        _components.Insert(asFirst ? 0 : _components.Count, component);
        if (!IsAlive)
            component.Remove();
        else if (_isInScene)
            Refresh();
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    /// <summary>Ends the delayed calls and tweens of the whole tree.</summary>
    internal void EndTreeLeases()
    {
        EndLeases();
        foreach (var component in _components)
            component.EndLeases();
        foreach (var child in _children)
            child.EndTreeLeases();
    }

    /// <summary>Settles who is active in the whole tree first, so that the hooks that follow see one consistent scene.</summary>
    private protected void Refresh()
    {
        var batch = App.Components.BatchStart;
        SettleActivity();
        App.Components.RunBatch(batch);
    }

    private void SettleActivity()
    {
        var isLoadedScene = this is Scene { IsLoaded: true };
        _isInScene = isLoadedScene || Parent is { _isInScene: true };
        if (!IsAlive)
            return;

        SetActivity(IsShown && (isLoadedScene || Parent is { IsActive: true }));
        if (_isInScene)
        {
            foreach (var component in _components)
                App.Components.NoteChange(component);
        }

        foreach (var child in _children)
            child.SettleActivity();
    }

    private void SetActivity(bool isActive)
    {
        if (_isActive == isActive)
            return;

        _isActive = isActive;
        OnActiveChanged();
    }

    private void Join(SceneObject parent)
    {
        LeaveParent();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        InvalidatePose();
        if (!parent.IsAlive)
            Destroy();
        else if (_isInScene || parent._isInScene)
            Refresh();
    }

    private void MarkTreeDestroyed()
    {
        MarkDestroyed();
        SetActivity(false);
        foreach (var component in _components)
            component.Remove();
        foreach (var child in _children)
            child.MarkTreeDestroyed();
    }
}

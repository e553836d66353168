namespace Teetotum.Engine.Scenes;

/// <summary>
/// Behaviour on a scene object. A component is either attached to an object or builds its own (<see cref="Build"/>), and
/// so can stand wherever an object is asked for.
/// </summary>
public abstract class Component : Owner
{
    private readonly Term _routines = new();
    private SceneObject? _object;
    private bool _isCreated;
    private bool _isStarted;

    public SceneObject Object => _object ?? BuildOwnObject();

    /// <summary>The component's own switch. It runs only while this is on and its object is active.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Synchronise();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Its place in the build order, from 1; 0 until it has entered a scene.</summary>
    internal long Order { get; set; }

    protected Clock Clock => App.Clock;

    protected Log Log => App.Log;

    private bool IsOnActiveObject => IsAlive && _object is { IsActive: true };

    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>
    /// Starts a routine, which runs at once up to its first wait. It ends early when this component is disabled, hidden
    /// or destroyed.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => App.Scheduler.Run(new Lease(this, _routines), steps);

    public void StopRoutines() => _routines.End();

    /// <summary>Destroys this component and leaves its object.</summary>
    public void Remove()
    {
        if (!IsAlive)
            return;

        MarkDestroyed();
        App.Components.Bury(this);
    }

    /// <summary>Makes the object that this component lives on, with all its parts. No hook has run yet.</summary>
    protected virtual SceneObject Build() => new(GetType().Name);

    /// <summary>Runs once, when the object is first active. The rest of the scene is already built.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, on the tick of the first update. The rest of the scene is already created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after the tick's updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs at the end of the tick of the destruction, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void Bind(SceneObject host) =>
        _object = _object is null ? host : throw new InvalidOperationException($"{GetType().Name} is already on {_object}.");

    /// <summary>Runs the hooks that bring this component in line with its switches. Any hook may flip them again.</summary>
    internal void Synchronise()
    {
        if (!_isCreated && IsOnActiveObject)
        {
            _isCreated = true;
            Log.Guard(this, static self => self.OnCreate());
        }

        var shouldRun = IsEnabled && IsOnActiveObject;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        App.Components.SetRunning(this, shouldRun);
        if (shouldRun)
        {
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            StopRoutines();
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (_isStarted)
            return;

        _isStarted = true;
        OnStart();
    }

    internal void Update()
    {
        if (_isStarted)
            OnUpdate();
    }

    internal void LateUpdate()
    {
        if (_isStarted)
            OnLateUpdate();
    }

    internal void FocusChanged() => OnFocusChanged(App.HasFocus);

    internal void PauseChanged() => OnPauseChanged(App.IsPaused);

    internal void Quit() => OnQuit();

    internal void Finish()
    {
        Synchronise();
        if (_isCreated)
            Log.Guard(this, static self => self.OnDestroy());
        _object?.Detach(this);
    }

    private SceneObject BuildOwnObject()
    {
        var built = Build();
        if (built.Name.Length == 0)
            built.Name = GetType().Name;
        built.Attach(this, asFirst: true);
        return built;
    }
}

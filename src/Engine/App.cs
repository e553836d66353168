namespace Teetotum.Engine;

/// <summary>
/// One run of the game, from start to quit. All mutable state hangs off an app, so a restart is a new app on the same
/// data folder, and several can run in one process.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? _current;

    private readonly Dictionary<Type, object> _state = [];
    private bool _isQuitAsked;

    public App(AppOptions options)
    {
        _current = this;
        Options = options;
        Log = new Log(options.Output, options.Errors, options.LogLevel);
        Clock = new Clock(options.WallClock);
        Data = new DataFolder(options.DataFolder, options.Disk, Log);
        Preferences = new Preferences(Data, Log, Clock);
        SaveFile = new SaveFile(Data, Log);
        Dice = new Dice(options.Seed);
        EffectDice = Dice.Fork();
        Scheduler = new Scheduler(Clock, Log);
        Tweens = new TweenRunner(Clock, Log);
        UI = new UiRoot(Input, Viewport);
        Components = new ComponentList();
        Scenes = new SceneDirector(options.Scenes, Components, Log);
        Pool = new Pool(Scenes);
        Physics = new PhysicsWorld(Log);
        View = new View(Viewport, Scenes);
        Mixer = new Mixer(this);
        Scenes.OpenEmpty();
    }

    /// <summary>The app that is running on this thread.</summary>
    public static App Current => _current ?? throw new InvalidOperationException("No app is running on this thread.");

    /// <summary>For what also runs outside the game, in a tool or a test of its own.</summary>
    public static App? CurrentOrNull => _current;

    public AppOptions Options { get; }

    public Log Log { get; }

    public DataFolder Data { get; }

    public Preferences Preferences { get; }

    public SaveFile SaveFile { get; }

    public Clock Clock { get; }

    /// <summary>The chance that decides the game.</summary>
    public Dice Dice { get; }

    /// <summary>The chance for effects and sounds, kept apart so that a new sparkle never changes a fight.</summary>
    public Dice EffectDice { get; }

    public Viewport Viewport { get; } = new();

    public View View { get; }

    public InputState Input { get; } = new();

    public UiRoot UI { get; }

    public SceneDirector Scenes { get; }

    public Pool Pool { get; }

    public Mixer Mixer { get; }

    public PhysicsWorld Physics { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>A paused app does not tick.</summary>
    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    internal Scheduler Scheduler { get; }

    internal TweenRunner Tweens { get; }

    internal ComponentList Components { get; }

    /// <summary>Binds this app to the calling thread. Needed only by code that drives several apps by turns.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Loads the first scene. Whatever it needs from outside is handed to <see cref="Provide"/> before.</summary>
    public void Start()
    {
        MakeCurrent();
        Scenes.Load(0);
        Scenes.SwitchIfAsked();
    }

    /// <summary>Advances the game by <see cref="Clock.TickSeconds"/>.</summary>
    public void Tick()
    {
        if (IsPaused || HasQuit)
            return;

        MakeCurrent();
        Clock.Advance();
        Input.Advance();
        Log.Guard(UI, static ui => ui.HandleInput());
        Components.Start();
        Log.Guard(this, static app => app.Physics.Step(app.Clock.Delta));
        Components.Update();
        Scheduler.Advance();
        Tweens.Advance();
        Components.LateUpdate();
        Preferences.RetryIfDue();
        View.Advance();
        Scenes.RemoveDestroyed();
        if (Scenes.SwitchIfAsked())
            LetGoOfTheOldScene();
        if (_isQuitAsked)
            Quit();
    }

    /// <summary>
    /// Whatever still points into the unloaded scene would keep all of it in memory until the next tick, or for as long as
    /// the game is paused.
    /// </summary>
    private void LetGoOfTheOldScene()
    {
        Scheduler.ForgetEnded();
        Tweens.ForgetEnded();
        Pool.ForgetUnloadedSpares();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus || HasQuit)
            return;

        MakeCurrent();
        HasFocus = hasFocus;
        Components.FocusChanged();
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused || HasQuit)
            return;

        MakeCurrent();
        IsPaused = isPaused;
        Components.PauseChanged();
        if (isPaused)
            Preferences.Flush();
    }

    /// <summary>The way to quit from inside a tick, whose remaining steps still need the scene and the physics.</summary>
    public void QuitAfterTick() => _isQuitAsked = true;

    /// <summary>Ends the run: every component hears of it while the scene is still whole, then all are destroyed.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        MakeCurrent();
        HasQuit = true;
        Components.Quit();
        Scenes.DestroyAll();
        Physics.Close();
        foreach (var disposable in _state.Values.OfType<IDisposable>().ToList())
            Log.Guard(disposable.Dispose);
        Preferences.Flush();
    }

    public void Dispose() => Quit();

    /// <summary>
    /// This run's one <typeparamref name="T"/>, made on first use and disposed of at quit. It is where anything with a
    /// static face keeps its state.
    /// </summary>
    public T State<T>() where T : class, new()
    {
        if (!_state.TryGetValue(typeof(T), out var state))
            _state[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>
    /// Hands the run something from outside, to be fetched with <see cref="Provided"/> and disposed of at quit.
    /// </summary>
    public void Provide<T>(T value) where T : class => _state[typeof(T)] = value;

    public T Provided<T>() where T : class => (T)_state[typeof(T)];
}

using Microsoft.Extensions.Time.Testing;

namespace Teetotum.Playtesting;

/// <summary>
/// Plays the real game without a window, on a data folder and a wall clock of its own. It acts only through the pointer and the
/// keyboard, so a button that is covered or unwired fails, and so does any hook that throws.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    /// <summary>How much play a wait allows, in seconds, unless told otherwise.</summary>
    private const float Patience = 30;

    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / Clock.TicksPerSecond);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("teetotum-");
    private readonly Setup _setup;
    private Exception? _fault;
    private int _starts;
    private bool _isKilled;
    private readonly HeldRecordWatch _heldRecordWatch = new();

    /// <summary>An install that has not been started yet. See <see cref="Launch"/>.</summary>
    public Playtest(Setup? setup = null)
    {
        _setup = setup ?? new Setup();
        WallClock = new FakeTimeProvider(_setup.StartTime);
    }

    /// <summary>The current run.</summary>
    public App App { get; private set; } = null!;

    /// <summary>Moves on with every tick, and further when a test advances it.</summary>
    public FakeTimeProvider WallClock { get; }

    public string DataFolder => _folder.FullName;

    /// <summary>The game's log, over all runs.</summary>
    public StringWriter Output { get; } = new();

    public StringWriter Errors { get; } = new();

    /// <summary>Every clip that was heard since the list was last cleared.</summary>
    public List<Clip> Sounds { get; } = [];

    /// <summary>What the driver's own checks have allocated on this thread, which a measure of the game leaves out.</summary>
    public long AllocatedByChecks => _heldRecordWatch.AllocatedBytes;

    private bool IsRunning => App is { HasQuit: false } && !_isKilled;

    /// <summary>
    /// Lets go of what the driver has heard so far: the log, the clips, the reports and the ad loads. A long run calls it
    /// between its steps, so that it holds only the game in memory, and the game's memory is what it weighs.
    /// </summary>
    public void ForgetWhatWasHeard()
    {
        Output.GetStringBuilder().Clear();
        Sounds.Clear();
        Reports.Clear();
        AdLoads.Clear();
    }

    /// <summary>Starts the program and leaves it on its loading screen.</summary>
    public Playtest Launch() => Run(options => TeetotumApp.Start(options, Watch));

    /// <summary>Starts a run that holds only the given scene, for showing or measuring a piece of the game by itself.</summary>
    public Playtest LaunchScene(Action<Scene> build) => Run(options =>
    {
        var app = new App(options with { Scenes = [new ScenePlan("Playtest", build)] });
        Watch(app);
        app.Start();
        return app;
    });

    /// <summary>Puts into the running scene something that the game never builds.</summary>
    public T Add<T>(T component) where T : Component
    {
        App.Scenes.Current.Add(component);
        return component;
    }

    /// <summary>Closes the program as the player would.</summary>
    public void Quit()
    {
        if (IsRunning)
            App.Quit();
        ThrowAnyFault();
    }

    /// <summary>
    /// Ends the program as a kill or a power cut would: no hook hears of it, so nothing more is written. The next start finds
    /// what was on disk.
    /// </summary>
    public void Kill()
    {
        ThrowAnyFault();
        _isKilled = true;
    }

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            WallClock.Advance(TickLength);
            App.Tick();
            ThrowAnyFault();
            _heldRecordWatch.Check(this);
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Pass(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    /// <param name="what">Completes "Waited in vain for".</param>
    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience)
    {
        App.MakeCurrent();
        for (var ticksLeft = seconds * Clock.TicksPerSecond; !condition(); ticksLeft--)
        {
            if (ticksLeft <= 0)
                throw Failure($"Waited in vain for {what}.");
            Tick();
        }
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            _folder.Delete(recursive: true);
        }
    }

    private Playtest Run(Func<AppOptions, App> start)
    {
        Quit();
        _isKilled = false;
        App = start(new AppOptions
        {
            DataFolder = DataFolder,
            Disk = DiskOfRun,
            Seed = _setup.Seed + _starts++,
            WallClock = WallClock,
            IsDevelopmentBuild = _setup.IsDevelopmentBuild,
            Output = Output,
            LogLevel = LogLevel.Debug,
            Errors = Errors,
        });
        ThrowAnyFault();
        return this;
    }

    private void Watch(App app)
    {
        OpenWindow(app);
        app.Log.Faulted += fault => _fault ??= fault;
        app.Mixer.Played += Sounds.Add;
        AnalyticsJournal.Current.Added += Reports.Add;
        ScriptServices();
        PutOffDailyRewards(app);
        _setup.Prepare?.Invoke(app);
    }

    private void ThrowAnyFault()
    {
        if (_fault is not { } fault)
            return;

        _fault = null;
        throw new PlaytestException($"The game threw on tick {App.Clock.TickCount}: {fault.Message}", fault);
    }

    internal PlaytestException Failure(string message) =>
        new($"{message} On screen: {string.Join(" | ", Texts).ReplaceLineEndings(" ")}");
}

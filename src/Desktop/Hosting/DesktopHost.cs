using System.Runtime;
using Teetotum.Desktop.Audio;
using Teetotum.Desktop.Rendering;
using Teetotum.Desktop.Windowing;

namespace Teetotum.Desktop.Hosting;

/// <summary>Runs an app in a window, from the start of the process to its exit code.</summary>
public static class DesktopHost
{
#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif

    /// <summary>Set to "debug", it has the log keep the game's debug lines beside the sitting's record.</summary>
    private const string LogLevelVariable = "TEETOTUM_LOG";

    /// <summary>What a copy that finds its data folder taken ends with.</summary>
    public const int AlreadyRunning = 2;

    /// <param name="title">Names the window and the data folder.</param>
    /// <param name="prepare">
    /// Runs first thing once this copy has the data folder to itself: the place to start slow work on other threads. A copy
    /// that gives way to another starts none of it, and so leaves the program's start profile alone.
    /// </param>
    /// <param name="header">The log's first line, written before the window is asked for, which may fail at once.</param>
    /// <returns>
    /// 0 after a quit; 1 when the machine cannot show the game, or when its window or display went away while it played;
    /// <see cref="AlreadyRunning"/> when another copy plays on the same data folder.
    /// </returns>
    public static int Run(
        string title, Func<AppOptions, App> start, Action? prepare = null, Func<AppOptions, string>? header = null)
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        var folder = DataFolderOf(title);

        // Before the log, whose turning over is a write too.
        using var folderLock = FolderLock.Take(folder);
        if (folderLock is null)
            return GiveWay(title, folder);

        prepare?.Invoke();
        using var raises = RaiseRequests.Listen(folder);
        using var log = LogFile.Open(folder, terminal: Console.Error);
        var options = OptionsFor(folder, log);
        if (header is not null)
            log.Head(header(options));
        using var signals = new QuitSignals();
        using var warmUp = new WarmUp();
        try
        {
            Play(title, options, start, signals, raises, log);
        }
        catch (DisplayException exception)
        {
            log.End($"{title} cannot start: {exception.Message.ReplaceLineEndings(" ")}", isShown: true);
            return 1;
        }

        if (DisplayLoss.Loss is not { } loss)
            return 0;

        TellStop(title, log, loss);
        return 1;
    }

    /// <summary>The app goes, and saves, before the renderer and the window.</summary>
    private static void Play(
        string title, AppOptions options, Func<AppOptions, App> start, QuitSignals signals, RaiseRequests raises, LogFile log)
    {
        // A lost display ends the process on the spot, so the log's last lines are written out first.
        DisplayLoss.Watch(tell: loss =>
        {
            TellStop(title, log, loss);
            log.Flush();
        });
        using var window = GlWindow.ForPlay(title, watchDisplay: DisplayLoss.WatchRequests);
        DisplayLoss.WatchWindow(window);
        var starting = Task.Run(() => start(options));
        using var renderer = RendererBeside(starting, window);
        using var app = starting.GetAwaiter().GetResult();
        app.MakeCurrent();
        DisplayLoss.QuitOnLoss(app.Quit);
        using var audio = new AudioOutput(app);
        new GameLoop(app, window, renderer, signals, raises, log).Run();
        DisplayLoss.StopWatchingWindow();
    }

    /// <summary>
    /// Makes the renderer while the app starts on another thread, since the driver takes about as long to compile its shaders.
    /// The app starts only once a window has opened, so that a machine without a display is told so before anything begins.
    /// </summary>
    private static Renderer RendererBeside(Task<App> starting, GlWindow window)
    {
        try
        {
            return new Renderer(window.Gl);
        }
        catch
        {
            // The app that started meanwhile is ended, and so saves; one that failed to start has nothing to end.
            Task.WhenAny(starting).Wait();
            if (starting.IsCompletedSuccessfully)
                starting.Result.Dispose();
            throw;
        }
    }

    /// <summary>The copy that holds the folder is asked to come to the front, and this one goes without a trace.</summary>
    private static int GiveWay(string title, string folder)
    {
        RaiseRequests.Ask(folder);
        Console.Error.WriteLine($"{title} is already running, with its data in {folder}.");
        return AlreadyRunning;
    }

    private static void TellStop(string title, LogFile log, string loss) => log.End($"{title} stopped: {loss}.", isShown: true);

    private static string DataFolderOf(string title)
    {
        // Verifying would answer "" for a folder that does not exist yet, and the saves would land in the working directory.
        var localData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(localData, title);
    }

    /// <summary>The terminal shows only the player's lines; the log file keeps those and all the rest.</summary>
    private static AppOptions OptionsFor(string folder, LogFile log) => new()
    {
        DataFolder = folder,
        Seed = TimeProvider.System.GetUtcNow().UtcTicks.GetHashCode(),
        WallClock = TimeProvider.System,
        IsDevelopmentBuild = IsDevelopmentBuild,
        Output = log.Log,
        LogLevel = Environment.GetEnvironmentVariable(LogLevelVariable) == "debug" ? LogLevel.Debug : LogLevel.Record,
        Errors = log.PlayerLines,
    };
}

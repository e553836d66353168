using System.Diagnostics;
using System.Runtime;

namespace Teetotum.Playtesting.Bench;

/// <summary>
/// Starts a fresh install as the window does, a frame at a time, and says where the time went. It must be the first thing
/// that the process does, and opens the studio that the rest of the bench draws with.
/// </summary>
internal sealed class StartBench
{
    private const double LimitSeconds = 1.5;

    private readonly TimeSpan _beforeFirstLine = DateTime.Now - StartTime;
    private Task<Playtest>? _launching;
    private TimeSpan _launch;
    private TimeSpan _window;
    private TimeSpan _launchBeyondWindow;
    private TimeSpan _firstFrame;
    private TimeSpan _wait;
    private TimeSpan _loads;

    private static DateTime StartTime
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.StartTime;
        }
    }

    /// <summary>As the window does, the app starts on another thread while the renderer is made.</summary>
    public Studio OpenStudio(int width, int height)
    {
        _launching = Task.Run(() =>
        {
            var launch = Stopwatch.GetTimestamp();
            var game = new Playtest().Launch();
            _launch = Stopwatch.GetElapsedTime(launch);
            return game;
        });
        var start = Stopwatch.GetTimestamp();
        var studio = new Studio(width, height, paintsAllAtOnce: false);
        _window = Stopwatch.GetElapsedTime(start);
        return studio;
    }

    /// <summary>The total, then the parts that add up to it but for the bench's bookkeeping, then what overlaps them.</summary>
    public IEnumerable<Figure> Figures(Studio studio)
    {
        Play(studio);
        var total = DateTime.Now - StartTime;
        return
        [
            new Figure("program start to first playable frame", total.TotalSeconds, "s", LimitSeconds),
            Part("runtime, before the program's first line", _beforeFirstLine),
            Part("window and GL", _window),
            Part("the app's start, as far as it outlasts them", _launchBeyondWindow),
            Part("the first frame, but painting", _firstFrame),
            Part("the start wait, but painting", _wait),
            Part("the scene loads and their frames, but painting", _loads),
            Part("painting the texture sheets", studio.TimeSpentPainting),
            Part("beside these, the app's start on its thread", _launch),
            Part("within these, JIT compiling on the main thread", JitInfo.GetCompilationTime(currentThread: true)),
        ];
    }

    private static Figure Part(string name, TimeSpan time) => new($"  {name}", time.TotalMilliseconds, "ms");

    /// <summary>Plays in real time until the level can be played. A frame's painting is counted apart from its phase.</summary>
    private void Play(Studio studio)
    {
        var start = Stopwatch.GetTimestamp();
        using var game = _launching!.GetAwaiter().GetResult();
        _launchBeyondWindow = Stopwatch.GetElapsedTime(start);

        _firstFrame = Frame(studio, game.App, game.App.MakeCurrent);
        var play = Stopwatch.StartNew();
        while (!game.IsInLevel)
        {
            var frame = Frame(studio, game.App, () =>
            {
                SpinWait.SpinUntil(() => play.Elapsed.TotalSeconds >= game.App.Clock.RealTime);
                game.Tick();
            });
            if (game.App.Scenes.Current.BuildIndex == GameScenes.Start)
                _wait += frame;
            else
                _loads += frame;
        }
    }

    /// <summary>How long it took to tick and draw, less the painting.</summary>
    private static TimeSpan Frame(Studio studio, App app, Action tick)
    {
        var (start, painted) = (Stopwatch.GetTimestamp(), studio.TimeSpentPainting);
        tick();
        studio.Draw(app);
        return Stopwatch.GetElapsedTime(start) - (studio.TimeSpentPainting - painted);
    }
}

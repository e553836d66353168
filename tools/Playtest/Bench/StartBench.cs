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
    private TimeSpan _window;
    private TimeSpan _launch;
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

    public Studio OpenStudio(int width, int height)
    {
        var start = Stopwatch.GetTimestamp();
        var studio = new Studio(width, height, paintsAllAtOnce: false);
        _window = Stopwatch.GetElapsedTime(start);
        return studio;
    }

    /// <summary>The total, then its parts, which add up to it but for the bench's own bookkeeping.</summary>
    public IEnumerable<Figure> Figures(Studio studio)
    {
        Play(studio);
        var total = DateTime.Now - StartTime;
        var painting = studio.TimeSpentPainting;
        return
        [
            new Figure("program start to first playable frame", total.TotalSeconds, "s", LimitSeconds),
            Part("runtime, before the program's first line", _beforeFirstLine),
            Part("window and GL", _window),
            Part("the app's start and first frame, but painting", _launch),
            Part("the start wait, but painting", _wait),
            Part("the scene loads and their frames, but painting", _loads),
            Part("painting the texture sheets", painting),
            Part("of all these, JIT compiling on the main thread", JitInfo.GetCompilationTime(currentThread: true)),
        ];
    }

    private static Figure Part(string name, TimeSpan time) => new($"  {name}", time.TotalMilliseconds, "ms");

    /// <summary>Plays in real time until the level can be played. Each frame's painting is counted apart from its phase.</summary>
    private void Play(Studio studio)
    {
        var clock = Stopwatch.StartNew();
        using var game = new Playtest().Launch();
        studio.Draw(game.App);
        _launch = clock.Elapsed - studio.TimeSpentPainting;

        var play = Stopwatch.StartNew();
        while (!game.IsInLevel)
        {
            var (start, painted) = (Stopwatch.GetTimestamp(), studio.TimeSpentPainting);
            SpinWait.SpinUntil(() => play.Elapsed.TotalSeconds >= game.App.Clock.RealTime);
            game.Tick();
            studio.Draw(game.App);
            var spent = Stopwatch.GetElapsedTime(start) - (studio.TimeSpentPainting - painted);
            if (game.App.Scenes.Current.BuildIndex == GameScenes.Start)
                _wait += spent;
            else
                _loads += spent;
        }
    }
}

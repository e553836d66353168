using System.Diagnostics;

namespace Teetotum.Playtesting.Bench;

/// <summary>
/// Starts a fresh install as the window does, a frame at a time. It must be the first thing that the process does.
/// </summary>
internal static class StartBench
{
    public static Figure Figure(Studio studio)
    {
        using var game = new Playtest().Launch();
        studio.Draw(game.App);
        var play = Stopwatch.StartNew();
        while (!game.IsInLevel)
        {
            SpinWait.SpinUntil(() => play.Elapsed.TotalSeconds >= game.App.Clock.RealTime);
            game.Tick();
            studio.Draw(game.App);
        }

        using var process = Process.GetCurrentProcess();
        return new Figure("program start to first playable frame", (DateTime.Now - process.StartTime).TotalSeconds, "s", 2.5);
    }
}

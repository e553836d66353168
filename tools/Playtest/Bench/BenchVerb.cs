/*
 * Runs the bench's stages one after another, prints each figure as it arrives, and ends with a
 * count of limits and overruns. StartBench goes first, because it opens the studio that the later
 * stages draw with. It measures while the sequence is being put together, whereas the private
 * iterator works only as the loop in Run asks for its next figure.
 */
namespace Teetotum.Playtesting.Bench;

/// <summary>Measures the game under load. A figure over its limit is marked but is no failure, since machines differ.</summary>
public static class BenchVerb
{
    public const double BytesPerMegabyte = 1 << 20;

    /// <summary>What the game may hold in memory, a fight and every screen included.</summary>
    public const double ResidentMegabytesLimit = 350;

    public static int Run()
    {
        var start = new StartBench();
        using var studio = start.OpenStudio(540, 960);
        var figures = new List<Figure>();
        foreach (var figure in start.Figures(studio).Concat(Figures(studio)))
        {
            Console.WriteLine(figure);
            figures.Add(figure);
        }

        var limited = figures.FindAll(figure => figure.Limit is not null);
        Console.WriteLine($"bench: {limited.Count} limits, {limited.Count(figure => figure.IsOver)} over");
        return 0;
    }

    private static IEnumerable<Figure> Figures(Studio studio)
    {
        yield return EmptyFrame(studio);

        using var level = new LevelBench(studio);
        // The stages are passed uncalled, so that each starts only after the one before has given
        // its last figure. Fight is no iterator: calling it early would start the fight before the
        // loading was timed.
        foreach (var figure in new[] { level.Loading, level.MergePhase, level.Fight }.SelectMany(stage => stage()))
            yield return figure;

        using var checkpoints = new CheckpointBench(studio);
        foreach (var figure in checkpoints.Figures())
            yield return figure;

        yield return new Figure("resident memory", Environment.WorkingSet / BytesPerMegabyte, "MB", ResidentMegabytesLimit);
        foreach (var figure in new ScreenBench(studio).Figures())
            yield return figure;
    }

    private static Figure EmptyFrame(Studio studio)
    {
        using var game = new Playtest().LaunchScene(_ => { });
        return new Figure("empty frame", Measure.Median(LevelBench.Frames, () => studio.Draw(game.App)).TotalMilliseconds, "ms");
    }
}

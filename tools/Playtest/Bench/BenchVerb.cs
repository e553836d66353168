namespace Teetotum.Playtesting.Bench;

/// <summary>Measures the engine under load. A figure over its limit is marked but is no failure, since machines differ.</summary>
internal static class BenchVerb
{
    private const int Ticks = 4000;
    private const int Frames = 240;

    public static int Run()
    {
        using var studio = new Studio(540, 960);
        var bare = BarePhysics.MedianStep(Ticks).TotalMicroseconds;
        var figures = new List<Figure>();
        foreach (var figure in EmptyFrame(studio).Concat(UnderLoad(studio, bare)).Concat(FightBench.Figures(studio, bare)))
        {
            Console.WriteLine(figure);
            figures.Add(figure);
        }

        Console.WriteLine($"bench: {figures.Count(figure => figure.Limit is not null)} limits, {figures.Count(figure => figure.IsOver)} over");
        return 0;
    }

    private static IEnumerable<Figure> EmptyFrame(Studio studio)
    {
        using var game = new Playtest().LaunchScene(_ => { });
        yield return new Figure("empty frame", Measure.Median(Frames, () => studio.Draw(game.App)).TotalMilliseconds, "ms");
    }

    private static IEnumerable<Figure> UnderLoad(Studio studio, double bare)
    {
        yield return new Figure("bare physics step, 30 tops", bare, "µs");

        using var game = new Playtest().LaunchScene(ScrumScene.Build);
        var app = game.App;
        Action draw = () => studio.Draw(app);
        Measure.WarmUp(app.Tick);
        yield return new Figure("tick, 30 tops and a HUD", Measure.Median(Ticks, app.Tick).TotalMicroseconds, "µs", 3 * bare);
        yield return new Figure("allocated in such a tick", Measure.Bytes(Ticks, app.Tick), "B");

        Measure.WarmUp(draw);
        yield return new Figure("frame, 30 tops and a HUD", Measure.Median(Frames, draw, between: app.Tick).TotalMilliseconds, "ms", 14);

        foreach (var body in app.Scenes.All<Body>())
            body.IsKinematic = true;
        game.Pass(1);
        yield return new Figure("allocated in a quiet tick", Measure.Bytes(Ticks, app.Tick), "B", 0);
        yield return new Figure("allocated in a quiet frame", Measure.Bytes(Frames, draw), "B", 0);
    }
}

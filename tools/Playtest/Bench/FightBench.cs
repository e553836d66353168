namespace Teetotum.Playtesting.Bench;

/// <summary>Measures the real game at its busiest: fifteen tops against fifteen, none of which can fall.</summary>
internal static class FightBench
{
    private const int Ticks = 2000;
    private const int Frames = 240;
    private const int Loads = 15;
    private const float Endless = 1e12f;

    /// <param name="bareStep">The time of a bare physics step, in microseconds.</param>
    public static IEnumerable<Figure> Figures(Studio studio, double bareStep)
    {
        int[] tiers = [.. Enumerable.Range(0, ArenaLayout.PlayerCells.Length).Select(cell => 8 + cell % 5)];

        // With ads removed, no idle ad freezes the fight.
        using var game = Playtest.Start(save => save.AtLevel(15).WithBoard(tiers).With(progress => progress.removeads = 1));
        var app = game.App;
        yield return new Figure("level load", Measure.Median(Loads, () => Reload(game)).TotalMilliseconds, "ms", 50);

        game.ReplaceWave(tiers);
        foreach (var fighter in game.Battle.enemies.Concat(game.Battle.players))
            fighter.maxHealth = fighter.health = Endless;
        game.Battle.StartFight();
        Measure.WarmUp(app.Tick);
        var tick = Measure.Median(Ticks, app.Tick);
        yield return new Figure("tick, a fight of 15 against 15", tick.TotalMicroseconds, "µs", 5 * bareStep);
        yield return new Figure("allocated in such a tick", Measure.Bytes(Ticks, app.Tick), "B", 1024);

        Action draw = () => studio.Draw(app);
        Measure.WarmUp(draw);
        var frame = Measure.Median(Frames, draw, between: app.Tick);
        yield return new Figure("frame of that fight", frame.TotalMilliseconds, "ms", 16.7);
    }

    /// <summary>One tick switches the scene, and the next sets the level up.</summary>
    private static void Reload(Playtest game)
    {
        game.Battle.LoadGameScene();
        game.Tick(2);
    }
}

namespace Teetotum.Playtesting.Bench;

/// <summary>Measures a real level at its busiest, with a full board. Its stages are to be taken in order.</summary>
internal sealed class LevelBench(Studio studio) : IDisposable
{
    public const int Frames = 240;

    private const int Ticks = 2000;
    private const int Loads = 15;
    private const int Rounds = 9;

    /// <summary>Until the events of a level's start have been written to the journal.</summary>
    private const float SettleSeconds = 6;

    /// <summary>As soon as the last frenzy is over.</summary>
    private const int TicksBetweenCasts = 5 * Clock.TicksPerSecond;

    private const float Endless = 1e12f;

    private static readonly int[] BoardTiers =
        [.. Enumerable.Range(0, ArenaLayout.PlayerCells.Length).Select(cell => 8 + cell % 5)];

    /// <summary>The three that add most to a fight: bodies, lasting flames, and an effect on every enemy.</summary>
    private static readonly SkillTypes[] Skills = [SkillTypes.cloning, SkillTypes.frenzy, SkillTypes.downgrade];

    // With ads removed, no idle ad freezes the level.
    private readonly Playtest _game =
        Playtest.Start(save => Skills.Aggregate(
            save.AtLevel(15).WithBoard(BoardTiers).With(progress => progress.removeads = 1),
            (skilled, skill) => skilled.WithSkill(skill, SkillsSaveInfo.MaxLevel)));

    public IEnumerable<Figure> Loading()
    {
        yield return new Figure("level load", Measure.Median(Loads, Reload).TotalMilliseconds, "ms", 50);
        yield return new Figure("first frame after it", Measure.Median(Loads, Draw, between: Reload).TotalMilliseconds, "ms", 50);
    }

    public IEnumerable<Figure> MergePhase()
    {
        new Bot(_game).PlayUntil(() => _game.CanTap(HUDManager.instance.actionButtons.fightButton), "the merge phase");
        _game.Pass(SettleSeconds);
        Measure.WarmUp(PlayFrame);
        yield return new Figure("allocated in a quiet tick", Measure.Bytes(Ticks, Tick), "B", 0);
        yield return new Figure("allocated in a quiet frame", Measure.Bytes(Frames, Draw, between: Tick), "B", 0);
    }

    /// <summary>Fifteen tops against fifteen, none of which can fall.</summary>
    public IEnumerable<Figure> Fight()
    {
        _game.ReplaceWave(BoardTiers);
        foreach (var fighter in _game.Battle.enemies.Concat(_game.Battle.players))
            fighter.maxHealth = fighter.health = Endless;
        _game.Battle.StartFight();
        return FightFigures("15 against 15", Tick).Concat(FightFigures("the same with clones and three skills", TickAndCast));
    }

    public void Dispose() => _game.Dispose();

    private IEnumerable<Figure> FightFigures(string fight, Action tick)
    {
        var (bare, ticked) = BareStepAndTick(tick);
        yield return new Figure("bare physics step, 30 tops", bare, "µs");
        yield return new Figure($"tick, {fight}", ticked, "µs", 5 * bare);

        // The driver lists every sound that it hears. That list's growth is none of the game's.
        yield return new Figure("allocated in such a tick", Measure.Bytes(Ticks, tick, between: _game.Sounds.Clear), "B", 1024);

        Measure.WarmUp(tick + Draw);
        var frames = Measure.Times(Ticks / 2, Draw, between: tick);
        yield return new Figure("frame of that fight", Measure.Median(frames).TotalMilliseconds, "ms", Figure.FrameMilliseconds);
        yield return new Figure("its worst frame", frames.Max().TotalMilliseconds, "ms", Figure.StallMilliseconds);
    }

    /// <summary>In microseconds. The two take turns, so that they meet the same load on the machine.</summary>
    private static (double Bare, double Tick) BareStepAndTick(Action tick)
    {
        using var physics = new BarePhysics();
        Measure.WarmUp(() => physics.MedianStep(Ticks));
        Measure.WarmUp(tick);
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Bare: physics.MedianStep(Ticks), Tick: Measure.Median(Ticks, tick))).ToList();
        var middle = rounds.OrderBy(round => round.Tick / round.Bare).ElementAt(Rounds / 2);
        return (middle.Bare.TotalMicroseconds, middle.Tick.TotalMicroseconds);
    }

    private void Tick() => _game.App.Tick();

    private void TickAndCast()
    {
        if (_game.App.Clock.TickCount % TicksBetweenCasts == 0)
            Array.ForEach(Skills, SkillCaster.instance.ApplyEffectEasyToUse);
        Tick();
    }

    private void Draw() => studio.Draw(_game.App);

    private void PlayFrame()
    {
        Tick();
        Draw();
    }

    /// <summary>One tick switches the scene, and the next sets the level up.</summary>
    private void Reload()
    {
        _game.Battle.LoadGameScene();
        _game.Tick(2);
    }
}

namespace Teetotum.Playtesting.Bench;

/// <summary>
/// Times the game's writes: the frame in which a won level's rewards are paid and written, the frame in which a grant is,
/// and the writing alone.
/// </summary>
internal sealed class CheckpointBench(Studio studio) : IDisposable
{
    private const int Levels = 12;
    private const string SavingLine = "Saving process...";
    private const int Writes = 60;

    /// <summary>Fewer than the free cells of the board.</summary>
    private const int Grants = 10;

    /// <summary>Strong enough to win every level of the run, on cells that leave room to spawn.</summary>
    private static readonly int[] BoardTiers = [20, 20, 20];

    // With ads removed, no interstitial comes between the levels.
    private readonly Playtest _game = Playtest.Start(save =>
        save.AtLevel(2).WithSpawnTier(5).WithBoard(BoardTiers).WithCoins(1e9f).With(progress => progress.removeads = 1));

    public IEnumerable<Figure> Figures()
    {
        var granted = Enumerable.Range(0, Grants).Select(_ => GrantFrame()).ToList();
        yield return new Figure("frame that buys a top and writes it", Measure.Median(granted).TotalMilliseconds, "ms",
            Figure.FrameMilliseconds);
        yield return new Figure("its worst", granted.Max().TotalMilliseconds, "ms", Figure.StallMilliseconds);

        var paid = Enumerable.Range(0, Levels).Select(_ => PaidFrame()).ToList();
        yield return new Figure("frame that pays a level and writes it", Measure.Median(paid).TotalMilliseconds, "ms",
            Figure.FrameMilliseconds);
        yield return new Figure("its worst", paid.Max().TotalMilliseconds, "ms", Figure.StallMilliseconds);

        // Done on the main thread, it may take a quarter of a frame, which leaves the rest to the frame's own work. The files
        // are in the temporary folder, which is on the same kind of disk as the player's data only where it is no memory disk.
        var write = Measure.Median(Writes, () => GameSaveManager.instance.WriteNow(), between: Play);
        yield return new Figure("checkpoint, its write alone", write.TotalMilliseconds, "ms", Figure.FrameMilliseconds / 4);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Plays a level to its end by pointer, and times the tick and the drawing in which the end screen opens.</summary>
    private TimeSpan PaidFrame()
    {
        new Bot(_game).PlayUntil(() => _game.CanTap(HUDManager.instance.actionButtons.fightButton), "the merge phase");
        _game.WinFight();
        var frame = TimeSpan.Zero;
        while (_game.LevelEnd is null)
            frame = Measure.Once(() => _game.Tick()) + Measure.Once(() => studio.Draw(_game.App));
        _game.LeaveLevelEnd();
        return frame;
    }

    /// <summary>
    /// Times the tick and the drawing in which a tap on SPAWN takes effect: the wallet and the board change, and the record is
    /// written at the end of the tick.
    /// </summary>
    private TimeSpan GrantFrame()
    {
        var tops = Save.Board.Count;
        _game.Press(HUDManager.instance.actionButtons.spawnWithCoinsButton.Centre);
        var writes = _game.Output.ToString().Split(SavingLine).Length;
        _game.App.Log.IsOn = true;
        var frame = Measure.Once(_game.Release) + Measure.Once(() => studio.Draw(_game.App));
        _game.App.Log.IsOn = false;
        if (Save.Board.Count == tops)
            throw new InvalidOperationException("A tap on SPAWN bought no top.");
        if (_game.Output.ToString().Split(SavingLine).Length == writes)
            throw new InvalidOperationException("A top was bought, but the record was not written in its frame.");
        return frame;
    }

    /// <summary>Changes what a checkpoint writes, as play would: an unchanged file is not written again.</summary>
    private void Play()
    {
        Save.Progress.TotalCoinsFloat++;
        _game.App.Preferences.SetInt(nameof(CheckpointBench), (int)_game.App.Clock.TickCount);
        _game.Tick();
    }
}

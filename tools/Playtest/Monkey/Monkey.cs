namespace Teetotum.Playtesting;

/// <summary>
/// A player without a plan, on a machine that lets it down. After every move the <see cref="Invariants"/> must hold, and
/// now and then the <see cref="Bot"/> takes over to show that there is still a way on. The seed decides everything.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    public const int MovesPerTrial = 2000;

    private const int MovesRemembered = 25;
    private const int TestGroups = 3;

    /// <summary>Shares no factor with the number of starting saves, so each of them meets the debug panel.</summary>
    private const int DevelopmentBuildEvery = 13;

    private readonly Queue<string> _lastMoves = [];
    private readonly UnreliableDisk _disk = new();
    private readonly Dice _dice;
    private readonly Action[] _repertoire;

    public Monkey(int seed)
    {
        _dice = new Dice(seed);
        Game = new Playtest(new Setup
        {
            Seed = seed,
            Disk = _disk,
            OffersDailyRewards = true,
            TestGroup = OneIn(2) ? 1 : _dice.Range(1, TestGroups + 1),
            IsDevelopmentBuild = seed % DevelopmentBuildEvery == 0,
            Prepare = Prepare,
        });
        StartingSaves.Install(Game, seed, _dice);

        (int Weight, Action Move)[] moves =
        [
            (520, TapControl),
            (60, TapAnywhere),
            (60, TapRepeatedly),
            (30, PounceOnChange),
            (20, HoldThroughChange),
            (90, DragTop),
            (50, DragAnywhere),
            (25, KeepHolding),
            (40, TurnWheel),
            (40, Type),
            (15, Resize),
            (10, StepAway),
            (8, JumpClock),
            (10, UpsetAds),
            (5, UpsetPurchases),
            (4, UpsetDisk),
            (3, RefuseForAWhile),
            (4, Idle),
            (2, Restart),
            (2, Kill),
            (2, CheckWayOn),
        ];
        _repertoire = [.. moves.SelectMany(move => Enumerable.Repeat(move.Move, move.Weight))];
    }

    public Playtest Game { get; }

    public int Moves { get; private set; }

    public int Starts { get; private set; }

    /// <summary>How often the bot got from where the monkey left it into a fight.</summary>
    public int WaysOn { get; private set; }

    /// <summary>The debug panel clears the board and deletes the save on purpose.</summary>
    private bool MayCheat => Game.App.Options.IsDevelopmentBuild;

    /// <summary>Starts the game and makes so many moves.</summary>
    /// <exception cref="PlaytestException">A finding, with the moves that led to it.</exception>
    public void Play(int moves)
    {
        try
        {
            Game.Launch();
            while (Moves < moves)
                Move();
            CheckWayOn();
            _disk.Trouble = DiskTrouble.None;
            Game.Quit();
        }
        catch (Exception exception)
        {
            // What the game throws outside a hook, as when it is drawn, is a finding too.
            var reach = $"Within reach: {string.Join(", ", ControlsInReach().Select(Describe).Distinct())}";
            throw new PlaytestException(string.Join("\n  ", [$"After {Moves} moves: {exception.Message}", reach, .. _lastMoves]),
                exception is PlaytestException ? exception.InnerException : exception);
        }
    }

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        catch (PlaytestException)
        {
            // Only a game that has already given a finding is still running here, and its quit may well fail too.
        }
    }

    private void Move()
    {
        Moves++;
        var stillness = Invariants.Stillness(Game);
        _dice.Pick(_repertoire)();
        Game.Tick(PauseTicks());
        NotePaidLevel(isDiskSound: _disk.Trouble == DiskTrouble.None);
        Invariants.CheckStillness(Game, stillness);
        Invariants.Check(Game);
        if (!MayCheat)
            Invariants.CheckBoard(Game);
        Game.ForgetWhatWasHeard();
    }

    /// <summary>Mostly too quick for any animation, and sometimes slow enough for all.</summary>
    private int PauseTicks() => _dice.Range(0, OneIn(6) ? 2 * Clock.TicksPerSecond : OneIn(2) ? 20 : 2);

    private bool OneIn(int chances) => _dice.Range(0, chances) == 0;

    private void Note(string move)
    {
        _lastMoves.Enqueue($"tick {Game.App.Clock.TickCount}: {move}");
        if (_lastMoves.Count > MovesRemembered)
            _lastMoves.Dequeue();
    }

    /// <summary>A fight that is already running does not count: it must end, and the next begin.</summary>
    private void CheckWayOn()
    {
        Note("the bot takes over");
        LetGo();
        if (DebugPanel.instanceOrNull is { IsOpen: true })
            Game.Type(Key.F1);

        // A player without a top or the coins for one depends on a video.
        if (Game.IsInLevel && Save.Board.Count == 0)
            Game.AdTrouble = AdTrouble.None;

        var bot = new Bot(Game);
        bot.PlayUntil(() => GameManager.instanceOrNull is not { fightStartedBool: true }, "the end of the fight");
        bot.ReachFight();
        WaysOn++;
    }
}

namespace Teetotum.Playtesting;

// What befalls the game from outside: its window, its clock, its services and its process.
public sealed partial class Monkey
{
    private const float LongestIdleSeconds = 45;

    /// <summary>More than a quit takes.</summary>
    private const int MostStepsBeforeDeath = 16;

    private static readonly (int Width, int Height)[] WindowSizes =
        [(540, 960), (1080, 1920), (1280, 800), (2560, 1080), (360, 1000), (700, 700), (90, 160), (1, 1)];

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromMinutes(2), TimeSpan.FromHours(5),
        TimeSpan.FromDays(1), TimeSpan.FromDays(8), TimeSpan.FromDays(400),
    ];

    private const int MostMovesRefused = 8;

    /// <summary>Two seconds of play, in which a level can load or end.</summary>
    private const int MostTicksBeforeDeath = 2 * Clock.TicksPerSecond;

    private PurchaseTrouble _purchaseTrouble;
    private LevelEndScript? _paidScreen;
    private int _paidLevel;

    private void Prepare(App app)
    {
        if (Starts++ == 0 && !app.Data.Exists(Preferences.FileName))
            app.Preferences.SetInt(LeagueLayerController.CurrentLeagueKey, (int)Any<LeagueData.LeagueName>());
        OutsideServices.Current.Purchases = new UnreliableTill(() => _purchaseTrouble);
    }

    private void Resize()
    {
        var (width, height) = _dice.Pick(WindowSizes);
        Note($"resize to {width}x{height}");
        Game.App.Viewport.Resize(width, height);
    }

    private void StepAway()
    {
        var absence = _dice.Pick(Absences);
        Note($"step away for {absence}");
        Game.StepAway(absence);
    }

    private void JumpClock()
    {
        var jump = _dice.Pick(Absences) * _dice.Range(-1f, 1f);
        Note($"move the clock by {jump}");
        Game.WallClock.AdjustTime(Game.WallClock.GetUtcNow() + jump);
    }

    private void Idle()
    {
        var seconds = _dice.Range(0, LongestIdleSeconds);
        Note($"idle for {seconds:0.0} s");
        Game.Pass(seconds);
    }

    private void UpsetAds() => Note($"ad trouble: {Game.AdTrouble = AnyOrNone<AdTrouble>()}");

    private void UpsetPurchases() => Note($"purchase trouble: {_purchaseTrouble = AnyOrNone<PurchaseTrouble>()}");

    private void UpsetDisk() => Note($"disk trouble: {_disk.Trouble = AnyOrNone<DiskTrouble>()}");

    /// <summary>
    /// The disk refuses every change while the player goes on, and then takes changes again. The line about it goes by itself,
    /// without a tap, in a fight too, and from then on a kill outside a fight loses nothing that the game has shown the
    /// player as theirs.
    /// </summary>
    private void RefuseForAWhile()
    {
        _disk.Trouble = OneIn(2) ? DiskTrouble.Full : DiskTrouble.ReadOnly;
        var moves = _dice.Range(1, MostMovesRefused + 1);
        Note($"the disk refuses ({_disk.Trouble}) for {moves} taps");
        for (var move = 0; move < moves; move++)
        {
            TapControl();
            Game.Tick(PauseTicks());
            Invariants.Check(Game);
        }

        _disk.Trouble = DiskTrouble.None;
        Note("the disk takes changes again");

        // The line tells of a write that the last frame refused as the next frame ends.
        Game.Tick();
        Game.WaitUntil(() => Game.DiskLine is null,
            "the refused changes to be written without a tap", (float)BackOff.LongestPauseSeconds + 1);
        if (IsAllShownOnDisk)
            KillAtOnce();
    }

    private T AnyOrNone<T>() where T : struct, Enum => OneIn(2) ? default : Any<T>();

    private T Any<T>() where T : struct, Enum => _dice.Pick(Enum.GetValues<T>());

    private void Restart()
    {
        Note("quit");
        var progress = Game.IsInLevel ? GameSaveManager.instance.RecordToWrite.independentSaveInfo : null;
        Game.Quit();
        StartAgain();
        if (progress is { LevelNoInfinity: > 0 } && _disk.Trouble == DiskTrouble.None && !MayCheat)
            Invariants.CheckNothingLost(Game, progress);
    }

    /// <summary>
    /// The process dies some way into the writes of a quit, or in the midst of play, when no hook hears of it: perhaps while
    /// a checkpoint is being written.
    /// </summary>
    private void Kill()
    {
        if (OneIn(3) && IsAllShownOnDisk)
        {
            KillAtOnce();
            return;
        }

        _disk.StepsToLive = _dice.Range(0, MostStepsBeforeDeath);
        if (OneIn(2))
        {
            Note($"kill after {_disk.StepsToLive} steps of the disk, while quitting");
            Game.Quit();
        }
        else
        {
            var ticks = _dice.Range(0, MostTicksBeforeDeath);
            Note($"kill after {_disk.StepsToLive} steps of the disk or {ticks} ticks, whichever comes first");
            Game.Tick(ticks);
            Game.Kill();
        }

        _disk.StepsToLive = null;
        StartAgain();
        if (!MayCheat)
            Invariants.CheckPaidLevelKept(Game, _paidLevel);
    }

    /// <summary>
    /// Outside a fight, whatever the game has shown the player as theirs is on disk by the end of the frame, unless the disk
    /// refused it. A fight, also one that waits on its revive offer, is fought again from its start.
    /// </summary>
    private bool IsAllShownOnDisk =>
        Game.IsInLevel && !MayCheat && Game.Battle is { fightStartedBool: false, IsRevivePending: false }
        && Save.Progress.LevelNoInfinity > 0
        && _disk is { Trouble: DiskTrouble.None, HasRefusedSinceSave: false };

    /// <summary>Between two moves, as a power cut would.</summary>
    private void KillAtOnce()
    {
        Note("kill at once");
        var shown = Playtest.Owned;
        Game.Kill();
        StartAgain();
        Invariants.CheckNothingShownLost(Game, shown);
    }

    /// <summary>
    /// Notes the level that a won fight's end screen has paid out and written as it opened, on a disk that let it. No end
    /// of the process may undo that.
    /// </summary>
    private void NotePaidLevel(bool isDiskSound)
    {
        if (!Game.IsInLevel || Game.LevelEnd is not { win: true } screen || screen == _paidScreen)
            return;

        _paidScreen = screen;
        if (isDiskSound && !MayCheat)
            _paidLevel = Math.Max(_paidLevel, Save.Progress.LevelNoInfinity);
    }

    /// <summary>The loading screen is left to the next moves.</summary>
    private void StartAgain()
    {
        if (OneIn(2))
            JumpClock();
        Note("start");
        var wasSound = Game.DamagedFiles.Length == 0;
        Game.Launch();
        Game.WaitUntil(() => GameSaveManager.instanceOrNull is not null, "the save to load");
        if (wasSound)
            Invariants.CheckSaveWasSound(Game);
    }
}

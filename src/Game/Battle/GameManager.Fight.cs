namespace Teetotum.Game.Battle;

// The fight: its start, the watch for its end, and the win or the loss.
public sealed partial class GameManager
{
    private const float FightBlendSeconds = 0.8f;

    /// <summary>Lets the last loser tumble out before the verdict.</summary>
    private const float VerdictDelaySeconds = 1;

    public bool fightStartedBool;

    /// <summary>Set from the end of the fight until the next level loads.</summary>
    public bool fightEndedBool;

    public bool levelWin;

    private bool _isSettled;

    /// <summary>The game waits for the player, also after an ad that played meanwhile.</summary>
    public bool IsFrozen { get; private set; }

    public Signal fightStarted { get; } = new();

    public Signal fightEnded { get; } = new();

    public void StartFight()
    {
        if (enemies.Count == 0 || fightStartedBool || fightEndedBool)
            return;

        LetGo();
        GameFlowManager.instance.ResetAllFlowSteps();
        ClearHudForFight();
        AdManagerCustom.instance.DisplayBanners();
        Arena.arenaLines.Show();
        TutorialManager.instance.DisableFightTutorial();
        TutorialManager.instance.DisableTutorialPanel();
        Analytics.Send.LevelStartDiamondWalletSize();
        CameraManager.instance.EnableGamePlayCamera(FightBlendSeconds);
        SkillCaster.instance.EnablePanel();

        GameSaveManager.instance.HoldFightStart();
        fightStartedBool = true;
        fightStarted.Raise();
        ReportFightStart();
        if (CheckIfBossLevel())
            BossManager.instance.BossLogicB();

        Hud.actionButtons.Object.Hide();
        Arena.gridLines.Hide();
        foreach (var spinner in players.Concat<SpinnerBase>(enemies.OfType<EnemySpinner>()))
            spinner.rb.IsKinematic = false;
        Progress.TempCoinsFloat = coinCount;
    }

    public void FreezeTheGame()
    {
        (IsFrozen, Clock.Scale) = (true, 0);
        Board.FreezePlayerSpinners();
    }

    /// <summary>While a full-screen ad is up, the game stays still all the same: its close lets it go.</summary>
    public void UnFreezeTheGame()
    {
        IsFrozen = false;
        if (AdsHelper.HasOpenRequest)
            return;

        Clock.Scale = 1;
        Board.UnFreezePlayerSpinners();
    }

    public void AllPlayerSpinnersAreDied()
    {
        GameSaveManager.instance.RemoveBonusSpinnerFromTheSave();
        ResetSpawnCost();
        StopFight(win: false);
        CountTheLoss();
        ScrapManager.instance.ScrapEvents(win: false);
        LateLose(VerdictDelaySeconds);
        TarvelSDK.Tracking.TrackLevelFail(TrackedLevel);
    }

    public void LateWin(float delay) => After(delay, WIN);

    public void LateLose(float delay) => After(delay, LOSE);

    /// <summary>The show of a win, a moment after it was decided and counted.</summary>
    public void WIN()
    {
        players.ForEach(spinner => spinner.Celebrate());
        SoundManager.instance.TreviceSmallWinSound();
        Run(GameFlowManager.instance.StartAfterFightFlow());
    }

    /// <summary>The show of a loss, a moment after it was decided and counted.</summary>
    public void LOSE()
    {
        foreach (var enemy in enemies.OfType<EnemySpinner>())
            enemy.Celebrate();
        SoundManager.instance.LevelFailSound();
        Run(GameFlowManager.instance.StartAfterFightFlow());
    }

    /// <summary>
    /// What a win changes is changed in the frame that decides it, with the level and its pay, so that a kill at once leaves
    /// the game as a kill a moment later would.
    /// </summary>
    private static void CountTheWin()
    {
        SpinnerSpawnLogic.instance.lastWinRateBeforeLoss = SpinnerSpawnLogic.NoLoss;
        Progress.ConsecutiveLose = 0;
        SaveRepairs.RaiseCount(ref Progress.ConsecutiveWin);
        LevelProgressTracker.instance.CompleteLevel();
        Events.RaiseBattleWon(1);
        Events.RaiseBattleWonInARow(Progress.ConsecutiveWin);
    }

    /// <inheritdoc cref="CountTheWin"/>
    private static void CountTheLoss()
    {
        if (SpinnerSpawnLogic.instance.lastWinRateBeforeLoss == SpinnerSpawnLogic.NoLoss)
            SpinnerSpawnLogic.instance.lastWinRateBeforeLoss = BossManager.instance.winRate;
        SaveRepairs.RaiseCount(ref Progress.ConsecutiveLose);
        Progress.ConsecutiveWin = 0;
        Events.RaiseBattleWonInARow(0);
        ChestSystemController.instance.RemoveCollectedKeyAfterALoss();
    }

    private static void ClearHudForFight()
    {
        Hud.hudBottom.navigator.DisableAllUnlockInfoPopUp();
        LevelProgressionUI.instance.SetUIForDuringFight();
        Hud.HideThePlayerAvatar();
        Hud.HideTheNavigator();
        Hud.hudBubbles.HideDamageMultiplierRVButton();
        Hud.hudBubbles.HideBonusSpinnerRVButton();
        Hud.HomeScreenButton.Object.Hide();
    }

    private static void ReportFightStart()
    {
        Analytics.Send.SpinnerEvent();
        Analytics.Send.BattleStarted();
        if (Progress.LevelNoInfinity == 0)
            Analytics.Send.FTUE_StartBattle();
        else if (Progress.LevelNoInfinity == 1)
            Analytics.Send.FTUE_SecondBattleStart();
    }

    /// <summary>When both sides fall together, the player has won.</summary>
    private void WatchFight()
    {
        if (fightEndedBool)
            return;

        if (enemies.Count == 0)
            AllEnemiesAreBeaten();
        else if (players.Count == 0)
            LastPlayerSpinnerFell();
    }

    private void AllEnemiesAreBeaten()
    {
        ResetSpawnCost();
        ScrapManager.instance.ScrapEvents(win: true);
        Events.RaiseEndOFBattleSpinnersSurvived(players.Count);
        LateWin(VerdictDelaySeconds);
        StopFight(win: true);
        TarvelSDK.Tracking.TrackLevelComplete(TrackedLevel);
        SaveRepairs.RaiseCount(ref Progress.LevelNoInfinity);
        CountTheWin();
        ParticalManager.instance.confettiSFX.Show();
    }

    private void StopFight(bool win)
    {
        levelWin = win;
        PassiveAbilityManager.instance.DeActivateAllAbilities();
        SkillCaster.instance.SlowlyDisableCanvas();
        fightEnded.Raise();
        if (Progress.LevelNoInfinity == 0)
            Analytics.Send.FTUE_WinBattle();
        else if (Progress.LevelNoInfinity == 1)
            Analytics.Send.FTUE_SecondBattleWin();
        Analytics.Send.LevelEndWalletSize();
        LevelProgressTracker.instance.AttemptMade();
        InactiveAd.instance.ResetTimer();
        (fightStartedBool, fightEndedBool, IsRevivePending) = (false, true, false);
        Save.Record.unpaidLevelEnd = (win ? UIManager.instance.winPanel : UIManager.instance.losePanel).DueAtLevelEnd();
        GameSaveManager.instance.ReleaseFightStart();
        Analytics.Send.SpinnerEvent();
        if (win)
            EnemySpawnLogic.instance.lastEnemyBoardSetup = [];
        Analytics.Send.BattleEnded(win ? "win" : "lose");
        Log.Record($"Level {Progress.LevelNoInfinity + 1} is {(win ? "won" : "lost")}.");
    }

    /// <summary>Opening the screen pays the level's rewards, so it happens once.</summary>
    public void EnableWinLosePanel()
    {
        if (_isSettled)
            return;

        _isSettled = true;
        _isCashEarnedDue = true;
        (levelWin ? UIManager.instance.winPanel : UIManager.instance.losePanel).EnablePanel();
        TutorialManager.instance.CheckForScrapTutorial();
    }
}

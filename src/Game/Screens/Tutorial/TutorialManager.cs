namespace Teetotum.Game.Screens;

/// <summary>
/// Switches the tutorial's masks and hands at the word of the battle, the flow and the screens. A lesson is left out whenever
/// what it asks for could not be done. This file holds the lessons of the first two levels.
/// </summary>
public sealed partial class TutorialManager : CustomSingleton<TutorialManager>
{
    private static IndependentSaveInfo Progress => Save.Progress;

    private static GameManager Battle => GameManager.instance;

    private static TutorialCanvas Overlay => TutorialCanvas.instance;

    private static TrainerOnboardingPanel Trainer => TrainerOnboardingPanel.instance;

    private static ActionButtons Buttons => HUDManager.instance.actionButtons;

    private static bool IsMergePhase => Battle is { fightStartedBool: false, fightEndedBool: false };

    /// <summary>The lesson's drag reaches only the first two cells, and it takes a new tier to end the lesson.</summary>
    private static bool IsBoardFitForLesson =>
        Progress.Spinner == 0 && Battle.players.TrueForAll(top => top is { level: 1, gridIndex: 0 or 1 } and not BonusSpinner);

    public bool CheckIfKaiTutorialShouldTrigger() =>
        Progress is { LevelNoInfinity: 0, FirstKaiTutorialShowed: 0 } && Save.Board.Count == 0;

    public void InitializeFightTutorial()
    {
        Buttons.spawnWithCoinsButton.Hide();
        Overlay.fightButtonMask.IsShown = Overlay.fightHand.IsShown = true;
    }

    public void DisableFightTutorial() => Overlay.fightButtonMask.IsShown = Overlay.fightHand.IsShown = false;

    public void InitializeSpawnTutorial()
    {
        if (Save.Board.Count == 2)
            MergeTutorial();
        else if (IsBoardFitForLesson && Battle.coinCount >= Progress.SpawnCost)
            AskForPurchase();
    }

    public void MergeTutorial()
    {
        Overlay.spawnButtonMask.IsShown = Overlay.spawnHand.IsShown = false;
        if (!IsBoardFitForLesson)
            return;

        Buttons.spawnWithCoinsButton.Hide();
        Overlay.mergeMask.IsShown = Overlay.mergeHand.IsShown = true;
        Trainer.Talk(TrainerOnboardingPanel.PanelType.mergeSpinners);
    }

    public void DisableMergeTutorial()
    {
        Buttons.SetFightButton();
        if (Overlay.mergeMask.IsShown)
            Trainer.DisablePanel();
        Overlay.mergeMask.IsShown = Overlay.mergeHand.IsShown = false;
    }

    public void DisableTutorialPanel()
    {
        Overlay.spawnButtonMask.IsShown =
            Overlay.spawnHand.IsShown = Overlay.mergeMask.IsShown = Overlay.mergeHand.IsShown = false;
        Overlay.castAbilityParent.IsShown = Overlay.castAbilityTextPopUp.IsShown = false;
        Trainer.DisablePanel();
    }

    /// <summary>Has the trainer explain the scrap on the very first win screen.</summary>
    public void CheckForScrapTutorial()
    {
        if (Progress is { LevelNoInfinity: 1, FirstKaiTutorialShowed: 0 } && Battle.levelWin)
            Trainer.Talk(TrainerOnboardingPanel.PanelType.collectScraps);
    }

    public void EnableSecondBattleTutorial() => Overlay.newBattleMask.IsShown = Overlay.newBattlePointer.IsShown = true;

    public void DisableSecondBattleTutorial() => Overlay.newBattleMask.IsShown = Overlay.newBattlePointer.IsShown = false;

    /// <summary>For a player of the second level who comes back from the missions.</summary>
    public void CheckForSecondBattlePointer()
    {
        if (Progress is not { LevelNoInfinity: 1, SecondBattleTutorial: 0, FirstKaiTutorialShowed: 1 })
            return;

        Progress.SecondBattleTutorial = 1;
        Overlay.newBattlePointer.Show();
    }

    protected override void OnStart() => Battle.fightEnded.Subscribe(this, PostponeCastAbilityTutorial);

    protected override void OnLateUpdate() => KeepTabInPlace();

    private static void AskForPurchase()
    {
        if (Overlay.spawnButtonMask.IsShown)
            return;

        Overlay.spawnButtonMask.IsShown = Overlay.spawnHand.IsShown = true;
        Buttons.spawnWithCoinsButton.Show();
        Buttons.fightButton.IsInteractable = false;
        Trainer.Talk(TrainerOnboardingPanel.PanelType.initialTalkAndSpawnTutorial);
    }
}

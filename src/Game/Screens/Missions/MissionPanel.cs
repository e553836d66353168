/*
 * Keeps the missions tab in step with the daily set held by MissionsManager. UpdatePanel is the
 * central step: it reads the set and redraws rows, gifts, counter, background and pop-ups, and it
 * is called on opening and after each action here or in a row that changes the set. The countdown
 * runs apart from it, through a subscription to the set's timer. Gift boxes call GiftBoxClicked,
 * which opens one bubble and closes it after a delay.
 */
namespace Teetotum.Game.Screens;

/// <summary>The missions tab: the day's five missions, the gifts that they lead to, and the way into the challenge run.</summary>
public sealed partial class MissionPanel : TabPanel<MissionPanel>
{
    private const float ToolTipSeconds = 2;

    /// <summary>
    /// The pending close of the last opened bubble, kept so that the next click can cancel it.
    /// </summary>
    private Routine? _toolTipClosing;

    private static HUDManager Hud => HUDManager.instance;

    /// <summary>
    /// Looked up through the manager on each use, so nothing here holds on to an old set.
    /// </summary>
    private Timer Countdown => GetMissionsSet().missionSetsGroup.missionsTimer;

    public MissionsSet GetMissionsSet() => MissionsManager.instance.Daily;

    public override void EnablePanel()
    {
        base.EnablePanel();
        Hud.hudTop.HideScrapItem();
        InitializePanel();
    }

    public override void DisablePanel()
    {
        base.DisablePanel();
        Hud.hudTop.DisplayAllBalanceItems();
        Analytics.Send.FTUE_MissionClose();
        Hud.hudTop.SetCoinText();
        TutorialManager.instance.CheckForSecondBattlePointer();
        GameFlowManager.instance.CompleteFlowStep<MissionTutorialProgressStep>();
    }

    /// <summary>
    /// Can be called at any time, since it derives everything from the set and keeps no state of
    /// its own. The bar is set directly, except that a slide already heading for the same value is
    /// left to finish.
    /// </summary>
    public void UpdatePanel()
    {
        var set = GetMissionsSet();
        var claimed = set.GetClaimedMissionsCount();
        UpdateMissions(set);
        missionProgressBar.UpdateGifts(set);
        completedMissionsCountText.Text = $"Missions Completed: {claimed}/{MissionsManager.missionSlotCount}";
        UpdateBackground(set);
        CheckForCompletion(set);
        missionProgressBar.SetFillParentDirectly(claimed);
    }

    public void GiftBoxClicked(MissionGiftBox box)
    {
        SoundManager.instance.PlayBtnSound();
        Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
        // Without this, a box clicked one second after another would have its bubble closed by the
        // first click's timer after one second instead of two.
        _toolTipClosing?.Stop();
        DisableAllToolTips();
        box.toolTip.OpenToolTip();
        _toolTipClosing = After(ToolTipSeconds, DisableAllToolTips);
    }

    public void BurstCoinAnimation(Element startTransform) => coinBurst.Play(startTransform, Hud.hudTop.coinImage);

    public void BurstGemAnimation(Element startTransform) => gemburst.Play(startTransform, Hud.hudTop.gemImage);

    protected override void OnEnable() => Countdown.OnTimerStep.Subscribe(this, SetTimer);

    protected override void OnDisable()
    {
        // Countdown needs the manager, which may already be gone when the panel is disabled, and
        // then there is nothing to unsubscribe from.
        if (MissionsManager.instanceOrNull is not null)
            Countdown.OnTimerStep.Unsubscribe(SetTimer);
    }

    private void InitializePanel()
    {
        UpdatePanel();
        // Fills in the countdown at once instead of leaving the old text until the timer's next
        // step.
        SetTimer(Countdown.GetRemainingTime());
        Hud.HideThePlayerAvatar();
        // A pointer still showing on the missions tab means that the tutorial led the player here,
        // and opening the panel completes it.
        if (Hud.hudBottom.navigator.missionsTab.pointer.IsShown)
            TutorialManager.instance.MissionTutorialCompleted();
    }

    /// <summary>
    /// Steps arrive while the panel is enabled but not necessarily open, and the text is only
    /// written when it is open.
    /// </summary>
    private void SetTimer(int remainingSeconds)
    {
        if (IsOpen)
            newMissionsCooldownText.Text = $"New Missions in: {Extension.ConvertSecondsToHHMMSS(remainingSeconds)}";
    }

    private void UpdateMissions(MissionsSet set)
    {
        foreach (var (slot, item) in missionItems.Index())
            item.SetUpMissionItem(slot, set);
    }

    private void UpdateBackground(MissionsSet set)
    {
        challangeMissionsBackground.IsShown = set.IsInChallenge;
        missionsText.Text = set.IsInChallenge ? "CHALLENGE MISSIONS" : "MISSIONS";
    }

    /// <summary>
    /// Both pop-ups are set either way on each call, so one whose condition has passed is hidden
    /// again.
    /// </summary>
    private void CheckForCompletion(MissionsSet set)
    {
        if (set.ShouldShowChallangeMissionsPopUp())
            EnableChallangeMissionsPopUp();
        else
            challangeMissionsPopUp.Hide();

        if (set.ShouldShowAllTheMissionsCompletedPopUp())
            EnableAllTheMissionsCompletedPopUp();
        else
            DisableAllTheMissionsCompletedPopUp();
    }

    private void EnableChallangeMissionsPopUp() => challangeMissionsPopUp.Show();

    private void EnableAllTheMissionsCompletedPopUp() => (todaysMissionsCompletedScreen.IsShown, _board.IsShown) = (true, false);

    private void DisableAllTheMissionsCompletedPopUp() => (todaysMissionsCompletedScreen.IsShown, _board.IsShown) = (false, true);

    /// <summary>
    /// Boxes that are ready to claim are skipped, so their bubbles stay as they are.
    /// </summary>
    private void DisableAllToolTips()
    {
        foreach (var box in missionProgressBar.missionGiftBoxes.Where(box => !box.IsReadyToClaim()))
            box.toolTip.CloseToolTip();
    }

    private void ChallangePopUpStartClicked()
    {
        Analytics.Send.ChallangeMissionStart();
        SoundManager.instance.SpinnerUpgradeSound();
        // The challenge must start before the redraw, which then shows its missions and backdrop
        // and hides the offer if the set no longer asks for it.
        GetMissionsSet().StartChallenge();
        UpdatePanel();
    }
}

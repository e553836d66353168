/*
 * Shows the leaderboard under the strip of trophies and settles a period that has ended. OpenPanel
 * clears parts of the HUD and calls OnShowPanel, which loads the league and then either closes the
 * period through SetNewLeague or scrolls the player's row to its rank. When a result pop-up is
 * closed, control comes back to OnShowPanel, so the screen is redrawn for whichever league is
 * current by then. ClosePanel brings the balance items back and completes the flow step.
 */
namespace Teetotum.Game.Progression;

/// <summary>The rank tab's screen. Showing it is the one moment at which a period that is over gets closed.</summary>
public sealed class LeagueLayerPanel : LeaguePanel<LeagueLayerPanel>
{
    private const float UpdateDelay = 0.5f;

    public LeagueTrophiesContainer leagueTrophiesContainer { get; } = new();

    protected override int Layer => Layers.TabScreens;

    private static HUDManager Hud => HUDManager.instance;

    public bool CheckIfPanelEnabled() => IsOpen;

    public void OpenPanel()
    {
        Hud.HideThePlayerAvatar();
        Hud.hudTop.HideScrapItem();
        Hud.hudTop.HideCoinItem();
        Hud.hudTop.HideGemItem();
        if (Save.Progress.LeagueMenuTutorialShowed == 0)
        {
            TutorialManager.instance.LeagueTutorialCompleted();
            // The rules are filled in from _leagueData, which OnShowPanel loads only further down,
            // so it is fetched here first.
            _leagueData = Controller.GetCurrentLeagueData();
            OnInfoButtonClick();
        }

        OnShowPanel();
    }

    public void ClosePanel()
    {
        OnHidePanel();
        Hud.hudTop.DisplayAllBalanceItems();
        GameFlowManager.instance.CompleteFlowStep<LeagueMenuStep>();
    }

    public void OnShowPanel()
    {
        // Has to come first: it loads _leagueData, which the strip of trophies needs, and builds
        // the rows that get scrolled.
        ShowCurrentLeague();
        leagueTrophiesContainer.UpdateTrophiesPanel(Controller.GetAllLeaguesList(), _leagueData);
        // The check fetches the league afresh. If its period is over, SetNewLeague takes over and
        // ends in a result pop-up or, for a promotion out of the last league, in a plain scroll.
        if (CheckLeagueIsCompleted())
            SetNewLeague();
        else
            UpdatePlayerRank(MoveDelay);
    }

    public void OnHidePanel()
    {
        scrollController.StopScroll();
        DisablePanel();
    }

    /// <summary>
    /// The balance already holds all that is to be shown, so the target is the present rank and
    /// total. The level-end screen adds the medals still to be credited instead.
    /// </summary>
    public override void UpdatePlayerRank(float startDelay) =>
        scrollController.StartScrollMove(GetCurrentPlayerRank(), Medals, startDelay, levelEnd: false);

    public override void OnInfoButtonClick()
    {
        base.OnInfoButtonClick();
        Hud.HideTheNavigator();
    }

    public override void OnInfoPanelExitButtonClick() => HideInfoPanel();

    public void HideInfoPanel()
    {
        infoPanel.Object.Hide();
        Hud.UnHideTheNavigator();
    }

    public void DisableTrophiesRewardPopUp() => leagueTrophiesContainer.CloseRewardPopup();

    // Development aids, which no button of the game calls.
    public void OnUpdateLeagueClicked() => UpdatePlayerRank(UpdateDelay);

    public void OnFinishLeagueClicked() => SetNewLeague();

    public void ForcePromoteLeague() => Force(() => PromoteLeague(GetCurrentPlayerRank()));

    public void ForceDemoteLeague() => Force(() => DemoteLeague(GetCurrentPlayerRank()));

    public void ForceRestartLeague() => Force(Controller.GetAllLeaguesList().ResetPlayerMedals);

    /// <summary>
    /// SetNewLeague calls this after it has read the final rank, so resetting the timer cannot
    /// alter the outcome. The medals are reported here, before the promotion, demotion or restart
    /// event is raised.
    /// </summary>
    protected override void OnPeriodClosing()
    {
        LeagueManager.instance.ResetTimer();
        Save.WriteSoon();
        scrollController.DisableMoveItem();
        Analytics.Send.EndOfLeagueMedalsReport(Medals, _leagueData.leagueName.ToString());
    }

    protected override void OnResultPanelCompleted() => OnShowPanel();

    /// <summary>
    /// The strip starts 12 below the title, at 412, and ends at 588. The list starts at 400 + 176 +
    /// 24 = 600, which leaves the same gap of 12 under the strip.
    /// </summary>
    protected override Element Layout() => LeagueScreen(
        listTop: TitleHeight + LeagueTrophiesContainer.Height + 24,
        listBottom: Ui.TabBarHeight + 30,
        Ui.Stack(leagueTrophiesContainer).At(Anchors.Top, 0, TitleHeight + 12));

    /// <summary>
    /// Does not pass through OnPeriodClosing as SetNewLeague does, so it resets no timer itself and
    /// sends no end-of-league medals report.
    /// </summary>
    private void Force(Action outcome)
    {
        scrollController.DisableMoveItem();
        outcome();
        RestartLeague();
    }
}

namespace Teetotum.Game.Progression;

/// <summary>
/// Opens a level with the last fight's medals: credits them, shows the player's move, and offers more for a video.
/// </summary>
public sealed partial class LeagueLevelEndPanel : LeaguePanel<LeagueLevelEndPanel>
{
    public const string Placement = "leagues_multiplier";

    /// <summary>The medals that are being credited.</summary>
    private int _collectedStar;

    private bool isMultiplierClicked;

    /// <summary>Credited by a video whose ad has not closed yet, so that the list has yet to show them.</summary>
    private int _creditedUnshown;

    /// <summary>The video turns a loss into a gain of twice its size.</summary>
    private int VideoMedals => _collectedStar < 0 ? -2 * _collectedStar : _collectedStar;

    public void InitializeAndOpenPanel(int collectedMedals)
    {
        (_collectedStar, isMultiplierClicked) = (collectedMedals, false);
        ShowCurrentLeague();
        SetButtonsState(true);
        _offerText.Text = $"+{VideoMedals}";
        OpenPanel();
        LeagueManager.instance.cachedMedals = 0;
        BalanceManager.instance.GainMedals(collectedMedals);
        Ledger.Granted($"{collectedMedals} medals", $"the level in the {_leagueData.leagueName} league");
    }

    /// <summary>To be called before the medals are credited.</summary>
    public void OpenPanel()
    {
        EnablePanel();
        ShowChange();
        UpdatePlayerRank(MoveDelay);
        Analytics.Send.LevelEndLeaderboardShown(_leagueData.leagueName, _leagueData.GetPlayerRank(ShownMedals));
    }

    private int ShownMedals => Medals - _creditedUnshown;

    public void ClosePanel()
    {
        scrollController.StopScroll();
        DisablePanel();
    }

    public override void UpdatePlayerRank(float startDelay)
    {
        var target = int.CreateSaturating((long)ShownMedals + _collectedStar);
        scrollController.StartScrollMove(_leagueData.GetPlayerRank(target), target, startDelay, levelEnd: true);
    }

    public void SetButtonsState(bool isOn) =>
        (continueButton.IsInteractable, multiplyButton.IsInteractable) = (isOn, isOn && !isMultiplierClicked);

    public void OnMultiplyButtonClick()
    {
        Analytics.Send.LeaderboardRVTriggered(_leagueData.leagueName, GetCurrentPlayerRank(), "RV_click");
        Analytics.Send.RVClick(Placement, false);
        RVExperiment.instance.TryToShowRewardedVideo(Placement,
            VideoReward.Granting(CreditVideoMedals).Then(this, OnRewardedSuccess));
    }

    /// <summary>Shows what the video credited: the player's row moves on from where the fight's medals left it.</summary>
    public void OnRewardedSuccess()
    {
        scrollController.InitScroll(_leagueData, ShownMedals);
        SetButtonsState(false);
        OpenPanel();
        _creditedUnshown = 0;
        SpreadMedals();
        SoundManager.instance.TrevicePurchaseSound();
    }

    private string CreditVideoMedals()
    {
        Analytics.Send.LeaderboardRVTriggered(_leagueData.leagueName, GetCurrentPlayerRank(), "RV_success");
        (_collectedStar, isMultiplierClicked) = (VideoMedals, true);
        BalanceManager.instance.GainMedals(_collectedStar);
        _creditedUnshown += _collectedStar;
        return $"{_collectedStar} medals in the {_leagueData.leagueName} league";
    }

    public void OnContinueButtonClick()
    {
        ClosePanel();
        Analytics.Send.LeaderboardContinueButton(_leagueData.leagueName, GetCurrentPlayerRank());
        GameFlowManager.instance.CompleteFlowStep<UpdateLeagueStep>();
        Log.Info("OnContinueButtonClick");
    }

    public void OnHomeButtonClick() => Log.Info("OnHomeButtonClick");

    protected override void OnCreate()
    {
        base.OnCreate();
        scrollController.ScrollMoveFinished += _ => SetButtonsState(true);
    }

    protected override void OnResultPanelCompleted() => OnContinueButtonClick();
}

namespace Teetotum.Game.Progression;

/// <summary>
/// The ceremony of a promotion, a tap for each act: the new trophy, a chest, and what was in it. The rewards have been granted by
/// the time it opens.
/// </summary>
public sealed partial class LeaguePromotionPanel : LeagueResultPanel
{
    /// <summary>How long the rewards are on show before a tap leads on.</summary>
    private const float RewardSeconds = 2;

    private PromotionPanelState currentPanelState;
    private ChestState currentChestState;

    public event Action? PromotionPanelCompleted;

    private enum PromotionPanelState
    {
        FirstOpenAnim = 0,
        ReadyToOpen = 1,
    }

    private enum ChestState
    {
        ChestClosed = 0,
        ChestOpened = 1,
        Finished = 2,
    }

    /// <param name="current">The league that was left.</param>
    /// <param name="playerRank">The final rank in it.</param>
    public void OpenPromotionPanel(LeagueData current, LeagueData next, int playerRank)
    {
        (currentPanelState, currentChestState) = (PromotionPanelState.FirstOpenAnim, ChestState.ChestClosed);
        HUDManager.instance.HideTheNavigator();
        UpdateLeagueData(current, next);
        UpdateRewardData(current, playerRank);
        SetStage();
        Open();
    }

    public void UpdateLeagueData(LeagueData current, LeagueData next)
    {
        Dress(current, previousLeagueTexture, previousLeagueTrophyImage);
        Dress(next, nextLeagueTexture, nextLeagueTrophyImage);
        promotionTextField.Text = leagueUIData.GetLeagueName(next.leagueName);
    }

    /// <summary>Lists what was granted for leaving a league at that rank.</summary>
    public void UpdateRewardData(LeagueData left, int playerRank)
    {
        activeRewardParent.DestroyChildren();
        foreach (var (place, reward) in left.GetPromoteRewards(playerRank).Index())
            activeRewardParent.Add(RewardCard(reward, place));
    }

    public void OnTapToContinueAnim()
    {
        currentPanelState = PromotionPanelState.ReadyToOpen;
        continueText.Show();
    }

    public void OnTapToContinueClicked()
    {
        if (currentPanelState != PromotionPanelState.ReadyToOpen)
            return;

        _trophyAct.Hide();
        continueText.Hide();
        _chestAct.Show();
        hiddenButton.Show();
        openText.Show();
        SoundManager.instance.TrevicePopSound();
    }

    public void OnClickOpen()
    {
        if (currentChestState == ChestState.ChestClosed)
            OpenChest();
        else if (currentChestState == ChestState.ChestOpened)
            Finish();
    }

    public void AnimateReward()
    {
        activeRewardParent.Show();
        After(RewardSeconds, () =>
        {
            continueText.Show();
            hiddenButton.Show();
        });
    }

    public void ClosePromotionPanel() => Close(PromotionPanelCompleted);

    protected override void OnShown() => Run(HandOverTrophy());

    private void OpenChest()
    {
        currentChestState = ChestState.ChestOpened;
        openText.Hide();
        hiddenButton.Hide();
        BurstChest();
        SoundManager.instance.ChestUnlockSound();
        AnimateReward();
    }

    private void Finish()
    {
        currentChestState = ChestState.Finished;
        ClosePromotionPanel();
        HUDManager.instance.UnHideTheNavigator();
        PackManager.instance.OpenRemainingPacks();
    }
}

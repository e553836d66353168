namespace Teetotum.Game.Progression;

using Status = DailyRewardItem.DailyRewardItemStatus;

/// <summary>A week of rewards, one for each day of play. A missed day costs nothing: the calendar waits.</summary>
public sealed partial class DailyRewardsManager : Panel<DailyRewardsManager>
{
    public const string ConsucativeDaysKey = "PlayerActivity_ConsucativeDays";
    public const int NoReward = -1;

    private static readonly TimeSpan Interval = TimeSpan.FromHours(24);
    private static readonly TimeSpan LongAgo = TimeSpan.FromDays(7);

    private TimeSpan currentTimeDifference;
    private DailyRewardItem? currentItem;

    public IReadOnlyList<DailyRewardItem> items { get; } =
        [.. DailyRewards.Days.Select((day, index) => new DailyRewardItem(index + 1, day.Kind, day.Quantity))];

    /// <summary>The cell that is due, or <see cref="NoReward"/>.</summary>
    public int CheckForAvaliableRewards()
    {
        var lastClaim = PlayerActivityManager.instance.GetLastDailyRewardClaim() ?? Clock.Now - LongAgo;
        currentTimeDifference = PlayerActivityManager.instance.GetTimeDifference(lastClaim, Clock.Now);
        return currentTimeDifference > Interval ? GetConsucativeDaysPref() : NoReward;
    }

    public override void EnablePanel()
    {
        ParentRoot.Show();
        SetupPanel();
    }

    public override void DisablePanel()
    {
        base.DisablePanel();
        GameFlowManager.instance.CompleteFlowStep<DailyRewardsProgressStep>();
    }

    public void ClaimButtonPressed()
    {
        currentItem?.ClaimReward();
        claimButton.IsShown = returnButton.IsShown = false;
    }

    public void ReturnButtonPressed() => DisablePanel();

    public int GetConsucativeDaysPref() => Math.Clamp(App.Preferences.GetInt(ConsucativeDaysKey), 0, items.Count - 1);

    public void ResetConsucativeDaysPref() => App.Preferences.SetInt(ConsucativeDaysKey, 0);

    public void DailyRewardCheat() => PlayerActivityManager.instance.SetLastDailyRewardClaim(Clock.Now - LongAgo);

    protected override void OnCreate() => Object.KeepAcrossLoads();

    /// <summary>
    /// The calendar moves on with the claim, in the frame of the grant, so that a reward shown but never claimed is shown again
    /// rather than skipped.
    /// </summary>
    internal void MoveOnAfterClaim()
    {
        IncreaseConsucativeDaysPref();
        Save.WriteSoon();
    }

    private void SetupPanel()
    {
        var isDue = CheckForAvaliableRewards() != NoReward;
        DimmedImage.IsShown = isDue && IsDimmed;
        SetDailyRewardItems(isDue);
        rewardText.Text = isDue
            ? "YOUR REWARD"
            : $"NEXT REWARD IN:\n{Extension.ConvertTimeSpanToString(Interval - currentTimeDifference)}";
    }

    /// <summary>Sets every cell and button, since the panel still looks as it did on the day before.</summary>
    private void SetDailyRewardItems(bool avaliableReward)
    {
        var today = GetConsucativeDaysPref();
        currentItem = avaliableReward ? items[today] : null;
        foreach (var (day, item) in items.Index())
            item.SetRewardItem(day < today ? Status.claimed : item == currentItem ? Status.currentReward : Status.nextReward);

        claimButton.IsShown = avaliableReward;
        returnButton.IsShown = closeButton.IsShown = !avaliableReward;
        _prizeText.Text = currentItem?.Description ?? "";
        _prizeText.IsShown = avaliableReward;
    }

    private void IncreaseConsucativeDaysPref() =>
        App.Preferences.SetInt(ConsucativeDaysKey, (GetConsucativeDaysPref() + 1) % items.Count);
}

/*
 * Shows a rank, a name, a medal count and a reward chest for whichever index the list gives it.
 * The owner pushes values in through the setters; those for rank and stars store the number and
 * write its label together, so an animated count starts from what is on show. A tap on the chest
 * raises a shared signal, which rows subscribe to on creation and answer by closing their bubble,
 * and then opens this row's own.
 */
namespace Teetotum.Game.Progression;

/// <summary>One row of a leaderboard. Its kind decides only how it looks.</summary>
public sealed partial class LeaderBoardListItem : Component
{
    private List<RewardBase> rewardsList = [];

    /// <summary>The Bronze kinds are those of second place and the Silver kinds those of third.</summary>
    public enum ItemType
    {
        RegularBot = 0,
        RegularPlayer = 1,
        BronzeBot = 2,
        SilverBot = 3,
        GoldBot = 4,
        BronzePlayer = 5,
        SilverPlayer = 6,
        GoldPlayer = 7,
    }

    /// <summary>
    /// Has no setter, so a row keeps its kind for life. ScrollController asks the list for another
    /// kind instead of restyling a row.
    /// </summary>
    public ItemType GetItemType { get; }

    public int GetRank { get; private set; }

    public int GetStar { get; private set; }

    public string Name => nameText.Text;

    public float GetHeight => GetRect.Placement.Height ?? 0;

    public Element GetRect => (Element)Object;

    public Element GetStarTransform => starIcon;

    public bool IsVisible => _face.IsShown;

    /// <summary>An invisible row leaves its empty slot to be seen.</summary>
    public void SetVisibleState(bool isVisible) => (_face.IsShown, _slot.IsShown) = (isVisible, !isVisible);

    public void SetName(string name) => nameText.Text = name;

    public void SetRank(int rank) => (GetRank, rankText.Text) = (rank, $"{rank}");

    public void SetStarCount(int stars) => (GetStar, starText.Text) = (stars, $"{stars}");

    /// <summary>
    /// The starting rank is read at the call, not when the delay ends. Each step goes through
    /// SetRank, so GetRank holds an in-between value while the count runs.
    /// </summary>
    public Tween SetRankWithAnim(int rank, float duration, float delay) =>
        this.Count(GetRank, rank, duration, SetRank).Delayed(delay);

    public Tween SetStarWithAnim(int stars, float duration, float delay) =>
        this.Count(GetStar, stars, duration, SetStarCount).Delayed(delay);

    public void InsreaseRank() => SetRank(GetRank + 1);

    public void DecreaseRank() => SetRank(GetRank - 1);

    public void SetHeight(float height) => GetRect.Tall(height);

    public void SetUserReward(IEnumerable<RewardBase> rewards)
    {
        rewardParent.Show();
        rewardsList = [.. rewards];
    }

    public void DisableReward() => rewardParent.Hide();

    public void ChestClicked()
    {
        LeaguesCanvasController.instance.leagueHomePanel.DisableTrophiesRewardPopUp();
        // Tested before the signal is raised, because the signal closes this row's bubble too.
        // Raised first, a second tap would find the bubble hidden and open it again.
        if (chestRewardPopup.IsShown)
        {
            DisableChestRewardPopup();
            return;
        }

        LeagueManager.instance.OnLeaderboardRankRewardButtonClicked.Raise();
        chestRewardPopup.Open(rewardsList);
    }

    public void DisableChestRewardPopup() => chestRewardPopup.Hide();

    protected override void OnCreate() =>
        LeagueManager.instance.OnLeaderboardRankRewardButtonClicked.Subscribe(this, DisableChestRewardPopup);

    /// <summary>The row may come back as somebody else's.</summary>
    protected override void OnDisable()
    {
        this.KillTweens();
        DisableChestRewardPopup();
    }
}

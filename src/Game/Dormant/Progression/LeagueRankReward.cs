namespace Teetotum.Game.Dormant;

/// <summary>A reward in one line: its picture, then its count.</summary>
public sealed class LeagueRankReward : Component
{
    public Label countText { get; } = Ui.Label();

    public Image rewardImage { get; } = Ui.Icon(null);

    public void SetReward(RewardBase reward)
    {
        rewardImage.Picture = LeagueRewardPopupItem.GetRewardSprite(reward);
        countText.Text = Extension.FormatFloatWithPrefix(reward.count, false, true);
    }

    protected override Element Build() => Ui.Row(10, rewardImage, countText);
}

/*
 * Opens after a gift box has paid its gift, shows the first reward in it, and can pay the gift
 * again for a video. EnableRewardPopUp stores the box and its gift, hides the navigator and fills
 * the layout. Both ways out, continuing or finishing the video, go through DisableRewardPopUp,
 * which brings the navigator back.
 */
using System.Globalization;

namespace Teetotum.Game.Screens;

/// <summary>Shows what a gift has paid, and offers a video that pays it twice more.</summary>
public sealed partial class MissionPanelRewardPopUp : Panel<MissionPanelRewardPopUp>
{
    private const string Placement = "missions_milestone";
    /// <summary>
    /// Grants on top of the one already made, so a watched video brings the total to three.
    /// </summary>
    private const int ExtraGrants = 2;

    private MissionGiftBox _giftBox = null!;

    /// <summary>Kept apart from the box, which holds another gift if midnight passes while this is open.</summary>
    private MissionsSet.RewardGroupInfo _gift = null!;

    public void EnableRewardPopUp(MissionGiftBox giftBox)
    {
        (_giftBox, _gift) = (giftBox, giftBox.Rewards);
        HUDManager.instance.HideTheNavigator();
        EnablePanel();
        SetPopUp();
    }

    private void SetPopUp()
    {
        SetRewardIcon(_giftBox.GetFirstReward());
        SetRewardCount(1);
        giftBoxImage.Picture = _giftBox.GetGiftBoxClosedIcon();
    }

    /// <summary>
    /// An unknown type of reward keeps the picture already shown and clears the name.
    /// </summary>
    private void SetRewardIcon(BaseMissionReward reward) => (rewardImage.Picture, _rewardName.Text) = reward switch
    {
        MissionRewardGem => (diamondSprite, "Gems"),
        MissionRewardGoldPack => (goldPackSprite, reward.quantity > 1 ? "Gold packs" : "Gold pack"),
        MissionRewardScrapMultiplier => (wrenchSprite, "Double scrap"),
        _ => (rewardImage.Picture, ""),
    };

    /// <summary>
    /// Scrap rewards hold seconds and are shown in minutes: 120 with a multiplier of 1 reads "2m".
    /// Others show the quantity times the multiplier.
    /// </summary>
    private void SetRewardCount(int multiplier)
    {
        var reward = _giftBox.GetFirstReward();
        rewardCount.Text = reward is MissionRewardScrapMultiplier
            ? string.Create(CultureInfo.InvariantCulture, $"{reward.quantity / TimeSpan.SecondsPerMinute * multiplier}m")
            : Extension.FormatFloatWithPrefix(reward.quantity * multiplier, false, true);
    }

    /// <summary>
    /// Undoes what opening did, then opens the packs still waiting and redraws the missions panel,
    /// so that it shows the state after the gift.
    /// </summary>
    private void DisableRewardPopUp()
    {
        HUDManager.instance.UnHideTheNavigator();
        PackManager.instance.OpenRemainingPacks();
        MissionPanel.instance.UpdatePanel();
        DisablePanel();
    }

    private void ContinueButtonClicked()
    {
        DisableRewardPopUp();
        SoundManager.instance.PlayBtnSound();
    }

    private void DoubleButtonClicked()
    {
        Analytics.Send.RVClick(Placement);
        RVExperiment.instance.TryToShowRewardedVideo(Placement, VideoReward.Granting(() =>
        {
            // ToList runs the lazy query at once, making each grant exactly once before the text
            // is built. It grants the stored gift and not the box's present one.
            var amounts = Enumerable.Range(0, ExtraGrants).Select(_ => _giftBox.GetMissionsSet().GrantGift(_gift)).ToList();
            return string.Join(", ", amounts) + ", the gift again twice";
        }).Then(this, DisableRewardPopUp));
    }
}

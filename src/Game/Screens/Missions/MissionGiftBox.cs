/*
 * Tracks one gift of a missions set and shows which of three states it is in. UpdateGiftBox has to
 * come first, as it supplies the set that nearly everything else reads. ShowState derives the
 * whole look from the claimed flag and the count of claimed missions, and runs again after a
 * claim. Taps on a gift that is not on offer go to MissionPanel, and the claim button pays out
 * through ClaimButtonClicked.
 */
namespace Teetotum.Game.Screens;

/// <summary>A gift on the missions' progress bar: locked, then ready once enough missions are claimed, then open.</summary>
public sealed partial class MissionGiftBox : Component
{
    private readonly int currentGiftIndex;
    private MissionsSet currentMissionsSet = null!;

    /// <summary>The claimed missions that it takes.</summary>
    public int Milestone => MissionsSetSave.GiftMilestones[currentGiftIndex];

    public MissionsSet.RewardGroupInfo Rewards => currentMissionsSet.GetMileStoneRewards(currentGiftIndex);

    /// <summary>
    /// The entry in the set's own save data, so setting its claimed flag changes the saved state
    /// directly.
    /// </summary>
    private MissionGiftSave Record => currentMissionsSet.missionsSetInfo.currentGiftsSave[currentGiftIndex];

    /// <summary>Stays true once the gift is claimed.</summary>
    public bool IsReadyToClaim() => currentMissionsSet.GetClaimedMissionsCount() >= Milestone;

    public BaseMissionReward GetFirstReward() => Rewards.rewards[0];

    public Picture GetGiftBoxClosedIcon() => ClosedPictures[currentGiftIndex];

    public MissionsSet GetMissionsSet() => currentMissionsSet;

    public int GetGiftIndex() => currentGiftIndex;

    public void UpdateGiftBox(MissionsSet missionsSet)
    {
        currentMissionsSet = missionsSet;
        SetRewards();
        ShowState();
    }

    public void EnableTutorialHand() => tutorialHand.Show();

    public void DisableTutorialHand() => tutorialHand.Hide();

    private void ShowState()
    {
        // With a milestone of 5, four claimed missions leave the gift locked and five put it on
        // offer, until it is claimed.
        var isOnOffer = !Record.claimed && IsReadyToClaim();
        // Runs before the button is updated below, because claimButton.IsShown still tells the
        // previous state here. The tooltip thus closes only when an offer ends, and one opened on
        // a locked gift survives a refresh.
        if (isOnOffer)
            toolTip.OpenToolTip();
        else if (claimButton.IsShown)
            toolTip.CloseToolTip();

        giftIconClosed.IsShown = !Record.claimed;
        giftIconOpen.IsShown = Record.claimed;
        claimButton.IsShown = claimAnimator.IsEnabled = _glow.IsShown = isOnOffer;
        // Only the first gift teaches claiming, and only while the tutorial still asks for it.
        if (isOnOffer && currentGiftIndex == 0 && TutorialManager.instance.CheckForMissionClaimTutorial())
            EnableTutorialHand();
        else
            DisableTutorialHand();
        _milestoneTag.IsShown = !isOnOffer;
        // Undoes the tilt that a stopped wobble leaves behind.
        ResetGiftIconClosed();
    }

    private void SetRewards() => toolTip.SetReward(GetFirstReward());

    private void ResetGiftIconClosed() => giftIconClosed.Scaled(1).Tilted(0);

    private void GiftBoxClicked()
    {
        // A running wobble means the gift is on offer, which the claim button handles; an opened
        // gift ignores taps.
        if (giftIconClosed.IsShown && !claimAnimator.IsEnabled)
            MissionPanel.instance.GiftBoxClicked(this);
    }

    private void ClaimButtonClicked()
    {
        DisableTutorialHand();
        Save.Progress.MissionClaimShowed = 1;
        currentMissionsSet.ClaimGift(currentGiftIndex);
        MissionPanelRewardPopUp.instance.EnableRewardPopUp(this);
        // Has to be set before ShowState, which would otherwise still find the gift on offer and
        // leave the button up.
        Record.claimed = true;
        ShowState();
        RewardEffects();
    }

    private void RewardEffects()
    {
        SoundManager.instance.SkillUnlockedSound();
        Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
        spreadParticle.Show();
        // Hides the burst once it has played out, so that it is ready to be shown afresh.
        spreadParticle.After(spreadParticle.Seconds, spreadParticle.Hide);
    }
}

/*
 * Fills a row from one slot of the missions set and handles its two buttons. SetUpMissionItem must
 * run before either button is pressed, as it stores the mission that both handlers use. Claiming,
 * and changing a mission for a video, both end in MissionPanel.UpdatePanel, which sets up every
 * row again, so the handlers do not touch the row's own labels.
 */
namespace Teetotum.Game.Screens;

/// <summary>The row of one mission: under way, ready to claim, or claimed.</summary>
public sealed partial class MissionItem : Component
{
    private const string Placement = "mission_change";

    private BaseMission mission = null!;

    /// <summary>
    /// The pattern also yields false while no mission has been set.
    /// </summary>
    public bool isReadyToClaim => mission is { HasReachedGoal: true, isClaimed: false };

    public void SetUpMissionItem(int itemIndex, MissionsSet missionsSet)
    {
        mission = missionsSet.currentMissions[itemIndex];
        _icon.Picture = mission.Icon;
        descriptionText.Text = mission.descriptionString.ToUpperInvariant();
        prizeText.Text = mission.reward.AmountText;
        priceIcon.Picture = mission.reward.GetRewardIcon();
        // A goal below 1 counts as 1, which avoids a division by zero.
        fillParent.Value = mission.quantity / Math.Max(mission.goal, 1);
        // The amount is capped at the goal, so 12 out of 10 is shown as 10 out of 10.
        fillProgressText.Text = $"{mission.Format(Math.Min(mission.quantity, mission.goal))}/{mission.Format(mission.goal)}";
        ShowState();
    }

    /// <summary>
    /// Ready implies unclaimed, so exactly one of the three controls is shown in each state.
    /// </summary>
    private void ShowState()
    {
        claimButton.IsShown = isReadyToClaim;
        skipButton.IsShown = !mission.isClaimed && !isReadyToClaim;
        completeButton.IsShown = rewardTick.IsShown = mission.isClaimed;
        itemBackground.Picture = isReadyToClaim ? unlockItemBackground : lockItemBackground;
        priceBackground.Picture =
            mission.isClaimed ? lockItemBackground : isReadyToClaim ? unlockPriceBackground : lockPriceBackground;
    }

    private void ClaimMission()
    {
        var reward = mission.reward;
        // Sent before the claim, so the event describes the mission as it stood when the button
        // was pressed.
        Analytics.Send.MissionComplete("mission_complete", reward.GetType().Name, mission.GetType().Name, reward.quantity);
        mission.ClaimMission(priceBackground);
        MissionPanel.instance.UpdatePanel();
        Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
    }

    private void SkipMission()
    {
        Analytics.Send.RVClick(Placement);
        Extension.VibrateIt(HapticPreset.SoftImpact);
        // The mission is changed inside the callback, so pressing the button alone replaces
        // nothing.
        RVExperiment.instance.TryToShowRewardedVideo(Placement, VideoReward.Granting(() =>
        {
            GameEventsManager.instance.RaiseAdWatched(1);
            // Read before ChangeMission, because the returned text names the mission that was
            // replaced.
            var old = mission.descriptionString;
            mission.ChangeMission();
            return $"a new mission in place of \"{old}\"";
        }).Then(this, MissionPanel.instance.UpdatePanel));
    }
}

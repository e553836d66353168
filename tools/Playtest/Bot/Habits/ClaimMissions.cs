/*
 * Works one tap at a time, reading the screens afresh at each step. From the merge phase it opens
 * the missions tab only if HasBusiness finds something to fetch; NextButton then picks what to
 * press until nothing is left, and the home tab ends the visit.
 */
namespace Teetotum.Playtesting;

/// <summary>Visits the missions when one is ready, claims it and any gift, and takes up the challenge.</summary>
internal sealed class ClaimMissions(Bot bot) : Habit(bot)
{
    private static Navigator Tabs => HUDManager.instance.hudBottom.navigator;

    public override bool TryStep()
    {
        if (MissionPanelRewardPopUp.instance.IsOpen)
            return (IsLavish && TryTapOncePerLevel(Game.Tappable("GET x3"))) || TryTap("Continue");

        var screen = MissionPanel.instance;
        if (screen.IsOpen)
            return TryTap(NextButton(screen) ?? Tabs.homeTab.tabButton);

        return IsMergePhase && !Tabs.missionsTab.menuButton.CheckIfLocked() && HasBusiness(screen)
            && TryTap(Tabs.missionsTab.tabButton);
    }

    private static bool HasBusiness(MissionPanel screen)
    {
        var set = screen.GetMissionsSet();
        // Counts the boxes whose milestone is reached: with milestones of 3, 6 and 9 and 7
        // missions claimed that is 2, so a claimed count of 1 means a gift is waiting.
        var giftsEarned = screen.missionProgressBar.missionGiftBoxes.Count(box => set.GetClaimedMissionsCount() >= box.Milestone);
        return set.GetReadyToClaimMissionsCount() > 0 || giftsEarned > set.GetClaimedMilestoneCount()
            || set.ShouldShowChallangeMissionsPopUp();
    }

    /// <summary>
    /// Missions come before gifts and the challenge comes last. Null means that no button is
    /// active, which sends the bot home.
    /// </summary>
    private static Button? NextButton(MissionPanel screen) =>
        screen.missionItems.Select(item => item.claimButton)
            .Concat(screen.missionProgressBar.missionGiftBoxes.Select(box => box.claimButton))
            .Append(screen.challangeMissionsPopUpStartButton)
            .FirstOrDefault(button => button.IsActive);
}

namespace Teetotum.Game.Progression;

/// <summary>
/// A day's missions and their gifts: first the normal run, and once its gifts are claimed, the challenge run. The save record
/// is the truth; the missions are made from it again at every level.
/// </summary>
public abstract partial class MissionsSet : Component
{
    private const float BarSeconds = 0.5f;

    /// <summary>The catalogue.</summary>
    public required IReadOnlyList<BaseMission> baseMissions { get; init; }

    /// <summary>The first is the template of every mission's reward.</summary>
    public required List<BaseMissionReward> baseRewards { get; init; }

    public required MissionSetsInfo missionSetsGroup { get; init; }

    /// <summary>By slot, as are their records.</summary>
    public List<BaseMission> currentMissions { get; } = [];

    public MissionsSetSave missionsSetInfo => GetMissionsSetInfo();

    public bool IsInChallenge => missionsSetInfo.challangeLevel > 0;

    private bool AreAllGiftsClaimed => GetClaimedMilestoneCount() >= MissionsSetSave.GiftCount;

    public RunGroupInfo GetMissionsGroup() => IsInChallenge ? missionSetsGroup.challangeRun : missionSetsGroup.normalRun;

    public RewardGroupInfo GetMileStoneRewards(int giftIndex) => GetMissionsGroup().rewardGroups[giftIndex];

    public int GetReadyToClaimMissionsCount() =>
        missionsSetInfo.currentMissionsSave.Count(mission => mission.quantitity >= mission.goal && !mission.claimed);

    public int GetClaimedMissionsCount() => missionsSetInfo.currentMissionsSave.Count(mission => mission.claimed);

    public int GetClaimedMilestoneCount() => missionsSetInfo.currentGiftsSave.Count(gift => gift.claimed);

    public bool ShouldShowChallangeMissionsPopUp() => AreAllGiftsClaimed && !IsInChallenge;

    public bool ShouldShowAllTheMissionsCompletedPopUp() => AreAllGiftsClaimed && IsInChallenge;

    public void MissionClaimed(int slotIndex)
    {
        missionsSetInfo.currentMissionsSave[slotIndex].claimed = true;
        SaveRepairs.RaiseCount(ref Save.Missions.totalCompletedMissions);
        Save.WriteSoon();
        MissionPanel.instance.missionProgressBar.SetFillParentWithTween(GetClaimedMissionsCount(), BarSeconds);
    }

    /// <summary>Pays a gift, as often as it is asked to. The gift box marks it claimed.</summary>
    public void ClaimGift(int giftIndex) => ClaimGift(GetMileStoneRewards(giftIndex));

    /// <inheritdoc cref="ClaimGift(int)"/>
    public void ClaimGift(RewardGroupInfo gift) => Ledger.Granted(GrantGift(gift), "a gift of the missions");

    /// <summary>As <see cref="ClaimGift(RewardGroupInfo)"/>, for a grant that its caller logs.</summary>
    /// <returns>The amounts.</returns>
    public string GrantGift(RewardGroupInfo gift)
    {
        Analytics.Send.ClaimMissionMilestoneReward();
        foreach (var reward in gift.rewards)
            reward.ClaimReward();
        Save.WriteSoon();
        return Ledger.Of(gift.rewards);
    }

    protected abstract MissionsSetSave GetMissionsSetInfo();

    public sealed record MissionSetsInfo(RunGroupInfo normalRun, RunGroupInfo challangeRun, Timer missionsTimer);

    /// <param name="missionGroups">One for each day, in turn.</param>
    /// <param name="rewardGroups">One for each gift box.</param>
    /// <param name="difficultyList">Dealt to the slots at random.</param>
    public sealed record RunGroupInfo(
        IReadOnlyList<MissionGroupInfo> missionGroups, IReadOnlyList<RewardGroupInfo> rewardGroups, List<int> difficultyList);

    public sealed record MissionGroupInfo(params IReadOnlyList<BaseMission> missions);

    /// <param name="rewards">The first stands for the gift in its tooltip and its pop-up.</param>
    public sealed record RewardGroupInfo(params IReadOnlyList<BaseMissionReward> rewards);
}

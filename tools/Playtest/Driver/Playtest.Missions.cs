namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    public MissionsSet Missions => Find<DailyMissionsSet>();

    public MissionPanel MissionsScreen => Find<MissionPanel>();

    public MissionGiftBox Gift(int index) => MissionsScreen.missionProgressBar.missionGiftBoxes[index];

    /// <summary>With the missions screen open, brings the missions of these slots to their goals and claims them.</summary>
    public void FinishMissions(params int[] slots)
    {
        foreach (var slot in slots)
        {
            while (!Missions.currentMissions[slot].HasReachedGoal)
                MissionsManager.instance.CompleteNextLevel();
            Tap(MissionsScreen.missionItems[slot].claimButton);
        }
    }
}

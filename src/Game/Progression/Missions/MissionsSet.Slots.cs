/*
 * Keeps two lists in step, slot by slot: the live missions and their saved records. FillSlot
 * serves both a new day and a swap: it copies a template, sets it up, and writes both lists.
 * Loading goes the other way and rebuilds the live missions from the records. A mission listens to
 * its signal from setup on, so it has to be unsubscribed before it leaves the list.
 */
namespace Teetotum.Game.Progression;

// Filling the slots: from a day's group, from the save, or one at a time when the player changes a mission.
public abstract partial class MissionsSet
{
    /// <summary>
    /// The old mission must have been unsubscribed by now, as ChangeMission does before it calls
    /// this. The new one takes over its difficulty.
    /// </summary>
    public void SwapMissionWithANewOne(int slotIndex)
    {
        var old = currentMissions[slotIndex];
        FillSlot(slotIndex, baseMissions[GetMissionIndexToSwap(old.missionIndex)], old.difficultyIndex);
        Save.WriteSoon();
    }

    private static MissionSave ConvertBaseMissionToMissionInfo(BaseMission mission) => new()
    {
        missionIndex = mission.missionIndex,
        difficultyIndex = mission.difficultyIndex,
        quantitity = mission.quantity,
        goal = mission.goal,
        claimed = mission.isClaimed,
    };

    /// <summary>
    /// An appended entry lands in its own slot only if the slots are filled in order from 0.
    /// </summary>
    private static void ReplaceOrAppend<T>(List<T> slots, int slotIndex, T entry)
    {
        if (slotIndex < slots.Count)
            slots[slotIndex] = entry;
        else
            slots.Add(entry);
    }

    /// <summary>The challenge run takes the group that is up next and leaves the turn where it is.</summary>
    private void FetchMissionsForTheFirstTime()
    {
        // Slot and difficulty are matched by position after the shuffle, so the list needs at
        // least as many difficulties as the group has missions.
        var run = GetMissionsGroup();
        Extension.ShuffleList(run.difficultyList);
        DropMissions();
        foreach (var (slot, template) in run.missionGroups[missionsSetInfo.groupIndex].missions.Index())
            FillSlot(slot, template, run.difficultyList[slot]);
        // Wraps round after the last group: with 4 groups, 3 is followed by 0.
        if (!IsInChallenge)
            missionsSetInfo.groupIndex = (missionsSetInfo.groupIndex + 1) % run.missionGroups.Count;
    }

    private void LoadMissionFromTheSave()
    {
        DropMissions();
        foreach (var (slot, saved) in missionsSetInfo.currentMissionsSave.Index())
        {
            // The saved number is a position in baseMissions, so reordering that list would turn
            // saved missions into other kinds.
            var mission = baseMissions[saved.missionIndex].Copy();
            mission.LoadMission(slot, saved.difficultyIndex, saved.claimed, this);
            currentMissions.Add(mission);
        }
    }

    private void DropMissions()
    {
        // A dropped mission that still listened would go on writing its count into the record of
        // its slot, which by then belongs to another mission.
        currentMissions.ForEach(mission => mission.UnsubscribeFromActions());
        currentMissions.Clear();
    }

    private void FillSlot(int slotIndex, BaseMission template, int difficultyIndex)
    {
        var mission = template.Copy();
        // Comes before the save is written, because it sets the slot, difficulty and goal that the
        // record copies.
        mission.InitialSetup(slotIndex, difficultyIndex, this);
        UpdateTheCurrentMissionsWithTheNewMission(mission, slotIndex);
        UpdateTheSaveWithTheNewMission(mission, slotIndex);
    }

    private void UpdateTheCurrentMissionsWithTheNewMission(BaseMission mission, int slotIndex) =>
        ReplaceOrAppend(currentMissions, slotIndex, mission);

    private void UpdateTheSaveWithTheNewMission(BaseMission mission, int slotIndex) =>
        ReplaceOrAppend(missionsSetInfo.currentMissionsSave, slotIndex, ConvertBaseMissionToMissionInfo(mission));

    private int GetMissionIndexToSwap(int oldMissionIndex)
    {
        var count = baseMissions.Count;
        // Starts after the old mission and goes once round: with 5 templates and old index 3 the
        // order is 4, 0, 1, 2, 3. The first kind not in play wins, and if all are in play it is
        // simply the next one, here 4.
        var following = Enumerable.Range(oldMissionIndex + 1, count).Select(index => index % count).ToList();
        return following.FirstOrDefault(index => !CheckIfMissionTypeIsAlreadyInUse(baseMissions[index]), following[0]);
    }

    private bool CheckIfMissionTypeIsAlreadyInUse(BaseMission mission) =>
        currentMissions.Exists(current => current.GetType() == mission.GetType());
}

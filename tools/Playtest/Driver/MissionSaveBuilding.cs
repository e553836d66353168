namespace Teetotum.Playtesting;

/// <summary>The missions of the save that a playtest starts from.</summary>
public static class MissionSaveBuilding
{
    extension(GameSaveInfo save)
    {
        public MissionsSetSave Daily => save.missionsInfo.missionSetsSave[0];

        /// <summary>Today's missions begin with these kinds, and others fill the slots. All stand at 0 of 1000.</summary>
        public GameSaveInfo WithMissions(params Type[] kinds)
        {
            var first = kinds.Select(kind => DailyMissions.Catalogue.Single(kind.IsInstanceOfType));
            save.Daily.currentMissionsSave =
            [
                .. first.Union(DailyMissions.Catalogue).Take(MissionsManager.missionSlotCount)
                    .Select(template => new MissionSave { missionIndex = template.missionIndex, goal = 1000 }),
            ];
            return save;
        }

        /// <summary>Every mission and gift of today's normal run, or of its challenge run, has been claimed.</summary>
        public GameSaveInfo WithMissionsDone(bool inChallenge = false)
        {
            var day = save.WithMissions().Daily;
            day.currentMissionsSave.ForEach(mission => (mission.quantitity, mission.claimed) = (mission.goal, true));
            day.currentGiftsSave.ForEach(gift => gift.claimed = true);
            (day.groupIndex, day.challangeLevel) = (1, inChallenge ? 1 : 0);
            return save;
        }
    }
}

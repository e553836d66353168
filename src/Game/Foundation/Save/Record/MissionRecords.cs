/*
 * Holds the missions part of the save record as plain data, whose field names are both the stored
 * JSON keys and the names that RecordRules looks up, so a rename loses stored values and leaves
 * the field without a rule.
 */
namespace Teetotum.Game.Foundation;

public sealed partial class GameSaveManager
{
    public sealed class MissionsSave
    {
        /// <summary>The first is the daily set.</summary>
        public List<MissionsSetSave> missionSetsSave = [new()];

        public int totalCompletedMissions;
    }

    public sealed class MissionsSetSave
    {
        /// <summary>
        /// Must equal the number of milestones below; SaveCompletion pads or cuts a loaded gift
        /// list to it.
        /// </summary>
        public const int GiftCount = 3;

        /// <summary>The claimed missions that each gift takes, by gift.</summary>
        public static readonly IReadOnlyList<int> GiftMilestones = [1, 3, 5];

        public List<MissionSave> currentMissionsSave = [];
        public List<MissionGiftSave> currentGiftsSave = UnclaimedGifts();
        public int groupIndex;
        public int challangeLevel;
        public DateTime dailyMissionsStartTime;

        /// <summary>
        /// Each gift is its own object, so claiming one leaves the others unclaimed.
        /// </summary>
        public static List<MissionGiftSave> UnclaimedGifts() =>
            [.. Enumerable.Range(0, GiftCount).Select(_ => new MissionGiftSave())];
    }

    public sealed class MissionSave
    {
        public int missionIndex;
        public int difficultyIndex;
        /// <summary>
        /// Carried over as a difference: a grant that raises 2 to 3 turns a fight's 4 into 5.
        /// </summary>
        public float quantitity;
        public float goal;
        public bool claimed;
    }

    public sealed class MissionGiftSave
    {
        public bool claimed;
    }
}

/*
 * Holds the record's list of opponents, each with its looks, scraps, condition and difficulty in
 * one flat entry. GameSaveInfo starts without this data, so its holder can be null.
 */
namespace Teetotum.Game.Foundation;

public sealed partial class GameSaveManager
{
    public sealed class AttackersSaveData
    {
        public List<AttackerSaveInfo> attackers = [];
    }

    public sealed class AttackerSaveInfo
    {
        /// <summary>
        /// Unlike those in PlayerSaveInfo, these ids and the name start as null.
        /// </summary>
        public string? flagId;
        public string? avatarName;
        public int avatarRank;
        public string? bodyPartId;
        public string? facePartId;
        public string? hairPartId;
        public string? clothPartId;
        public int backgroundIndex;
        public int scrapCount;
        public AttackerListManager.ConditionEnum conditionEnum;
        public AttackerListManager.DifficultyEnum difficultyEnum;
        public bool isShielded;
    }
}

/*
 * Keeps the pieces on the board, the skills with their cards, and the counts of passive abilities.
 * The classes only hold data, and their constants state limits that the lists themselves do not
 * enforce.
 */
namespace Teetotum.Game.Foundation;

public sealed partial class GameSaveManager
{
    public sealed class PlayerBoardPositionInfo
    {
        /// <summary>
        /// Cells count from 0, so gridIndex runs to 14.
        /// </summary>
        public const int CellCount = 15;

        public List<SpinnerBoardPositionInfo> spinnerBoardPositionInfos = [];
    }

    public sealed class SpinnerBoardPositionInfo
    {
        /// <summary>The tier, from 0.</summary>
        public int spinnerLevel;

        public int gridIndex;
        public bool bonusSpinner;
    }

    public sealed class SkillsSaveInfo
    {
        public const int MaxEquipped = 3;
        public const int MaxLevel = 20;

        public List<PvpSkillSaveInfo> ownedSkills = [];
        public List<SkillTypes> equippedSkills = [];
        public List<SkillTypes> freshUnlockedSkills = [];

        /// <summary>Has an entry for every owned skill.</summary>
        public Dictionary<SkillTypes, int> cardsAcquired = [];

        public List<SkillTypes> freshEquipableSkills = [];
        public List<SkillTypes> freshUpgradableSkills = [];
    }

    /// <summary>
    /// There is no parameterless constructor, so whoever makes an entry must give all three values.
    /// </summary>
    public sealed class PvpSkillSaveInfo(SkillTypes skillType, int skillLevel, float skillLockPercentage)
    {
        public SkillTypes skillType = skillType;
        public int skillLevel = skillLevel;

        /// <summary>1 just after a cast, 0 when ready.</summary>
        public float skillLockPercentage = skillLockPercentage;
    }

    public sealed class PassiveAbilities
    {
        /// <summary>
        /// Sets the length of the list below, which starts as five zeros, so that an ability's
        /// index is valid from the start. A list merely given this capacity would be empty.
        /// </summary>
        public const int AbilityCount = 5;

        /// <summary>A count for each ability, in the order of their table.</summary>
        public List<int> activePassiveAbilities = [.. new int[AbilityCount]];
    }
}

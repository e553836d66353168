namespace Teetotum.Game.Foundation;

public sealed partial class GameSaveManager
{
    /// <summary>
    /// Everything that is kept of a player's game. The names of the fields, here and below, are the names in the file. A file may
    /// hold a null anywhere, but <see cref="SaveCompletion"/> fills those in before the game sees the record.
    /// </summary>
    public sealed class GameSaveInfo
    {
        public PlayerSaveInfo playerInfo = new();
        public InventorySaveInfo inventoryInfo = new();
        public SkillsSaveInfo skillsInfo = new();
        public MissionsSave missionsInfo = new();
        public IAPStoreSaveInfo iapStoreInfo = new();
        public IndependentSaveInfo independentSaveInfo = new();
        public AttackersSaveData? attackersSaveData;
        public RemainingPacksToOpenData remainingPacksToOpenData = new();
        public PlayerBoardPositionInfo playerBoardPositionSaveData = new();
        public PassiveAbilities passiveAbilities = new();
        public EndOfFightChestSystem endOfFightChestSystem = new();
        public LimitedTimeRewards limitedTimeRewards = new();
        public RVExperimentSave rVExperimentSave = new();
        public float secondsPlayed;

        /// <summary>The UTC time of the last write, if there was one.</summary>
        public string? lastPlayTime;

        public int sessionCount;

        /// <summary>
        /// Set once the record has taken over an old install's progress. The old keys are stale from then on, whatever the
        /// preferences still hold: a disk that refused to clear them must not bring the old level back over a newer one.
        /// </summary>
        public bool legacyProgressTaken;

        /// <summary>Null in a record from before the preferences were kept with it; nothing is restored from it then.</summary>
        public KeptPreferences? keptPreferences;

        /// <summary>Null unless a decided fight is still to be paid.</summary>
        public LevelEndSaveInfo? unpaidLevelEnd;

        /// <summary>The last fight's medals, noted by its end screen until the leaderboard credits them.</summary>
        public int cachedMedals;
    }
}

namespace Teetotum.Game.Foundation;

/// <summary>Short names for the pieces of the record in force. They are changed in place; the save manager writes them.</summary>
public static class Save
{
    /// <summary>Something that the player owns has changed: the record is written at the end of the frame.</summary>
    public static void WriteSoon() => GameSaveManager.instance.SaveSoon();

    /// <summary>
    /// Grants what does not belong to a running fight's play, a sale or a video's reward, so that a kill keeps it even while
    /// it fights the fight again; then <see cref="WriteSoon"/>.
    /// </summary>
    public static void GrantOutsideTheFight(Action grant) => GameSaveManager.instance.GrantOutsideTheFight(grant);

    public static GameSaveInfo Record => GameSaveManager.instance.gameSave;

    public static IndependentSaveInfo Progress => Record.independentSaveInfo;

    public static List<SpinnerBoardPositionInfo> Board
    {
        get => Record.playerBoardPositionSaveData.spinnerBoardPositionInfos;
        set => Record.playerBoardPositionSaveData.spinnerBoardPositionInfos = value;
    }

    public static PlayerSaveInfo Player => Record.playerInfo;

    public static InventorySaveInfo Inventory => Record.inventoryInfo;

    public static SkillsSaveInfo Skills => Record.skillsInfo;

    public static MissionsSave Missions => Record.missionsInfo;

    public static IAPStoreSaveInfo Store => Record.iapStoreInfo;

    public static List<PackManager.PackData> Packs => Record.remainingPacksToOpenData.remainingPacks;

    public static List<int> Passives => Record.passiveAbilities.activePassiveAbilities;

    public static EndOfFightChestSystem Chests => Record.endOfFightChestSystem;

    public static LimitedTimeRewards TimedRewards => Record.limitedTimeRewards;

    public static RVExperimentSave Videos => Record.rVExperimentSave;
}

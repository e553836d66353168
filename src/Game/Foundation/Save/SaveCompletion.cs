namespace Teetotum.Game.Foundation;

/// <summary>
/// Makes a loaded record what its types promise: no nulls, and no list shorter than its readers expect. Members that the file
/// leaves out already have their defaults.
/// </summary>
internal static class SaveCompletion
{
    public static void Apply(GameSaveInfo save)
    {
        Complete(save.playerInfo ??= new());
        Complete(save.inventoryInfo ??= new());
        Complete(save.skillsInfo ??= new());
        Complete(save.missionsInfo ??= new());
        Complete(save.iapStoreInfo ??= new());
        Complete(save.independentSaveInfo ??= new());
        (save.remainingPacksToOpenData ??= new()).remainingPacks ??= [];
        DropNulls((save.playerBoardPositionSaveData ??= new()).spinnerBoardPositionInfos ??= []);
        Pad((save.passiveAbilities ??= new()).activePassiveAbilities ??= [], PassiveAbilities.AbilityCount);
        save.endOfFightChestSystem ??= new();
        save.limitedTimeRewards ??= new();
        save.rVExperimentSave ??= new();

        // The copy comes off the disk whole, or speaking for nothing; what it holds must still be brought into range.
        if (save.keptPreferences is { } kept)
            OwnedPreferences.Repair(kept);
    }

    private static void Complete(PlayerSaveInfo player)
    {
        var usual = new PlayerSaveInfo();
        player.flagId ??= usual.flagId;
        player.avatarName ??= usual.avatarName;

        var skin = player.skinInfo ??= usual.skinInfo;
        skin.bodyPartId ??= usual.skinInfo.bodyPartId;
        skin.facePartId ??= usual.skinInfo.facePartId;
        skin.hairPartId ??= usual.skinInfo.hairPartId;
        skin.clothPartId ??= usual.skinInfo.clothPartId;
    }

    private static void Complete(InventorySaveInfo inventory)
    {
        inventory.ownedSkins ??= new InventorySaveInfo().ownedSkins;
        inventory.ownedSkins.RemoveAll(skin => string.IsNullOrEmpty(skin?.id));
        DropNulls(inventory.freshUnlockedSkins ??= []);
    }

    private static void Complete(SkillsSaveInfo skills)
    {
        DropNulls(skills.ownedSkills ??= []);
        skills.equippedSkills ??= [];
        skills.freshUnlockedSkills ??= [];
        skills.cardsAcquired ??= [];
        skills.freshEquipableSkills ??= [];
        skills.freshUpgradableSkills ??= [];
    }

    private static void Complete(MissionsSave missions)
    {
        Pad(missions.missionSetsSave ??= [], 1);
        foreach (var set in missions.missionSetsSave)
        {
            DropNulls(set.currentMissionsSave ??= []);
            Fit(set.currentGiftsSave ??= [], MissionsSetSave.GiftCount);
        }
    }

    private static void Complete(IAPStoreSaveInfo store)
    {
        Pad(store.dailyOfferCardTypes ??= [], IAPStoreSaveInfo.DailyOfferCount);
        Pad(store.dailyOfferCardIsClaimed ??= [], IAPStoreSaveInfo.DailyOfferCount);
    }

    private static void Complete(IndependentSaveInfo progress)
    {
        var usual = new IndependentSaveInfo();
        progress.Vibration ??= usual.Vibration;

        // Only "True" switches the sound on, so a null has always meant off.
        progress.Sound ??= bool.FalseString;
        progress.BaseAppVersion ??= usual.BaseAppVersion;
        progress.LeaderboardEntries ??= usual.LeaderboardEntries;
        progress.PvPPlayerID ??= usual.PvPPlayerID;
    }

    /// <summary>For lists of a fixed length: a longer one would count gifts or offers that the game never shows.</summary>
    private static void Fit<T>(List<T> items, int count) where T : new()
    {
        Pad(items, count);
        items.RemoveRange(count, items.Count - count);
    }

    private static void DropNulls<T>(List<T> items) where T : class => items.RemoveAll(item => item is null);

    /// <summary>For lists that are read by position, where dropping a null would shift the rest.</summary>
    private static void Pad<T>(List<T> items, int count) where T : new()
    {
        for (var i = 0; i < items.Count; i++)
            items[i] ??= new T();
        while (items.Count < count)
            items.Add(new T());
    }
}

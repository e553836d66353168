using System.Runtime.InteropServices;

namespace Teetotum.Game.Foundation;

/// <summary>
/// Clamps or drops the values of a complete record that the game's tables do not have, and keeps the rest. Whatever indexes a
/// table with a saved value gets a repair here, so that no reader has to doubt the record.
/// </summary>
internal static partial class SaveRepairs
{
    /// <summary>Beyond any real count, and far enough from the end of an int to be added to. The wallet stops here too.</summary>
    internal const int MaxCount = 1_000_000_000;

    /// <summary>Beyond any real balance, and far enough from the end of a float to be counted in single coins.</summary>
    internal const float MaxAmount = 1e20f;

    public static void Apply(GameSaveInfo save)
    {
        RepairLengths(save);
        RepairProgress(save.independentSaveInfo);
        RepairWallet(save.independentSaveInfo);
        RepairBoard(save.playerBoardPositionSaveData.spinnerBoardPositionInfos);
        RepairSkills(save.skillsInfo);
        RepairPacks(save.remainingPacksToOpenData.remainingPacks);
        RepairChests(save.endOfFightChestSystem);
        RepairMissions(save.missionsInfo);
        RepairStore(save.iapStoreInfo, save.skillsInfo);
        RepairAvatar(save.playerInfo, save.inventoryInfo);
        RepairCounters(save);
        RepairLeague(save);
        save.unpaidLevelEnd = save.unpaidLevelEnd is { } due ? InRange(due) : null;
    }

    private static void RepairProgress(IndependentSaveInfo progress)
    {
        Count(ref progress.LevelNoInfinity);
        Count(ref progress.CurrentProgressLevel);
        Count(ref progress.ConsecutiveLose);
        Count(ref progress.ConsecutiveWin);
        Index(ref progress.SpawnBlade, Tops.Count);
        Index(ref progress.Spinner, Tops.Count);
        Fraction(ref progress.ScrapUpgradePercentage);
    }

    private static void RepairWallet(IndependentSaveInfo progress)
    {
        Amount(ref progress.TotalCoinsFloat, IndependentSaveInfo.StartingCoins);
        Amount(ref progress.TempCoinsFloat);
        Count(ref progress.TreviceTotalGems);
        Count(ref progress.TotalScraps);
        Count(ref progress.SpawnCost);

        // Lost fights can take medals below zero, as far as they can take them above it.
        progress.TotalMedals = Math.Clamp(progress.TotalMedals, -MaxCount, MaxCount);
    }

    /// <summary>The medals of the last fight, which the leaderboard credits and flies in, one icon each.</summary>
    private static void RepairLeague(GameSaveInfo save) =>
        save.cachedMedals = Math.Clamp(save.cachedMedals, LevelEndScript.MedalsForLoss, LevelEndScript.MedalsForWin);

    /// <summary>
    /// No more than the end screen of a fight so decided could have noted: a loss pays nothing but its medals, and only a boss,
    /// known by its coin factor, pays more than the least. A loss notes its scrap too, which its screen shows crossed out.
    /// </summary>
    private static LevelEndSaveInfo InRange(LevelEndSaveInfo due)
    {
        var (won, isBoss) = (due.won, due.won && due.coinFactor == UIManager.BossBonus);
        due.gems = Math.Clamp(due.gems, 0, isBoss ? LevelEndScript.GemsForBoss : won ? LevelEndScript.GemsForWin : 0);
        due.coinFactor = isBoss ? UIManager.BossBonus : 1;
        due.scrap = Math.Clamp(due.scrap, 0, ScrapManager.MostScrapOfAFight);
        due.medals = won ? LevelEndScript.MedalsForWin : LevelEndScript.MedalsForLoss;
        return due;
    }

    private static void RepairBoard(List<SpinnerBoardPositionInfo> board)
    {
        board.RemoveAll(piece => piece.gridIndex is < 0 or >= PlayerBoardPositionInfo.CellCount);

        // The board keeps the last piece of a cell as it loads, so the others were never on it.
        var last = new Dictionary<int, SpinnerBoardPositionInfo>();
        board.ForEach(piece => last[piece.gridIndex] = piece);
        board.RemoveAll(piece => last[piece.gridIndex] != piece);
        foreach (var piece in board)
            Index(ref piece.spinnerLevel, Tops.Count);
    }

    private static void RepairSkills(SkillsSaveInfo skills)
    {
        skills.ownedSkills =
            [.. skills.ownedSkills.Where(skill => IsSkill(skill.skillType)).DistinctBy(skill => skill.skillType)];
        foreach (var skill in skills.ownedSkills)
        {
            skill.skillLevel = Math.Clamp(skill.skillLevel, 1, SkillsSaveInfo.MaxLevel);
            Fraction(ref skill.skillLockPercentage);
        }

        var owned = skills.ownedSkills.ConvertAll(skill => skill.skillType);
        skills.equippedSkills = [.. skills.equippedSkills.Intersect(owned).Take(SkillsSaveInfo.MaxEquipped)];
        skills.freshUnlockedSkills = skills.freshUnlockedSkills.FindAll(IsSkill);
        skills.freshEquipableSkills = skills.freshEquipableSkills.FindAll(IsSkill);
        skills.freshUpgradableSkills = skills.freshUpgradableSkills.FindAll(IsSkill);
        skills.cardsAcquired = skills.cardsAcquired
            .Where(cards => IsSkill(cards.Key))
            .ToDictionary(cards => cards.Key, cards => AsCount(cards.Value));
    }

    private static void RepairPacks(List<PackManager.PackData> packs)
    {
        packs.RemoveAll(pack => !Enum.IsDefined(pack.packType));
        foreach (ref var pack in CollectionsMarshal.AsSpan(packs))
        {
            pack.panelType = KnownOrDefault(pack.panelType);
            Fraction(ref pack.newSkillUnlockChance);
        }
    }

    /// <summary>With more keys than chests, the chest screen could never be left.</summary>
    private static void RepairChests(EndOfFightChestSystem chests)
    {
        chests.keyCount = Math.Clamp(chests.keyCount, 0, ChestSystemController.keyCountForPanel);
        Index(ref chests.collectionIndex, ChestCollections.Current.Regular.Count);
    }

    private static void RepairMissions(MissionsSave missions)
    {
        Count(ref missions.totalCompletedMissions);
        foreach (var set in missions.missionSetsSave)
        {
            Index(ref set.groupIndex, DailyMissions.NormalDays.Count);
            Count(ref set.challangeLevel);
            if (set.dailyMissionsStartTime.Year == DateTime.MaxValue.Year)
                set.dailyMissionsStartTime = default;

            // The slots go together: with one missing or unknown, the day is drawn anew.
            var slots = set.currentMissionsSave;
            if (slots.Count != MissionsManager.missionSlotCount || !slots.TrueForAll(IsMission))
                set.currentMissionsSave = [];
            foreach (var mission in set.currentMissionsSave)
            {
                Index(ref mission.difficultyIndex, DailyMissions.Catalogue[mission.missionIndex].goals.Count);

                // A medal mission may rightly stand below zero.
                if (!IsAmount(mission.quantitity))
                    mission.quantitity = 0;
            }

            RepairGifts(set);
        }
    }

    /// <summary>A gift stands claimed only where the day's claimed missions have reached it.</summary>
    private static void RepairGifts(MissionsSetSave set)
    {
        var claimedMissions = set.currentMissionsSave.Count(mission => mission.claimed);
        for (var gift = 0; gift < MissionsSetSave.GiftCount; gift++)
            set.currentGiftsSave[gift].claimed &= claimedMissions >= MissionsSetSave.GiftMilestones[gift];
    }

    private static bool IsMission(MissionSave mission) =>
        mission.missionIndex >= 0 && mission.missionIndex < DailyMissions.Catalogue.Count && IsAmount(mission.goal);

    /// <summary>Only an owned skill can take cards.</summary>
    private static void RepairStore(IAPStoreSaveInfo store, SkillsSaveInfo skills) =>
        store.dailyOfferCardTypes = store.dailyOfferCardTypes.ConvertAll(
            type => skills.ownedSkills.Exists(skill => skill.skillType == type) ? type : SkillTypes.none);

    private static void RepairAvatar(PlayerSaveInfo player, InventorySaveInfo inventory)
    {
        foreach (var type in Enum.GetValues<SkinItemType>())
        {
            ref var id = ref player.PartId(type);
            if (id.Length > 0)
                id = Skins.FindOrDefault(type, id).skinId;
        }

        Index(ref player.skinInfo.backgroundIndex, Skins.Backgrounds.Count);

        // No slot could ever clear the dot of a part that has none.
        inventory.freshUnlockedSkins.RemoveAll(id => Skins.Find(id) is null);
    }

    private static void RepairCounters(GameSaveInfo save)
    {
        Amount(ref save.secondsPlayed);
        save.secondsPlayed = Math.Min(save.secondsPlayed, MaxCount);
        Count(ref save.sessionCount);
        Count(ref save.limitedTimeRewards.scrapMultiplierDurationInSecond);
        Count(ref save.rVExperimentSave.watchedRVToday);
        Count(ref save.rVExperimentSave.watchedRVTotal);
        save.passiveAbilities.activePassiveAbilities = save.passiveAbilities.activePassiveAbilities.ConvertAll(AsCount);
    }

    private static bool IsSkill(SkillTypes type) => type != SkillTypes.none && Enum.IsDefined(type);

    private static bool IsAmount(float value) => Math.Abs(value) <= MaxAmount;

    private static T KnownOrDefault<T>(T value) where T : struct, Enum => Enum.IsDefined(value) ? value : default;

    private static int AsCount(int value) => Math.Clamp(value, 0, MaxCount);

    /// <summary>
    /// A count that play raises by one stops where a load would bring it back to, so that the game reads back unrepaired
    /// whatever it wrote itself, even after a damaged file took a count to the end of its range.
    /// </summary>
    public static void RaiseCount(ref int count) => count = count >= MaxCount ? MaxCount : count + 1;

    private static void Count(ref int value) => value = AsCount(value);

    private static void Index(ref int value, int tableLength) => value = Math.Clamp(value, 0, tableLength - 1);

    private static void Amount(ref float value, float fallback = 0) =>
        value = float.IsFinite(value) ? Math.Clamp(value, 0, MaxAmount) : fallback;

    private static void Fraction(ref float value) => value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
}

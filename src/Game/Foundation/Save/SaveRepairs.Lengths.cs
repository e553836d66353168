namespace Teetotum.Game.Foundation;

/// <summary>
/// Cuts every list of the record to what play can fill, with room to spare, so that a file that a hand edit or a sync tool
/// swelled costs no more to load, to play on and to write back than a real one.
/// </summary>
internal static partial class SaveRepairs
{
    /// <summary>The queue is worked off at every start, and no source queues more than the five of the largest product.</summary>
    internal const int MostQueuedPacks = 100;

    /// <summary>The game keeps one mission set, the daily one; the room is for the sets of a later version.</summary>
    internal const int MostMissionSets = 4;

    /// <summary>The stored rivals of the old leaderboard, short names and flags, take a few hundred letters.</summary>
    internal const int LongestLeaderboardText = 4096;

    private static void RepairLengths(GameSaveInfo save)
    {
        Trim(save.remainingPacksToOpenData.remainingPacks, MostQueuedPacks);
        Trim(save.missionsInfo.missionSetsSave, MostMissionSets);
        Trim(save.iapStoreInfo.dailyOfferCardTypes, IAPStoreSaveInfo.DailyOfferCount);
        Trim(save.iapStoreInfo.dailyOfferCardIsClaimed, IAPStoreSaveInfo.DailyOfferCount);
        Trim(save.passiveAbilities.activePassiveAbilities, PassiveAbilities.AbilityCount);
        if (save.attackersSaveData is { } attackers)
            Trim(attackers.attackers ??= [], RevengeBattleCalculator.maxAttackerCount);

        // A skill or a part is fresh once, and only a part that the catalogue has can be owned or shown.
        var skills = save.skillsInfo;
        skills.freshUnlockedSkills = [.. skills.freshUnlockedSkills.Distinct()];
        skills.freshEquipableSkills = [.. skills.freshEquipableSkills.Distinct()];
        skills.freshUpgradableSkills = [.. skills.freshUpgradableSkills.Distinct()];
        var inventory = save.inventoryInfo;
        inventory.ownedSkins =
            [.. inventory.ownedSkins.Where(skin => Skins.Find(skin.id) is not null).DistinctBy(skin => skin.id)];
        inventory.freshUnlockedSkins = [.. inventory.freshUnlockedSkins.Distinct()];

        var progress = save.independentSaveInfo;
        if (progress.LeaderboardEntries.Length > LongestLeaderboardText)
            progress.LeaderboardEntries = new IndependentSaveInfo().LeaderboardEntries;
    }

    /// <summary>
    /// Whether the wallet holds what play can make. One that holds no number, or more than the wallet ever reaches, was
    /// damaged, and a backup that is sound wins over it.
    /// </summary>
    public static bool HasPlayableBalance(GameSaveInfo save) =>
        save.independentSaveInfo is not { } progress
        || (IsPlayableBalance(progress.TotalCoinsFloat) && IsPlayableBalance(progress.TempCoinsFloat));

    private static bool IsPlayableBalance(float coins) => float.IsFinite(coins) && coins <= MaxAmount;

    private static void Trim<T>(List<T> items, int most)
    {
        if (items.Count > most)
            items.RemoveRange(most, items.Count - most);
    }
}

/*
 * Builds two parts of a save record from an old install's preferences, without changing those
 * preferences. ReadProgress copies the GameSettings properties field by field, while ReadBoard
 * turns the stored count for each tier into single pieces with cells. Both read through
 * App.Current, which must be ready first.
 */
namespace Teetotum.Game.Foundation;

/// <summary>Reads an old install's preferences as pieces of a save record.</summary>
internal static class LegacyProgress
{
    /// <summary>
    /// Caps both the count read for one tier and the pieces kept in total. It must not exceed
    /// PlayerBoardPositionInfo.CellCount, 15, since each piece takes a cell of its own.
    /// </summary>
    private const int MaxPieces = 8;

    /// <summary>
    /// A field left out here, such as TotalMedals, keeps its initial value. For the rest the
    /// GameSettings fallback decides: with no stored key, TotalCoins becomes 75, though the field
    /// itself starts at 0.
    /// </summary>
    public static IndependentSaveInfo ReadProgress() => new()
    {
        FTUEEventTriggeredCount = GameSettings.FTUEEventTriggeredCount,
        FTUEFirstAd = GameSettings.FTUEFirstAd,
        FTUETreviceButtonClick = GameSettings.FTUETreviceButtonClick,
        ConsecutiveLose = GameSettings.ConsecutiveLose,
        ConsecutiveWin = GameSettings.ConsecutiveWin,
        CurrentProgressLevel = GameSettings.CurrentProgressLevel,
        LevelNoInfinity = GameSettings.LevelNoInfinity,
        CoinMultiplierEventFlag = GameSettings.CoinMultiplierEventFlag,
        SpawnSpinnerEventFlag = GameSettings.SpawnSpinnerEventFlag,
        MissionSkipEventFlag = GameSettings.MissionSkipEventFlag,
        BonusSpinnerEventFlag = GameSettings.BonusSpinnerEventFlag,
        TotalCoinsFloat = GameSettings.TotalCoinsFloat,
        TreviceTotalGems = GameSettings.TreviceTotalGems,
        TotalScraps = GameSettings.TotalScraps,
        SpawnCostFirst = GameSettings.SpawnCostFirst,
        SpawnCost = GameSettings.SpawnCost,
        TempCoinsFloat = GameSettings.TempCoinsFloat,
        ScrapUpgradePercentage = GameSettings.ScrapUpgradePercentage,
        SpawnBlade = GameSettings.SpawnBlade,
        Spinner = GameSettings.Spinner,
        Vibration = GameSettings.Vibration,
        Sound = GameSettings.Sound,
        removeads = GameSettings.removeads,
        MissionFirstTime = GameSettings.MissionFirstTime,
        CollectionNewSpinner = GameSettings.CollectionNewSpinner,
        DailyRewardShown = GameSettings.DailyRewardShown,
        SpinnerShopBadge = GameSettings.SpinnerShopBadge,
        CastAbilityTutorialShowed = GameSettings.CastAbilityTutorialShowed,
        UserCustomizationTutorialShowed = GameSettings.UserCustomizationTutorialShowed,
        FirstKaiTutorialShowed = GameSettings.FirstKaiTutorialShowed,
        MissionTutorialShowed = GameSettings.MissionTutorialShowed,
        SecondBattleTutorial = GameSettings.SecondBattleTutorial,
        BaseAppVersion = GameSettings.BaseAppVersion,
        ScrapUpgradeShouldLoad = GameSettings.ScrapUpgradeShouldLoad,
        SkillExperimentStartLevel = GameSettings.SkillExperimentStartLevel,
        TempCoins = GameSettings.TempCoins,
        TotalCoins = GameSettings.TotalCoins,
        LeaderboardEntries = GameSettings.LeaderboardEntries,
        PvPPlayerID = GameSettings.PvPPlayerID,
        RevengeBattleIndex = GameSettings.RevengeBattleIndex,
    };

    /// <summary>
    /// The old board knew only how many spinners it held of each tier. The best are kept, each on a cell of its own.
    /// </summary>
    public static PlayerBoardPositionInfo ReadBoard(int spawnTier)
    {
        // Tiers run upwards, so TakeLast keeps the highest. With a spawnTier of 2, three pieces of
        // tier 2 and seven of tier 4 make ten entries, of which one of tier 2 and seven of tier 4
        // remain. Tiers below spawnTier are dropped.
        var tiers = Enumerable.Range(0, Tops.Count)
            .Where(tier => tier >= spawnTier)
            .SelectMany(tier => Enumerable.Repeat(tier, CountOf(tier)))
            .TakeLast(MaxPieces);
        // Select passes Piece the position as its second argument, so the cells run from 0 without
        // gaps, lowest tier first.
        return new() { spinnerBoardPositionInfos = [.. tiers.Select(Piece)] };
    }

    /// <summary>
    /// Keys count from 1, so tier 0 is "Top1_Spinner". The clamp matters below 0, where
    /// Enumerable.Repeat would throw, and above 8, where further copies could not be kept anyway.
    /// </summary>
    private static int CountOf(int tier) => Math.Clamp(App.Current.Preferences.GetInt($"Top{tier + 1}_Spinner"), 0, MaxPieces);

    private static SpinnerBoardPositionInfo Piece(int tier, int cell) => new() { spinnerLevel = tier, gridIndex = cell };
}

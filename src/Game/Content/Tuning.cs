namespace Teetotum.Game.Content;

/// <summary>The game's balance multipliers. One left at 0 would stop the game, so each must be given.</summary>
public static class Tuning
{
    /// <summary>What a boss is worth in scrap for each tier on the player's board, shared among the bosses.</summary>
    public const int BossScrapPerTier = 10;

    public static TuningManager Create() => new()
    {
        levelDifficultyMultiplier = 1,
        spinnerAttackMultiplier = 0.1f,
        spinnerMaxSpeedMultiplier = 1.25f,
        spinnerAccelerationMultiplier = 1.5f,
        earningsPerHitMultiplier = 1,
        skillFillMultiplier = 1,
        scrapRewardSpinnerMultiplier = BossScrapPerTier,
        abilityUpgradeGemCostStartingValue = 5,
        abilityUpgradeGemRatio = 5,
        abilityUpgradeModifier = 0.02f,
        abilityUpgradeCardCostStartingValue = 2,
        abilityUpgradeCardRatio = 1,
    };
}

namespace Teetotum.Game.Foundation;

/// <summary>Balance multipliers and cost coefficients, set in <see cref="Tuning"/>. The debug options change some.</summary>
public sealed class TuningManager : LastingSingleton<TuningManager>
{
    public required float levelDifficultyMultiplier;
    public required float spinnerAttackMultiplier;
    public required float spinnerMaxSpeedMultiplier;
    public required float spinnerAccelerationMultiplier;
    public required float earningsPerHitMultiplier;
    public required float skillFillMultiplier;

    /// <summary>A boss's scrap for each level of the spinners that face it.</summary>
    public int scrapRewardSpinnerMultiplier = 10;

    // A skill's upgrade from level L costs (ratio × L + starting value) × (modifier × L + 1) gems...
    public float abilityUpgradeGemCostStartingValue = 1;
    public float abilityUpgradeGemRatio = 1;
    public float abilityUpgradeModifier = 0.02f;

    // ...and starting value + ratio × (L - 1) cards.
    public float abilityUpgradeCardCostStartingValue = 1;
    public float abilityUpgradeCardRatio = 1;
}

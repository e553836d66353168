namespace Teetotum.Game.Battle;

/// <summary>Every skill of the game, in the order in which they unlock. See <see cref="SkillCatalogue"/>.</summary>
public sealed record ScriptableSkill(IReadOnlyList<ScriptableSkillInfo> skills);

/// <summary>One figure of a skill, by level from 1.</summary>
public sealed record SkillEffects(IReadOnlyList<float> effectStats);

/// <param name="skillChargeUpStep">By level: the share of a full charge that one hit brings.</param>
public sealed record SkillStats(IReadOnlyList<float> skillChargeUpStep, IReadOnlyList<SkillEffects> skillEffects);

/// <summary>The figures that the player is shown, one for each position of the three lists.</summary>
/// <param name="parameterIndexes">An effect's index, or <see cref="ChargeStep"/>.</param>
public sealed record SkillHeaders(
    IReadOnlyList<string> upgradeHeaders, IReadOnlyList<int> parameterIndexes, IReadOnlyList<Picture> statIcons)
{
    public const int ChargeStep = -1;

    public static SkillHeaders Empty { get; } = new([], [], []);
}

public sealed class ScriptableSkillInfo
{
    public required SkillTypes skillType { get; init; }

    /// <summary>The spawn tier, from 1, that brings it.</summary>
    public required int unlockLevel { get; init; }

    public required SkillStats skillStats { get; init; }

    public required Picture skillIcon { get; init; }

    /// <summary>The colours of its card.</summary>
    public required Tone Tone { get; init; }

    public Picture skillCardBackgroundImage => Plates.Slab(Tone);

    /// <summary>May hold &lt;X&gt; and &lt;Y&gt;, which stand for its first two effects.</summary>
    public required string skillDescription { get; init; }

    public required SkillHeaders skillHeaderInfo { get; init; }

    private int OwnedLevel => SkillManager.instance.GetSkillLevel(skillType);

    public static int RoundUpToNearestMultipleOf5(int value) => (int)Math.Ceiling(value / 5.0) * 5;

    public float GetSkillChargeUpStep(int level) => AtLevel(skillStats.skillChargeUpStep, level);

    public float GetSkillEffect(int level, int effectIndex) => AtLevel(skillStats.skillEffects[effectIndex].effectStats, level);

    /// <summary>The cards that the next upgrade takes.</summary>
    public int GetCurrentRequiredCardCount()
    {
        var tuning = TuningManager.instance;
        var cards = tuning.abilityUpgradeCardCostStartingValue + tuning.abilityUpgradeCardRatio * (OwnedLevel - 1);
        return Extension.CustomRoundToInt(cards);
    }

    /// <summary>The gems that the next upgrade takes.</summary>
    public int GetCurrentRequiredDiamonds()
    {
        var (tuning, level) = (TuningManager.instance, OwnedLevel);
        var plain = tuning.abilityUpgradeGemRatio * level + tuning.abilityUpgradeGemCostStartingValue;
        return Extension.CustomRoundToInt(plain * (tuning.abilityUpgradeModifier * level + 1));
    }

    private static float AtLevel(IReadOnlyList<float> values, int level) => values[Math.Min(level, values.Count) - 1];
}

namespace Teetotum.Game.Battle;

/// <summary>What a top of one tier is made from.</summary>
/// <param name="level">The tier, from 1.</param>
/// <param name="hitReward">Coins for each hit that a player's top lands.</param>
public sealed record SpinnerTemplate(int level, float health, float damage, float moveSpeed, float hitReward)
{
    /// <summary>The tier, from 0.</summary>
    public int Tier => level - 1;
}

public static class SpinnerTemplates
{
    /// <summary>A tier beyond either end of the list counts as that end.</summary>
    public static SpinnerTemplate AtTier(this IReadOnlyList<SpinnerTemplate> templates, int tier) =>
        templates[Math.Clamp(tier, 0, templates.Count - 1)];
}

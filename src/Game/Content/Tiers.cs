namespace Teetotum.Game.Content;

/// <summary>The strength of every top, by tier from 0. Two tops merge into one that is worth both, so strength doubles.</summary>
public static class Tiers
{
    public const int Count = Tops.Count;

    private const float FirstHealth = 10;
    private const float DamagePerHealth = 0.5f;
    private const float EnemyHealthFactor = 1.6f;
    private const float EnemyDamageFactor = 2.25f;
    private const float MoveSpeed = 6;

    // Drawn waves never hold the first tier. It is the sparring partner of the first two levels, which one top must always win.
    private const float SparringHealth = 7, SparringDamage = 2.5f;

    // The reward grows in a line, as the price of a top does.
    private const float FirstHitReward = 3;
    private const float HitRewardPerTier = 4;

    public static IReadOnlyList<SpinnerTemplate> Players { get; } = [.. Enumerable.Range(0, Count).Select(Player)];

    public static IReadOnlyList<SpinnerTemplate> Enemies { get; } = [.. Players.Select(EnemyOf)];

    /// <summary>It borrows its strength from the best tier unlocked, but enemy waves take it for a first-tier top.</summary>
    public static IReadOnlyList<SpinnerTemplate> Bonus { get; } = [Players[0]];

    private static SpinnerTemplate Player(int tier)
    {
        var health = MathF.ScaleB(FirstHealth, tier);
        return new(tier + 1, health, health * DamagePerHealth, MoveSpeed, FirstHitReward + HitRewardPerTier * tier);
    }

    private static SpinnerTemplate EnemyOf(SpinnerTemplate player) => player.Tier == 0
        ? player with { health = SparringHealth, damage = SparringDamage }
        : player with { health = player.health * EnemyHealthFactor, damage = player.damage * EnemyDamageFactor };
}

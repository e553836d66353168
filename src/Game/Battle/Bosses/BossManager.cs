namespace Teetotum.Game.Battle;

/// <summary>Matches the bosses to the player's board when their fight starts.</summary>
public sealed class BossManager : CustomSingleton<BossManager>
{
    /// <summary>From this many tops on, the bosses are tougher and hit harder.</summary>
    private const int Crowd = 8;

    private const float ExtraHealth = 0.5f, CrowdExtraHealth = 0.8f;
    private const float CrowdDamagePerBoss = 0.1f;

    public float winRate { get; private set; } = 1;

    /// <summary>The strength of each boss, against tops of this total health and damage.</summary>
    public static (float Health, float Damage) Stats(int bosses, int tops, float totalHealth, float totalDamage, float winRate)
    {
        var (extraHealth, damageFactor) = tops < Crowd ? (ExtraHealth, 1) : (CrowdExtraHealth, 1 + CrowdDamagePerBoss * bosses);
        return (totalDamage * (bosses + extraHealth - (1 - winRate)) / bosses, totalHealth / tops / bosses * damageFactor);
    }

    public void BossLogicB()
    {
        UpdateWinRate();
        var (bosses, tops) = (GameManager.instance.enemies, GameManager.instance.players);

        // Matched to an empty board a boss would have no health, and hand the player a win.
        if (tops.Count == 0)
            return;

        var (health, damage) =
            Stats(bosses.Count, tops.Count, GetTotalHealthOfPlayerSpinners(), GetTotalDamageOfPlayerSpinners(), winRate);
        SetBossStats(bosses, health, damage);
    }

    public void UpdateWinRate() => winRate = LevelProgressTracker.instance.GetWinRate();

    public float GetTotalHealthOfPlayerSpinners() => GameManager.instance.players.Sum(spinner => spinner.health);

    public float GetTotalDamageOfPlayerSpinners() => GameManager.instance.players.Sum(spinner => spinner.damage);

    public void SetBossStats(List<CharacterBase> bosses, float health, float damage) =>
        bosses.ForEach(boss => (boss.maxHealth, boss.health, boss.damage) = (health, health, damage));

    protected override void OnStart() => UpdateWinRate();
}

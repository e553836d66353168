namespace Teetotum.Game.Progression;

/// <summary>Works out, once a run, how often rivals would have raided the player since the last visit.</summary>
public sealed class RevengeBattleCalculator : LastingSingleton<RevengeBattleCalculator>
{
    /// <summary>How many attackers the list holds: in all, and of each outcome.</summary>
    public const int maxAttackerCount = 10, maxSuccessfulAttackCount = 8, maxFailedAttackCount = 8, maxShieldedAttackCount = 4;

    public const int MostAttacksPerAbsence = 5;

    private const int firstAttackIntervalInMinutes = 30, attackIntervalInMinutes = 120;

    public int attackCount { get; private set; }

    /// <summary>Whether this run's attacks have been put on the list.</summary>
    public bool isNewAttackersSet { get; set; }

    public int CalculateAttackCount()
    {
        var minutes = PlayerActivityManager.instance.GetTimeSinceLastLogoutInMinutes();
        Log.Info($"minutesSinceLastLogout: {minutes}");
        var exposed = minutes - firstAttackIntervalInMinutes;
        var count = exposed <= 0 ? 0 : Math.Min(1 + exposed / attackIntervalInMinutes, MostAttacksPerAbsence);
        Log.Info($"totalAttackCount: {count}");
        return count;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        attackCount = CalculateAttackCount();
    }
}

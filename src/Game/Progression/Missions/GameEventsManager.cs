namespace Teetotum.Game.Progression;

/// <summary>
/// Where the game announces what the player just did, for the missions to count. An event carries 1 unless it says otherwise.
/// </summary>
public sealed class GameEventsManager : LastingSingleton<GameEventsManager>
{
    /// <summary>Follows the events after which the missions' badge is refreshed.</summary>
    public Signal GameEventTriggered { get; } = new();

    public Signal<float> PlayerSpinnerSpawned { get; } = new();

    public Signal<float> PlayerSpinnerSpawnedRV { get; } = new();

    /// <summary>Carries the price of the next spinner, not the one just paid.</summary>
    public Signal<float> CashSpent { get; } = new();

    public Signal<float> SpinnersMerged { get; } = new();

    public Signal<float> EnemySpinnerKilled { get; } = new();

    public Signal<float> BattleWon { get; } = new();

    /// <summary>Carries the win streak, which is 0 after a loss.</summary>
    public Signal<float> BattleWonInARow { get; } = new();

    /// <summary>Carries how many of the player's spinners outlived the last enemy.</summary>
    public Signal<float> EndOFBattleSpinnersSurvived { get; } = new();

    /// <summary>Carries the coins.</summary>
    public Signal<float> CashEarned { get; } = new();

    public Signal<float> GamePlayerForOneMinute { get; } = new();

    public Signal<float> BossDefeated { get; } = new();

    public Signal<float> AbilityUsed { get; } = new();

    public Signal<float> AbilityUpgraded { get; } = new();

    /// <summary>Carries the change, which is negative after a loss.</summary>
    public Signal<float> MedalsGained { get; } = new();

    public Signal<float> CoinMultiplierUsed { get; } = new();

    public Signal<float> AdWatched { get; } = new();

    public void RaisePlayerSpinnerSpawned(float amount) => InvokeEvent(PlayerSpinnerSpawned, amount);

    public void RaisePlayerSpinnerSpawnedRV(float amount) => InvokeEvent(PlayerSpinnerSpawnedRV, amount);

    public void RaiseCashSpent(float amount) => InvokeEvent(CashSpent, amount);

    public void RaiseSpinnersMerged(float amount) => InvokeEvent(SpinnersMerged, amount);

    public void RaiseEnemySpinnerKilled(float amount) => InvokeEvent(EnemySpinnerKilled, amount);

    public void RaiseBattleWon(float amount) => InvokeEvent(BattleWon, amount);

    public void RaiseBattleWonInARow(float amount) => InvokeEvent(BattleWonInARow, amount);

    public void RaiseEndOFBattleSpinnersSurvived(float amount) => EndOFBattleSpinnersSurvived.Raise(amount);

    public void RaiseCashEarned(float amount) => CashEarned.Raise(amount);

    public void RaiseGamePlayerForOneMinute(float amount) => GamePlayerForOneMinute.Raise(amount);

    public void RaiseBossDefeated(float amount) => BossDefeated.Raise(amount);

    public void RaiseAbilityUsed(float amount) => AbilityUsed.Raise(amount);

    public void RaiseAbilityUpgraded(float amount) => AbilityUpgraded.Raise(amount);

    public void RaiseMedalsGained(float amount) => MedalsGained.Raise(amount);

    public void RaiseCoinMultiplierUsed(float amount) => CoinMultiplierUsed.Raise(amount);

    public void RaiseAdWatched(float amount) => InvokeEvent(AdWatched, amount);

    public void InvokeEvent(Signal<float> gameEvent, float amount)
    {
        gameEvent.Raise(amount);
        GameEventTriggered.Raise();
    }
}

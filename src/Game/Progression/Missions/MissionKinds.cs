/*
 * Pairs each kind of mission with the signal it counts. BaseMission subscribes its ProgressMission
 * to CountedEvent, so a plain kind adds up whatever amounts that signal carries until the goal is
 * reached. The streak mission replaces the adding, and the coin missions replace how the goal is
 * set and written. The classes also tell kinds apart at run time, as a swap compares them to avoid
 * two of a kind.
 */
namespace Teetotum.Game.Progression;

// The names of these classes go out with the analytics of a claim.

public sealed class DefeatBossesMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.BossDefeated;
}

public sealed class GainMedalsMission : BaseMission
{
    /// <summary>
    /// Amounts can be negative here, so the count can fall before the goal is reached: 10 followed
    /// by -4 leaves 6.
    /// </summary>
    protected override Signal<float> CountedEvent => Events.MedalsGained;
}

public sealed class KeepSpinnersAliveMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.EndOFBattleSpinnersSurvived;
}

public sealed class KillSpinnersMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.EnemySpinnerKilled;
}

public sealed class MergeSpinnersMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.SpinnersMerged;
}

public sealed class PlayTimeMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.GamePlayerForOneMinute;
}

public sealed class SpawnSpinnersMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.PlayerSpinnerSpawned;
}

public sealed class SpawnSpinnersRVMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.PlayerSpinnerSpawnedRV;
}

public sealed class UpgradeAbilitiesMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.AbilityUpgraded;
}

public sealed class UseAbilitiesMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.AbilityUsed;
}

public sealed class UseCoinMultiplierMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.CoinMultiplierUsed;
}

public sealed class WatchAdsMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.AdWatched;
}

public sealed class WinBattlesMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.BattleWon;
}

/// <summary>Keeps the longest streak, also one that began before the mission was drawn or the missions were unlocked.</summary>
public sealed class WinBattlesInARowMission : BaseMission
{
    protected override Signal<float> CountedEvent => Events.BattleWonInARow;

    protected override void ProgressMission(float progress)
    {
        // A maximum and not a sum: streaks of 1, 2, 0, 1 leave the count at 2.
        SetCount(Math.Max(quantity, progress));
        // The inherited check for a reached goal does not run in this override, so leaving the
        // signal is what stops later streaks from raising the count.
        if (HasReachedGoal)
            CountedEvent.Unsubscribe(ProgressMission);
    }
}

/// <summary>Its goals are in prices of a top, at the level where it is drawn.</summary>
public abstract class CoinMission : BaseMission
{
    /// <summary>
    /// The description's placeholder is filled through this too, so the goal reads the same there.
    /// </summary>
    public override string Format(float amount) => Extension.FormatFloatWithPrefix(amount, true, true);

    /// <summary>
    /// Worked out once, when the mission is drawn, and then saved: a price of 200 and a factor of 5
    /// give a goal of 1000.
    /// </summary>
    protected override void SetGoal() => goal = SpinnerManager.instance.GetSpawnSpinnerCost() * goals[difficultyIndex];
}

public sealed class EarnCoinsMission : CoinMission
{
    protected override Signal<float> CountedEvent => Events.CashEarned;
}

public sealed class SpendCoinsMission : CoinMission
{
    protected override Signal<float> CountedEvent => Events.CashSpent;
}

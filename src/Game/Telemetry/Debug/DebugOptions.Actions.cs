/*
 * Carries out the entries of the debug menu: the setters copy a stored option into the running
 * game, and the static methods grant, remove or skip things. Most multipliers are only written to
 * the TuningManager. Changes that need a new level or scene write their state first, then call
 * Interrupt and leave through the GameManager it returns.
 */
namespace Teetotum.Game.Telemetry;

public sealed partial class DebugOptions
{
    private const int CheatCoins = 999_999, CheatGems = 999_999, CheatMedals = 9_999;

    private static TuningManager Tuning => TuningManager.instance;

    private static GameManager Battle => GameManager.instance;

    public void SetSpinnerAttackMultiplier() => Tuning.spinnerAttackMultiplier = SpinnerAttackMultiplier;

    public void SetSkillFillMultiplier() => Tuning.skillFillMultiplier = SkillFillMultiplier;

    public void SetLevelDifficultyMultiplier()
    {
        Tuning.levelDifficultyMultiplier = LevelDifficultyMultiplier;
        // The multiplier is set before the next level is started, so that level can already use
        // it.
        Interrupt().NextLevel();
    }

    public void SetSpinnerMaxSpeedMultiplier() => Tuning.spinnerMaxSpeedMultiplier = SpinnerMaxSpeedMultiplier;

    public void SetSpinnerAccelerationMultiplier() => Tuning.spinnerAccelerationMultiplier = SpinnerAccelerationMultiplier;

    public void SetSpinnerEarningsPerHitMultiplier() => Tuning.earningsPerHitMultiplier = SpinnerEarningsPerHitMultiplier;

    public void SetLevelIndex()
    {
        // The stored level counts from 0, so a LevelIndex of 4 is named level_5 in the analytics
        // events.
        Save.Progress.LevelNoInfinity = LevelIndex;

        // A wave is kept until it is beaten, but this one was drawn for another level.
        EnemySpawnLogic.instance.lastEnemyBoardSetup = [];
        Interrupt().NextLevel();
    }

    public static void CompleteNextMission() => MissionsManager.instance.CompleteNextLevel();

    public static void NextMissionsDay() => MissionsManager.instance.NextDay();

    public static void NextDailyMissionDay() => DailyRewardsManager.instance.DailyRewardCheat();

    public static void DeleteCloudSave()
    {
        // More than the cloud save is deleted: GameSaveManager is told to delete its save first.
        GameSaveManager.instance.DeleteSave();
        CloudSaveManager.instance.DeleteCloudSave();
    }

    public static void DestroyAlllayerSpinners() => Battle.DestroyAlllayerSpinners();

    public static void DownGradeSpawnSpinner()
    {
        // Stops at 0, which the events name spinner_1. The field is written directly here, so the
        // display has to be refreshed by the next call.
        Save.Progress.SpawnBlade = Math.Max(Save.Progress.SpawnBlade - 1, 0);
        UIManager.instance.ShowSpawnTier();
    }

    public static void UpgradeSpawnSpinner() => SpinnerManager.instance.UpgradeSpawnSpinner();

    public static void CoinCheat() => Battle.AddMoney(CheatCoins);

    public static void GemCheat() => BalanceManager.instance.GainGems(CheatGems, setGemText: true);

    public static void MedalCheat() => BalanceManager.instance.GainMedals(CheatMedals);

    public static void SetKeysToTwo()
    {
        // Sets the count to two rather than adding two, then moves on to the next level.
        Save.Chests.keyCount = 2;
        Interrupt().NextLevel();
    }

    public static void LeaderboardCheat()
    {
        LeagueManager.instance.LeaderboardStartTimeCheat();
        // Loads the game scene again, where the other interrupting cheats go to the next level.
        Interrupt().LoadGameScene();
    }

    /// <summary>
    /// Readies the level to be left at any moment. The clock and the flow outlast it: the next one would otherwise start frozen,
    /// or open all its screens at once.
    /// </summary>
    private static GameManager Interrupt()
    {
        // The clock is released only if it is frozen, so a running game gets no unfreeze call.
        if (Battle.IsFrozen)
            Battle.UnFreezeTheGame();
        GameFlowManager.instance.ResetAllFlowSteps();
        return Battle;
    }
}

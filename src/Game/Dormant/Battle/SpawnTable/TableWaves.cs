/*
 * Fills the enemy side for a level with a boss, a fixed opening or a wave from the table. For a
 * table wave, GenerateEnemy saves the player's highest tier, works out the difficulty, picks the
 * wave by difficulty, win rate and board size, spawns it, and then sets health and damage. The
 * order matters: RefreshData reads the tier from the save, and CheckHealthandDamageValues goes
 * over the enemies already in battle.
 */
using static Teetotum.Game.Battle.SpinnerSpawnLogic;

namespace Teetotum.Game.Dormant;

/// <summary>The forerunner of <see cref="EnemySpawnLogic"/>, which looks a wave up in the <see cref="SpawnTable"/>.</summary>
public static class TableWaves
{
    private const float ConsecutiveLoss1and2Reduction = 0.2f;
    private const float ConsecutiveLoss3andAboveReduction = 0.1f;
    private const int SteepLosses = 2;
    private const int FirstLevelWithEdgeCases = 12;
    private const float StrugglingWinRate = 0.8f;

    private static GameManager Battle => GameManager.instance;

    public static void LoadEnemy(this SpinnerManager spinners)
    {
        if (Battle.CheckIfBossLevel())
            spinners.BossGenerate();
        else
            spinners.LoadEnemySpinners();
        HUDManager.instance.actionButtons.SetFightButton();
    }

    public static void LoadEnemySpinners(this SpinnerManager _) =>
        SpinnerSpawnLogic.instance.GenerateEnemy(Save.Progress.LevelNoInfinity);

    extension(SpinnerSpawnLogic spawner)
    {
        public void GenerateEnemy(int levelIndex)
        {
            // Level 1 gets a tier 0 enemy in the middle and a tier 1 beside it, level 0 just a
            // tier 0 beside the middle. Both return before the save, the table or the health
            // factors are touched.
            if (levelIndex == 1)
                spawner.SpawnEnemySpinner(0, EnemySpawnLogic.MiddleCell);
            if (levelIndex <= 1)
            {
                spawner.SpawnEnemySpinner(levelIndex, EnemySpawnLogic.BesideMiddleCell);
                return;
            }

            Save.Progress.Spinner = GetHighestPlayerSpinner();
            var diffucultyLevel = spawner.GetDifficultyLevel(levelIndex, makeTheLevelEasierAfterLosing: true);
            var wave = spawner.RefreshData()
                .GetDifficultySetup(diffucultyLevel)
                .GetDifficultySetup(EdgeCaseOf(levelIndex, BossManager.instance.winRate))
                .GetSpawnSetup(ClassOfBoard(Battle.players.Count));
            foreach (var planned in Plan(wave, spawner.App.Dice))
                spawner.SpawnEnemySpinner(planned.spawnLevel);
            spawner.CheckHealthandDamageValues(diffucultyLevel);
        }

        public BaseSpawnSetup RefreshData() => new SpawnTable(Save.Progress.Spinner, spawner.App.Dice).Build();

        public void CheckHealthandDamageValues(DiffucultyLevel diffucultyLevel)
        {
            var (healthFactor, damageFactor) = FactorsOf(diffucultyLevel);
            // A stored rate from before a loss takes precedence over the tracker's current one.
            var winRate = spawner.lastWinRateBeforeLoss > NoLoss
                ? spawner.lastWinRateBeforeLoss
                : LevelProgressTracker.instance.GetWinRate();
            var templates = EnemySpawnLogic.instance;
            foreach (var enemy in Battle.enemies.OfType<EnemySpinner>())
            {
                // The template entry for a level is level - 1. On hard with a win rate of 0.5,
                // health is multiplied by 1 + 0.5 * 0.3 = 1.15.
                enemy.maxHealth = templates.GetEnemySpinnerHpFromTheTemplate(enemy.level - 1) * (1 + winRate * healthFactor);
                enemy.health = enemy.maxHealth;
                enemy.damage = templates.GetEnemySpinnerATKFromTheTemplate(enemy.level - 1) * damageFactor;
            }

            // Has to follow the loop, which writes absolute values and would wipe out the
            // reduction.
            if (Save.Progress.ConsecutiveLose > 0)
                spawner.ReduceHealthandDamage();
        }

        // Scales what the enemies have now, so a second call without fresh template values would
        // compound.
        public void ReduceHealthandDamage()
        {
            var losses = Save.Progress.ConsecutiveLose;
            // One loss in a row leaves 0.8 of the values, three leave 0.8 * 0.8 * 0.9 = 0.576.
            var share = MathF.Pow(1 - ConsecutiveLoss1and2Reduction, Math.Min(losses, SteepLosses))
                * MathF.Pow(1 - ConsecutiveLoss3andAboveReduction, Math.Max(losses - SteepLosses, 0));
            foreach (var enemy in Battle.enemies)
            {
                // Assigned from right to left: health is scaled first and maxHealth takes the
                // result, so the enemies stay at full health.
                enemy.maxHealth = enemy.health *= share;
                enemy.damage *= share;
            }
        }
    }

    /// <summary>It goes into the save, so an empty board counts as the first tier.</summary>
    public static int GetHighestPlayerSpinner() => Math.Max(SpinnerManager.instance.GetHighestSpinnerOnBoard(), 0);

    /// <summary>
    /// Below level 12 the first arm wins whatever the rate. From there on 0.79 gives guaranteedwin
    /// with its weaker waves, 0.8 up to just under 1 gives none, and 1 or more gives
    /// guaranteedLoss.
    /// </summary>
    public static EdgeCases EdgeCaseOf(int levelIndex, float winRate) => winRate switch
    {
        _ when levelIndex < FirstLevelWithEdgeCases => EdgeCases.none,
        < StrugglingWinRate => EdgeCases.guaranteedwin,
        >= 1 => EdgeCases.guaranteedLoss,
        _ => EdgeCases.none,
    };

    /// <summary>
    /// Each bound is the first count of the next class: 2 tops are oneTotwo, 3 are threeToFour. An
    /// empty board also counts as oneTotwo.
    /// </summary>
    public static PlayerBoardPositions ClassOfBoard(int tops) => tops switch
    {
        < 3 => PlayerBoardPositions.oneTotwo,
        < 5 => PlayerBoardPositions.threeToFour,
        < 8 => PlayerBoardPositions.fiveToSeven,
        _ => PlayerBoardPositions.eightOrmore,
    };

    /// <summary>
    /// Rolls lazily, one enemy per step of the caller's loop, so going through the result twice
    /// would roll twice. The 1 added to highEnd lets the top tier be rolled. The floor of 0 matters
    /// for weak boards: a highest tier of 1 with offsets -4 to -3 gives -3 to -2, hence tier 0.
    /// </summary>
    private static IEnumerable<SpawnSpinnerData> Plan(SpinnerLevelIntervalSetups wave, Dice dice) =>
        from index in Enumerable.Range(0, wave.spawnCount)
        let tiers = wave.GetSpawnSetupInterval(index)
        select new SpawnSpinnerData(index, Math.Max(dice.Range(tiers.lowEnd, tiers.highEnd + 1), 0));

    /// <summary>
    /// Health says how strongly the win rate raises the template health, while Damage is a plain
    /// multiplier.
    /// </summary>
    private static (float Health, float Damage) FactorsOf(DiffucultyLevel level) => level switch
    {
        DiffucultyLevel.hard => (0.3f, 1),
        DiffucultyLevel.medium => (0.2f, 0.9f),
        DiffucultyLevel.easy => (0, 0.8f),
        _ => (0, 1),
    };
}

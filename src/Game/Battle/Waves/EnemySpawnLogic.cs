/*
 * Fills the enemy side at the start of a level. GenerateEnemySpinners has fixed set-ups for the
 * first two levels; after that it replays the remembered wave, or draws one if lastEnemyBoardSetup
 * is empty. Drawing takes the health pool, scales it and spends it top by top, recording each tier
 * for a replay. The free cells, the pool and the list change as tops are placed, so the order of
 * steps in the loop matters.
 */
namespace Teetotum.Game.Battle;

/// <summary>Places the wave of an ordinary level, and remembers it until the level is won. Tiers count from 0.</summary>
public sealed partial class EnemySpawnLogic : LastingSingleton<EnemySpawnLogic>
{
    private const int PlacementTries = 18;
    private const int TiersBelowSpawnTier = 5;

    // The two cells side by side in the middle, where the first two levels stand their enemies.
    internal const int MiddleCell = 5, BesideMiddleCell = 6;

    public List<int> lastEnemyBoardSetup = [];

    /// <summary>Whether the next enemy takes a large, a fair or a small share of what is left to spend.</summary>
    public enum SpawnBehaviour
    {
        highLevel,
        balanced,
        highAmount,
    }

    public SpawnBehaviour currentSpawnBehaviour { get; private set; }

    private static GameManager Battle => GameManager.instance;

    private static SpinnerSpawnLogic Spawner => SpinnerSpawnLogic.instance;

    public void GenerateEnemySpinners()
    {
        if (Save.Progress.LevelNoInfinity == 0)
        {
            var enemy = Spawner.SpawnEnemySpinner(0, BesideMiddleCell)!;
            // Only the current health is halved; the maximum is read, not changed.
            enemy.SetHealth(enemy.maxHealth / 2);
            TrainerOnboardingPanel.instance.Talk(TrainerOnboardingPanel.PanelType.fightTutorial);
        }
        else if (Save.Progress.LevelNoInfinity == 1)
        {
            Spawner.SpawnEnemySpinner(0, MiddleCell);
            Spawner.SpawnEnemySpinner(0, BesideMiddleCell);
            TutorialManager.instance.InitializeSpawnTutorial();
        }
        else if (lastEnemyBoardSetup.Count > 0)
        {
            ReplayWave();
        }
        else
        {
            DrawWave();
        }
    }

    public float GetPlayerSpinnerHpFromTheTemplate(int spinnerIndex) => Battle.playerTemplates.AtTier(spinnerIndex).health;

    public float GetPlayerSpinnerATKFromTheTemplate(int spinnerIndex) => Battle.playerTemplates.AtTier(spinnerIndex).damage;

    public float GetEnemySpinnerHpFromTheTemplate(int spinnerIndex) => Battle.enemyTemplates.AtTier(spinnerIndex).health;

    public float GetEnemySpinnerATKFromTheTemplate(int spinnerIndex) => Battle.enemyTemplates.AtTier(spinnerIndex).damage;

    /// <summary>
    /// With SpawnBlade at 8 the lowest tier is 3; at 5 or below it is 0.
    /// </summary>
    public int GetMinimumEnemySpinnerLevel() => Math.Max(Save.Progress.SpawnBlade - TiersBelowSpawnTier, 0);

    /// <summary>The tier whose player's top has the most health that is still below the given one, or -1.</summary>
    public int GetAffordableSpinnerLevel(float averageHealth, int minSpinnerLevel) =>
        Battle.playerTemplates.Skip(minSpinnerLevel).LastOrDefault(top => top.health < averageHealth)?.Tier ?? -1;

    /// <summary>
    /// 0 to 32 gives highLevel, 33 to 65 balanced and anything above highAmount, so the three are
    /// about equally likely.
    /// </summary>
    public SpawnBehaviour GetSpawnBehaviour() => App.Dice.Range(0, 100) switch
    {
        <= 32 => SpawnBehaviour.highLevel,
        <= 65 => SpawnBehaviour.balanced,
        _ => SpawnBehaviour.highAmount,
    };

    /// <param name="availableSeed">The number of free cells.</param>
    public float GetAverageHealth(float maxHP, int availableSeed) => maxHP / MathF.Max(1, currentSpawnBehaviour switch
    {
        SpawnBehaviour.highLevel => availableSeed / 6f,
        SpawnBehaviour.balanced => availableSeed / 4f,
        _ => availableSeed,
    });

    private void ReplayWave()
    {
        // Repeats the tiers only. Cells are not remembered, and no key is assigned on this path.
        lastEnemyBoardSetup.ForEach(tier => Spawner.SpawnEnemySpinner(tier));
        ComputeFactors();
        // A drawn wave has this factor in its pool. Here the tiers are fixed, so it is applied to
        // each enemy's current health instead, after ComputeFactors has brought it up to date.
        Battle.enemies.ForEach(enemy => enemy.health *= winRatioMultiplier);
    }

    private void DrawWave()
    {
        // Comes before any top is placed, so that the order of the cells is new for this wave.
        Extension.ShuffleList(EnvironmentManager.instance.enemyGridPositions);
        var pool = Logged("MaxHP before multiplier: ", GetEnemyBaseHPPoll());
        ComputeFactors();
        pool *= WaveFactors.Combined(leagueMultiplier, winRatioMultiplier, levelDifficultyMultiplier);
        SpawnEnemySpinnersRandomlyAtTheStartOfTheLevel(Logged("MaxHP after multiplier: ", pool));
    }

    private void SpawnEnemySpinnersRandomlyAtTheStartOfTheLevel(float maxHP)
    {
        for (var attempt = 0; attempt < PlacementTries; attempt++)
        {
            currentSpawnBehaviour = GetSpawnBehaviour();
            // Counted again on each try, since the tops already placed take up cells.
            var freeCells = EnvironmentManager.instance.enemyGridPositions.Count(cell => cell.hasPlace);
            // With 1200 health and 12 free cells, the limit is 600 for highLevel, 400 for balanced
            // and 100 for highAmount. With 3 free cells highLevel would divide by 0.5, but the
            // divisor is held at 1. The search takes the last template under the limit, so it
            // relies on health rising with the tier.
            var tier = GetAffordableSpinnerLevel(GetAverageHealth(maxHP, freeCells), GetMinimumEnemySpinnerLevel());
            // Skips both -1, for nothing affordable, and tier 0. The loop goes on because another
            // behaviour may set a higher limit on the next try.
            if (tier < 1)
                continue;

            var enemy = Spawner.SpawnEnemySpinner(tier);
            // The list is still empty only for the first top of the wave, so at most one enemy
            // gets a key. This must stay ahead of the Add below.
            if (lastEnemyBoardSetup.Count == 0 && ChestSystemController.instance.ShouldSpawnKey())
                enemy?.AssignKey();
            lastEnemyBoardSetup.Add(tier);
            // The choice compares the player's template health, but the price is the enemy's, so
            // the pool can fall below zero. The remaining tries then find nothing affordable.
            maxHP -= GetEnemySpinnerHpFromTheTemplate(tier);
        }

        // Keeps the level from starting without an enemy. This tier is not recorded, so the next
        // attempt draws a new wave instead of replaying.
        if (lastEnemyBoardSetup.Count == 0)
            Spawner.SpawnEnemySpinner(GetMinimumEnemySpinnerLevel());
    }
}

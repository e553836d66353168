namespace Teetotum.Game.Battle;

/// <summary>Knows how hard each level is meant to be, and puts enemy tops on their cells.</summary>
public sealed class SpinnerSpawnLogic : LastingSingleton<SpinnerSpawnLogic>
{
    /// <summary>What <see cref="lastWinRateBeforeLoss"/> holds while the last fight was no loss.</summary>
    public const float NoLoss = -1;

    public float lastWinRateBeforeLoss = NoLoss;

    public enum DiffucultyLevel
    {
        superEasy,
        easy,
        medium,
        hard,
        boss,
    }

    /// <summary>The first levels, one by one.</summary>
    public required IReadOnlyList<DiffucultyLevel> levelProgression { get; init; }

    /// <summary>Repeated from there on.</summary>
    public required IReadOnlyList<DiffucultyLevel> levelProgressionLoop { get; init; }

    public DiffucultyLevel GetDifficultyLevel(int levelIndex, bool makeTheLevelEasierAfterLosing)
    {
        var listed = levelIndex < levelProgression.Count
            ? levelProgression[levelIndex]
            : levelProgressionLoop[levelIndex % levelProgressionLoop.Count];
        if (listed == DiffucultyLevel.boss || !makeTheLevelEasierAfterLosing)
            return listed;

        return (DiffucultyLevel)Math.Max((int)listed - Save.Progress.ConsecutiveLose, (int)DiffucultyLevel.easy);
    }

    /// <param name="spinnerLevel">The tier, from 0.</param>
    /// <param name="gridIndex">Below 0 for the first free cell. With none free, no enemy is made.</param>
    public EnemySpinner? SpawnEnemySpinner(int spinnerLevel, int gridIndex = -1)
    {
        var cells = EnvironmentManager.instance.enemyGridPositions;
        if ((gridIndex < 0 ? cells.Find(free => free.hasPlace) : cells[gridIndex]) is not { } cell)
            return null;

        var game = GameManager.instance;
        var enemy = new EnemySpinner(game.enemyTemplates.AtTier(spinnerLevel));
        enemy.Object.Position = cell.Position;
        game.playerSpinnerParent.Add(enemy);
        game.enemies.Add(enemy);
        cell.Occupy();
        return enemy;
    }
}

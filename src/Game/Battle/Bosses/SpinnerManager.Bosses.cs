namespace Teetotum.Game.Battle;

public sealed partial class SpinnerManager
{
    private static readonly int[] BossesByStage = [1, 2, 2, 3, 2, 3];

    /// <summary>Boss levels go round a cycle of stages, from 0.</summary>
    public int GetBossStageIndex() =>
        ((Save.Progress.LevelNoInfinity + 1) / GameManager.LevelsPerBoss - 1) % BossesByStage.Length;

    /// <summary>The first stage always shows the first boss, alone in the middle; the others draw theirs.</summary>
    public void BossGenerate()
    {
        var stage = GetBossStageIndex();
        foreach (var (slot, cell) in Draw(Arena.bossGridPositions, BossesByStage[stage]).Index())
        {
            if (!cell.hasPlace)
                continue;

            var (template, stand) = stage == 0
                ? (Battle.Bosses[0], Arena.bossGridPositions[slot])
                : (App.Dice.Pick(Battle.Bosses), cell);
            Battle.enemies.Add(template.Create(Battle.playerSpinnerParent, stand.Position with { Y = -Boss.SunkBy }));
            cell.Occupy();
            if (slot == 0 && ChestSystemController.instance.ShouldSpawnKey())
                Battle.enemies[^1].AssignKey();
        }
    }
}

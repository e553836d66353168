namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    /// <summary>No fight should last longer, in seconds.</summary>
    public const float LongestFight = 90;

    /// <summary>The controller of the level that is loaded.</summary>
    public GameManager Battle
    {
        get
        {
            App.MakeCurrent();
            return GameManager.instance;
        }
    }

    /// <summary>The tiers of the player's tops, from 0, in the order of their cells.</summary>
    public int[] BoardTiers => [.. Battle.players.OrderBy(top => top.gridIndex).Select(top => top.level - 1)];

    /// <summary>Where on the canvas to take hold of a top that stands on one of the player's cells.</summary>
    public Vector2 Cell(int index) => App.View.ToCanvas(ArenaLayout.PlayerCells[index] + SpinnerBase.Radius * Vector3.UnitY);

    /// <summary>Lets the running fight take its course.</summary>
    /// <returns>Whether the player won.</returns>
    public bool WaitForFightEnd()
    {
        var battle = Battle;
        WaitUntil(() => battle.fightEndedBool, "the fight to end", LongestFight);
        return battle.levelWin;
    }

    /// <summary>Ends the running fight at once, by taking all the health of one side.</summary>
    public void DecideFight(bool win)
    {
        foreach (var loser in win ? Battle.enemies : Battle.players.Cast<CharacterBase>())
            loser.SetHealth(0);
        WaitForFightEnd();
    }

    /// <summary>Replaces the level's enemies by tops of these tiers, on the first cells.</summary>
    public void ReplaceWave(params int[] tiers)
    {
        Battle.enemies.ForEach(enemy => enemy.Object.Destroy());
        Battle.enemies.Clear();
        EnvironmentManager.instance.enemyGridPositions.ForEach(cell => cell.ResetSpawnPoint());
        foreach (var tier in tiers)
            SpinnerSpawnLogic.instance.SpawnEnemySpinner(tier);
    }

    /// <summary>Replaces the level's enemies by one boss of the table.</summary>
    public void ReplaceBoss(int index)
    {
        ReplaceWave();
        var stand = ArenaLayout.BossCells[0] with { Y = -Boss.SunkBy };
        Battle.enemies.Add(BossTemplates.All[index].Create(Battle.playerSpinnerParent, stand));
    }
}

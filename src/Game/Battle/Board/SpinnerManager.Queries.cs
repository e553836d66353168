/*
 * Answers questions about the running fight from its live lists of tops and enemies, and about the
 * stored board from the save. A live top's level counts from 1 and a saved one from 0, so the
 * highest-level queries meet on the saved scale. The random picks share one drawing helper.
 */
namespace Teetotum.Game.Battle;

public sealed partial class SpinnerManager
{
    public bool CheckIfBonusSpinnerSaved() => GameSaveManager.instance.CheckIfBonusSpinnerIsOwned();

    public bool CheckIfBonusSpinnerSpawned() => Battle.players.Exists(spinner => spinner is BonusSpinner);

    public int GetSavedSpinners() => Save.Board.Count;

    /// <summary>-1 on an empty board.</summary>
    public int GetHighestSpinnerOnBoard() => Battle.players.Select(spinner => spinner.level).DefaultIfEmpty().Max() - 1;

    /// <summary>0 on an empty board.</summary>
    public int GetHighestSpinnerOnSave() => Save.Board.Select(piece => piece.spinnerLevel).DefaultIfEmpty().Max();

    /// <summary>Counted from 1; 0 on an empty board.</summary>
    public float GetAvaragePlayerSpinnerLevelOnBoard() =>
        Battle.players.Select(spinner => (float)spinner.level).DefaultIfEmpty().Average();

    public List<PlayerSpinner> GetRandomPlayerSpinners(int count) => Draw(Battle.players, count);

    public List<CharacterBase> GetRandomEnemies(int count) => Draw(Battle.enemies, count);

    /// <summary>
    /// The live list itself, which shrinks as bosses fall; copy it before looping over anything
    /// that may kill.
    /// </summary>
    public List<CharacterBase> GetAllEnemies() => Battle.enemies;

    public List<CharacterBase> GetEnemiesInThatRange(SceneObject target, float distance) =>
        Battle.enemies.FindAll(enemy => Vector3.Distance(enemy.Position, target.WorldPosition) <= distance);

    public float GetSpawnSpinnerCost() => SpawnPrice.AtLevel(Save.Progress.LevelNoInfinity);

    /// <summary>
    /// Picks without repeats; a count above the list's size gives the whole list, shuffled.
    /// </summary>
    private static List<T> Draw<T>(List<T> candidates, int count)
    {
        // Shuffling a copy keeps the fight's own order intact.
        List<T> shuffled = [.. candidates];
        Extension.ShuffleList(shuffled);
        return [.. shuffled.Take(count)];
    }
}

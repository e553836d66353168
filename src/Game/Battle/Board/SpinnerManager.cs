/*
 * Fills the player's cells with tops, either from the save when a board is set up or one at a time
 * during play. Both ways build a top, seat it on a cell, then add it to the scene and to the
 * fight's list of players; only a top that arrives in play also gets the puff and a save. The same
 * class marks merge partners while a top is held, and keeps the spawn tier and the damage
 * multiplier.
 */
namespace Teetotum.Game.Battle;

/// <summary>Puts the player's tops on the board and answers questions about them. Tiers count from 0 here.</summary>
public sealed partial class SpinnerManager : CustomSingleton<SpinnerManager>
{
    /// <summary>
    /// A new value replaces the old one: 2 and then 3 gives 3, not 6.
    /// </summary>
    private float _damageMultiplier = 1;

    private static GameManager Battle => GameManager.instance;

    private static EnvironmentManager Arena => EnvironmentManager.instance;

    /// <summary>The first free cell, or -1 on a full board.</summary>
    public int CheckIfGridAvaliable() => GetAvaliableSpawnPoint()?.gridIndex ?? -1;

    public SpawnPoint? GetAvaliableSpawnPoint()
    {
        foreach (var cell in Arena.playerGridPositions)
        {
            if (cell.hasPlace)
                return cell;
        }

        return null;
    }

    public void SpawnPlayerSpinner(int index, int spinnerLevel) => Spawn(Make(spinnerLevel, isBonus: false), index);

    public void SpawnBonusSpinner(int index) => Spawn(Make(0, isBonus: true), index);

    /// <summary>Sets up the saved board, dropping from the save what is below the spawn tier or has no free cell.</summary>
    public void GeneratePlayerSpinners()
    {
        var (progress, saved) = (Save.Progress, Save.Board);
        // The opening level ignores the save, and the next falls back to the same single lowest
        // top if nothing was saved.
        if (progress.LevelNoInfinity == 0 || (progress.LevelNoInfinity == 1 && saved.Count == 0))
        {
            Enlist(Make(0, isBonus: false), Arena.playerGridPositions[0]);
            return;
        }

        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = saved.Count - 1; i >= 0; i--)
        {
            var piece = saved[i];
            var isOutgrown = !piece.bonusSpinner && piece.spinnerLevel < progress.SpawnBlade;
            // Enlisting occupies the cell, so of two saved tops on one cell the later entry stays
            // and the earlier is dropped. An index outside the grid yields null and is dropped
            // too.
            if (!isOutgrown && Arena.playerGridPositions.ElementAtOrDefault(piece.gridIndex) is { hasPlace: true } cell)
                Enlist(Make(piece.spinnerLevel, piece.bonusSpinner), cell);
            else
                saved.RemoveAt(i);
        }
    }

    /// <summary>A new top appears on a cell with a puff, and the board is saved.</summary>
    public void Arrive(PlayerSpinner spinner, SpawnPoint cell)
    {
        Enlist(spinner, cell);
        spinner.Spin.Pop();
        ParticalManager.instance.Poof(spinner.Position);
        // Saved last, once the top is seated and listed.
        GameSaveManager.instance.SavePlayerSpinners();
    }

    /// <summary>Stands a top on a cell, and makes the two known to each other.</summary>
    public void Seat(PlayerSpinner spinner, SpawnPoint cell)
    {
        spinner.Object.Named($"{GameManager.defaultSpinnerName}_{cell.gridIndex}").WorldPosition = cell.Position;
        // Must match the cell's place in playerGridPositions, since spawning and loading look
        // cells up by index.
        spinner.gridIndex = cell.gridIndex;
        cell.Occupy(spinner);
    }

    public void HighlightMergeableSpinner(PlayerSpinner currentSpinner)
    {
        var partners = Battle.players.Where(other => other != currentSpinner && GameManager.CanMerge(currentSpinner, other));
        // Zip stops at the shorter side: five partners and three hidden markers light three.
        foreach (var (partner, marker) in partners.Zip(Arena.highlights.FindAll(marker => !marker.IsShown)))
        {
            marker.WorldPosition = partner.Position;
            marker.Show();
        }
    }

    public void ResetHighlight() => EnvironmentManager.instanceOrNull?.highlights.ForEach(marker => marker.Hide());

    public void UpgradeSpawnSpinner()
    {
        // Stops at the last template: with 10 of them the tier never passes 9.
        Save.Progress.SpawnBlade = Math.Min(Save.Progress.SpawnBlade + 1, Battle.playerTemplates.Count - 1);
        UIManager.instance.ShowSpawnTier();
    }

    /// <summary>Multiplies every hit of the player's tops.</summary>
    public void EnableDamageMultiplier(float value) => _damageMultiplier = value;

    public float GetDamageMultiplier() => _damageMultiplier;

    protected override void OnLateUpdate()
    {
        if (App.Input.WasReleased)
            ResetHighlight();
    }

    private static PlayerSpinner Make(int tier, bool isBonus)
    {
        if (!isBonus)
            return new PlayerSpinner(Battle.playerTemplates.AtTier(tier));

        var bonus = new BonusSpinner(Battle.bonusSpinnerTemplates[0]);
        // A bonus top takes its strength from the saved Spinner tier, so the tier passed in has no
        // effect on it.
        bonus.TakeStats(Battle.playerTemplates.AtTier(Save.Progress.Spinner));
        return bonus;
    }

    private static void Enlist(PlayerSpinner spinner, Vector3 position)
    {
        spinner.Object.Position = position;
        Battle.playerSpinnerParent.Add(spinner);
        Battle.players.Add(spinner);
    }

    private void Enlist(PlayerSpinner spinner, SpawnPoint cell)
    {
        Seat(spinner, cell);
        Enlist(spinner, cell.Position);
    }

    /// <summary>
    /// The index is used unchecked, so callers must first rule out the -1 of a full board.
    /// </summary>
    private void Spawn(PlayerSpinner spinner, int index)
    {
        SoundManager.instance.SpinnerSpawnedSound();
        Arrive(spinner, Arena.playerGridPositions[index]);
    }
}

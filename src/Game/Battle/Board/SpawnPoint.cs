namespace Teetotum.Game.Battle;

/// <summary>One cell of the arena.</summary>
public sealed class SpawnPoint(int index, Vector3 place) : Component
{
    /// <summary>Its number in the saved board.</summary>
    public int gridIndex => index;

    /// <summary>Where a fighter stands on it.</summary>
    public Vector3 Position => Object.WorldPosition.Flat();

    public CharacterBase? charOnPoint { get; private set; }

    public bool hasPlace { get; private set; } = true;

    public bool CheckIfAvaliable() => hasPlace;

    /// <summary>Only the player's cells need to know by whom.</summary>
    public void Occupy(CharacterBase? occupant = null) => (hasPlace, charOnPoint) = (false, occupant);

    public void ResetSpawnPoint() => (hasPlace, charOnPoint) = (true, null);

    protected override SceneObject Build() => new($"{index}") { Position = place };
}

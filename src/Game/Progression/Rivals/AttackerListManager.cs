namespace Teetotum.Game.Progression;

/// <summary>What the save and the home screen know of the list of attackers. No scene builds one.</summary>
public abstract class AttackerListManager : CustomSingleton<AttackerListManager>
{
    /// <summary>How an attack on the player ended. Saved by number.</summary>
    public enum ConditionEnum
    {
        Successful = 0,
        Failed = 1,
        Shielded = 2,
    }

    /// <summary>Saved by number.</summary>
    public enum DifficultyEnum
    {
        Easy = 0,
        Medium = 1,
        Hard = 2,
    }

    /// <summary>The rows of the list, oldest first.</summary>
    public abstract IReadOnlyList<Component> spawnedAttackers { get; }
}

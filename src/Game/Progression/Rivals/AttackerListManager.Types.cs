namespace Teetotum.Game.Progression;

public sealed partial class AttackerListManager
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
}

namespace Teetotum.Engine.Diagnostics;

/// <summary>How much of the game's log is kept. The player's lines are kept at every level.</summary>
public enum LogLevel
{
    /// <summary>
    /// The sitting's record alone (<see cref="Log.Record"/>): what a developer needs from a player's report, such as the start,
    /// each level, every grant and purchase, the writes that failed, the files set aside and how the sitting ended.
    /// </summary>
    Record,

    /// <summary>The record, and the debug lines of <see cref="Log.Info"/> and its kin while the game has them on.</summary>
    Debug,
}

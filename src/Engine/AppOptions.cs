namespace Teetotum.Engine;

/// <summary>Everything a run takes from the outside world. Equal options and equal input give an equal run.</summary>
public sealed record AppOptions
{
    /// <summary>Where this player's files live. It is created when first written to.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The way to the data folder's files. Tests hand in one that fails.</summary>
    public Disk Disk { get; init; } = new();

    public required int Seed { get; init; }

    public required TimeProvider WallClock { get; init; }

    /// <summary>The scenes by build index. The run starts in the first.</summary>
    public IReadOnlyList<ScenePlan> Scenes { get; init; } = [];

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Takes the game's log.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;

    /// <summary>How much of the log <see cref="Output"/> takes.</summary>
    public LogLevel LogLevel { get; init; } = LogLevel.Record;

    /// <summary>Takes the one-line messages meant for the player, which are written at every level of the log.</summary>
    public TextWriter Errors { get; init; } = TextWriter.Null;
}

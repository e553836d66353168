namespace Teetotum.Game.Services;

public enum ValueUnit { Count, Milliseconds, Seconds }

/// <summary>Something that happened in the game: a name, named texts in the order given, and perhaps a number.</summary>
public sealed record UserEvent(string Name, IReadOnlyList<(string Name, string Text)> Dimensions)
{
    public double? Value { get; init; }

    /// <summary>Means nothing without a <see cref="Value"/>.</summary>
    public ValueUnit Unit { get; init; }
}

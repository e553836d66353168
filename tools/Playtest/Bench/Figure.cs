namespace Teetotum.Playtesting.Bench;

/// <summary>One measurement, and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    /// <summary>What a frame may take at 60 a second.</summary>
    public const double FrameMilliseconds = 16.7;

    /// <summary>A single frame that takes longer is felt as a stall.</summary>
    public const double StallMilliseconds = 100;

    public bool IsOver => Value > Limit;

    public override string ToString() =>
        $"{Name,-52}{Value,10:0.##} {Unit,-3}" + (Limit is null ? "" : $"  limit {Limit:0.##}{(IsOver ? "  OVER" : "")}");
}

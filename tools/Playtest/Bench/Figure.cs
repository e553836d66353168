namespace Teetotum.Playtesting.Bench;

/// <summary>One measurement, and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool IsOver => Value > Limit;

    public override string ToString() =>
        $"{Name,-44}{Value,10:0.##} {Unit,-3}" + (Limit is null ? "" : $"  limit {Limit:0.##}{(IsOver ? "  OVER" : "")}");
}

namespace Teetotum.Playtesting;

/// <summary>The circumstances of a playtest. They hold for every restart within it.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the first start.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2030, 3, 12, 10, 0, 0, TimeSpan.Zero);

    public bool IsDevelopmentBuild { get; init; }

    public int TestGroup { get; init; } = 1;

    /// <summary>A game that starts from a written save keeps the calendar out of the way unless this is set.</summary>
    public bool OffersDailyRewards { get; init; }

    public Disk Disk { get; init; } = new();

    /// <summary>Runs before the first scene of each start: the place to script an outside service.</summary>
    public Action<App>? Prepare { get; init; }
}

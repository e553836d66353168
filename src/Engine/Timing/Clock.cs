namespace Teetotum.Engine.Timing;

/// <summary>
/// The three kinds of time. Game time follows <see cref="Scale"/>; real time counts ticks whatever the scale; the wall
/// clock is the calendar, which also runs while the app is paused or closed.
/// </summary>
public sealed class Clock(TimeProvider wallClock)
{
    public const int TicksPerSecond = 60;
    public const float TickSeconds = 1f / TicksPerSecond;

    /// <summary>Sums of ticks fall a hair short of round numbers; a deadline this near, in seconds, has been reached.</summary>
    public const float Tolerance = 1e-4f;

    /// <summary>How fast game time runs, from the next tick on. 0 freezes the game.</summary>
    public float Scale { get; set; } = 1;

    public long TickCount { get; private set; }

    /// <summary>The game time that this tick covers, in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real time since the start.</summary>
    public double RealTime => (double)TickCount / TicksPerSecond;

    /// <summary>The local date and time.</summary>
    public DateTime Now => wallClock.GetLocalNow().DateTime;

    public DateTime UtcNow => wallClock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// How long it really is until the local clock first reads so, allowing for a change of the clocks on the way.
    /// </summary>
    public TimeSpan Until(DateTime localTime)
    {
        var reading = DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified);
        return reading - UtcNow - OffsetAt(reading);
    }

    /// <summary>
    /// The moment at which the local clock first reads so; none for a reading that no moment of the calendar has, at its very
    /// ends or before the zone kept whole minutes.
    /// </summary>
    public DateTimeOffset? Instant(DateTime localTime)
    {
        var reading = DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified);
        var offset = OffsetAt(reading);
        var utcTicks = reading.Ticks - offset.Ticks;
        var isPlaced = offset.Ticks % TimeSpan.TicksPerMinute == 0 && IsOnCalendar(utcTicks);
        return isPlaced ? new DateTimeOffset(reading, offset) : null;
    }

    /// <summary>What the local clock reads at that moment; none where the reading would fall off the calendar.</summary>
    public DateTime? Reading(DateTimeOffset moment)
    {
        var ticks = moment.UtcTicks + wallClock.LocalTimeZone.GetUtcOffset(moment).Ticks;
        return IsOnCalendar(ticks) ? new DateTime(ticks) : null;
    }

    internal void Advance()
    {
        TickCount++;
        Delta = TickSeconds * Scale;
        Time += Delta;
    }

    /// <summary>In the hour that the clocks read twice as they go back, the first time round.</summary>
    private TimeSpan OffsetAt(DateTime reading)
    {
        var zone = wallClock.LocalTimeZone;
        return zone.IsAmbiguousTime(reading) ? zone.GetAmbiguousTimeOffsets(reading).Max() : zone.GetUtcOffset(reading);
    }

    private static bool IsOnCalendar(long ticks) => ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks;
}

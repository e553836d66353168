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
        var zone = wallClock.LocalTimeZone;
        var reading = DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified);
        var offset = zone.IsAmbiguousTime(reading) ? zone.GetAmbiguousTimeOffsets(reading).Max() : zone.GetUtcOffset(reading);
        return reading - UtcNow - offset;
    }

    internal void Advance()
    {
        TickCount++;
        Delta = TickSeconds * Scale;
        Time += Delta;
    }
}

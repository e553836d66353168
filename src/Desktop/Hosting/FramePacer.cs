namespace Teetotum.Desktop.Hosting;

/// <summary>
/// Keeps the ticks in step with a clock, in seconds. A frame waits for its tick and is given a second one only when it is a
/// whole tick late, so the jitter of a 60 Hz display never turns into frames of none and of two.
/// </summary>
internal sealed class FramePacer(double start)
{
    /// <summary>After a longer stall the game skips the lost time instead of racing through it.</summary>
    public const int MostTicksPerFrame = 6;

    private const double Tick = 1.0 / Clock.TicksPerSecond;

    /// <summary>What a lagging frame may write off: enough to follow a 59.94 Hz display, too little to notice.</summary>
    private const double Slip = Tick / 200;

    private double _due = start;

    public double SecondsToWait(double now) => Math.Max(_due - now, 0);

    /// <summary>How many ticks to run for a frame that has done its waiting: at least one.</summary>
    public int TakeTicks(double now)
    {
        if (now - _due > Tick / 2)
            _due += Slip;

        var ticks = 1 + Math.Floor(Math.Max(now - _due, 0) / Tick);
        _due = ticks > MostTicksPerFrame ? now + Tick : _due + ticks * Tick;
        return (int)Math.Min(ticks, MostTicksPerFrame);
    }

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart(double now) => _due = now;
}

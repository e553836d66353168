/*
 * Tests the pacer on simulated time, so no result depends on the machine's speed. PlayAMinute
 * advances its own clock, asks the pacer how long to wait and then how many ticks to take, and
 * returns the ticks of each frame. At 60 ticks a second, a minute should come to about 3600.
 */
using Teetotum.Desktop.Hosting;

namespace Teetotum.Desktop.Tests.Hosting;

public class FramePacerTests
{
    private const double Minute = 60;

    [Theory]
    [InlineData(0, 0.003)]
    [InlineData(60, 0.003)]
    [InlineData(59.94, 0.003)]
    [InlineData(60.05, 0.003)]
    [InlineData(144, 0.003)]
    [InlineData(60, 0.014)]
    public void A_machine_that_keeps_up_gets_one_tick_in_every_frame(double refreshRate, double frameSeconds)
    {
        var frames = PlayAMinute(refreshRate, frameSeconds);

        Assert.All(frames, ticks => Assert.Equal(1, ticks));
        Assert.InRange(frames.Sum(), 3595, 3602);
    }

    /// <summary>
    /// At 50 Hz a minute has only 3000 frames, so some must take two ticks to reach 3600; a 70 ms
    /// frame needs four or five.
    /// </summary>
    [Theory]
    [InlineData(50, 0.003)]
    [InlineData(60, 0.020)]
    [InlineData(0, 0.070)]
    public void Slow_frames_do_not_slow_the_game(double refreshRate, double frameSeconds) =>
        Assert.InRange(PlayAMinute(refreshRate, frameSeconds).Sum(), 3585, 3602);

    [Fact]
    public void A_stall_is_made_up_only_in_part_and_a_pause_not_at_all()
    {
        var pacer = new FramePacer(0);

        // Ten seconds have passed, but one frame takes only the cap. The full tick's wait that
        // follows shows the remainder was dropped.
        Assert.Equal(FramePacer.MostTicksPerFrame, pacer.TakeTicks(10));
        Assert.Equal(Clock.TickSeconds, pacer.SecondsToWait(10), 1e-6);

        pacer.Restart(20);
        Assert.Equal(1, pacer.TakeTicks(20));
    }

    /// <summary>The ticks of each frame, when every wait overshoots by up to 2 ms. A refresh rate of 0 is no vsync.</summary>
    private static List<int> PlayAMinute(double refreshRate, double frameSeconds)
    {
        var jitter = new Random(1);
        var pacer = new FramePacer(0);
        var frames = new List<int>();
        for (var now = 0.0; now < Minute;)
        {
            now += pacer.SecondsToWait(now) + jitter.NextDouble() * 0.002;
            frames.Add(pacer.TakeTicks(now));
            now += frameSeconds;
            if (refreshRate > 0)
                now = Math.Ceiling(now * refreshRate) / refreshRate;
        }

        return frames;
    }
}

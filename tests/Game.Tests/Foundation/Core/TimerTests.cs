/*
 * Checks the order of a countdown's start, step and end events. The constructor subscribes to all
 * three and writes them to `_heard`, which each test compares as one line. xUnit builds a new
 * instance for every test case, so game, timer and list start afresh.
 */
namespace Teetotum.Game.Tests.Foundation;

public sealed class TimerTests : IDisposable
{
    private readonly Playtest _game = new Playtest().LaunchScene(scene => scene.Add(new Timer()));
    private readonly List<string> _heard = [];
    private readonly Timer _timer;

    public TimerTests()
    {
        _timer = _game.Find<Timer>();
        _timer.OnTimerStart.Subscribe(_timer, () => _heard.Add("start"));
        _timer.OnTimerStep.Subscribe(_timer, seconds => _heard.Add($"{seconds}"));
        _timer.OnTimerEnd.Subscribe(_timer, () => _heard.Add("end"));
    }

    [Theory]
    [InlineData(3, "start 3 2 1 end")]
    [InlineData(0, "start end")]
    public void A_run_names_every_second_even_when_a_frame_is_late(int seconds, string expected)
    {
        _timer.SetRemaingTime(seconds);
        // Moves the wall clock without a frame, so the first frame comes late and must still name
        // the full number of seconds.
        _game.WallClock.Advance(TimeSpan.FromMilliseconds(20));
        _game.Pass(seconds);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void A_frozen_run_catches_up_and_a_restarted_or_stopped_one_never_ends()
    {
        _timer.SetRemaingTime(10);
        _game.App.Clock.Scale = 0;
        _game.Pass(5);
        _game.App.Clock.Scale = 1;
        _game.Pass(1);
        // Five frozen seconds and one running second leave 4 of 10, and the seconds between are
        // skipped. Restarting drops that run without an end, and stopping does the same to the new
        // one.
        _timer.SetRemaingTime(2);
        _game.Pass(1);
        _timer.StopTimer();
        _game.Pass(10);
        Assert.Equal("start 10 4 start 2 1", string.Join(' ', _heard));
    }

    public void Dispose() => _game.Dispose();
}

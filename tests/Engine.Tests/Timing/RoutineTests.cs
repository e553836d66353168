/*
 * Runs routines on the clock of a TestRun and checks on which tick each wait ends. Steps turns a
 * list of waits into a routine that notes the tick count in _ticks after each one. The expected
 * numbers rest on 60 ticks to a second.
 */
namespace Teetotum.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<long> _ticks = [];
    private readonly Component _owner;

    public RoutineTests() => _owner = _run.Add(new EveryTick(() => { }));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Waits_end_on_their_exact_tick_and_nesting_costs_none()
    {
        _owner.Run(Steps(
            Wait.NextTick,
            Wait.Seconds(0.3f),
            Wait.For(Steps(Wait.RealSeconds(1))),
            Wait.Until(() => _run.App.Clock.TickCount >= 100)));
        _run.Pass(3);

        // One tick, then 18 for 0.3 s, then 60 for the nested second. Tick 79 appears twice
        // because the inner and the outer routine both note it.
        Assert.Equal([1, 19, 79, 79, 100], _ticks);
    }

    [Fact]
    public void A_freeze_holds_game_time_but_not_real_time()
    {
        _owner.Run(Steps(Wait.Seconds(1)));
        _owner.Run(Steps(Wait.RealSeconds(1)));
        _run.App.Clock.Scale = 0;
        _run.Pass(2);
        _run.App.Clock.Scale = 2;
        _run.Pass(1);

        // The real second ends at tick 60 despite the freeze. The game second starts to pass at
        // tick 120 and at double speed takes 30 ticks, hence 150.
        Assert.Equal([60, 150], _ticks);
    }

    [Theory]
    [InlineData("stop", true)]
    [InlineData("stop all", true)]
    [InlineData("hide and show", true)]
    [InlineData("remove", false)]
    [InlineData("destroy", false)]
    public void A_routine_ends_with_its_owner_and_a_delayed_call_only_with_its_life(string ending, bool isCalled)
    {
        var routine = _owner.Run(Steps(Wait.For(Steps(Wait.Seconds(1)))));
        var calls = 0;
        _owner.After(1, () => calls++);

        Action end = ending switch
        {
            "stop" => routine.Stop,
            "stop all" => _owner.StopRoutines,
            "hide and show" => (Action)_owner.Object.Hide + _owner.Object.Show,
            "remove" => _owner.Remove,
            _ => _owner.Object.Destroy,
        };
        end();
        _run.Pass(2);

        Assert.Empty(_ticks);
        Assert.Equal(isCalled ? 1 : 0, calls);
    }

    [Fact]
    public void A_routine_that_throws_ends_alone()
    {
        var broken = _owner.Run(Steps(Wait.Until(() => throw new InvalidOperationException())));
        _owner.Run(Steps(Wait.Seconds(0.5f)));
        _run.Pass(1);

        Assert.False(broken.IsRunning);
        Assert.Equal([30], _ticks);
        // Takes out the one expected fault, which would otherwise fail the test on disposal.
        Assert.Equal(1, _run.Faults.RemoveAll(_ => true));
    }

    /// <summary>Notes the tick on which each wait ends.</summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            // Reached only when the routine is resumed, so one stopped during a wait notes
            // nothing.
            _ticks.Add(_run.App.Clock.TickCount);
        }
    }
}

namespace Teetotum.Engine.Timing;

/// <summary>Advances every routine and delayed call, in the order in which they were started.</summary>
internal sealed class Scheduler(Clock clock, Log log)
{
    private readonly List<Routine> _routines = [];

    public Routine Run(Lease lease, IEnumerator<Wait> steps)
    {
        var routine = new Routine(lease, clock, steps);
        _routines.Add(routine);
        routine.Advance(log, isFirst: true);
        return routine;
    }

    public Routine Call(Lease lease, Wait wait, Action call) => Run(lease, WaitThenCall(wait, call));

    public void Advance()
    {
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Advance(log);
        ForgetEnded();
    }

    /// <summary>Drops the routines that are over or whose owners are gone.</summary>
    public void ForgetEnded() => _routines.RemoveAll(static routine => !routine.IsRunning);

    private static IEnumerator<Wait> WaitThenCall(Wait wait, Action call)
    {
        yield return wait;
        call();
    }
}

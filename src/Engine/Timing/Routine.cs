namespace Teetotum.Engine.Timing;

/// <summary>A timed sequence in progress, written as an iterator that yields <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    private readonly Lease _lease;
    private readonly Clock _clock;
    private IEnumerator<Wait>? _steps;

    /// <summary>Those that wait for nested steps to end. Most routines have none, and so do without the stack.</summary>
    private Stack<IEnumerator<Wait>>? _outer;

    private Wait _wait;
    private double _deadline;
    private long _waitingSince;
    private bool _isOver;

    internal Routine(Lease lease, Clock clock, IEnumerator<Wait> steps)
    {
        _lease = lease;
        _clock = clock;
        _steps = steps;
    }

    public bool IsRunning => !_isOver && _lease.IsValid;

    private double Now => _wait.InRealTime ? _clock.RealTime : _clock.Time;

    public void Stop() => _isOver = true;

    /// <summary>Goes on if the wait is over. A routine that throws is reported and ends.</summary>
    internal void Advance(Log log, bool isFirst = false)
    {
        try
        {
            if (IsRunning && (isFirst || IsDue()))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            log.Fault(exception);
        }
    }

    private bool IsDue() =>
        _clock.TickCount > _waitingSince && Now + Clock.Tolerance >= _deadline && (_wait.Condition?.Invoke() ?? true);

    private void RunToNextWait()
    {
        while (IsRunning && _steps is { } steps)
        {
            if (!steps.MoveNext())
            {
                _steps = _outer is { Count: > 0 } ? _outer.Pop() : null;
            }
            else if (steps.Current.Steps is { } nested)
            {
                (_outer ??= new Stack<IEnumerator<Wait>>(1)).Push(steps);
                _steps = nested;
            }
            else
            {
                _wait = steps.Current;
                _deadline = Now + _wait.Duration;
                _waitingSince = _clock.TickCount;
                return;
            }
        }

        Stop();
    }
}

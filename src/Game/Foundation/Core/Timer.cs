namespace Teetotum.Game.Foundation;

/// <summary>
/// A countdown in whole seconds. It steps in game time but reads the wall clock, so after a freeze or a pause it catches up.
/// </summary>
public sealed class Timer : Component
{
    /// <summary>
    /// A step falls on a whole second give or take a frame; without this slack, in seconds, the count would stutter.
    /// </summary>
    private const double Slack = 0.1;

    private int _cooldownDurationInSeconds;
    private int _remainingCooldownSeconds;

    public Signal OnTimerStart { get; } = new();

    /// <summary>Carries the remaining seconds, while there are any.</summary>
    public Signal<int> OnTimerStep { get; } = new();

    /// <summary>Raised only by a run that reaches 0, not by one that is stopped or restarted.</summary>
    public Signal OnTimerEnd { get; } = new();

    public int GetRemainingTime() => _remainingCooldownSeconds;

    /// <summary>Sets the length of the next run.</summary>
    public void SetTimer(int durationInSeconds) => _cooldownDurationInSeconds = durationInSeconds;

    public void StartTimer()
    {
        StopTimer();
        Run(CountDown());
    }

    public void StopTimer() => StopRoutines();

    /// <summary>Starts a new run of so many seconds.</summary>
    public void SetRemaingTime(int input)
    {
        SetTimer(input);
        StartTimer();
    }

    private IEnumerator<Wait> CountDown()
    {
        OnTimerStart.Raise();
        _remainingCooldownSeconds = _cooldownDurationInSeconds;

        // In UTC, so that the change to or from summer time neither gives nor takes an hour.
        var end = Clock.UtcNow.AddSeconds(_cooldownDurationInSeconds);
        while (_remainingCooldownSeconds > 0)
        {
            OnTimerStep.Raise(_remainingCooldownSeconds);
            yield return Wait.Seconds(1);
            _remainingCooldownSeconds = Math.Max((int)((end - Clock.UtcNow).TotalSeconds + Slack), 0);
        }

        OnTimerEnd.Raise();
    }
}

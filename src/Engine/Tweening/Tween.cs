namespace Teetotum.Engine.Tweening;

/// <summary>
/// A change spread over time. It is running from the moment it is made, in game time and with <see cref="Ease.OutQuad"/>
/// unless told otherwise, and ends early when its owner is destroyed or returns to the pool. See <see cref="Tweens"/>.
/// </summary>
public abstract class Tween
{
    public const int Forever = int.MaxValue;
    private const float NotStarted = -1;

    private readonly Lease _lease;
    private Ease _ease;
    private Action? _onDone;
    private float _delay;
    private int _rounds = 1;
    private bool _isYoyo;
    private bool _isRealTime;
    private bool _isOver;
    private double _elapsed;
    private double _shownTime = NotStarted;
    private long _round;

    private protected Tween(Owner owner, Ease ease)
    {
        (Owner, _lease, _ease) = (owner, owner.Lease, ease);
        owner.App.Tweens.Add(this);
    }

    public bool IsRunning => !_isOver && _lease.IsValid;

    /// <summary>1 is as written; 0 holds the tween where it is.</summary>
    public float Speed { get; set; } = 1;

    internal Owner Owner { get; }

    /// <summary>Past its delay, and bound for an end that it has not reached.</summary>
    internal bool IsUnderWay => IsRunning && _elapsed >= _delay && _rounds != Forever;

    internal string? Id { get; private set; }

    /// <summary>Set once a sequence has taken over the driving.</summary>
    internal bool IsInSequence { get; set; }

    /// <summary>Seconds from start to end, with the delay and all rounds.</summary>
    internal double Length => _delay + PlayingLength;

    /// <summary>Seconds of one round.</summary>
    private protected abstract double RoundLength { get; }

    private double PlayingLength => RoundLength * _rounds;

    /// <summary>Kills every tween of the run that was given this id.</summary>
    public static void KillAll(string id) => App.Current.Tweens.Kill(tween => tween.Id == id);

    public Tween Eased(Ease ease) => Set(out _ease, ease);

    public Tween Delayed(float seconds) => Set(out _delay, seconds);

    /// <summary>Plays from the start so many times in all.</summary>
    public Tween Looped(int rounds = Forever) => Set(out _rounds, rounds);

    /// <summary>Plays forward and backward by turns; each way counts as a round.</summary>
    public Tween Yoyo(int rounds = Forever) => Looped(rounds).Set(out _isYoyo, true);

    /// <summary>Keeps going while the game is frozen.</summary>
    public Tween InRealTime() => Set(out _isRealTime, true);

    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Called when the end is reached, not when the tween is killed.</summary>
    public Tween OnDone(Action action) => Set(out _onDone, _onDone + action);

    /// <summary>Stops where it is.</summary>
    public void Kill() => _isOver = true;

    internal void Advance(Clock clock)
    {
        _elapsed += Speed * (_isRealTime ? Clock.TickSeconds : clock.Delta);
        Seek(_elapsed);
    }

    /// <summary>Shows the state at a time counted from before the delay. Sequences also seek backward.</summary>
    internal void Seek(double time)
    {
        if (!IsRunning)
            return;

        time -= _delay;
        if (time + Clock.Tolerance >= PlayingLength)
            ReachEnd();
        else if (time >= 0)
            ShowTime(time, (long)(time / RoundLength), (float)(time % RoundLength / RoundLength));
        else if (_shownTime != NotStarted)
            Rewind();
    }

    /// <param name="share">How much of the way is covered, after easing.</param>
    private protected abstract void Show(float share);

    /// <summary>Puts things back as they were before the start.</summary>
    private protected virtual void ShowBeforeStart() => Show(0);

    private void ReachEnd()
    {
        if (_shownTime == PlayingLength)
            return;

        ShowTime(PlayingLength, _rounds - 1, 1);
        if (!IsRunning)
            return;

        _isOver = !IsInSequence;
        _onDone?.Invoke();
    }

    private void ShowTime(double time, long round, float share)
    {
        if (round > _round && !_isYoyo)
        {
            Show(1);
            ShowBeforeStart();
        }

        (_shownTime, _round) = (time, round);
        Show(_ease.At(_isYoyo && round % 2 == 1 ? 1 - share : share));
    }

    private void Rewind()
    {
        (_shownTime, _round) = (NotStarted, 0);
        ShowBeforeStart();
    }

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}

namespace Teetotum.Engine.Scenes;

/// <summary>A scene object or a component: something whose end also ends the work that was started in its name.</summary>
public abstract class Owner
{
    private readonly Term _life = new();

    /// <summary>Held weakly: a lasting owner must not keep every short-lived signal that it once heard alive.</summary>
    private List<WeakReference<ISubscriptions>>? _heard;

    /// <summary>The run that this belongs to.</summary>
    public App App { get; } = App.Current;

    /// <summary>False from the moment it is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Holds until this is destroyed or goes back to the pool.</summary>
    internal Lease Lease => new(this, _life);

    /// <summary>Calls once after so much game time, shown or hidden.</summary>
    public Routine After(float seconds, Action call) => After(Wait.Seconds(seconds), call);

    public Routine After(Wait wait, Action call) => App.Scheduler.Call(Lease, wait, call);

    /// <summary>Ends the delayed calls and tweens of this life, so that a recycled object starts clean.</summary>
    internal void EndLeases() => _life.End();

    /// <summary>
    /// Notes a signal to be told when this is destroyed, so that it lets go of this one's handlers at once: a lasting manager
    /// that still held one would keep the whole of an unloaded scene in memory.
    /// </summary>
    internal void Heard(ISubscriptions signal)
    {
        _heard ??= [];
        if (_heard.Exists(heard => heard.TryGetTarget(out var known) && known == signal))
            return;

        _heard.RemoveAll(static heard => !heard.TryGetTarget(out _));
        _heard.Add(new(signal));
    }

    private protected void MarkDestroyed()
    {
        IsAlive = false;
        var heard = _heard;
        _heard = null;
        if (heard is null)
            return;

        foreach (var signal in heard)
        {
            if (signal.TryGetTarget(out var subscriptions))
                subscriptions.ForgetTheDead();
        }
    }
}

namespace Teetotum.Engine.Scenes;

/// <summary>A scene object or a component: something whose end also ends the work that was started in its name.</summary>
public abstract class Owner
{
    private readonly Term _life = new();
    private List<Action>? _farewells;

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
    /// Calls once, when this is destroyed, unless the same call is already waiting. Lets what outlives this let go of it at
    /// once: a lasting manager that still held a handler would keep the whole of an unloaded scene in memory.
    /// </summary>
    internal void WhenDestroyed(Action farewell)
    {
        _farewells ??= [];
        if (!_farewells.Contains(farewell))
            _farewells.Add(farewell);
    }

    private protected void MarkDestroyed()
    {
        IsAlive = false;
        var farewells = _farewells;
        _farewells = null;
        farewells?.ForEach(farewell => farewell());
    }
}

namespace Teetotum.Game.Dormant;

public abstract record GameEvent;

public sealed record BuildingGameEvent(string BuildingName) : GameEvent;

/// <summary>Holds events until it is told to deliver them, each to those who listen for its type.</summary>
public sealed class GameEventQueue
{
    private readonly Queue<GameEvent> _waiting = [];
    private Action<GameEvent>? _listeners;

    public void Listen<T>(Action<T> listener) where T : GameEvent => _listeners += raised =>
    {
        if (raised is T wanted)
            listener(wanted);
    };

    public void Post(GameEvent raised) => _waiting.Enqueue(raised);

    public void Deliver()
    {
        while (_waiting.TryDequeue(out var raised))
            _listeners?.Invoke(raised);
    }
}

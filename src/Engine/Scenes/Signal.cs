namespace Teetotum.Engine.Scenes;

/// <summary>
/// An event whose subscriptions end with their owners, so that a lasting manager never calls into an unloaded scene. A raise
/// reaches those who were subscribed when it began, in subscription order.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    /// <summary>Replaced on every change, never edited, so that a raise in progress keeps its snapshot.</summary>
    private protected (Owner Owner, THandler Handler)[] Subscribers { get; private set; } = [];

    public void Subscribe(Owner owner, THandler handler) =>
        Subscribers = [.. Subscribers.Where(subscriber => subscriber.Owner.IsAlive), (owner, handler)];

    /// <summary>Ends the handler's latest subscription, if it has one.</summary>
    public void Unsubscribe(THandler handler)
    {
        var index = Array.FindLastIndex(Subscribers, subscriber => subscriber.Handler.Equals(handler));
        if (index >= 0)
            Subscribers = [.. Subscribers[..index], .. Subscribers[(index + 1)..]];
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var (owner, handler) in Subscribers)
        {
            if (owner.IsAlive)
                handler();
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var (owner, handler) in Subscribers)
        {
            if (owner.IsAlive)
                handler(value);
        }
    }
}

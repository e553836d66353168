namespace Teetotum.Engine.Scenes;

/// <summary>
/// An event whose subscriptions end with their owners, so that a lasting manager never calls into an unloaded scene. A raise
/// reaches those who were subscribed when it began, in subscription order.
/// </summary>
public abstract class SignalBase<THandler> : ISubscriptions where THandler : Delegate
{
    /// <summary>Replaced on every change, never edited, so that a raise in progress keeps its snapshot.</summary>
    private protected (Owner Owner, THandler Handler)[] Subscribers { get; private set; } = [];

    /// <summary>A subscription ends as its owner is destroyed, and lets go of the handler then.</summary>
    public void Subscribe(Owner owner, THandler handler)
    {
        Subscribers = [.. Subscribers.Where(subscriber => subscriber.Owner.IsAlive), (owner, handler)];
        owner.Heard(this);
    }

    /// <summary>Ends the handler's latest subscription, if it has one.</summary>
    public void Unsubscribe(THandler handler)
    {
        var index = Array.FindLastIndex(Subscribers, subscriber => subscriber.Handler.Equals(handler));
        if (index >= 0)
            Subscribers = [.. Subscribers[..index], .. Subscribers[(index + 1)..]];
    }

    void ISubscriptions.ForgetTheDead()
    {
        if (Array.Exists(Subscribers, subscriber => !subscriber.Owner.IsAlive))
            Subscribers = [.. Subscribers.Where(subscriber => subscriber.Owner.IsAlive)];
    }
}

/// <summary>What an owner tells the signals that it subscribed to as it is destroyed.</summary>
internal interface ISubscriptions
{
    void ForgetTheDead();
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

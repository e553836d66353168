namespace Teetotum.Engine.Physics;

/// <summary>The pairs of bodies that touch, in the order of their numbers, which is the order in which they hear of it.</summary>
internal sealed class ContactList(PhysicsWorld world, Log log)
{
    /// <summary>Bodies that lean on each other part by a hair now and then. A touch ends only at this gap.</summary>
    private const float PartingGap = 0.02f;

    private readonly List<Touch> _touches = [];

    public void NoteOverlap(SolverBody a, SolverBody b, Vector3 point)
    {
        if (a.Number > b.Number)
            (a, b) = (b, a);

        var index = FirstNotBefore(a, b);
        if (index < _touches.Count && _touches[index].A == a && _touches[index].B == b)
            _touches[index] = _touches[index] with { Point = point };
        else
            _touches.Insert(index, new Touch(a, b, point, IsTrigger(a, b), IsNew: true));
    }

    /// <summary>Runs before a step, on the poses in which that step will look for overlaps.</summary>
    public void ForgetEnded()
    {
        var kept = 0;
        for (var i = 0; i < _touches.Count; i++)
        {
            if (Lasts(_touches[i]))
                _touches[kept++] = _touches[i] with { IsNew = false };
        }

        _touches.RemoveRange(kept, _touches.Count - kept);
    }

    /// <summary>Runs after a step. Listeners may do as they like, since only a step changes this list.</summary>
    public void HandOut()
    {
        foreach (var touch in _touches)
        {
            if (!touch.IsNew && (touch.IsTrigger || (touch.A.Body.IsKinematic && touch.B.Body.IsKinematic)))
                continue;

            Tell(touch.A, touch.B, touch);
            Tell(touch.B, touch.A, touch);
        }
    }

    private static bool IsTrigger(SolverBody a, SolverBody b) => a.Body.IsTrigger || b.Body.IsTrigger;

    private bool Lasts(in Touch touch) =>
        touch.A.IsPresent && touch.B.IsPresent
        && touch.IsTrigger == IsTrigger(touch.A, touch.B)
        && world.LayersMeet(touch.A.Body.Layer, touch.B.Body.Layer)
        && touch.A.GapTo(touch.B) < PartingGap;

    private int FirstNotBefore(SolverBody a, SolverBody b)
    {
        var (low, high) = (0, _touches.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var touch = _touches[middle];
            var isBefore = touch.A == a ? touch.B.Number < b.Number : touch.A.Number < a.Number;
            (low, high) = isBefore ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private void Tell(SolverBody side, SolverBody other, in Touch touch)
    {
        var components = side.Body.Object.Components;
        for (var i = 0; i < components.Count && side.IsPresent && other.IsPresent; i++)
        {
            if (components[i] is { IsRunning: true, IsAlive: true } listener && IsListener(listener))
                log.Guard(new Message(listener, new Contact(other.Body, touch.Point), touch.IsTrigger, touch.IsNew), Deliver);
        }
    }

    private static bool IsListener(Component component) =>
        component is IContactListener or IContactStayListener or ITriggerListener;

    private static void Deliver(Message message)
    {
        if (message.IsTrigger)
            (message.Listener as ITriggerListener)?.OnTrigger(message.Contact.Other);
        else if (message.IsNew)
            (message.Listener as IContactListener)?.OnContact(message.Contact);
        else
            (message.Listener as IContactStayListener)?.OnContactStay(message.Contact);
    }

    private readonly record struct Touch(SolverBody A, SolverBody B, Vector3 Point, bool IsTrigger, bool IsNew);

    private readonly record struct Message(Component Listener, Contact Contact, bool IsTrigger, bool IsNew);
}

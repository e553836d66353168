namespace Teetotum.Engine.Input;

/// <summary>
/// The pointer and keyboard as one tick sees them, in canvas units. The window, or a test, queues what happened. A tick takes
/// at most one press or release from the queue, so even a tap shorter than a tick is seen down on one and up on the next.
/// </summary>
public sealed class InputState
{
    /// <summary>Where the pointer is while it is outside the window.</summary>
    public static readonly Vector2 Nowhere = new(-1e6f);

    private readonly Queue<InputEvent> _queue = [];
    private readonly List<Keystroke> _keystrokes = [];

    public Vector2 Pointer { get; private set; } = Nowhere;

    public bool IsHeld { get; private set; }

    /// <summary>The pointer went down on this tick.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>The pointer went up on this tick.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>Notches that the wheel turned on this tick, positive away from the user.</summary>
    public float Wheel { get; private set; }

    public IReadOnlyList<Keystroke> Keystrokes => _keystrokes;

    /// <summary>True while a text field has the focus: the window then collects text, and shortcuts must keep quiet.</summary>
    public bool IsTyping { get; internal set; }

    /// <summary>Set by a game that draws a pointer of its own.</summary>
    public bool HidesCursor { get; set; }

    public bool WentDown(Key key) => _keystrokes.Contains(new Keystroke(key, null));

    public void QueueMove(Vector2 point) => _queue.Enqueue(new InputEvent(InputKind.Move, point));

    public void QueuePress(Vector2 point) => _queue.Enqueue(new InputEvent(InputKind.Press, point));

    public void QueueRelease(Vector2 point) => _queue.Enqueue(new InputEvent(InputKind.Release, point));

    public void QueueWheel(float notches) => _queue.Enqueue(new InputEvent(InputKind.Wheel, Notches: notches));

    public void QueueKey(Key key) => _queue.Enqueue(new InputEvent(InputKind.Key, Keystroke: new Keystroke(key, null)));

    public void QueueText(string text) => _queue.Enqueue(new InputEvent(InputKind.Text, Keystroke: new Keystroke(null, text)));

    internal void Advance()
    {
        (WasPressed, WasReleased, Wheel) = (false, false, 0);
        _keystrokes.Clear();
        while (!WasPressed && !WasReleased && _queue.TryDequeue(out var next))
            Apply(next);
    }

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.Move:
                Pointer = next.Point;
                break;
            case InputKind.Press:
                (Pointer, WasPressed, IsHeld) = (next.Point, !IsHeld, true);
                break;
            case InputKind.Release:
                (Pointer, WasReleased, IsHeld) = (next.Point, IsHeld, false);
                break;
            case InputKind.Wheel:
                Wheel += next.Notches;
                break;
            default:
                _keystrokes.Add(next.Keystroke);
                break;
        }
    }
}

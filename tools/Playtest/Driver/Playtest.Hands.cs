namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    private const int DragTicks = 12;

    /// <summary>A button that moves further in a tick would be gone from under the release.</summary>
    private const float RestingStep = 4;

    /// <summary>Taps the button that reads, or is named, so, as soon as it can be reached.</summary>
    public void Tap(string textOrName) => TapWhenReachable(() => Tappable(textOrName), $"a button \"{textOrName}\" within reach");

    /// <summary>Taps an element as soon as it can be reached.</summary>
    public void Tap(Element element) =>
        TapWhenReachable(() => CanTap(element) ? element : null, $"{element} to come within reach");

    /// <summary>Taps a point of the canvas, whatever is there.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Watches an element for a tick, and taps it if it is then within reach and not racing across the screen.</summary>
    public bool TapIfAtRest(Element element)
    {
        var before = element.Centre;
        Tick();
        if (!CanTap(element) || Vector2.Distance(before, element.Centre) >= RestingStep)
            return false;

        Tap(element.Centre);
        return true;
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    public void Press(Vector2 point)
    {
        App.Input.QueuePress(point);
        Tick();
    }

    /// <summary>Moves the pointer in a straight line, held or not.</summary>
    public void MoveTo(Vector2 point)
    {
        var from = App.Input.Pointer == InputState.Nowhere ? point : App.Input.Pointer;
        for (var step = 1f; step <= DragTicks; step++)
        {
            App.Input.QueueMove(Vector2.Lerp(from, point, step / DragTicks));
            Tick();
        }
    }

    /// <summary>Lifts the pointer, which like a finger is then nowhere.</summary>
    public void Release()
    {
        App.Input.QueueRelease(App.Input.Pointer);
        App.Input.QueueMove(InputState.Nowhere);
        Tick();
    }

    public void Type(string text)
    {
        App.Input.QueueText(text);
        Tick();
    }

    public void Type(Key key)
    {
        App.Input.QueueKey(key);
        Tick();
    }

    /// <summary>Minimises the window for a while and brings it back.</summary>
    public void StepAway(TimeSpan absence = default)
    {
        App.SetFocus(false);
        App.SetPaused(true);
        WallClock.Advance(absence);
        App.SetPaused(false);
        App.SetFocus(true);
        ThrowAnyFault();
    }

    /// <summary>Waits until the target has also stopped racing across the screen, or the release would miss it.</summary>
    private void TapWhenReachable(Func<Element?> find, string what)
    {
        var point = InputState.Nowhere;
        WaitUntil(
            () =>
            {
                var before = point;
                point = find()?.Centre ?? InputState.Nowhere;
                return point != InputState.Nowhere && Vector2.Distance(before, point) < RestingStep;
            },
            what);
        Tap(point);
    }
}

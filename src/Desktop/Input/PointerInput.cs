using SDL;

namespace Teetotum.Desktop.Input;

/// <summary>
/// Turns mouse events into the app's pointer. SDL reports the first finger or a pen as the left button, so touch events are
/// left alone: they would count each tap again.
/// </summary>
internal sealed class PointerInput(InputState input, Viewport viewport)
{
    private readonly TapFilter _taps = new();

    public void StartPoll() => _taps.StartPoll();

    /// <param name="pixelDensity">Pixels to one unit of the event's coordinates.</param>
    public void Handle(in SDL_Event next, float pixelDensity)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.QueueMove(ToCanvas(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.QueueWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !_taps.IsHeld:
                input.QueueMove(InputState.Nowhere);
                break;
        }

        Vector2 ToCanvas(float x, float y) => viewport.ToCanvas(new Vector2(x, y) * pixelDensity);
    }

    /// <summary>
    /// Ends a hold whose release will go to another window. It ends over nothing, so that it presses no button.
    /// </summary>
    public void LetGo() => Release(InputState.Nowhere);

    private void Press(Vector2 point)
    {
        if (_taps.AcceptPress(point))
            input.QueuePress(point);
    }

    private void Release(Vector2 point)
    {
        if (_taps.AcceptRelease())
            input.QueueRelease(point);
    }
}

/*
 * Sorts each SDL event into a named key or typed text and queues it on the input state; key
 * releases and other events are ignored.
 */
using SDL;

namespace Teetotum.Desktop.Input;

/// <summary>Turns keyboard events into the app's keystrokes.</summary>
internal static class KeyboardInput
{
    public static void Handle(in SDL_Event next, InputState input)
    {
        switch (next.Type)
        {
            // A held key's automatic repeats pass only for the keys in Repeats: holding Enter
            // queues one press, holding Backspace queues many.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(next.key.key) is { } key && (!next.key.repeat || Repeats(key)):
                input.QueueKey(key);
                break;
            // Typed characters arrive as their own event, so while typing, M can queue both Key.M
            // here above and its letter.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when input.IsTyping && next.text.GetText() is { } text:
                input.QueueText(text);
                break;
        }
    }

    private static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    /// <summary>
    /// Null makes Handle drop the press.
    /// </summary>
    private static Key? Translate(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_1 => Key.Digit1,
        SDL_Keycode.SDLK_M => Key.M,
        SDL_Keycode.SDLK_P => Key.P,
        SDL_Keycode.SDLK_F1 => Key.F1,
        _ => null,
    };
}

/*
 * Feeds made-up SDL key events straight to KeyboardInput.Handle, then ticks the app once and
 * counts the keystrokes it holds, so that no window or keyboard is needed.
 */
using SDL;
using Teetotum.Desktop.Input;

namespace Teetotum.Desktop.Tests.Input;

public class KeyboardInputTests
{
    [Theory]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, 3)]
    [InlineData(SDL_Keycode.SDLK_SPACE, 1)]
    [InlineData(SDL_Keycode.SDLK_Q, 0)]
    public void Only_editing_keys_repeat(SDL_Keycode code, int strokes)
    {
        using var app = new App(new AppOptions
        {
            DataFolder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()),
            Seed = 1,
            WallClock = TimeProvider.System,
        });

        // One press and two repeats: Backspace counts all three, Space the press alone, and Q
        // none.
        foreach (var isRepeat in new[] { false, true, true })
        {
            var down = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = code, repeat = isRepeat };
            KeyboardInput.Handle(new SDL_Event { key = down }, app.Input);
        }

        app.Tick();
        Assert.Equal(strokes, app.Input.Keystrokes.Count);
    }
}

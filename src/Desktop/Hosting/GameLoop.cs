using SDL;
using Teetotum.Desktop.Input;
using Teetotum.Desktop.Rendering;
using Teetotum.Desktop.Windowing;
using static SDL.SDL3;

namespace Teetotum.Desktop.Hosting;

/// <summary>Waits, reads events, ticks and draws, until the app has quit.</summary>
/// <param name="log">Takes the line that says why the sitting ends, which alone does not make a sitting worth a log.</param>
internal sealed unsafe class GameLoop(
    App app, GlWindow window, Renderer renderer, QuitSignals signals, RaiseRequests raises, LogFile log)
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly PointerInput _pointer = new(app.Input, app.Viewport);
    private readonly FramePacer _pacer = new(Now);

    private static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    public void Run()
    {
        Open();
        while (!app.HasQuit)
        {
            Wait();
            ReadEvents();
            if (!app.IsPaused)
                PlayFrame(_pacer.TakeTicks(Now));
        }
    }

    /// <summary>
    /// The first frame loads and paints all that it shows. That is done unseen, so the window does not stand blank, nor open on
    /// a picture that is still coming together.
    /// </summary>
    private void Open()
    {
        FitViewport();
        app.Tick();
        Draw(isWhole: true);
        window.Show();
        _pacer.Restart(Now);
    }

    /// <summary>Ends the wait of a minimised game, from any thread, for news that the loop reads as it polls.</summary>
    public static void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    private void Wait()
    {
        if (app.IsPaused)
        {
            SDL_WaitEvent(null);
            _pacer.Restart(Now);
        }
        else
        {
            SDL_DelayNS((ulong)(_pacer.SecondsToWait(Now) * NanosecondsPerSecond));
        }
    }

    private void ReadEvents()
    {
        _pointer.StartPoll();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        if (DisplayLoss.Loss is { } loss)
            Quit(loss);
        else if (signals.Arrived is { } signal)
            Quit($"{signal} arrived");
        if (raises.TakeRequest())
            window.Raise();
        app.SetPaused(window.IsMinimised);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Quit("the player closed the window");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitViewport();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _pointer.LetGo();
                app.SetFocus(false);
                break;
            default:
                _pointer.Handle(next, window.PixelDensity);
                KeyboardInput.Handle(next, app.Input);
                break;
        }
    }

    /// <summary>The log says why before the quit's own lines, such as a write that failed.</summary>
    private void Quit(string why)
    {
        if (app.HasQuit)
            return;

        log.End($"The sitting ends: {why}.");
        app.Quit();
    }

    private void PlayFrame(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            app.Tick();
        if (app.HasQuit)
            return;

        window.CollectText(app.Input.IsTyping);
        GlWindow.HideCursor(app.Input.HidesCursor);
        Draw();
        window.Present();
    }

    private void FitViewport()
    {
        var (width, height) = window.PixelSize;
        app.Viewport.Resize(width, height, window.PixelTopInset);
    }

    // A crash here would take the unsaved progress with it.
    private void Draw(bool isWhole = false) =>
        app.Log.Guard((renderer, app, isWhole), static frame => frame.renderer.Draw(frame.app, isWhole: frame.isWhole));
}

using SDL;
using Silk.NET.OpenGL;
using Teetotum.Desktop.Hosting;
using static SDL.SDL3;

namespace Teetotum.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int SamplesOnGpu = 4;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GlWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal float PixelTopInset
    {
        get
        {
            SDL_Rect safe;
            return SDL_GetWindowSafeArea(_window, &safe) ? safe.y * SDL_GetWindowPixelDensity(_window) : 0;
        }
    }

    internal (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one unit of the desktop's coordinates, in which pointer events arrive.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>The display system's number for the window, where it has one, or 0.</summary>
    internal nuint NativeId =>
        (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(_window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>Wayland never says that a window is minimised, only that none of it can be seen.</summary>
    internal bool IsMinimised =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    private bool IsDrawnInSoftware =>
        Gl.GetStringS(StringName.Renderer) is { } renderer && SoftwareRenderers.Any(renderer.Contains);

    /// <summary>A context for drawing to pictures, which needs no display.</summary>
    public static GlWindow Hidden()
    {
        using var quiet = NativeChatter.Mute();
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,offscreen");
        StartVideo();
        return TryCreate("", new WindowSize(1, 1), samples: 0) ?? throw NoOpenGl();
    }

    /// <summary>The player's window. It stays out of sight until <see cref="Show"/>.</summary>
    /// <param name="watchDisplay">Runs once the display is open, before any window is made.</param>
    internal static GlWindow ForPlay(string title, Action watchDisplay)
    {
        using var quiet = NativeChatter.Mute();
        BehaveAsOrdinaryWindow(title);
        StartVideo();
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("no display was found");

        watchDisplay();
        var (room, scale) = MeasureDesktop();
        var window = CreateSmoothest(title, WindowSize.Opening(room, scale));
        var least = WindowSize.Least(room, scale);
        SDL_SetWindowMinimumSize(window._window, least.Width, least.Height);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    internal void Show() => SDL_ShowWindow(_window);

    internal void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Brings the window to the front, as far as the desktop lets a program do so, and out of the task bar.</summary>
    internal void Raise()
    {
        if ((SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            SDL_RestoreWindow(_window);
        SDL_RaiseWindow(_window);
    }

    /// <summary>Collecting text may bring up an on-screen keyboard, so it is on only while wanted.</summary>
    internal void CollectText(bool isWanted)
    {
        if (isWanted == SDL_TextInputActive(_window))
            return;

        if (isWanted)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }

    internal static void HideCursor(bool isHidden)
    {
        if (isHidden && SDL_CursorVisible())
            SDL_HideCursor();
        else if (!isHidden && !SDL_CursorVisible())
            SDL_ShowCursor();
    }

    public void Dispose()
    {
        Destroy();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>SDL's defaults suit a game that owns the whole screen.</summary>
    private static void BehaveAsOrdinaryWindow(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_APP_ID, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With it, a tap comes once from the device and once from the window manager, perhaps polls apart. Without it, the
        // X server still reports a finger as the left button.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"no display was found ({SDL_GetError()})");
    }

    private static (int Room, float Scale) MeasureDesktop()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = SDL_GetDisplayContentScale(display);
        SDL_Rect usable;
        return (SDL_GetDisplayUsableBounds(display, &usable) ? usable.h : int.MaxValue, scale > 0 ? scale : 1);
    }

    /// <summary>In software, multisampling costs most of a frame; and only a finished context can say what draws it.</summary>
    private static GlWindow CreateSmoothest(string title, WindowSize size)
    {
        var smooth = TryCreate(title, size, SamplesOnGpu);
        if (smooth is { IsDrawnInSoftware: false })
            return smooth;

        // Made before the other goes, which keeps the driver loaded.
        var plain = TryCreate(title, size, samples: 0) ?? throw NoOpenGl();
        smooth?.Destroy();
        SDL_GL_MakeCurrent(plain._window, plain._context);
        return plain;
    }

    private static GlWindow? TryCreate(string title, WindowSize size, int samples)
    {
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        var window = SDL_CreateWindow(title, size.Width, size.Height, Flags);
        if (window is null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context is not null)
            return new GlWindow(window, context);

        SDL_DestroyWindow(window);
        return null;
    }

    private static DisplayException NoOpenGl() => new($"the graphics driver does not offer OpenGL 3.3 ({SDL_GetError()})");

    private void Destroy()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }
}

using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Teetotum.Desktop.Windowing;

/// <summary>The machine cannot show the game. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"no display ({SDL_GetError()})");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        _window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new DisplayException($"no OpenGL 3.3 ({SDL_GetError()})");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>A context for drawing to pictures, which needs no display.</summary>
    public static GlWindow Hidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,offscreen");
        return new GlWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}

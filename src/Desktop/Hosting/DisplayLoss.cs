using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Teetotum.Desktop.Windowing;
using static SDL.SDL3;

namespace Teetotum.Desktop.Hosting;

/// <summary>
/// Xlib meets a window destroyed by another program, and a display that goes away, by printing its own dump and ending the
/// process on the spot, which would lose what the player did since the last checkpoint. This takes both over. The window's
/// end, which the display announces, and a refused request are noted for the loop, which then quits as for a close. A lost
/// connection is the end there and then, since Xlib lets nobody carry on from it: the app quits, which saves, the player is
/// told, and the process ends.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    public const string WindowClosed = "its window was closed from outside";
    public const string ConnectionLost = "the connection to the display was lost";

    /// <summary>The name that SDL opens, so both hold the one copy of Xlib, whose handlers serve the whole process.</summary>
    private const string Xlib = "libX11.so.6";

    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;
    private const int DestroyNotify = 17;
    private const int ExitCode = 1;

    private static nuint _window;
    private static bool _isWindowKnown;
    private static int _loopThread;
    private static Action? _quit;
    private static Action<string>? _tell;
    private static string? _loss;
    private static int _isEnding;
    private static int _isTold;

    /// <summary>Why the game must stop, once its window has gone or the display has refused it a request.</summary>
    public static string? Loss => Volatile.Read(ref _loss);

    /// <summary>
    /// Call on the loop's thread before the display is opened, since Xlib would end the process without a word over a display
    /// lost in the first moments. A machine without Xlib has nothing to watch.
    /// </summary>
    /// <param name="tell">Writes the one line that the player sees.</param>
    public static void Watch(Action<string> tell)
    {
        if (!NativeLibrary.TryLoad(Xlib, out _))
            return;

        (_loopThread, _tell) = (Environment.CurrentManagedThreadId, tell);
        _ = SetConnectionErrorHandler(&OnConnectionLost);
    }

    /// <summary>
    /// Call once the display is open and before any window is made, so that a window lost in the first moments is noted too.
    /// Other display systems end no process of their own.
    /// </summary>
    public static void WatchRequests()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || _tell is null)
            return;

        // SDL chains its own protocol handler to the one that it found, which is Xlib's, so this one takes its place.
        _ = SetProtocolErrorHandler(&OnProtocolError);
        _ = SetConnectionErrorHandler(&OnConnectionLost);
        SDL_SetX11EventHook(&OnDisplayEvent, 0);
    }

    /// <summary>The window whose end is a loss. Until it is known, every window that the display refuses is the game's.</summary>
    public static void WatchWindow(GlWindow window) => (_window, _isWindowKnown) = (window.NativeId, true);

    /// <summary>
    /// The app that a lost connection quits. Until it is known, a lost display ends the process with nothing saved.
    /// </summary>
    /// <param name="quit">Quits the app, which saves. It runs only on the loop's thread.</param>
    public static void QuitOnLoss(Action quit) => _quit = quit;

    /// <summary>Call once the loop has ended, before the window is closed, which is no loss.</summary>
    public static void StopWatchingWindow()
    {
        SDL_SetX11EventHook(null, 0);
        _window = 0;
    }

    /// <summary>
    /// The window, once unmapped, reads as minimised, and a minimised game waits for an event while it makes no request that
    /// the display could refuse. SDL makes no event of the window's end, so this note of it wakes the loop itself.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnDisplayEvent(nint userData, nint displayEvent)
    {
        var destroyed = (DestroyedWindow*)displayEvent;
        if (destroyed->Type == DestroyNotify && destroyed->Window == _window && _window != 0)
            Note(WindowClosed);
        return true;
    }

    /// <summary>
    /// No request may be made to the display from here, so the loss is only noted. Xlib would end the process over any other
    /// refusal too; the game still ends over one, but as a quit, which saves, since a display that refuses the game's requests
    /// may well be showing nothing of it.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnProtocolError(nint display, ProtocolError* error)
    {
        Note((error->ResourceId == _window || !_isWindowKnown) && error->Code is BadWindow or BadDrawable
            ? WindowClosed
            : $"the display refused a request (error {error->Code}, request {error->Request})");
        return 0;
    }

    /// <summary>The first loss is the one that the player is told of. The wake reaches a loop that waits, minimised.</summary>
    private static void Note(string loss)
    {
        if (Interlocked.CompareExchange(ref _loss, loss, null) is null)
            GameLoop.Wake();
    }

    /// <summary>
    /// Xlib ends the process should this return, and a display call in the quit would come back here: the process ends from
    /// here without running the hooks of its exit, which would call the dead display again. Another thread cannot quit the
    /// app, and leaves the last checkpoint to stand.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        if (Interlocked.Exchange(ref _isEnding, 1) == 0 && Environment.CurrentManagedThreadId == _loopThread)
            Attempt(() => _quit?.Invoke());
        if (Interlocked.Exchange(ref _isTold, 1) == 0)
            Attempt(() => _tell?.Invoke(ConnectionLost));
        EndProcess(ExitCode);
        return 0;
    }

    /// <summary>An exception must not cross back into Xlib, and the process is to end in any case.</summary>
    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // What the quit could not keep is lost with the display; the player still gets the one line.
        }
    }

    [LibraryImport(Xlib, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetProtocolErrorHandler(delegate* unmanaged<nint, ProtocolError*, int> handler);

    [LibraryImport(Xlib, EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetConnectionErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void EndProcess(int code);

    /// <summary>The start of Xlib's news that a window has gone, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct DestroyedWindow
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int IsSent;
        public readonly nint Display;
        public readonly nuint Listener;
        public readonly nuint Window;
    }

    /// <summary>Xlib's report of a refused request. Its numbers are C's unsigned longs, as wide as a pointer.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ProtocolError
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte Code;
        public readonly byte Request;
        public readonly byte MinorRequest;
    }
}

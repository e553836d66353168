using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Teetotum.Desktop.Hosting;

/// <summary>Turns SIGTERM and SIGINT, which arrive on a thread of the runtime's, into a request that the loop can see.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration _terminate;
    private readonly PosixSignalRegistration _interrupt;
    private volatile string? _arrived;

    public QuitSignals()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
    }

    /// <summary>The name of the signal that asked the game to quit, or null while none has.</summary>
    public string? Arrived => _arrived;

    public void Dispose()
    {
        _terminate.Dispose();
        _interrupt.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        _arrived ??= context.Signal.ToString();

        // The wake alone would not do: it is dropped while the window is still being made.
        GameLoop.Wake();
    }
}

using System.Net.Sockets;

namespace Teetotum.Desktop.Hosting;

/// <summary>
/// How a second copy of the game asks the first, which holds their data folder, to bring its window to the front: it connects
/// to a socket that the first listens on in that folder. Connecting writes nothing. Where the folder or the system has no room
/// for such a socket, the second copy still says where the first is, and only the window stays where it was.
/// </summary>
internal sealed class RaiseRequests : IDisposable
{
    public const string FileName = "window.socket";

    private readonly string _path;
    private readonly Socket? _listener;
    private int _isAsked;

    private RaiseRequests(string path, Socket? listener)
    {
        (_path, _listener) = (path, listener);
        if (listener is not null)
            _ = AnswerCallers(listener);
    }

    /// <summary>Call once the folder's lock is held, which makes any socket found there one that a dead copy left.</summary>
    public static RaiseRequests Listen(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            File.Delete(path);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            listener.Listen();
            return new RaiseRequests(path, listener);
        }
        catch (Exception exception) when (exception is SocketException or IOException or ArgumentException
                                              or UnauthorizedAccessException)
        {
            listener.Dispose();
            return new RaiseRequests(path, listener: null);
        }
    }

    /// <summary>From the second copy.</summary>
    /// <returns>Whether the first copy heard.</returns>
    public static bool Ask(string folder)
    {
        using var caller = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            caller.Connect(new UnixDomainSocketEndPoint(Path.Combine(folder, FileName)));
            return true;
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Whether the window was asked for since the last call. For the loop's thread.</summary>
    public bool TakeRequest() => Interlocked.Exchange(ref _isAsked, 0) == 1;

    public void Dispose()
    {
        if (_listener is null)
            return;

        _listener.Dispose();
        try
        {
            File.Delete(_path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The next copy to hold the folder clears it away.
        }
    }

    /// <summary>A request may come before the window is made; the loop finds it as it starts.</summary>
    private async Task AnswerCallers(Socket listener)
    {
        try
        {
            while (true)
            {
                using var caller = await listener.AcceptAsync();
                Volatile.Write(ref _isAsked, 1);
                GameLoop.Wake();
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // The listener was closed as the game ended.
        }
    }
}

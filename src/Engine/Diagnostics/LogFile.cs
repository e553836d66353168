using System.Text;

namespace Teetotum.Engine.Diagnostics;

/// <summary>
/// The log of one sitting, in a file of the data folder, beside those of the sittings before it; the oldest is dropped as a
/// new one begins. Lines wait in memory for a thread of the file's own, which hands them to the system as they come but never
/// waits for the drive: a frame never pays for the disk, and a killed process loses at most the last few lines. A disk that
/// refuses the file costs the log, never the game.
/// </summary>
public sealed partial class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>This sitting's and those of the sittings before it.</summary>
    public const int KeptSittings = 5;

    /// <summary>A sitting that logs in a loop stops here rather than fill the disk that the saves need.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>Lets a closing writer finish, but not a drive that hangs keep the process from ending.</summary>
    private static readonly TimeSpan LastWriteWait = TimeSpan.FromSeconds(2);

    private readonly string _folder;
    private readonly TextWriter _terminal;
    private readonly Lock _waitingLock = new();
    private readonly Lock _fileLock = new();

    // Never disposed of: a thread of the sound's or the notifications' may yet write a line as the process ends.
    private readonly AutoResetEvent _wake = new(initialState: false);
    private readonly Thread _writer;
    private StringBuilder _waiting = new();
    private StringBuilder _taken = new();
    private FileStream? _file;
    private bool _isBegun;
    private long _written;
    private bool _isFailing;
    private volatile bool _isClosing;

    private LogFile(string folder, TextWriter terminal)
    {
        _terminal = terminal;
        Log = new Sink(this, echo: null);
        PlayerLines = new Sink(this, echo: terminal);
        _folder = folder;
        _writer = new Thread(WriteAsLinesCome) { IsBackground = true, Name = "Log file" };
        _writer.Start();
    }

    /// <summary>Takes the game's log.</summary>
    public TextWriter Log { get; }

    /// <summary>Takes the lines meant for the player: the terminal shows them, and the file keeps them among the rest.</summary>
    public TextWriter PlayerLines { get; }

    /// <summary>The name of the file that holds the log of the sitting so many before this one; 0 names this one's.</summary>
    public static string NameOf(int sittingsAgo) =>
        sittingsAgo == 0 ? FileName : Path.ChangeExtension(FileName, $"{sittingsAgo}{Path.GetExtension(FileName)}");

    /// <summary>Begins this sitting's file in the folder, which is made if need be, on the file's own thread.</summary>
    /// <param name="terminal">Shows the player's lines, and the one that says that the disk refused the file.</param>
    public static LogFile Open(string folder, TextWriter terminal) => new(folder, terminal);

    /// <summary>Writes out what is waiting, from the caller's thread, for a process about to end without its hooks.</summary>
    public void Flush() => WriteWaiting();

    public void Dispose()
    {
        _isClosing = true;
        _wake.Set();
        if (!_writer.Join(LastWriteWait))
            return;

        lock (_fileLock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>Each older file takes the next number, the oldest is dropped, and this sitting's starts empty.</summary>
    private static FileStream Begin(string folder)
    {
        Directory.CreateDirectory(folder);
        File.Delete(Path.Combine(folder, NameOf(KeptSittings - 1)));
        for (var sittingsAgo = KeptSittings - 2; sittingsAgo >= 0; sittingsAgo--)
        {
            var older = Path.Combine(folder, NameOf(sittingsAgo));
            if (File.Exists(older))
                File.Move(older, Path.Combine(folder, NameOf(sittingsAgo + 1)), overwrite: true);
        }

        // Should a file have stayed where it was, this sitting carries on from its end rather than erase it.
        return new FileStream(Path.Combine(folder, FileName), FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void Add(string text)
    {
        lock (_waitingLock)
            _waiting.Append(text);
        _wake.Set();
    }

    private void Add(char character)
    {
        lock (_waitingLock)
            _waiting.Append(character);
        _wake.Set();
    }

    /// <summary>Begins the file at once, off the game's thread, which the turning of the older files would hold up.</summary>
    private void WriteAsLinesCome()
    {
        WriteWaiting();
        while (!_isClosing)
        {
            _wake.WaitOne();
            WriteWaiting();
        }

        WriteWaiting();
    }

    /// <summary>The file's lock keeps the lines in order when a caller of <see cref="Flush"/> and the writer overlap.</summary>
    private void WriteWaiting()
    {
        lock (_fileLock)
        {
            if (!_isBegun)
                (_file, _isBegun) = (Attempt(() => Begin(_folder)), true);

            // A swap keeps the game's threads from waiting while the text is encoded.
            lock (_waitingLock)
                (_waiting, _taken) = (_taken, _waiting);
            var bytes = Encoding.UTF8.GetBytes(_taken.ToString());
            _taken.Clear();
            var length = WholeLinesWithin(bytes, MaxBytes - _written);
            if (_file is not { } file || length == 0)
                return;

            _written += length;
            Attempt(() => file.Write(bytes, 0, length));
        }
    }

    /// <summary>How many bytes to write: all when they fit in the room left, else those of the whole lines that fit.</summary>
    private static int WholeLinesWithin(byte[] bytes, long room) =>
        bytes.Length <= room ? bytes.Length : bytes.AsSpan(0, (int)room).LastIndexOf((byte)'\n') + 1;

    /// <summary>A full disk refuses every line, so the player hears of it again only after it took some in between.</summary>
    private T? Attempt<T>(Func<T> steps)
    {
        try
        {
            var result = steps();
            _isFailing = false;
            return result;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                _terminal.WriteLine($"Could not write {FileName}: {exception.Message}");
            _isFailing = true;
            return default;
        }
    }

    private void Attempt(Action steps) => Attempt(() =>
    {
        steps();
        return true;
    });
}

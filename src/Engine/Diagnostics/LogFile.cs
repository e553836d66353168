using System.Globalization;
using System.Text;

namespace Teetotum.Engine.Diagnostics;

/// <summary>
/// The log of one sitting, in a file of the data folder, beside those of the sittings before it; the oldest is dropped as a
/// new one begins to log. Lines wait in memory for a thread of the file's own, which hands them to the system as they come
/// but never waits for the drive: a frame never pays for the disk, and a killed process loses at most the last few lines. A
/// disk that refuses the file costs the log, never the game, and the lines of that time wait, within a bound, until it takes
/// them. Every line in the file begins with the time on the wall clock and the seconds since the process started.
/// </summary>
public sealed partial class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>Where a sitting logs when <see cref="FileName"/> itself refuses it.</summary>
    public const string SpareName = "log.spare.txt";

    /// <summary>This sitting's and those of the sittings before it.</summary>
    public const int KeptSittings = 5;

    /// <summary>
    /// A sitting that logs in a loop stops here rather than fill the disk that the saves need. The player's lines have as much
    /// room again of their own, so that what the terminal shows is in the file to the end.
    /// </summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>What waits, in characters, for a disk that refuses the file; a line beyond it is dropped, and counted.</summary>
    public const int MaxHeldBytes = 256 * 1024;

    /// <summary>Written once, where the game's log stops for want of room.</summary>
    public const string FullNote = "The log is full: from here on it keeps only the lines shown in the terminal.";

    /// <summary>Lets a closing writer finish, but not a drive that hangs keep the process from ending.</summary>
    private static readonly TimeSpan LastWriteWait = TimeSpan.FromSeconds(2);

    /// <summary>Room for a line's time, such as "[17:05:09.312 +2.357 s] ", and for a sitting of days.</summary>
    private const int StampLength = 32;

    /// <summary>How often lines that the disk refused are offered again while no new line comes.</summary>
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    private readonly string _folder;
    private readonly TextWriter _terminal;
    private readonly TimeProvider _clock;
    private readonly Lock _waitingLock = new();
    private readonly Lock _fileLock = new();
    private readonly Room _logRoom = new(MaxBytes);
    private readonly Room _playerRoom = new(MaxBytes);

    // Never disposed of: a thread of the sound's or the notifications' may yet write a line as the process ends.
    private readonly AutoResetEvent _wake = new(initialState: false);
    private readonly Thread _writer;
    private StringBuilder _waiting = new();
    private StringBuilder _taken = new();
    private bool _isWaitingCounted;
    private bool _endsLine = true;
    private bool _isFullNoted;
    private volatile bool _isClosing;

    private LogFile(string folder, TextWriter terminal, TimeProvider clock)
    {
        // The file's own thread tells of a refusal while the player's lines arrive on the game's.
        _terminal = TextWriter.Synchronized(terminal);
        _clock = clock;
        Log = new Sink(this, _logRoom, echo: null);
        PlayerLines = new Sink(this, _playerRoom, echo: _terminal);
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

    /// <summary>
    /// Readies this sitting's file in the folder. The folder is made and the older files are turned over on the file's own
    /// thread, and only once the sitting logs more than its header and its end: until then its lines follow the latest log,
    /// so that a sitting that logs nothing else pushes no older log out.
    /// </summary>
    /// <param name="terminal">Shows the player's lines, and those that say that the disk refused the file.</param>
    /// <param name="clock">Gives the time on the wall clock with which each line begins.</param>
    public static LogFile Open(string folder, TextWriter terminal, TimeProvider? clock = null) =>
        new(folder, terminal, clock ?? TimeProvider.System);

    /// <summary>The sitting's first line, which says what runs where; alone it does not make the sitting's own log.</summary>
    public void Head(string line) => Add(line + Environment.NewLine, _logRoom, counts: false);

    /// <summary>
    /// A line that says how the sitting ends, which does not make the sitting's own log either; <paramref name="isShown"/>
    /// has the terminal show it too.
    /// </summary>
    public void End(string line, bool isShown = false)
    {
        if (isShown)
            _terminal.WriteLine(line);
        Add(line + Environment.NewLine, isShown ? _playerRoom : _logRoom, counts: false);
    }

    /// <summary>Writes out what is waiting, from the caller's thread, for a process about to end without its hooks.</summary>
    public void Flush() => WriteWaiting();

    public void Dispose()
    {
        _isClosing = true;
        _wake.Set();
        if (!_writer.Join(LastWriteWait))
            return;

        lock (_fileLock)
            CloseFile();
    }

    private void Add(ReadOnlySpan<char> text, Room room, bool counts = true)
    {
        lock (_waitingLock)
        {
            var stamped = Stamped(text);
            if (room.Takes(Encoding.UTF8.GetByteCount(stamped)))
            {
                Append(stamped);
                _isWaitingCounted |= counts;
            }
            else if (room == _logRoom && !_isFullNoted)
            {
                NoteFull();
            }
        }

        _wake.Set();
    }

    private void Append(string text)
    {
        _waiting.Append(text);
        if (text.Length > 0)
            _endsLine = text[^1] == '\n';
    }

    /// <summary>The text with the time before each line that it begins.</summary>
    private string Stamped(ReadOnlySpan<char> text)
    {
        var stamped = new StringBuilder(text.Length + StampLength);
        var isLineStart = _endsLine;
        while (!text.IsEmpty)
        {
            var end = text.IndexOf('\n');
            var piece = end < 0 ? text : text[..(end + 1)];
            if (isLineStart)
                stamped.Append(Stamp());
            stamped.Append(piece);
            isLineStart = end >= 0;
            text = text[piece.Length..];
        }

        return stamped.ToString();
    }

    /// <summary>Such as "[17:05:09.312 +2.357 s] ": the local time, and the seconds since the process started.</summary>
    private string Stamp() => string.Create(
        CultureInfo.InvariantCulture, $"[{_clock.GetLocalNow():HH:mm:ss.fff} +{Uptime.Elapsed.TotalSeconds:0.000} s] ");

    /// <summary>Once, on a line of its own. The player's lines stop without a word: the terminal still shows them.</summary>
    private void NoteFull()
    {
        _isFullNoted = true;
        Append((_endsLine ? "" : Environment.NewLine) + Stamp() + FullNote + Environment.NewLine);
    }

    /// <summary>Writes off the game's thread, which the turning of the older files would hold up.</summary>
    private void WriteAsLinesCome()
    {
        while (!_isClosing)
        {
            _wake.WaitOne(IsHolding ? RetryPause : Timeout.InfiniteTimeSpan);
            WriteWaiting();
        }

        WriteWaiting();
    }
}

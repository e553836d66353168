using System.Text;

namespace Teetotum.Engine.Diagnostics;

/// <summary>
/// The log of one sitting, in a file of the data folder, beside those of the sittings before it; the oldest is dropped as a
/// new one begins to log. Lines wait in memory for a thread of the file's own, which hands them to the system as they come
/// but never waits for the drive: a frame never pays for the disk, and a killed process loses at most the last few lines. A
/// disk that refuses the file costs the log, never the game.
/// </summary>
public sealed partial class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>Where a sitting logs when <see cref="FileName"/> itself refuses it. Each such sitting starts it afresh.</summary>
    public const string SpareName = "log.spare.txt";

    /// <summary>This sitting's and those of the sittings before it.</summary>
    public const int KeptSittings = 5;

    /// <summary>
    /// A sitting that logs in a loop stops here rather than fill the disk that the saves need. The player's lines have as much
    /// room again of their own, so that what the terminal shows is in the file to the end.
    /// </summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>Written once, where the game's log stops for want of room.</summary>
    public const string FullNote = "The log is full: from here on it keeps only the lines shown in the terminal.";

    /// <summary>Lets a closing writer finish, but not a drive that hangs keep the process from ending.</summary>
    private static readonly TimeSpan LastWriteWait = TimeSpan.FromSeconds(2);

    private readonly string _folder;
    private readonly TextWriter _terminal;
    private readonly Lock _waitingLock = new();
    private readonly Lock _fileLock = new();
    private readonly Room _logRoom = new(MaxBytes);
    private readonly Room _playerRoom = new(MaxBytes);

    // Never disposed of: a thread of the sound's or the notifications' may yet write a line as the process ends.
    private readonly AutoResetEvent _wake = new(initialState: false);
    private readonly Thread _writer;
    private StringBuilder _waiting = new();
    private StringBuilder _taken = new();
    private bool _endsLine = true;
    private bool _isFullNoted;
    private FileStream? _file;
    private string _name = FileName;
    private bool _isBegun;
    private bool _isFailing;
    private volatile bool _isClosing;

    private LogFile(string folder, TextWriter terminal)
    {
        // The file's own thread tells of a refusal while the player's lines arrive on the game's.
        _terminal = TextWriter.Synchronized(terminal);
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
    /// thread, and only once there is a first line: a sitting that logs nothing leaves the older logs as they were.
    /// </summary>
    /// <param name="terminal">Shows the player's lines, and those that say that the disk refused the file.</param>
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

    private void Add(ReadOnlySpan<char> text, Room room)
    {
        lock (_waitingLock)
        {
            if (room.Takes(Encoding.UTF8.GetByteCount(text)))
                Append(text);
            else if (room == _logRoom && !_isFullNoted)
                NoteFull();
        }

        _wake.Set();
    }

    private void Append(ReadOnlySpan<char> text)
    {
        _waiting.Append(text);
        if (!text.IsEmpty)
            _endsLine = text[^1] == '\n';
    }

    /// <summary>Once, on a line of its own. The player's lines stop without a word: the terminal still shows them.</summary>
    private void NoteFull()
    {
        _isFullNoted = true;
        Append((_endsLine ? "" : Environment.NewLine) + FullNote + Environment.NewLine);
    }

    /// <summary>Begins the file off the game's thread, which the turning of the older files would hold up.</summary>
    private void WriteAsLinesCome()
    {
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
            // A swap keeps the game's threads from waiting while the text is encoded.
            lock (_waitingLock)
                (_waiting, _taken) = (_taken, _waiting);
            if (_taken.Length == 0)
                return;

            var bytes = Encoding.UTF8.GetBytes((_isBegun ? "" : Begin()) + _taken);
            _taken.Clear();
            if (_file is { } file)
                Attempt(() => file.Write(bytes));
        }
    }

    /// <summary>
    /// Each older file takes the next number, the oldest is dropped, and this sitting's starts empty. A name that refuses to
    /// be freed stays as it is, and the file that would have taken it is the one dropped.
    /// </summary>
    /// <returns>The lines that told the player of a refusal, which head the file.</returns>
    private string Begin()
    {
        _isBegun = true;
        if (!Attempt(() => Directory.CreateDirectory(_folder)))
            return "";

        var told = new StringWriter();
        for (var sittingsAgo = KeptSittings - 1; sittingsAgo > 0; sittingsAgo--)
        {
            var (older, newer) = (PathOf(NameOf(sittingsAgo)), PathOf(NameOf(sittingsAgo - 1)));
            var refusal = Refusal(() =>
            {
                if (sittingsAgo == KeptSittings - 1)
                    File.Delete(older);
                if (File.Exists(newer))
                    File.Move(newer, older, overwrite: true);
            });
            if (refusal is not null)
                Tell(told, $"Could not free {NameOf(sittingsAgo)} for an older log: {refusal}");
        }

        _file = Opened(FileName, told) ?? Opened(SpareName, told);
        return told.ToString();
    }

    /// <summary>
    /// Should the last sitting's file have stayed where it was, this one carries on from its end rather than erase it, unless
    /// it has reached the size limit. The spare starts afresh.
    /// </summary>
    private FileStream? Opened(string name, TextWriter told)
    {
        var path = PathOf(name);
        FileStream? opened = null;
        var refusal = Refusal(() =>
        {
            var isAfresh = name == SpareName || (File.Exists(path) && new FileInfo(path).Length >= MaxBytes);
            opened = new FileStream(
                path, isAfresh ? FileMode.Create : FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });
        _name = name;
        if (refusal is not null)
            Tell(told, $"Could not write {name}: {refusal}");
        return opened;
    }

    private void Tell(TextWriter told, string line)
    {
        _terminal.WriteLine(line);
        told.WriteLine(line);
    }

    private string PathOf(string name) => Path.Combine(_folder, name);

    /// <summary>Why the steps failed, or null when they did not.</summary>
    private static string? Refusal(Action steps)
    {
        try
        {
            steps();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    /// <summary>A full disk refuses every line, so the player hears of it again only after it took some in between.</summary>
    private bool Attempt(Action steps)
    {
        var refusal = Refusal(steps);
        if (refusal is not null && !_isFailing)
            _terminal.WriteLine($"Could not write {_name}: {refusal}");
        _isFailing = refusal is not null;
        return refusal is null;
    }
}

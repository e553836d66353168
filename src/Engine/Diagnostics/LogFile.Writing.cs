using System.Globalization;
using System.Text;

namespace Teetotum.Engine.Diagnostics;

public sealed partial class LogFile
{
    private readonly StringBuilder _held = new();
    private readonly StringBuilder _following = new();
    private readonly HashSet<string> _told = [];
    private int _dropped;
    private bool _isCounted;
    private bool _isOwn;
    private bool _isFailing;
    private FileStream? _file;
    private string _name = FileName;

    /// <summary>Where this sitting's first lines began in the latest log, which they follow until the sitting counts.</summary>
    private long _followsFrom = -1;

    /// <summary>The older log to cut back to its own length once this sitting's file has its first lines.</summary>
    private (string Path, long Length)? _trim;

    private bool IsHolding
    {
        get
        {
            lock (_fileLock)
                return _held.Length > 0;
        }
    }

    /// <summary>The file's lock keeps the lines in order when a caller of <see cref="Flush"/> and the writer overlap.</summary>
    private void WriteWaiting()
    {
        lock (_fileLock)
        {
            // A swap keeps the game's threads from waiting while the text is encoded.
            lock (_waitingLock)
            {
                (_waiting, _taken) = (_taken, _waiting);
                _isCounted |= _isWaitingCounted;
                _isWaitingCounted = false;
            }

            _held.Append(_taken);
            _taken.Clear();
            if (_held.Length > 0 && IsReady() && _file is { } file)
                WriteHeld(file);
            Bound();
        }
    }

    /// <summary>What the disk refused waits within the bound; the lines past it are dropped, and the file counts them.</summary>
    private void Bound()
    {
        if (_held.Length <= MaxHeldBytes)
            return;

        var kept = _held.ToString(0, MaxHeldBytes).LastIndexOf('\n') + 1;
        for (var i = kept; i < _held.Length; i++)
            _dropped += _held[i] == '\n' ? 1 : 0;
        _held.Length = kept;
    }

    private void WriteHeld(FileStream file)
    {
        var text = _dropped == 0 ? _held.ToString() : _held.ToString() + Stamp()
            + string.Create(CultureInfo.InvariantCulture, $"{_dropped} lines of the log were lost while the disk refused it.")
            + Environment.NewLine;
        var bytes = Encoding.UTF8.GetBytes(text);
        if (!Attempt(() => file.Write(bytes)))
            return;

        if (!_isOwn)
            _following.Append(text);
        _held.Clear();
        _dropped = 0;
        if (_trim is { } trim)
            _ = Refusal(() => Cut(trim.Path, trim.Length));
        _trim = null;
    }

    /// <summary>
    /// A sitting that has logged only its header and its end follows the latest log. One that logs more turns the older logs
    /// over for a file of its own, once.
    /// </summary>
    private bool IsReady()
    {
        if (_isCounted && !_isOwn)
            Settle();
        if (_file is null && !_isOwn && Attempt(() => Directory.CreateDirectory(_folder)))
            Follow();
        return _file is not null;
    }

    /// <summary>Opens the latest log, or the spare, to carry on from its end.</summary>
    private void Follow()
    {
        var told = new StringBuilder();
        var path = PathOf(FileName);
        TakeBackLatest();
        if (Unmovable(path) is { } stuck)
        {
            Tell(told, $"Could not write {FileName}: {stuck}");
        }
        else
        {
            _followsFrom = File.Exists(path) ? new FileInfo(path).Length : 0;
            _file = Opened(FileName, told, mayStartAfresh: false);
            if (_file is not null && !EndsLine(path))
                told.Insert(0, Environment.NewLine);
        }

        // The spare alone may start afresh here: it would otherwise grow by a sitting's lines each time.
        if (_file is null)
        {
            _followsFrom = -1;
            _file = Opened(SpareName, told, mayStartAfresh: true);
        }

        _held.Insert(0, told);
    }

    /// <summary>
    /// Gives the sitting a file of its own, headed by the lines that it wrote after the latest log's, which are then cut from
    /// there. A latest log that cannot be moved aside keeps its place, and the older logs theirs.
    /// </summary>
    private void Settle()
    {
        var isFollowingAlone = _file is not null && (_followsFrom == 0 || _name == SpareName);
        if (isFollowingAlone || !Attempt(() => Directory.CreateDirectory(_folder)))
        {
            _isOwn = isFollowingAlone;
            return;
        }

        _isOwn = true;
        CloseFile();
        var told = new StringBuilder();
        var path = PathOf(FileName);
        if (Unmovable(path) is { } stuck)
        {
            Tell(told, $"Could not move {FileName} aside for this sitting's log: {stuck}");
            _file = Opened(SpareName, told, mayStartAfresh: true);
        }
        else if (!MoveLatestAside(told))
        {
            // Nothing older moves for a latest log that cannot, and this sitting carries on in it, where its first lines are.
            _file = Opened(FileName, told, mayStartAfresh: false);
            if (_file is not null)
                _following.Clear();
            else
                _file = Opened(SpareName, told, mayStartAfresh: true);
        }
        else
        {
            var isFreed = TurnOver(told);
            if (_followsFrom > 0 && isFreed)
                _trim = (PathOf(NameOf(1)), _followsFrom);
            else if (_followsFrom > 0)
                _ = Refusal(() => Cut(path, _followsFrom));
            _file = Opened(FileName, told, mayStartAfresh: true) ?? Opened(SpareName, told, mayStartAfresh: true);
        }

        // The break that parted the first lines from the latest log's last has no place at the head of a file.
        var following = _following.ToString();
        _held.Insert(0, following.StartsWith(Environment.NewLine, StringComparison.Ordinal)
            ? following[Environment.NewLine.Length..] : following).Insert(0, told);
        _following.Clear();
    }

    private void CloseFile()
    {
        _ = Refusal(() => _file?.Dispose());
        _file = null;
    }

    /// <summary>Each refusal once a sitting, however often the file is tried again.</summary>
    private void Tell(StringBuilder told, string line)
    {
        if (!_told.Add(line))
            return;

        _terminal.WriteLine(line);
        told.Append(Stamp()).AppendLine(line);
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

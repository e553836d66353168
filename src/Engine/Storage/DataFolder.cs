using System.Globalization;
using System.Text;

namespace Teetotum.Engine.Storage;

/// <summary>
/// The player's files, by name. Trouble with the disk never throws: it is answered, and the game goes on. A file that the
/// disk refused is remembered with the reason until a change to it works, so that the game can tell the player.
/// </summary>
public sealed class DataFolder
{
    /// <summary>The file that <see cref="TryWriting"/> makes and removes again.</summary>
    public const string ProbeName = "write-check";

    /// <summary>
    /// Far above any file that the game writes, whose largest are a few kilobytes: anything larger is no file of the game's,
    /// and is never read, so that no file can cost more memory or time than a record can.
    /// </summary>
    public const long LargestFile = 2 * 1024 * 1024;

    /// <summary>Enough of the latest copies of a damaged file to tell what went wrong, and too few to fill the disk.</summary>
    public const int CopiesKept = 3;

    private const string DamagedInfix = ".damaged-";
    private const char ByteOrderMark = '\uFEFF';
    private const string ProbeText = "Written and removed as the game starts, to learn whether the disk takes changes.\n";
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _folder;
    private readonly Disk _disk;
    private readonly Log _log;
    private readonly Dictionary<string, Refused> _refused = [];

    internal DataFolder(string folder, Disk disk, Log log) => (_folder, _disk, _log) = (folder, disk, log);

    public string PathOf(string name) => Path.Combine(_folder, name);

    /// <summary>Whether anything at all sits under the name, a folder or a pipe included, so that it can be set aside.</summary>
    public bool Exists(string name) => KindOf(name) != FileKind.Missing;

    public FileKind KindOf(string name)
    {
        var kind = FileKind.Missing;
        Attempt(() => kind = _disk.KindOf(PathOf(name)));
        return kind;
    }

    /// <summary>Why the last change to the file failed; <see cref="DiskRefusal.None"/> if it worked or was never made.</summary>
    public DiskRefusal RefusalOf(string name) => _refused.TryGetValue(name, out var refused) ? refused.Cause : DiskRefusal.None;

    /// <summary>
    /// Makes the folder and a small file in it, and removes the file: a folder that refuses is known before the game has
    /// anything to keep. Any file written later answers for the folder too.
    /// </summary>
    public bool TryWriting() => Write(ProbeName, ProbeText) && Delete(ProbeName);

    /// <summary>The file's text, or null when it is missing, cannot be opened or is not UTF-8.</summary>
    public string? Read(string name)
    {
        try
        {
            return ReadBytes(name) is { } bytes ? StrictUtf8.GetString(bytes).TrimStart(ByteOrderMark) : null;
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>Null when the file is missing, cannot be opened or is none of the game's (<see cref="IsFitToRead"/>).</summary>
    public byte[]? ReadBytes(string name)
    {
        byte[]? bytes = null;
        Attempt(() => bytes = IsFitToRead(name) ? _disk.Read(PathOf(name)) : null);
        return bytes is { LongLength: <= LargestFile } ? bytes : null;
    }

    /// <summary>Whether <see cref="ReadBytes"/> would read the file, which is known without opening it.</summary>
    public bool IsFitToRead(string name) => KindOf(name) == FileKind.Regular && SizeOf(name) <= LargestFile;

    /// <summary>Replaces the whole file. Whenever this fails or is cut short, the old file is still whole.</summary>
    public bool Write(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write"/>
    public bool WriteBytes(string name, byte[] bytes)
    {
        var draft = PathOf(name + ".tmp");
        var isWritten = Change(name, "write", () =>
        {
            _disk.CreateFolder(_folder);
            _disk.Write(draft, bytes);
            _disk.Rename(draft, PathOf(name), overwrite: true);
        });
        if (!isWritten)
            Attempt(() => _disk.Delete(draft));
        return isWritten;
    }

    /// <summary>Adds whole lines of UTF-8 to a file whose last lines may be lost without harm.</summary>
    public bool AppendLines(string name, ReadOnlyMemory<byte> lines) => Change(name, "write", () =>
    {
        _disk.CreateFolder(_folder);
        _disk.AppendLines(PathOf(name), lines.Span);
    });

    /// <summary>In bytes; 0 for a file that is missing or cannot be reached.</summary>
    public long SizeOf(string name)
    {
        var size = 0L;
        if (Exists(name))
            Attempt(() => size = _disk.SizeOf(PathOf(name)));
        return size;
    }

    /// <summary>Replaces any file that has the new name.</summary>
    public bool Rename(string name, string newName) =>
        Change(name, "rename", () => _disk.Rename(PathOf(name), PathOf(newName), overwrite: true));

    /// <summary>True when the file is gone, also if there was none.</summary>
    public bool Delete(string name) => !Exists(name) || Change(name, "delete", () => _disk.Delete(PathOf(name)));

    /// <summary>
    /// Moves a damaged file, or whatever else sits under its name, to a name that no other has, numbered after the copies
    /// before it. Answers that name, or null when the file had to stay: then writing it is refused until it can go, and
    /// the player is told so.
    /// </summary>
    public string? SetAside(string name)
    {
        var aside = AsideName(name, Copies(name).DefaultIfEmpty().Max() + 1);
        var isFolder = KindOf(name) == FileKind.Folder;
        var trouble = Attempt(() =>
        {
            if (isFolder)
                _disk.MoveFolder(PathOf(name), PathOf(aside));
            else
                _disk.Rename(PathOf(name), PathOf(aside), overwrite: false);
        });
        if (trouble is not null)
        {
            _refused.TryAdd(name, new Refused(DiskRefusals.Of(trouble, _disk.FolderExists(_folder)), Tries: 1));
            return null;
        }

        Prune(name, aside);
        return aside;
    }

    /// <summary>Puts a file's text where <see cref="SetAside"/> would put the file, unless it is there already.</summary>
    internal void KeepCopy(string name, string text)
    {
        if (Copies(name).Any(number => Read(AsideName(name, number)) == text))
            return;

        var aside = AsideName(name, Copies(name).DefaultIfEmpty().Max() + 1);
        if (Write(aside, text))
            Prune(name, aside);
    }

    /// <summary>
    /// Keeps the newest few copies of a file, one of any that are alike, and no older one larger than any record: thirty
    /// damaged starts must not leave thirty copies, nor a large damaged file fill the disk.
    /// </summary>
    private void Prune(string name, string newest)
    {
        var older = Copies(name).Select(number => AsideName(name, number)).Where(aside => aside != newest).ToList();
        var alike = older.Where(aside => IsSame(aside, newest)).ToList();
        var rest = older.Except(alike).ToList();
        var surplus = rest.SkipLast(CopiesKept - 1).Union(rest.Where(aside => SizeOf(aside) > LargestFile));
        foreach (var aside in alike.Concat(surplus))
        {
            var isRemoved = KindOf(aside) == FileKind.Folder
                ? Attempt(() => _disk.DeleteFolder(PathOf(aside))) is null
                : Attempt(() => _disk.Delete(PathOf(aside))) is null;
            var what = alike.Contains(aside) ? $"the same as {newest}" : $"an older copy of {name}";
            if (isRemoved)
                _log.Record($"Removed {aside}, {what}.");
        }
    }

    /// <summary>Only regular files are compared, a piece at a time, so a pipe or a device is never opened.</summary>
    private bool IsSame(string aside, string newest)
    {
        var isSame = false;
        if (KindOf(aside) == FileKind.Regular && KindOf(newest) == FileKind.Regular && SizeOf(aside) == SizeOf(newest))
            Attempt(() => isSame = _disk.AreSame(PathOf(aside), PathOf(newest)));
        return isSame;
    }

    /// <summary>The numbers of the copies of the file that were set aside or kept, lowest first.</summary>
    private List<int> Copies(string name)
    {
        var (stem, extension) = (Path.GetFileNameWithoutExtension(name) + DamagedInfix, Path.GetExtension(name));
        var names = new List<string>();
        Attempt(() => names = [.. _disk.List(_folder, stem + "*" + extension)]);
        return
        [
            .. names.Select(found => found[stem.Length..^extension.Length])
                .Select(number => int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0)
                .Where(number => number > 0)
                .Order(),
        ];
    }

    /// <summary>The words for the player's log about what <see cref="SetAside"/> answered.</summary>
    public static string DescribeDamage(string name, string? aside, string fault = "is unreadable") =>
        $"{name} {fault} and " + (aside is null ? "could not be set aside." : $"was set aside as {aside}.");

    private static string AsideName(string name, int number) =>
        $"{Path.GetFileNameWithoutExtension(name)}{DamagedInfix}{number}{Path.GetExtension(name)}";

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static Exception? Attempt(Action steps)
    {
        try
        {
            steps();
            return null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return exception;
        }
    }

    /// <summary>
    /// A full disk fails every write, so a file is reported again only after it has worked in between; the change that worked
    /// again is logged, with the number of tries that the disk refused before it.
    /// </summary>
    private bool Change(string name, string verb, Action steps)
    {
        if (Attempt(steps) is not { } trouble)
        {
            if (_refused.Remove(name, out var refused))
                _log.Record($"Could {verb} {name} again, after {refused.Tries} refused {Tries(refused.Tries)}.");
            if (verb == "write")
                _refused.Remove(ProbeName);
            return true;
        }

        var tries = 1;
        if (_refused.TryGetValue(name, out var earlier))
            tries += earlier.Tries;
        else
            _log.Report($"Could not {verb} {name}: {trouble.Message}");
        _refused[name] = new Refused(DiskRefusals.Of(trouble, _disk.FolderExists(_folder)), tries);
        return false;
    }

    private static string Tries(int count) => count == 1 ? "try" : "tries";

    private readonly record struct Refused(DiskRefusal Cause, int Tries);
}

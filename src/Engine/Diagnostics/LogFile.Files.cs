using System.Text;

namespace Teetotum.Engine.Diagnostics;

// The log files themselves: turning the older ones over, opening this sitting's, and cutting back what it lent the latest.
public sealed partial class LogFile
{
    /// <summary>
    /// Each older file takes the next number, the oldest is dropped, and this sitting's starts empty. A name that refuses to
    /// be freed stays as it is, and the file that would have taken it is the one dropped.
    /// </summary>
    /// <returns>Whether the latest log moved aside, or there was none.</returns>
    private bool TurnOver(StringBuilder told)
    {
        var isFreed = true;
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
            isFreed = refusal is null;
        }

        return isFreed;
    }

    /// <summary>Why the file cannot be moved aside and written anew, or null when it can, or is not there.</summary>
    private static string? Unmovable(string path)
    {
        if (Directory.Exists(path))
            return "a folder has its name.";
        return File.Exists(path)
            ? Refusal(() => new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose())
            : null;
    }

    /// <summary>
    /// A file that stayed where it was is carried on from its end rather than erased, unless it has reached the size limit
    /// and <paramref name="mayStartAfresh"/>.
    /// </summary>
    private FileStream? Opened(string name, StringBuilder told, bool mayStartAfresh)
    {
        var path = PathOf(name);
        FileStream? opened = null;
        var refusal = Refusal(() =>
        {
            var isAfresh = mayStartAfresh && File.Exists(path) && new FileInfo(path).Length >= MaxBytes;
            opened = new FileStream(
                path, isAfresh ? FileMode.Create : FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });
        _name = name;
        if (refusal is not null)
            Tell(told, $"Could not write {name}: {refusal}");
        return opened;
    }

    /// <summary>Whether the file is empty or ends its last line, so that this sitting's first begins a line of its own.</summary>
    private static bool EndsLine(string path)
    {
        var last = -1;
        _ = Refusal(() =>
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (file.Length == 0)
                return;
            file.Seek(-1, SeekOrigin.End);
            last = file.ReadByte();
        });
        return last is -1 or '\n';
    }

    private static void Cut(string path, long length)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        if (file.Length > length)
            file.SetLength(length);
    }
}

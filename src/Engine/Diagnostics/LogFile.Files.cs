using System.Text;

namespace Teetotum.Engine.Diagnostics;

// The log files themselves: turning the older ones over, opening this sitting's, and cutting back what it lent the latest.
public sealed partial class LogFile
{
    /// <summary>Where the latest log waits while the older ones make room for it.</summary>
    private const string TurningName = "log.turning.txt";

    /// <summary>
    /// The first step of turning the logs over, and the one that a latest log held open elsewhere, or in a folder that takes
    /// no new names, refuses: so it is taken before any older log moves, and a refusal costs none of them.
    /// </summary>
    /// <returns>Whether the latest log moved aside, or there was none.</returns>
    private bool MoveLatestAside(StringBuilder told)
    {
        var refusal = Refusal(() =>
        {
            if (File.Exists(PathOf(FileName)))
                File.Move(PathOf(FileName), PathOf(TurningName), overwrite: true);
        });
        if (refusal is not null)
            Tell(told, $"Could not move {FileName} aside for this sitting's log: {refusal}");
        return refusal is null;
    }

    /// <summary>A sitting cut off while it turned the logs over left the latest aside: it is the latest still.</summary>
    private void TakeBackLatest()
    {
        var (latest, aside) = (PathOf(FileName), PathOf(TurningName));
        if (File.Exists(aside) && !File.Exists(latest) && !Directory.Exists(latest))
            _ = Refusal(() => File.Move(aside, latest));
    }

    /// <summary>
    /// Each older file takes the next number, the oldest is dropped, and the latest, moved aside already, becomes the first
    /// of them. A name that refuses to be freed stays as it is, and the file that would have taken it is the one dropped.
    /// </summary>
    /// <returns>Whether the latest log took its place among the older ones, or there was none.</returns>
    private bool TurnOver(StringBuilder told)
    {
        var isFreed = true;
        for (var sittingsAgo = KeptSittings - 1; sittingsAgo > 0; sittingsAgo--)
        {
            var (older, newer) = (PathOf(NameOf(sittingsAgo)), PathOf(sittingsAgo == 1 ? TurningName : NameOf(sittingsAgo - 1)));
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

        // The latest that found no place among the older logs is the latest still, and this sitting carries on after it.
        if (!isFreed)
            TakeBackLatest();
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

namespace Teetotum.Desktop.Hosting;

/// <summary>
/// Keeps a data folder to one copy of the game: two would each write their whole record over the other's, and trip over each
/// other's files as they replace them. The lock is the system's own, on a file held open for as long as the process runs, so
/// the system lets go of it however the process ends, a kill included, and a lock is never left behind to bar a start.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "lock";

    /// <summary>Things found in the lock's place that are kept aside at most; past them the folder itself is locked.</summary>
    internal const int MostSetAside = 8;

    private readonly IDisposable? _held, _folderHeld;

    private FolderLock(IDisposable? held, IDisposable? folderHeld = null) => (_held, _folderHeld) = (held, folderHeld);

    /// <summary>
    /// Null when another copy holds the folder; then nothing has been written. Whatever else sits in the lock's place, be it
    /// a folder, a file that may not be opened or no file at all, is set aside for a fresh lock; what cannot be moved either
    /// leaves the folder itself locked. Only a folder that cannot be made is played on without a lock: no copy can write
    /// there, and the game tells the player why.
    /// </summary>
    public static FolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return new FolderLock(held: null);
        }

        // Held while the file is taken, so that two copies starting at once cannot each set aside the other's fresh lock, and
        // then for as long as the process runs, so that a lock that a sync tool or a hand removes or replaces meanwhile lets
        // no second copy in.
        var guard = SystemLock.OpenFolder(folder);
        var guarded = guard is null ? LockOutcome.Unavailable : SystemLock.Take(guard);
        if (guarded == LockOutcome.HeldElsewhere)
        {
            guard!.Dispose();
            return null;
        }

        var path = Path.Combine(folder, FileName);
        var (file, outcome) = Hold(path);
        if (outcome == LockOutcome.Unavailable && SetAside(path))
            (file, outcome) = Hold(path);

        var isFolderHeld = outcome != LockOutcome.HeldElsewhere && guarded == LockOutcome.Taken;
        if (!isFolderHeld)
            guard?.Dispose();
        return outcome switch
        {
            LockOutcome.Taken => new FolderLock(file, isFolderHeld ? guard : null),
            LockOutcome.HeldElsewhere => null,
            _ => new FolderLock(isFolderHeld ? guard : null),
        };
    }

    public void Dispose()
    {
        _held?.Dispose();
        _folderHeld?.Dispose();
    }

    /// <summary>The file, open and locked when the outcome says it was taken.</summary>
    private static (FileStream? File, LockOutcome Outcome) Hold(string path)
    {
        FileStream file;
        try
        {
            // Sharing nothing is the lock on Windows, where the system enforces it; elsewhere the runtime may add one.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (IOException refusal) when (SystemLock.IsHeldElsewhere(refusal))
        {
            return (null, LockOutcome.HeldElsewhere);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return (null, LockOutcome.Unavailable);
        }

        // A pipe, a device or a socket cannot be sought in, and is no file to lock.
        var outcome = file.CanSeek ? SystemLock.Take(file.SafeFileHandle) : LockOutcome.Unavailable;
        if (outcome == LockOutcome.Taken)
            return (file, outcome);

        file.Dispose();
        return (null, outcome);
    }

    /// <summary>Moves what is in the lock's place to the first free name beside it, as damaged files are.</summary>
    private static bool SetAside(string path)
    {
        for (var number = 1; number <= MostSetAside; number++)
        {
            var aside = Path.ChangeExtension(path, $"damaged-{number}");
            try
            {
                // A link to a folder counts as one here, and is moved itself.
                if (Directory.Exists(path))
                    Directory.Move(path, aside);
                else
                    File.Move(path, aside, overwrite: false);
                return true;
            }
            catch (Exception exception) when (IsDiskTrouble(exception))
            {
                // Taken already, or nothing may be moved here: the next name says which.
            }
        }

        return false;
    }

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

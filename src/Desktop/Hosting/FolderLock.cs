namespace Teetotum.Desktop.Hosting;

/// <summary>
/// Keeps a data folder to one copy of the game: two would each write their whole record over the other's, and trip over each
/// other's files as they replace them. The lock is the system's own, on a file held open for as long as the process runs, so
/// the system lets go of it however the process ends, a kill included, and a lock is never left behind to bar a start.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "lock";

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// Null when another copy holds the folder; then nothing has been written. A folder that cannot be made, or that may only
    /// be read, is played on without a lock: no copy can write there, and the game tells the player why.
    /// </summary>
    public static FolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(Hold(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));
        }
        catch (Exception exception) when (IsDiskTrouble(exception) && File.Exists(path))
        {
            return TakeForReading(path);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return new FolderLock(file: null);
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>
    /// The file is there, so either another copy holds it or the folder may only be read. A lock can be had on a file opened
    /// for reading too, which tells the two apart.
    /// </summary>
    private static FolderLock? TakeForReading(string path)
    {
        try
        {
            return new FolderLock(Hold(path, FileMode.Open, FileAccess.Read));
        }
        catch (UnauthorizedAccessException)
        {
            return new FolderLock(file: null);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Sharing nothing is what takes the system's exclusive lock; it fails at once while another holds it.</summary>
    private static FileStream Hold(string path, FileMode mode, FileAccess access) =>
        new(path, mode, access, FileShare.None, bufferSize: 0);

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

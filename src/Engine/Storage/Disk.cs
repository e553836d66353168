namespace Teetotum.Engine.Storage;

/// <summary>The file system, one step to a method, so that a test can fail or cut short each step in turn.</summary>
public class Disk
{
    /// <summary>Learned without opening the file, which for a pipe would wait for a writer.</summary>
    public virtual FileKind KindOf(string path) => FileKinds.Of(path);

    /// <summary>The names in the folder that match the pattern, of files and folders alike.</summary>
    public virtual IEnumerable<string> List(string folder, string pattern) => Directory.Exists(folder)
        ? Directory.EnumerateFileSystemEntries(folder, pattern).Select(path => Path.GetFileName(path))
        : [];

    /// <summary>Whether two files hold the same bytes, read a piece at a time, whatever their size.</summary>
    public virtual bool AreSame(string path, string otherPath)
    {
        const int PieceBytes = 64 * 1024;
        using var one = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, PieceBytes);
        using var other = new FileStream(otherPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, PieceBytes);
        if (one.Length != other.Length)
            return false;

        var (piece, otherPiece) = (new byte[PieceBytes], new byte[PieceBytes]);
        int count;
        while ((count = one.ReadAtLeast(piece, PieceBytes, throwOnEndOfStream: false)) > 0)
        {
            if (other.ReadAtLeast(otherPiece, count, throwOnEndOfStream: false) != count
                || !piece.AsSpan(0, count).SequenceEqual(otherPiece.AsSpan(0, count)))
            {
                return false;
            }
        }

        return true;
    }

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual bool FolderExists(string path) => Directory.Exists(path);

    /// <summary>Returns only when the bytes would survive a power cut.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual long SizeOf(string path) => new FileInfo(path).Length;

    /// <summary>Does not wait for the drive. A last line that was cut short is ended first, so that it spoils no other.</summary>
    public virtual void AppendLines(string path, ReadOnlySpan<byte> lines)
    {
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        file.Position = Math.Max(0, file.Length - 1);
        if (file.ReadByte() is not (-1 or '\n'))
            file.Write("\n"u8);
        file.Write(lines);
    }

    public virtual void Rename(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    /// <summary>Never over another folder or file.</summary>
    public virtual void MoveFolder(string from, string to) => Directory.Move(from, to);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>With all that it holds; a link in it goes, not what the link leads to.</summary>
    public virtual void DeleteFolder(string path) => Directory.Delete(path, recursive: true);
}

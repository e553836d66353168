namespace Teetotum.Engine.Storage;

/// <summary>The file system, one step to a method, so that a test can fail or cut short each step in turn.</summary>
public class Disk
{
    public virtual bool Exists(string path) => File.Exists(path);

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

    public virtual void Delete(string path) => File.Delete(path);
}

namespace Teetotum.Engine.Storage;

/// <summary>The file system, one step to a method, so that a test can fail or cut short each step in turn.</summary>
public class Disk
{
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Returns only when the bytes would survive a power cut.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Rename(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public virtual void Delete(string path) => File.Delete(path);
}

using System.Diagnostics;

namespace Teetotum.Playtesting;

/// <summary>What a sync tool, a slip of the hand or a broken disk can leave under a file's name, other than bytes.</summary>
internal enum StrangeFile
{
    None,

    /// <summary>Reading it waits for a writer for ever.</summary>
    Pipe,

    Folder,

    /// <summary>A device that never ends.</summary>
    LinkToDevice,

    LinkToFolder,
}

internal static class StrangeFiles
{
    private const string EndlessDevice = "/dev/zero";

    public static void Put(StrangeFile kind, string path)
    {
        File.Delete(path);
        switch (kind)
        {
            case StrangeFile.Pipe:
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case StrangeFile.Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case StrangeFile.LinkToDevice:
                File.CreateSymbolicLink(path, EndlessDevice);
                break;
            case StrangeFile.LinkToFolder:
                File.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".elsewhere").FullName);
                break;
        }
    }

    /// <summary>Tells by the entry itself, without opening it.</summary>
    public static bool IsThere(StrangeFile kind, string path)
    {
        var entry = new FileInfo(path);
        return kind switch
        {
            StrangeFile.Pipe => entry.Exists && entry.Length == 0 && entry.LinkTarget is null,
            StrangeFile.Folder => Directory.Exists(path) && entry.LinkTarget is null,
            StrangeFile.LinkToDevice => entry.LinkTarget == EndlessDevice,
            StrangeFile.LinkToFolder => entry.LinkTarget is not null && Directory.Exists(path),
            _ => false,
        };
    }
}

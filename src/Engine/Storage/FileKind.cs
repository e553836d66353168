using System.Runtime.InteropServices;

namespace Teetotum.Engine.Storage;

/// <summary>What sits under a name, with links followed to what they lead to.</summary>
public enum FileKind
{
    Missing,

    /// <summary>A file of bytes: the only kind that is ever read.</summary>
    Regular,

    Folder,

    /// <summary>A pipe, a device or a socket, which may block a reader for ever or never end.</summary>
    Special,
}

/// <summary>
/// Learns a file's kind from the file system's own entry, without opening it: opening a pipe for reading waits for a writer
/// that may never come.
/// </summary>
internal static partial class FileKinds
{
    /// <summary>Room for the largest status record of any supported system, and more.</summary>
    private const int StatusBytes = 512;

    private const uint TypeMask = 0xF000;
    private const uint RegularType = 0x8000;
    private const uint FolderType = 0x4000;

    public static FileKind Of(string path) => OperatingSystem.IsLinux() ? OfLinux(path) : OfAttributes(path);

    private static FileKind OfAttributes(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            entry = entry.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? entry;
        if (Directory.Exists(path))
            return FileKind.Folder;
        if (!entry.Exists)
            return FileKind.Missing;
        return entry.Attributes.HasFlag(FileAttributes.Device) ? FileKind.Special : FileKind.Regular;
    }

    private static FileKind OfLinux(string path)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        if (!ModeOffset(out var offset))
            return OfAttributes(path);

        try
        {
            if (Status(path, ref MemoryMarshal.GetReference(status)) != 0)
                return FileKind.Missing;
        }
        catch (EntryPointNotFoundException)
        {
            return OfAttributes(path);
        }

        return (BitConverter.ToUInt32(status[offset..]) & TypeMask) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Special,
        };
    }

    /// <summary>Where the mode lies in the status record: after the device, the inode and, on x64, the link count.</summary>
    private static bool ModeOffset(out int offset)
    {
        offset = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => 24,
            Architecture.Arm64 or Architecture.LoongArch64 or Architecture.RiscV64 => 16,
            _ => -1,
        };
        return offset >= 0;
    }

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(string path, ref byte status);
}

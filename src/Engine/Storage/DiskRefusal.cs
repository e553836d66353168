namespace Teetotum.Engine.Storage;

/// <summary>Why the disk would not take a change, in the terms in which the player is told of it.</summary>
public enum DiskRefusal
{
    None,
    Full,

    /// <summary>No permission to write, or a disk that is read-only.</summary>
    NotAllowed,

    /// <summary>The data folder is missing and cannot be made.</summary>
    NoFolder,

    Other,
}

internal static class DiskRefusals
{
    /// <summary>Out of space and out of quota on Linux and macOS, whose codes pass through as they are.</summary>
    private static readonly int[] FullCodes =
    [
        28, 122, 69,

        // The same two on Windows.
        unchecked((int)0x80070027), unchecked((int)0x80070070),
    ];

    /// <summary>A file system mounted read-only, which is not reported as a denied access.</summary>
    private const int ReadOnlyFileSystem = 30;

    /// <param name="hasFolder">Whether the data folder was there after the change failed.</param>
    public static DiskRefusal Of(Exception trouble, bool hasFolder) => trouble switch
    {
        IOException when FullCodes.Contains(trouble.HResult) => DiskRefusal.Full,
        _ when !hasFolder => DiskRefusal.NoFolder,
        UnauthorizedAccessException => DiskRefusal.NotAllowed,
        IOException { HResult: ReadOnlyFileSystem } => DiskRefusal.NotAllowed,
        _ => DiskRefusal.Other,
    };
}

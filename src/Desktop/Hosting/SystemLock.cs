using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Teetotum.Desktop.Hosting;

/// <summary>What an attempt on an exclusive lock came to.</summary>
internal enum LockOutcome
{
    Taken,
    HeldElsewhere,

    /// <summary>Neither taken nor held by anyone: the file is of a kind, or on a disk, that cannot be locked this way.</summary>
    Unavailable,
}

/// <summary>
/// The system's exclusive lock on an open file, asked for directly. The runtime's own lock on a file opened to share nothing
/// can be switched off from the environment, and then silently is not there; this one cannot. Where there is no such call,
/// as on Windows, opening to share nothing is the lock and nothing more is asked.
/// </summary>
internal static partial class SystemLock
{
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;
    private const int Failed = -1;

    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int WindowsCodeMask = 0xFFFF;

    /// <summary>Keeps the descriptor from programs that the game starts, which would hold the lock past the game's end.</summary>
    private const int LinuxCloseOnStart = 0x80000;
    private const int MacCloseOnStart = 0x1000000;

    private static bool HasCall => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private static int WouldBlock => OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock;

    public static LockOutcome Take(SafeHandle file)
    {
        if (!HasCall)
            return LockOutcome.Taken;

        if (Lock((int)file.DangerousGetHandle(), Exclusive | WithoutWaiting) != Failed)
            return LockOutcome.Taken;
        return Marshal.GetLastPInvokeError() == WouldBlock ? LockOutcome.HeldElsewhere : LockOutcome.Unavailable;
    }

    /// <summary>
    /// Whether opening a file to share nothing failed because another process holds it so. The runtime hands on the system's
    /// own error number as the refusal's code, which tells a held file from every other refusal.
    /// </summary>
    public static bool IsHeldElsewhere(IOException refusal) => OperatingSystem.IsWindows()
        ? (refusal.HResult & WindowsCodeMask) is SharingViolation or LockViolation
        : refusal.HResult == WouldBlock;

    /// <summary>
    /// A folder opened for its own lock, which no file in it can stand in the way of. Null where the system has no such call
    /// or the folder cannot be opened.
    /// </summary>
    public static SafeHandle? OpenFolder(string folder)
    {
        if (!HasCall)
            return null;

        var handle = new Descriptor(Open(folder, OperatingSystem.IsMacOS() ? MacCloseOnStart : LinuxCloseOnStart));
        if (!handle.IsInvalid)
            return handle;

        handle.Dispose();
        return null;
    }

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);

    /// <summary>Only for reading, which takes no third argument.</summary>
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseDescriptor(int descriptor);

    private sealed class Descriptor : SafeHandleMinusOneIsInvalid
    {
        public Descriptor(int descriptor)
            : base(ownsHandle: true) => SetHandle(descriptor);

        protected override bool ReleaseHandle() => CloseDescriptor((int)handle) != Failed;
    }
}

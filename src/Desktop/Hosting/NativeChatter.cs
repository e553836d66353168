using System.Runtime.InteropServices;

namespace Teetotum.Desktop.Hosting;

/// <summary>
/// Linux's display and sound libraries write to standard error about every device that they try in vain. This discards it
/// until disposed of. The console's own writer holds a copy of the descriptor and is still heard.
/// </summary>
internal readonly partial struct NativeChatter : IDisposable
{
    private const int StandardError = 2;
    private const int None = -1;

    private readonly int _original;

    private NativeChatter(int original) => _original = original;

    public static NativeChatter Mute()
    {
        if (!OperatingSystem.IsLinux())
            return new NativeChatter(None);

        using var sink = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        var original = Duplicate(StandardError);
        if (original != None)
            _ = Redirect((int)sink.DangerousGetHandle(), StandardError);
        return new NativeChatter(original);
    }

    public void Dispose()
    {
        if (_original == None)
            return;

        _ = Redirect(_original, StandardError);
        _ = Close(_original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int destination, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}

using System.Diagnostics;

namespace Teetotum.Engine.Tests.Diagnostics;

/// <summary>
/// While it lasts, no name in the folder can be added, moved or removed, though its files still take writes: the folder's
/// write bit is taken away, or for the administrator, whom no bit stops, the folder is marked immutable.
/// </summary>
internal sealed class NamesFrozen : IDisposable
{
    private readonly string _folder;
    private readonly UnixFileMode _mode;

    public NamesFrozen(string folder)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Another program holding the file open is how it happens there.");

        _folder = folder;
        _mode = File.GetUnixFileMode(folder);
        if (Environment.UserName == "root")
            Run("chattr", "+i", folder);
        else
            File.SetUnixFileMode(folder, _mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
    }

    public void Dispose()
    {
        if (Environment.UserName == "root")
            Run("chattr", "-i", _folder);
        else if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(_folder, _mode);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
    }
}

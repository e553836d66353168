using System.ComponentModel;
using System.Diagnostics;

namespace Teetotum.Desktop.Hosting;

/// <summary>Shows a notification through the desktop's own program for that, if it has one.</summary>
internal sealed class DesktopNotifier(string program = "notify-send") : INotifier
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public bool Show(string title, string body)
    {
        // No shell sees the texts, and after "--" one that begins with a dash is still only a text.
        var start = new ProcessStartInfo(program, [$"--app-name={TeetotumApp.Title}", "--", title, body]);
        try
        {
            using var process = Process.Start(start)!;
            if (process.WaitForExit(Patience))
                return process.ExitCode == 0;

            process.Kill();
            return false;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}

using System.Diagnostics;
using System.Globalization;

namespace Teetotum.Desktop.Tests.Harness;

/// <summary>The outside programs that the window tests need.</summary>
public static class Tools
{
    private static readonly string[] Needed = ["Xvfb", "openbox", "xdotool"];

    /// <summary>Why the window tests cannot run here, or null. On a build server they never skip: they fail.</summary>
    public static string? ReasonToSkip
    {
        get
        {
            if (Environment.GetEnvironmentVariable("CI") == "true")
                return null;
            if (!OperatingSystem.IsLinux())
                return "The window tests run on Linux only.";

            var missing = string.Join(", ", Needed.Where(tool => !IsOnPath(tool)));
            return missing.Length > 0 ? $"The window tests need {missing}." : null;
        }
    }

    /// <summary>How to start a program with its output captured and no desktop but <paramref name="display"/> in reach.</summary>
    public static ProcessStartInfo Command(string? display, string program, params object[] arguments)
    {
        var words = arguments.Select(each => Convert.ToString(each, CultureInfo.InvariantCulture)!);
        var command = new ProcessStartInfo(program, words)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        foreach (var name in command.Environment.Keys.Where(LeadsToRealDesktop).ToList())
            command.Environment.Remove(name);
        return command;
    }

    private static bool LeadsToRealDesktop(string variable) =>
        variable is "WAYLAND_DISPLAY" or "XDG_RUNTIME_DIR" or "XDG_SESSION_TYPE"
            or "DBUS_SESSION_BUS_ADDRESS" or "SESSION_MANAGER"
        || variable.StartsWith("SDL_", StringComparison.Ordinal);

    private static bool IsOnPath(string tool) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, tool)));
}

public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = Tools.ReasonToSkip;
}

public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = Tools.ReasonToSkip;
}

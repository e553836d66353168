using System.Diagnostics;

namespace Teetotum.Engine.Diagnostics;

/// <summary>
/// How long the process has run, from the moment the system started it rather than from when the game's code first ran, so
/// that what the runtime spends before then is counted too.
/// </summary>
public static class Uptime
{
    private static readonly TimeSpan BeforeFirstUse = SinceProcessStart();
    private static readonly Stopwatch SinceFirstUse = Stopwatch.StartNew();

    public static TimeSpan Elapsed => BeforeFirstUse + SinceFirstUse.Elapsed;

    /// <summary>Read from the wall clock once, since the system gives the start only as a moment on it.</summary>
    private static TimeSpan SinceProcessStart()
    {
        try
        {
            using var process = Process.GetCurrentProcess();
            var since = DateTime.Now - process.StartTime;
            return since < TimeSpan.Zero ? TimeSpan.Zero : since;
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException
            or System.ComponentModel.Win32Exception)
        {
            return TimeSpan.Zero;
        }
    }
}

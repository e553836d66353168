using System.Diagnostics;

namespace Teetotum.Playtesting.Bench;

/// <summary>Times and weighs pieces of work. Times are medians, which other programs on the machine disturb least.</summary>
internal static class Measure
{
    public static TimeSpan Once(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <param name="between">Runs before each sample, off the clock.</param>
    public static TimeSpan[] Times(int samples, Action work, Action? between = null) =>
    [
        .. Enumerable.Range(0, samples).Select(_ =>
        {
            between?.Invoke();
            return Once(work);
        }),
    ];

    public static TimeSpan Median(int samples, Action work, Action? between = null) => Median(Times(samples, work, between));

    public static TimeSpan Median(IEnumerable<TimeSpan> times)
    {
        var sorted = times.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>The mean number of managed bytes that the work allocates.</summary>
    public static double Bytes(int samples, Action work, Action? between = null)
    {
        var bytes = 0L;
        for (var i = 0; i < samples; i++)
        {
            between?.Invoke();
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return (double)bytes / samples;
    }

    /// <summary>Repeats work until the runtime has had time to optimise it.</summary>
    public static void WarmUp(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(1))
            work();
    }
}

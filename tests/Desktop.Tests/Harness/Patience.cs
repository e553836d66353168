using System.Diagnostics;

namespace Teetotum.Desktop.Tests.Harness;

/// <summary>Waits on conditions. The limit only ends a test that has failed, so it suits the most loaded machine.</summary>
public static class Patience
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    /// <param name="describe">Says what was waited for, should it never come.</param>
    public static void Until(Func<bool> condition, Func<string> describe)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
                Assert.Fail($"Gave up waiting for {describe()}");
            Thread.Sleep(Interval);
        }
    }
}

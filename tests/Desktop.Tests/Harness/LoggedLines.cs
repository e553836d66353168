using System.Globalization;
using System.Text.RegularExpressions;

namespace Teetotum.Desktop.Tests.Harness;

/// <summary>The lines of a log file, each of which begins with its time: the wall clock's, and the process's seconds.</summary>
internal static partial class LoggedLines
{
    /// <summary>The lines without their times. A line of this program's that has none fails the test.</summary>
    public static string[] Untimed(IEnumerable<string> lines) => [.. lines.Select(line =>
    {
        Assert.Matches(Time(), line);
        return Time().Replace(line, "");
    })];

    /// <summary>The seconds since the process started, as the line gives them.</summary>
    public static double SecondsOf(string line) =>
        double.Parse(Time().Match(line).Groups[1].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^\[\d\d:\d\d:\d\d\.\d{3} \+(\d+\.\d{3}) s\] ")]
    private static partial Regex Time();
}

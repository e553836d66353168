/*
 * Finds the start of the current half day or day, and turns durations into text and back. The
 * methods keep no state and work on the time they are given, without reading a clock.
 */
using System.Globalization;

namespace Teetotum.Game.Foundation;

public static partial class Extension
{
    private const int Noon = 12;

    /// <summary>
    /// Periods start at midnight and noon: 11:59 gives 00:00 of that day, while 12:00 and 15:40
    /// both give 12:00.
    /// </summary>
    public static DateTime GetLatest12HourPeriod(DateTime currentTime) =>
        currentTime.Date.AddHours(currentTime.Hour < Noon ? 0 : Noon);

    public static DateTime GetLatest24HourPeriod(DateTime currentTime) => currentTime.Date;

    /// <summary>The hours go on past 24.</summary>
    public static string ConvertSecondsToHHMMSS(int totalSeconds) =>
        $"{totalSeconds / 3600:D2}:{totalSeconds % 3600 / 60:D2}:{totalSeconds % 60:D2}";

    /// <summary>The minutes go on past 60.</summary>
    public static string ConvertSecondsToMMSS(int totalSeconds) => $"{totalSeconds / 60:D2}:{totalSeconds % 60:D2}";

    /// <summary>Whole days are not shown.</summary>
    public static string ConvertTimeSpanToString(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>
    /// Needs exactly four whole numbers: "1:02:03:04" is 1 day, 2 hours, 3 minutes and 4 seconds.
    /// The three-part texts made above give the default.
    /// </summary>
    public static TimeSpan ConvertStringToTimeSpan(string text, TimeSpan defaultValue)
    {
        var numbers = Array.ConvertAll(text.Split(':'), ParseOrNull);
        if (numbers is [{ } days, { } hours, { } minutes, { } seconds])
            return new TimeSpan(days, hours, minutes, seconds);

        App.Current.Log.Error("Invalid time string format. Expected dd:hh:mm:ss");
        return defaultValue;

        // Null marks a part that is no number, and makes the pattern above fail.
        static int? ParseOrNull(string digits) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : null;
    }
}

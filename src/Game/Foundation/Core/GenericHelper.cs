namespace Teetotum.Game.Foundation;

public static class GenericHelper
{
    /// <summary>A duration such as "1h 5sec", without the units that are zero.</summary>
    public static string FormatSeconds(float totalSeconds)
    {
        var span = TimeSpan.FromSeconds(totalSeconds);
        (int Count, string Name)[] units = [((int)span.TotalHours, "h"), (span.Minutes, "min"), (span.Seconds, "sec")];
        var words = units.Where(unit => unit.Count > 0).Select(unit => unit.Count + unit.Name);
        return string.Join(' ', words.DefaultIfEmpty("0sec"));
    }

    /// <summary>A clock reading, with hours only when there are any.</summary>
    public static string FormatTime(float totalSeconds) => totalSeconds >= TimeSpan.SecondsPerHour
        ? Extension.ConvertSecondsToHHMMSS((int)totalSeconds)
        : Extension.ConvertSecondsToMMSS((int)totalSeconds);

    /// <summary>Also true while the interface takes no input, so that the world behind it takes none either.</summary>
    public static bool IsPointerOverUIObject() =>
        !App.Current.UI.TakesInput || App.Current.UI.HitTest(App.Current.Input.Pointer) is not null;

    public static void EnableEventSystem(bool enable) => App.Current.UI.TakesInput = enable;
}

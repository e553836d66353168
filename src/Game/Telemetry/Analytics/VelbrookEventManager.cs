using System.Globalization;

namespace Teetotum.Game.Telemetry;

/// <summary>
/// The catalogue of analytics events, one method for each. Every name and text in it is a wire format that dashboards depend
/// on, odd spellings included.
/// </summary>
public sealed partial class VelbrookEventManager : LastingSingleton<VelbrookEventManager>
{
    private const int RangeWidth = 5;
    private const int RangeEnd = 100;

    /// <summary>The level as the player sees it numbered.</summary>
    private string Level => MainModeLevelString(0);

    /// <summary>A win has already raised the level, so after one this names the level just won.</summary>
    private string LevelBefore => MainModeLevelString(-1);

    private string SpawnTier => SpinnerLevelString(Save.Progress.SpawnBlade + 1);

    private string NextSpawnTier => SpinnerLevelString(Save.Progress.SpawnBlade + 2);

    public string MainModeLevelString(int offset) => "level_" + Text(Save.Progress.LevelNoInfinity + 1 + offset);

    public string SpinnerLevelString(int level) => "spinner_" + Text(level);

    /// <summary>The band that a percentage falls in, such as 35_40.</summary>
    public static string GetNumberRangeString(int number)
    {
        if (number is < 0 or > RangeEnd)
            return "Number out of range";

        var low = number / RangeWidth * RangeWidth;
        return $"{low}_{Math.Min(low + RangeWidth, RangeEnd)}";
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static void GameAction(
        string? category, string? element, string? action, double? value = null,
        string? dim1 = "", string? dim2 = "", string? dim3 = "") =>
        Send("game_action", category, element, action, value, dim1, dim2, dim3);

    private static void Send(
        string name, string? category, string? element, string? action, double? value = null,
        string? dim1 = "", string? dim2 = "", string? dim3 = "", ValueUnit unit = ValueUnit.Count)
    {
        var valueAndUnit = value is { } number ? new ValueAndUnit(number, unit) : null;
        _ = new VBCustomUserEventPublish(name, category, element, action, valueAndUnit, dim1, dim2, dim3);
    }
}

/*
 * Deals out bot names by index from one shuffled list. Loading takes the list from the file, or
 * draws and saves a new one if the file holds nothing usable; GenerateLeagueNames can also be
 * called directly to redraw it. The list lives in the state of the current App, so loading has to
 * come before GetName, which otherwise logs an error and returns a fixed name.
 */
using System.Text.Json;

namespace Teetotum.Game.Progression;

/// <summary>Names the leaderboard's bots. The order is drawn for each period and kept in a file to outlast a restart.</summary>
public static class NameGenerator
{
    public const string FileName = "LeagueNamesConfig.json";

    private static string[]? _mergedList
    {
        get => App.Current.State<Drawn>().Names;
        set => App.Current.State<Drawn>().Names = value;
    }

    public static void InitNameGenerator() => LoadLeagueNames();

    public static void LoadLeagueNames()
    {
        var stored = LeagueJson.ReadArray(App.Current.Data.Read(FileName), LeagueJson.Default.StringArray);
        // One blank name is enough to discard the whole stored list. Refusing an empty one also
        // keeps the modulo in GetName from dividing by zero.
        if (stored is { Length: > 0 } && !stored.Any(string.IsNullOrWhiteSpace))
            _mergedList = stored;
        else
            GenerateLeagueNames();
    }

    public static void GenerateLeagueNames()
    {
        _mergedList = ShuffleArrays(BotNames.maleNames, BotNames.femaleNames);
        SaveLeagueNames();
    }

    public static void SaveLeagueNames() =>
        App.Current.Data.Write(FileName, JsonSerializer.Serialize(_mergedList ?? [], LeagueJson.Default.StringArray));

    /// <summary>Names decide nothing, so they leave the game's own dice alone.</summary>
    public static string[] ShuffleArrays(IReadOnlyList<string> first, IReadOnlyList<string> second)
    {
        string[] names = [.. first, .. second];
        // A Fisher-Yates shuffle: each slot from the end swaps with one at or below it. The bound
        // i + 1 is taken as exclusive, so a name may also stay where it is.
        for (var i = names.Length - 1; i > 0; i--)
        {
            var other = App.Current.EffectDice.Range(0, i + 1);
            (names[i], names[other]) = (names[other], names[i]);
        }

        return names;
    }

    public static string GetName(int userIndex)
    {
        // Indices past the end wrap round: with 100 names, index 103 gives names[3]. The index
        // must not be negative.
        if (_mergedList is { } names)
            return names[userIndex % names.Length];

        App.Current.Log.Error("Name List Error");
        return BotNames.femaleNames[0];
    }

    private sealed class Drawn
    {
        public string[]? Names;
    }
}

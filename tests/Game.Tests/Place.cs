namespace Teetotum.Game.Tests;

/// <summary>
/// A machine's language and time zone. The zones are fixed offsets, so that no test hangs on the system's tables of zones.
/// </summary>
internal sealed record Place(string Culture, TimeSpan Offset)
{
    /// <summary>Each culture with a zone of its own, so that no two places differ in one of the two alone.</summary>
    public static readonly Place[] All =
    [
        new("en-US", TimeSpan.FromHours(-5)),
        new("en-GB", TimeSpan.Zero),
        new("de-DE", TimeSpan.FromHours(1)),
        new("ja-JP", TimeSpan.FromHours(9)),
        new("", new TimeSpan(5, 30, 0)),
    ];

    public string Name => Culture.Length > 0 ? Culture : "invariant";

    private TimeZoneInfo Zone => TimeZoneInfo.CreateCustomTimeZone(Name, Offset, Name, Name);

    public static Place Named(string name) => All.Single(place => place.Name == name);

    public static TheoryData<string> Names() => [.. All.Select(place => place.Name)];

    /// <summary>Every place where a text can be written, with every place where it can be read.</summary>
    public static TheoryData<string, string> Pairs()
    {
        var pairs = new TheoryData<string, string>();
        foreach (var writer in All)
        {
            foreach (var reader in All)
                pairs.Add(writer.Name, reader.Name);
        }

        return pairs;
    }

    /// <summary>Runs the game here until the scope ends. The clock keeps the zone after that.</summary>
    public CultureScope Enter(Playtest game)
    {
        game.WallClock.SetLocalTimeZone(Zone);
        return new CultureScope(Culture);
    }
}

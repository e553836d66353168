namespace Teetotum.Playtesting;

/// <summary>An event of the analytics catalogue as it went out. What it does not carry is null.</summary>
public sealed record SentEvent(
    string Name, string? Category, string? Element, string? Action, string? Custom1, string? Custom2, string? Custom3,
    double? Value, ValueUnit Unit)
{
    internal static SentEvent From(JournalEntry entry)
    {
        return new(entry.Name, Text("category"), Text("element"), Text("action"),
            Text("custom_1"), Text("custom_2"), Text("custom_3"), entry.Value, entry.Unit);

        string? Text(string dimension) => entry[dimension] as string;
    }

    /// <summary>
    /// The whole event in one line, with a dash for a gap: <c>game_action avatar - close = 1</c>. The unit follows the value
    /// unless it is a count.
    /// </summary>
    public override string ToString()
    {
        string?[] texts = [Name, Category, Element, Action, Custom1, Custom2, Custom3];
        var carried = texts.Take(Array.FindLastIndex(texts, text => text is not null) + 1);
        return string.Join(' ', carried.Select(text => text ?? "-"))
            + (Value is null ? "" : FormattableString.Invariant($" = {Value}"))
            + (Unit is ValueUnit.Count ? "" : $" {Unit}");
    }
}

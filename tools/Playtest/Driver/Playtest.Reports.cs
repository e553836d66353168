namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    /// <summary>All that the reporting services were told, over all runs, since the list was last cleared.</summary>
    public List<JournalEntry> Reports { get; } = [];

    /// <summary>The analytics catalogue's events among the <see cref="Reports"/>.</summary>
    public IEnumerable<SentEvent> Events =>
        Reports.Where(entry => entry is { Service: LocalAttribution.Service, Kind: "event" }).Select(SentEvent.From);

    /// <summary>The events whose line (<see cref="SentEvent.ToString"/>) begins so, as lines.</summary>
    public string[] Sent(string beginning = "") =>
        [.. Events.Select(sent => sent.ToString()).Where(line => line.StartsWith(beginning, StringComparison.Ordinal))];
}

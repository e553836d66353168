using System.Buffers;

namespace Teetotum.Game.Services;

/// <summary>
/// The file that stands in for all the reporting services: one JSON object a line. Lines wait in memory until they are flushed,
/// and those that the disk refuses are dropped, since statistics are never worth the player's memory.
/// </summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full file takes this name, replacing the one before.</summary>
    public const string OlderFileName = "analytics.older.jsonl";

    public const int MaxFileBytes = 2 * 1024 * 1024;

    private const int MaxWaitingBytes = 64 * 1024;

    private readonly App _app = App.Current;
    private readonly ArrayBufferWriter<byte> _waiting = new();

    public event Action<JournalEntry>? Added;

    public static AnalyticsJournal Current => App.Current.State<AnalyticsJournal>();

    public void Add(string service, string kind, string name, params ReadOnlySpan<(string Name, object? Value)> fields) =>
        Add(new JournalEntry(service, kind, name, fields.ToArray()));

    public void Add(JournalEntry entry)
    {
        entry.WriteLine(_waiting, _app.Clock.UtcNow);
        Added?.Invoke(entry);

        // A paused game has no next tick to rely on.
        if (_app.IsPaused || _waiting.WrittenCount >= MaxWaitingBytes)
            Flush();
    }

    public void Flush()
    {
        if (_waiting.WrittenCount == 0)
            return;

        if (_app.Data.SizeOf(FileName) + _waiting.WrittenCount <= MaxFileBytes || _app.Data.Rename(FileName, OlderFileName))
            _app.Data.AppendLines(FileName, _waiting.WrittenMemory);
        _waiting.ResetWrittenCount();
    }

    public void Dispose() => Flush();
}

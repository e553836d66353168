using System.Diagnostics;
using Teetotum.Engine.Tests.Storage;

namespace Teetotum.Engine.Tests.Diagnostics;

public sealed class LogFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Install _install = new();
    private readonly StringWriter _terminal = new();

    public void Dispose() => _install.Dispose();

    [Fact]
    public void The_terminal_shows_only_the_players_lines_and_the_file_has_them_all_before_the_end()
    {
        using var log = LogFile.Open(_install.Folder, _terminal);

        log.Log.WriteLine("App is waiting for appOpenAds");
        log.PlayerLines.WriteLine("save.json is unreadable and was set aside as save.damaged-1.json.");
        log.Log.Write('€');
        log.Log.WriteLine();

        // Without waiting for the end, as a process that is killed never reaches it.
        string[] all =
        ["App is waiting for appOpenAds", "save.json is unreadable and was set aside as save.damaged-1.json.", "€", ""];
        var shown = Stopwatch.StartNew();
        while (ReadShared(LogFile.FileName) != string.Join(Environment.NewLine, all) && shown.Elapsed < Patience)
            Thread.Sleep(10);
        Assert.Equal(string.Join(Environment.NewLine, all), ReadShared(LogFile.FileName));
        Assert.Equal(all[1] + Environment.NewLine, _terminal.ToString());
    }

    [Fact]
    public void Only_the_last_few_sittings_are_kept_and_the_newest_has_the_plain_name()
    {
        const int Sittings = LogFile.KeptSittings + 2;
        for (var sitting = 1; sitting <= Sittings; sitting++)
        {
            using var log = LogFile.Open(_install.Folder, _terminal);
            log.Log.WriteLine($"sitting {sitting}");
        }

        var kept = Enumerable.Range(0, LogFile.KeptSittings).Select(LogFile.NameOf).ToArray();
        Assert.Equal(kept.Order(StringComparer.Ordinal), _install.Files);
        Assert.Equal(
            kept.Select((_, sittingsAgo) => $"sitting {Sittings - sittingsAgo}{Environment.NewLine}"),
            kept.Select(name => _install[name]));
        Assert.Equal("log.1.txt", LogFile.NameOf(1));
        Assert.Empty(_terminal.ToString());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_costs_the_log_once_and_the_player_still_hears()
    {
        _install["blocked"] = "a file where the folder would go";
        var folder = Path.Combine(_install.Folder, "blocked", "Teetotum");

        using (var log = LogFile.Open(folder, _terminal))
        {
            log.Log.WriteLine("unheard");
            log.PlayerLines.WriteLine("first");
            log.Flush();
            log.PlayerLines.WriteLine("second");
        }

        var lines = _terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        var refusal = Assert.Single(lines, line => line.StartsWith("Could not write log.txt: ", StringComparison.Ordinal));
        Assert.Equal(["first", "second"], lines.Except([refusal]));
    }

    [Fact]
    public void A_sitting_that_logs_without_end_stops_at_the_size_limit()
    {
        var line = new string('x', 1023);
        using (var log = LogFile.Open(_install.Folder, _terminal))
        {
            for (var written = 0; written <= LogFile.MaxBytes; written += line.Length + 1)
                log.Log.WriteLine(line);
        }

        var kept = File.ReadAllBytes(Path.Combine(_install.Folder, LogFile.FileName));
        Assert.InRange(kept.Length, LogFile.MaxBytes - line.Length, LogFile.MaxBytes);
        Assert.Equal((byte)'\n', kept[^1]);
        Assert.Empty(_terminal.ToString());
    }

    /// <summary>Reads the file as another program would while the game still writes it, or begins it.</summary>
    private string ReadShared(string name)
    {
        var path = Path.Combine(_install.Folder, name);
        if (!File.Exists(path))
            return "";
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }
}

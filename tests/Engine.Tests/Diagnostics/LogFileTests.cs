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

    /// <summary>
    /// Sittings on a folder that holds the logs of the five before, "1" the latest; a name in <c>blocked</c> is taken by a
    /// folder, which no file can replace or be moved to. In <c>kept</c>, "this" is the sitting's own line and "!" a line that
    /// the terminal showed too.
    /// </summary>
    public static TheoryData<string[], string[], string[]> Sittings => new()
    {
        // A sitting as most are.
        { [], ["this"], ["log.txt: this", "log.1.txt: 1", "log.2.txt: 2", "log.3.txt: 3", "log.4.txt: 4"] },

        // One that ended before its first line: the older logs are as they were.
        { [], [], ["log.txt: 1", "log.1.txt: 2", "log.2.txt: 3", "log.3.txt: 4", "log.4.txt: 5"] },

        // The oldest name cannot be freed, so the next oldest log is the one dropped.
        { ["log.4.txt"], ["this"], ["log.txt: !log.4.txt this", "log.1.txt: 1", "log.2.txt: 2", "log.3.txt: 3"] },

        // The latest log cannot move on, so this sitting carries on from its end.
        { ["log.1.txt"], ["this"], ["log.txt: 1 !log.1.txt this", "log.3.txt: 3", "log.4.txt: 4"] },

        // The sitting's own name is taken, so it logs under the spare.
        { ["log.txt"], ["this"], ["log.spare.txt: !log.txt this", "log.2.txt: 2", "log.3.txt: 3", "log.4.txt: 4"] },
    };

    [Theory]
    [MemberData(nameof(Sittings))]
    public void A_sitting_turns_the_older_logs_over_only_if_it_logs_and_names_any_file_that_refuses(
        string[] blocked, string[] lines, string[] kept)
    {
        for (var sittingsAgo = 0; sittingsAgo < LogFile.KeptSittings; sittingsAgo++)
            _install[LogFile.NameOf(sittingsAgo)] = $"{sittingsAgo + 1}{Environment.NewLine}";
        foreach (var name in blocked)
        {
            File.Delete(Path.Combine(_install.Folder, name));
            Directory.CreateDirectory(Path.Combine(_install.Folder, name));
        }

        using (var log = LogFile.Open(_install.Folder, _terminal))
        {
            foreach (var line in lines)
                log.Log.WriteLine(line);
        }

        var told = _terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        var refusal = $"^Could not (free|write) ({string.Join('|', blocked)}).*: .*(denied|directory)";
        Assert.All(told, line => Assert.Matches(refusal, line));
        Assert.Equal(blocked.Length, told.Length);
        Assert.Equal(kept.Order(StringComparer.Ordinal), _install.Files.Select(Shown));

        string Shown(string name) =>
            $"{name}: {string.Join(' ', _install[name].Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
                .Select(line => told.Contains(line) ? $"!{blocked.Single(line.Contains)}" : line))}";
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
    public void A_flood_of_the_log_stops_at_the_size_limit_and_the_players_lines_still_reach_the_file()
    {
        var line = new string('x', 1023);
        using (var log = LogFile.Open(_install.Folder, _terminal))
        {
            log.Log.Write('x');
            for (var written = 0; written <= LogFile.MaxBytes; written += line.Length + 1)
                log.Log.WriteLine(line);
            log.PlayerLines.WriteLine("save.json is unreadable and was set aside as save.damaged-1.json.");
            log.Log.WriteLine("unkept");
        }

        var kept = File.ReadAllText(Path.Combine(_install.Folder, LogFile.FileName));
        var ending = string.Join(Environment.NewLine, LogFile.FullNote, _terminal.ToString());
        Assert.EndsWith(ending, kept, StringComparison.Ordinal);
        Assert.InRange(kept.Length - ending.Length, LogFile.MaxBytes - line.Length, LogFile.MaxBytes);
        Assert.All(kept[..^ending.Length].Split(Environment.NewLine), logged => Assert.Matches("^x*$", logged));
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

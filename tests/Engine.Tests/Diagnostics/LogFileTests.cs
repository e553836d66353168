using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;
using Teetotum.Engine.Tests.Storage;

namespace Teetotum.Engine.Tests.Diagnostics;

public sealed partial class LogFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>What the system's record of the process's start may be off by.</summary>
    private const double ClockLeeway = 0.1;

    /// <summary>About the pause after which the file tries again the lines that the disk refused.</summary>
    private static readonly TimeSpan RetryWait = TimeSpan.FromSeconds(1);

    private readonly Install _install = new();
    private readonly StringWriter _terminal = new();
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2027, 1, 4, 12, 34, 56, 789, TimeSpan.Zero));

    public LogFileTests() => _clock.SetLocalTimeZone(TimeZoneInfo.Utc);

    public void Dispose() => _install.Dispose();

    [Fact]
    public void The_terminal_shows_only_the_players_lines_and_the_file_has_them_all_timed_before_the_end()
    {
        using var process = Process.GetCurrentProcess();
        var runningBefore = RunningSeconds(process);
        using var log = Open(_install.Folder);

        log.Log.WriteLine("App is waiting for appOpenAds");
        log.PlayerLines.WriteLine("save.json is unreadable and was set aside as save.damaged-1.json.");
        log.Log.Write('€');
        log.Log.WriteLine();
        log.Log.WriteLine($"A fault{Environment.NewLine}   at its place");

        // Without waiting for the end, as a process that is killed never reaches it.
        string[] all =
        [
            "App is waiting for appOpenAds", "save.json is unreadable and was set aside as save.damaged-1.json.", "€", "A fault",
            "   at its place",
        ];
        var shown = Stopwatch.StartNew();
        while (Untimed(ReadShared(LogFile.FileName)).Length < all.Length && shown.Elapsed < Patience)
            Thread.Sleep(10);
        var lines = ReadShared(LogFile.FileName);
        Assert.Equal(all, Untimed(lines));
        Assert.All(lines, line => Assert.Matches(Time(), line));
        Assert.Equal(all[1] + Environment.NewLine, _terminal.ToString());

        // The wall clock's time, and the seconds since this process started, not since the log was opened.
        var runningAfter = RunningSeconds(process);
        Assert.All(lines, line => Assert.StartsWith("[12:34:56.789 +", line, StringComparison.Ordinal));
        Assert.All(lines, line => Assert.InRange(SecondsOf(line), runningBefore - ClockLeeway, runningAfter + ClockLeeway));
    }

    /// <summary>
    /// Sittings on a folder that holds the logs of the five before, "1" the latest, and a spare "s"; a name in
    /// <c>blocked</c> is taken by a folder, which no file can replace or be moved to. A line of the sitting that begins with
    /// "head" or "end" is written as its header or its end. In <c>kept</c>, "!" marks a line that the terminal showed too.
    /// </summary>
    public static TheoryData<string[], string[], string[]> Sittings => new()
    {
        // A sitting as most are: its header does not stay behind in the latest log, which it followed at first.
        {
            [], ["head", "this", "end"],
            ["log.txt: head this end", "log.1.txt: 1", "log.2.txt: 2", "log.3.txt: 3", "log.4.txt: 4", "log.spare.txt: s"]
        },

        // One that ended before its first line, or logged only its header and its end: the older logs are as they were.
        { [], [], ["log.txt: 1", "log.1.txt: 2", "log.2.txt: 3", "log.3.txt: 4", "log.4.txt: 5", "log.spare.txt: s"] },
        {
            [], ["head", "end"],
            ["log.txt: 1 head end", "log.1.txt: 2", "log.2.txt: 3", "log.3.txt: 4", "log.4.txt: 5", "log.spare.txt: s"]
        },

        // The oldest name cannot be freed, so the next oldest log is the one dropped.
        {
            ["log.4.txt"], ["head", "this"],
            ["log.txt: !log.4.txt head this", "log.1.txt: 1", "log.2.txt: 2", "log.3.txt: 3", "log.spare.txt: s"]
        },

        // The latest log cannot move on, so this sitting carries on from its end.
        {
            ["log.1.txt"], ["head", "this"],
            ["log.txt: 1 !log.1.txt head this", "log.3.txt: 3", "log.4.txt: 4", "log.spare.txt: s"]
        },

        // The sitting's own name is taken, so it logs after the spare, and every older log stays.
        {
            ["log.txt"], ["head", "this"],
            ["log.spare.txt: s !log.txt head this", "log.1.txt: 2", "log.2.txt: 3", "log.3.txt: 4", "log.4.txt: 5"]
        },
    };

    [Theory]
    [MemberData(nameof(Sittings))]
    public void A_sitting_turns_the_older_logs_over_only_if_it_logs_and_names_any_file_that_refuses(
        string[] blocked, string[] lines, string[] kept)
    {
        for (var sittingsAgo = 0; sittingsAgo < LogFile.KeptSittings; sittingsAgo++)
            _install[LogFile.NameOf(sittingsAgo)] = $"{sittingsAgo + 1}{Environment.NewLine}";
        _install[LogFile.SpareName] = $"s{Environment.NewLine}";
        foreach (var name in blocked)
        {
            File.Delete(Path.Combine(_install.Folder, name));
            Directory.CreateDirectory(Path.Combine(_install.Folder, name));
        }

        using (var log = Open(_install.Folder))
        {
            foreach (var line in lines)
                Write(log, line);
        }

        var told = _terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        var refusal = $"^Could not (free|write|move) ({string.Join('|', blocked)}).*: .*(denied|directory|folder)";
        Assert.All(told, line => Assert.Matches(refusal, line));
        Assert.Equal(blocked.Length, told.Length);
        Assert.Equal(kept.Order(StringComparer.Ordinal), _install.Files.Select(Shown));

        string Shown(string name) =>
            $"{name}: {string.Join(' ', Untimed(_install[name].Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries))
                .Select(line => told.Contains(line) ? $"!{blocked.Single(line.Contains)}" : line))}";
    }

    /// <summary>
    /// A latest log that takes lines but will not be moved, as one that another program holds open may: here in a folder
    /// that takes no new names, which an owner's write bit or, for the system's administrator, the immutable mark makes.
    /// </summary>
    [Fact]
    public void A_latest_log_that_cannot_be_moved_costs_no_older_log_and_the_line_names_it()
    {
        for (var sittingsAgo = 0; sittingsAgo < LogFile.KeptSittings; sittingsAgo++)
            _install[LogFile.NameOf(sittingsAgo)] = $"{sittingsAgo + 1}{Environment.NewLine}";
        _install[LogFile.SpareName] = $"s{Environment.NewLine}";

        using (new NamesFrozen(_install.Folder))
        {
            using var log = Open(_install.Folder);
            Write(log, "head");
            Write(log, "this");

            // Without waiting for the end, which a loaded machine may not give the file's thread time to reach.
            var waited = Stopwatch.StartNew();
            while (ReadShared(LogFile.FileName).Length < 4 && waited.Elapsed < Patience)
                Thread.Sleep(10);
        }

        var told = Assert.Single(_terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Could not move log.txt aside for this sitting's log: ", told, StringComparison.Ordinal);
        // The line comes where the sitting found that the file would not move: before its header, or after it.
        var latest = Untimed(File.ReadAllLines(Path.Combine(_install.Folder, LogFile.FileName)));
        Assert.Equal(["1", "head", "this"], latest.Where(line => line != told));
        Assert.Single(latest, told);
        for (var sittingsAgo = 1; sittingsAgo < LogFile.KeptSittings; sittingsAgo++)
            Assert.Equal($"{sittingsAgo + 1}{Environment.NewLine}", _install[LogFile.NameOf(sittingsAgo)]);
        Assert.Equal($"s{Environment.NewLine}", _install[LogFile.SpareName]);
    }

    [Fact]
    public void A_folder_that_refuses_costs_the_log_nothing_once_it_accepts_and_the_player_hears_of_it_once()
    {
        _install["blocked"] = "a file where the folder would go";
        var folder = Path.Combine(_install.Folder, "blocked", "Teetotum");

        using (var log = Open(folder))
        {
            log.Head("head");
            log.Log.WriteLine("held");
            log.PlayerLines.WriteLine("first");
            log.Flush();
            log.PlayerLines.WriteLine("second");
            log.Flush();

            // With no line to come, and the writer's last wake behind it, the log is written by itself once the disk takes it.
            Thread.Sleep(RetryWait / 4);
            File.Delete(Path.Combine(_install.Folder, "blocked"));
            var path = Path.Combine(folder, LogFile.FileName);
            var waited = Stopwatch.StartNew();
            while (ReadShared(path).Length < 4 && waited.Elapsed < Patience)
                Thread.Sleep(10);
            Assert.Equal(["head", "held", "first", "second"], Untimed(ReadShared(path)));
        }

        var lines = _terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        var refusal = Assert.Single(lines, line => line.StartsWith("Could not write log.txt: ", StringComparison.Ordinal));
        Assert.Equal(["first", "second"], lines.Except([refusal]));
    }

    [Fact]
    public void A_disk_that_refuses_for_long_drops_the_lines_past_the_bound_and_the_log_counts_them()
    {
        _install["blocked"] = "a file where the folder would go";
        var folder = Path.Combine(_install.Folder, "blocked", "Teetotum");
        var line = new string('x', 1023);
        const int Lines = 2 * LogFile.MaxHeldBytes / 1024;
        using (var log = Open(folder))
        {
            for (var i = 0; i < Lines; i++)
            {
                log.Log.WriteLine(line);
                log.Flush();
            }

            File.Delete(Path.Combine(_install.Folder, "blocked"));
        }

        var kept = Untimed(File.ReadAllLines(Path.Combine(folder, LogFile.FileName)));
        var note = LostNote().Match(kept[^1]);
        Assert.True(note.Success, kept[^1]);
        Assert.All(kept[..^1], logged => Assert.Equal(line, logged));
        Assert.Equal(Lines, kept.Length - 1 + int.Parse(note.Groups[1].Value, CultureInfo.InvariantCulture));
        Assert.InRange(kept.Length, LogFile.MaxHeldBytes / 2048, LogFile.MaxHeldBytes / 1024);
    }

    [Fact]
    public void A_flood_of_the_log_stops_at_the_size_limit_and_the_players_lines_still_reach_the_file()
    {
        var line = new string('x', 1023);
        using (var log = Open(_install.Folder))
        {
            log.Log.Write('x');
            for (var written = 0; written <= LogFile.MaxBytes; written += line.Length + 1)
                log.Log.WriteLine(line);
            log.PlayerLines.WriteLine("save.json is unreadable and was set aside as save.damaged-1.json.");
            log.Log.WriteLine("unkept");
        }

        var path = Path.Combine(_install.Folder, LogFile.FileName);
        var kept = File.ReadAllLines(path);
        Assert.Equal([LogFile.FullNote, _terminal.ToString().TrimEnd()], Untimed(kept[^2..]));
        Assert.All(Untimed(kept[..^2]), logged => Assert.Matches("^x*$", logged));
        var logBytes = new FileInfo(path).Length - kept[^2..].Sum(last => last.Length + Environment.NewLine.Length);
        Assert.InRange(logBytes, LogFile.MaxBytes - 2 * line.Length, LogFile.MaxBytes);
    }

    private LogFile Open(string folder) => LogFile.Open(folder, _terminal, _clock);

    private static void Write(LogFile log, string line)
    {
        if (line.StartsWith("head", StringComparison.Ordinal))
            log.Head(line);
        else if (line.StartsWith("end", StringComparison.Ordinal))
            log.End(line);
        else
            log.Log.WriteLine(line);
    }

    /// <summary>The lines without their times.</summary>
    private static string[] Untimed(IEnumerable<string> lines) => [.. lines.Select(line => Time().Replace(line, ""))];

    private static double RunningSeconds(Process process) => (DateTime.Now - process.StartTime).TotalSeconds;

    private static double SecondsOf(string line) =>
        double.Parse(Time().Match(line).Groups[1].Value, CultureInfo.InvariantCulture);

    /// <summary>Reads the file as another program would while the game still writes it, or begins it.</summary>
    private string[] ReadShared(string name)
    {
        var path = Path.Combine(_install.Folder, name);
        if (!File.Exists(path))
            return [];
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd().Split(Environment.NewLine).SkipLast(1).ToArray();
    }

    [GeneratedRegex(@"^\[\d\d:\d\d:\d\d\.\d{3} \+(\d+\.\d{3}) s\] ")]
    private static partial Regex Time();

    [GeneratedRegex(@"^(\d+) lines of the log were lost while the disk refused it\.$")]
    private static partial Regex LostNote();
}

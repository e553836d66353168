using System.Globalization;
using System.Text.RegularExpressions;

namespace Teetotum.Desktop.Tests.Hosting;

/// <summary>The log as a player would send it in, read from the data folder after sittings that end in different ways.</summary>
public sealed partial class LogTests : IDisposable
{
    private const string OlderLog = "an older sitting's log";

    /// <summary>How far a phase's own figure may stray from its line's time, both counted from the process's start.</summary>
    private const double PhaseLeeway = 0.1;

    private readonly VirtualDesktop _desktop = new(width: 800, height: 1200);

    private static readonly string[] Started =
    [
        "Teetotum ", "Start: the publisher's services are ready", "Start: the managers are up", "Start: the first level is shown",
        "Level 1 is set up; the wallet holds 75K coins (75000), 0 gems, 0 scrap, 0 medals.",
    ];

    public enum Sitting
    {
        Closed,
        Signalled,
        DisplayLost,
        BlockedRotation,
        WindowLostAtOnce,
        DisplayLostAtOnce,
        LogCannotMove,
    }

    public void Dispose() => _desktop.Dispose();

    /// <summary>
    /// The sitting, its exit code, the lines of the terminal, and those of the file that holds its log, where the older log
    /// may stand first. Lines are matched by their starts, in order, and nothing else may come between them.
    /// </summary>
    public static TheoryData<Sitting, int, string[], string[]> Sittings => new()
    {
        { Sitting.Closed, 0, [], [.. Started, "The sitting ends: the player closed the window."] },
        { Sitting.Signalled, 0, [], [.. Started, "The sitting ends: SIGTERM arrived."] },
        {
            Sitting.DisplayLost, 1, ["Teetotum stopped: the connection to the display was lost."],
            [.. Started, "Teetotum stopped: the connection to the display was lost."]
        },
        {
            Sitting.BlockedRotation, 0, ["Could not free log.4.txt for an older log: "],
            ["Could not free log.4.txt for an older log: ", .. Started, "The sitting ends: the player closed the window."]
        },

        // A sitting of no more than its header and its end follows the older log, and so pushes none out.
        {
            Sitting.WindowLostAtOnce, 1, ["Teetotum stopped: its window was closed from outside."],
            [
                OlderLog, "Teetotum ", "The sitting ends: its window was closed from outside.",
                "Teetotum stopped: its window was closed from outside.",
            ]
        },

        // Lost while the window is asked for, or just after: the program cannot start, or stops.
        { Sitting.DisplayLostAtOnce, 1, ["Teetotum "], [OlderLog, "Teetotum ", "Teetotum "] },

        // The older logs keep their places, and the sitting logs after the spare.
        {
            Sitting.LogCannotMove, 0, ["Could not write log.txt: "],
            ["Could not write log.txt: ", .. Started, "The sitting ends: the player closed the window."]
        },
    };

    [WindowTheory]
    [MemberData(nameof(Sittings))]
    public void A_sitting_leaves_a_timed_log_of_its_start_and_its_end_and_the_older_one_beside_it(
        Sitting sitting, int exitCode, string[] told, string[] logged)
    {
        var isStuck = sitting is Sitting.LogCannotMove;
        var follows = logged[0] == OlderLog;
        Directory.CreateDirectory(Path.GetDirectoryName(_desktop.GameFile(LogFile.FileName))!);
        File.WriteAllText(_desktop.GameFile(LogFile.NameOf(isStuck ? 1 : 0)), OlderLog);
        if (sitting is Sitting.BlockedRotation)
            Directory.CreateDirectory(_desktop.GameFile(LogFile.NameOf(LogFile.KeptSittings - 1)));
        if (isStuck)
            Directory.CreateDirectory(_desktop.GameFile(LogFile.FileName));

        var program = sitting switch
        {
            Sitting.WindowLostAtOnce => DestroyFirstWindow(_desktop.StartGame()),
            Sitting.DisplayLostAtOnce => LoseDisplayAtOnce(_desktop.StartGame()),
            _ => Play(sitting),
        };

        Assert.Equal(exitCode, program.WaitForExit());
        Assert.Equal(told, Starts(told, program.Errors));
        var lines = File.ReadAllLines(_desktop.GameFile(isStuck ? LogFile.SpareName : LogFile.FileName));
        var own = follows ? lines[1..] : lines;
        Assert.Equal(logged, Starts(logged, [.. lines[..^own.Length], .. LoggedLines.Untimed(own)]));
        Assert.Equal(OlderLog, follows ? lines[0] : File.ReadAllText(_desktop.GameFile(LogFile.NameOf(1))));
        Assert.Equal(follows, !File.Exists(_desktop.GameFile(LogFile.NameOf(1))));

        // The start's phases are timed from the process's start, as the lines are.
        foreach (var phase in own.Where(line => line.Contains("] Start: ", StringComparison.Ordinal)))
        {
            var seconds = double.Parse(PhaseSeconds().Match(phase).Groups[1].Value, CultureInfo.InvariantCulture);
            Assert.InRange(seconds, LoggedLines.SecondsOf(phase) - PhaseLeeway, LoggedLines.SecondsOf(phase) + PhaseLeeway);
        }
    }

    /// <summary>Each line cut to the start expected in its place, where it has it.</summary>
    private static string[] Starts(string[] expected, string[] lines) => [.. lines.Select((line, i) =>
        i < expected.Length && line.StartsWith(expected[i], StringComparison.Ordinal) ? expected[i] : line)];

    private Child Play(Sitting ending)
    {
        var game = _desktop.OpenGame();
        var log = _desktop.GameFile(ending is Sitting.LogCannotMove ? LogFile.SpareName : LogFile.FileName);
        game.Program.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("Level 1 is set up"), "the first level");
        if (ending is Sitting.Signalled)
            game.Program.Signal("TERM");
        else if (ending is Sitting.DisplayLost)
            _desktop.LoseDisplay();
        else
            game.Close();
        return game.Program;
    }

    /// <summary>Destroys the first window that the program makes, seen or not, as soon as it exists.</summary>
    private Child DestroyFirstWindow(Child program)
    {
        program.WaitUntil(
            () => _desktop.Xdotool("search", "--pid", program.Id, "--name", $"^{TeetotumApp.Title}$")
                .Any(window => _desktop.TryXdotool("windowclose", window)),
            "a window to destroy");
        return program;
    }

    /// <summary>
    /// Takes the display away as soon as the program has headed its log, which it does before it asks for a window. The
    /// display goes with the program running, as a display that dies does: one gone before the start could lend its number to
    /// another test's.
    /// </summary>
    private Child LoseDisplayAtOnce(Child program)
    {
        var log = _desktop.GameFile(LogFile.FileName);
        program.WaitUntil(() => File.ReadAllText(log) != OlderLog, "the log's header");
        _desktop.LoseDisplay();
        return program;
    }

    [GeneratedRegex(@", (\d+\.\d\d) s in\.$")]
    private static partial Regex PhaseSeconds();
}

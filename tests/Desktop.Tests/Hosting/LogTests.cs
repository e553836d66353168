namespace Teetotum.Desktop.Tests.Hosting;

/// <summary>The log as a player would send it in, read from the data folder after sittings that end in different ways.</summary>
public sealed class LogTests : IDisposable
{
    private const string OlderLog = "an older sitting's log";

    private readonly VirtualDesktop _desktop = new(width: 800, height: 1200);

    private static readonly string[] Started =
    [
        "Teetotum ", "Start: the publisher's services are ready", "Start: the managers are up", "Start: the first level is shown",
        "Level 1 is set up; the wallet holds 75 coins, 0 gems, 0 scrap, 0 medals.",
    ];

    public enum Sitting
    {
        Closed,
        Signalled,
        DisplayLost,
        BlockedRotation,
        WindowLostAtOnce,
    }

    public void Dispose() => _desktop.Dispose();

    /// <summary>
    /// The sitting, its exit code, the lines of the terminal and those of the log after the start's, when it has one. Lines are
    /// matched by their starts, in order, and nothing else may come between them.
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
        {
            Sitting.WindowLostAtOnce, 1, ["Teetotum stopped: its window was closed from outside."],
            [
                "Teetotum ", "The sitting ends: its window was closed from outside.",
                "Teetotum stopped: its window was closed from outside.",
            ]
        },
    };

    [WindowTheory]
    [MemberData(nameof(Sittings))]
    public void A_sitting_leaves_a_log_of_its_start_and_its_end_and_the_older_one_beside_it(
        Sitting sitting, int exitCode, string[] told, string[] logged)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_desktop.GameFile(LogFile.FileName))!);
        File.WriteAllText(_desktop.GameFile(LogFile.FileName), OlderLog);
        if (sitting is Sitting.BlockedRotation)
            Directory.CreateDirectory(_desktop.GameFile(LogFile.NameOf(LogFile.KeptSittings - 1)));

        var program = sitting is Sitting.WindowLostAtOnce ? DestroyFirstWindow(_desktop.StartGame()) : Play(sitting);

        Assert.Equal(exitCode, program.WaitForExit());
        Assert.Equal(told, Starts(told, program.Errors));
        Assert.Equal(logged, Starts(logged, File.ReadAllLines(_desktop.GameFile(LogFile.FileName))));
        Assert.Equal(OlderLog, File.ReadAllText(_desktop.GameFile(LogFile.NameOf(1))));
    }

    /// <summary>Each line cut to the start expected in its place, where it has it.</summary>
    private static string[] Starts(string[] expected, string[] lines) => [.. lines.Select((line, i) =>
        i < expected.Length && line.StartsWith(expected[i], StringComparison.Ordinal) ? expected[i] : line)];

    private Child Play(Sitting ending)
    {
        var game = _desktop.OpenGame();
        game.Program.WaitUntil(
            () => File.ReadAllText(_desktop.GameFile(LogFile.FileName)).Contains("Level 1 is set up"), "the first level");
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
}

namespace Teetotum.Desktop.Tests.Hosting;

/// <summary>The log as a player would send it in, read from the data folder after sittings that end in different ways.</summary>
public sealed class LogTests : IDisposable
{
    private const string OlderLog = "an older sitting's log";

    private readonly VirtualDesktop _desktop = new(width: 800, height: 1200);

    public enum Sitting
    {
        Normal,
        BlockedRotation,
        WindowLostAtOnce,
    }

    public void Dispose() => _desktop.Dispose();

    /// <summary>The lines of the log are matched by their starts, in order, and nothing else may come between them.</summary>
    [WindowTheory]
    [InlineData(Sitting.Normal, 0, new string[0], new[]
    {
        "Teetotum ", "Start: the publisher's services are ready", "Start: the managers are up", "Start: the first level is shown",
        "Level 1 is set up; the wallet holds 75 coins, 0 gems, 0 scrap, 0 medals.",
        "The sitting ends: the player closed the window.",
    })]
    [InlineData(Sitting.BlockedRotation, 0, new[] { "Could not free log.4.txt for an older log: " }, new[]
    {
        "Could not free log.4.txt", "Teetotum ", "Start: the publisher's services are ready", "Start: the managers are up",
        "Start: the first level is shown", "Level 1 is set up", "The sitting ends: the player closed the window.",
    })]
    [InlineData(Sitting.WindowLostAtOnce, 1, new[] { "Teetotum stopped: its window was closed from outside." }, new[]
    {
        "Teetotum ", "The sitting ends: its window was closed from outside.",
        "Teetotum stopped: its window was closed from outside.",
    })]
    public void A_sitting_leaves_a_log_of_its_start_and_its_end_and_the_older_one_beside_it(
        Sitting sitting, int exitCode, string[] told, string[] logged)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_desktop.GameFile(LogFile.FileName))!);
        File.WriteAllText(_desktop.GameFile(LogFile.FileName), OlderLog);
        if (sitting is Sitting.BlockedRotation)
            Directory.CreateDirectory(_desktop.GameFile(LogFile.NameOf(LogFile.KeptSittings - 1)));

        var program = sitting is Sitting.WindowLostAtOnce ? DestroyFirstWindow(_desktop.StartGame()) : PlayAndClose();

        Assert.Equal(exitCode, program.WaitForExit());
        Assert.Equal(told, Starts(told, program.Errors));
        Assert.Equal(logged, Starts(logged, File.ReadAllLines(_desktop.GameFile(LogFile.FileName))));
        Assert.Equal(OlderLog, File.ReadAllText(_desktop.GameFile(LogFile.NameOf(1))));
    }

    /// <summary>Each line cut to the start expected in its place, where it has it.</summary>
    private static string[] Starts(string[] expected, string[] lines) => [.. lines.Select((line, i) =>
        i < expected.Length && line.StartsWith(expected[i], StringComparison.Ordinal) ? expected[i] : line)];

    private Child PlayAndClose()
    {
        var game = _desktop.OpenGame();
        game.Program.WaitUntil(
            () => File.ReadAllText(_desktop.GameFile(LogFile.FileName)).Contains("Level 1 is set up"), "the first level");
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

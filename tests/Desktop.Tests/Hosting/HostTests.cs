/*
 * Runs the game, or the probe scene on the same host, as a separate process on a virtual desktop
 * and judges it from outside, by its exit code, terminal lines and files. Files and variables are
 * put in place before the launch, since they are meant to affect the start. Where a test ends the
 * program itself, it first waits for a window or a line that shows how far the program has got.
 */
namespace Teetotum.Desktop.Tests.Hosting;

public sealed class HostTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so each has its own X server and a data home
    /// without a save.
    /// </summary>
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [WindowTheory]
    [InlineData(null)]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Closing_or_a_signal_ends_the_game_cleanly(string? signal)
    {
        var game = _desktop.OpenGame();

        if (signal is null)
            game.Close();
        else
            game.Program.Signal(signal);

        Assert.Equal(0, game.Program.WaitForExit());
        Assert.Empty(game.Program.Errors);
    }

    [WindowFact]
    public void A_pipe_in_the_save_s_place_neither_holds_up_the_start_nor_outlasts_a_signal()
    {
        var save = _desktop.GameFile(SaveFile.FileName);
        // The data home does not exist at first, and mkfifo creates no parent folders.
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        // Opened to be read, a pipe that nobody writes to answers nothing, ever.
        using (var mkfifo = new Child(Tools.Command(null, "mkfifo", save)))
            Assert.Equal(0, mkfifo.WaitForExit());

        var game = _desktop.OpenGame();
        game.Program.WaitUntil(
            () => File.ReadAllText(_desktop.GameFile(LogFile.FileName)).Contains("Level 1 is set up"), "the first level");
        game.Program.Signal("TERM");

        Assert.Equal(0, game.Program.WaitForExit());
    }

    /// <summary>
    /// A null value removes the variable. The SDL one still reaches the program, because
    /// StartProgram applies these after the inherited SDL variables are stripped.
    /// </summary>
    [WindowTheory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("SDL_VIDEO_DRIVER", "offscreen", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_in_one_line(string variable, string? value, string reason)
    {
        // StartGame, not OpenGame: no window will come to wait for.
        var game = _desktop.StartGame((variable, value));

        Assert.Equal(1, game.WaitForExit());
        Assert.Matches($"^Teetotum cannot start: .*{reason}", Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    [WindowFact]
    public void A_start_shows_the_terminal_only_the_players_lines_and_keeps_the_rest_in_the_log()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_desktop.GameFile(SaveFile.FileName))!);
        File.WriteAllText(_desktop.GameFile(SaveFile.FileName), "{ not a save");
        var game = _desktop.OpenGame();
        // Closing before the message has arrived could end the program with nothing yet to check.
        game.Program.WaitUntil(() => game.Program.Errors.Length > 0, "word of the damaged save");
        game.Close();

        Assert.Equal(0, game.Program.WaitForExit());
        Assert.Empty(game.Program.Output);
        var told = Assert.Single(game.Program.Errors);
        Assert.StartsWith($"{SaveFile.FileName} is unreadable and was set aside", told, StringComparison.Ordinal);
        var logged = LoggedLines.Untimed(File.ReadAllLines(_desktop.GameFile(LogFile.FileName)));
        Assert.Contains(told, logged);
        Assert.StartsWith($"{TeetotumApp.Title} ", logged[0], StringComparison.Ordinal);
    }

    [WindowFact]
    public void Data_goes_under_a_data_home_that_does_not_exist_yet() =>
        Assert.Equal(Path.Combine(_desktop.DataHome, "Teetotum"), _desktop.OpenProbe().WaitForLine("data"));

    [WindowFact]
    public void Minimising_pauses_and_rests_until_restored_or_told_to_quit()
    {
        var probe = _desktop.OpenProbe();

        probe.Minimise();
        var pausedAt = probe.WaitForLine("paused");
        // IsResting is sampled again until it holds, so a busy first second after the pause does
        // no harm.
        probe.Program.WaitUntil(() => IsResting(probe.Program), "a rest");
        probe.Restore();
        // Equal values mean that what the probe reports did not move on during the pause.
        Assert.Equal(pausedAt, probe.WaitForLine("resumed"));
        probe.Click(new Vector2(100, 100));
        probe.WaitForLine("press");

        probe.Minimise();
        probe.WaitForLine("paused");
        // The signal has to wake a program that is paused and waiting, without its window being
        // restored first.
        probe.Program.Signal("TERM");
        Assert.Equal(0, probe.Program.WaitForExit());
        probe.WaitForLine("quit");
    }

    private static bool IsResting(Child program)
    {
        // Over the one-second sample this allows 20 ms of processor time.
        const double MostOfOneCore = 0.02;
        var sample = TimeSpan.FromSeconds(1);
        var before = program.ProcessorTime;
        Thread.Sleep(sample);
        return program.ProcessorTime - before <= sample * MostOfOneCore;
    }
}

using Teetotum.Desktop.Hosting;

namespace Teetotum.Desktop.Tests.Hosting;

public sealed class OneCopyTests : IDisposable
{
    /// <summary>What a shell reports for a process that SIGKILL ended.</summary>
    private const int KilledCode = 137;

    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [WindowFact]
    public void A_second_copy_on_the_same_folder_brings_the_first_to_the_front_and_leaves_without_a_trace()
    {
        var first = _desktop.OpenGame();
        // The first copy's own writes of the start, so that the files listed below are all that it makes.
        string[] opening = [Preferences.FileName, AnalyticsJournal.FileName];
        first.Program.WaitUntil(() => opening.All(name => File.Exists(_desktop.GameFile(name))), "the first writes");
        first.Minimise();
        first.Program.WaitUntil(() => !first.IsVisible, "the window to be minimised");
        var folder = Path.GetDirectoryName(_desktop.GameFile(LogFile.FileName))!;
        var files = FilesIn(folder);
        var firstLine = File.ReadLines(_desktop.GameFile(LogFile.FileName)).First();

        var second = _desktop.StartGame();

        Assert.Equal(DesktopHost.AlreadyRunning, second.WaitForExit());
        Assert.Equal($"{TeetotumApp.Title} is already running, with its data in {folder}.", Assert.Single(second.Errors));
        Assert.Empty(second.Output);
        first.Program.WaitUntil(() => first.IsVisible, "the window to come back");
        Assert.Single(_desktop.Xdotool("search", "--all", "--onlyvisible", "--name", $"^{TeetotumApp.Title}$"));
        Assert.Equal(files, FilesIn(folder));
        Assert.Equal(firstLine, File.ReadLines(_desktop.GameFile(LogFile.FileName)).First());

        first.Close();
        Assert.Equal(0, first.Program.WaitForExit());
        Assert.Empty(first.Program.Errors);
    }

    [WindowFact]
    public void A_copy_killed_outright_leaves_no_lock_to_bar_the_next_and_other_folders_play_side_by_side()
    {
        var killed = _desktop.OpenGame().Program;
        killed.Signal("KILL");
        Assert.Equal(KilledCode, killed.WaitForExit());

        var next = _desktop.OpenGame();
        var beside = _desktop.OpenGame(("XDG_DATA_HOME", _desktop.PathTo("another user")));
        foreach (var game in new[] { next, beside })
        {
            game.Restore();
            game.Close();
            Assert.Equal(0, game.Program.WaitForExit());
            Assert.Empty(game.Program.Errors);
        }
    }

    /// <summary>Leaves out the drafts of files being replaced, which come and go as the first copy writes.</summary>
    private static string[] FilesIn(string folder) =>
        [.. Directory.GetFiles(folder).Select(Path.GetFileName).Where(name => !name!.EndsWith(".tmp", StringComparison.Ordinal))
            .Order()!];
}

using Teetotum.Desktop.Hosting;

namespace Teetotum.Desktop.Tests.Hosting;

public sealed class OneCopyTests : IDisposable
{
    /// <summary>What a shell reports for a process that SIGKILL ended.</summary>
    private const int KilledCode = 137;

    /// <summary>The runtime's own switch that turns off the locks it takes for files opened to share nothing.</summary>
    private const string NoFileLocking = "DOTNET_SYSTEM_IO_DISABLEFILELOCKING";

    /// <summary>A file in what sits in the lock's place, which must not be lost with it.</summary>
    private const string Keepsake = "keepsake";

    private readonly VirtualDesktop _desktop = new();
    private readonly List<string> _immutable = [];

    public void Dispose()
    {
        // What was made immutable cannot be deleted with the desktop's folder.
        foreach (var path in _immutable)
            Run("chattr", "-i", path);
        _desktop.Dispose();
    }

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

    [WindowTheory]
    [InlineData("a folder", false)]
    [InlineData("a file that may not be opened", false)]
    [InlineData("a file that may not be opened", true)]
    [InlineData("nothing", true)]
    public void A_second_copy_is_refused_whatever_sits_in_the_lock_s_place_and_the_next_start_plays(
        string inThePlace, bool isFileLockingOff)
    {
        var folder = Path.GetDirectoryName(_desktop.GameFile(FolderLock.FileName))!;
        Directory.CreateDirectory(folder);
        Put(inThePlace, _desktop.GameFile(FolderLock.FileName));
        (string, string?)[] environment = [(NoFileLocking, isFileLockingOff ? "1" : null)];

        var first = _desktop.OpenGame(environment);
        var second = _desktop.StartGame(environment);

        Assert.Equal(DesktopHost.AlreadyRunning, second.WaitForExit());
        Assert.Equal($"{TeetotumApp.Title} is already running, with its data in {folder}.", Assert.Single(second.Errors));
        first.Close();
        Assert.Equal(0, first.Program.WaitForExit());
        // The folder was written to all along, so the game had nothing to tell the player.
        Assert.Empty(first.Program.Errors);

        var next = _desktop.OpenGame(environment);
        next.Close();
        Assert.Equal(0, next.Program.WaitForExit());
        if (inThePlace == "a folder")
        {
            var keepsake = Assert.Single(Directory.GetFiles(folder, Keepsake, SearchOption.AllDirectories));
            Assert.Equal(Keepsake, File.ReadAllText(keepsake));
        }
    }

    private void Put(string thing, string path)
    {
        switch (thing)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, Keepsake), Keepsake);
                break;
            case "a file that may not be opened":
                MakeUnopenable(path);
                break;
        }
    }

    /// <summary>
    /// A file that the game may not open to write. Root may open any file whatever its mode, but not an immutable one, which
    /// cannot be moved or renamed either.
    /// </summary>
    private void MakeUnopenable(string path)
    {
        File.WriteAllText(path, "");
        if (Environment.IsPrivilegedProcess)
        {
            Run("chattr", "+i", path);
            _immutable.Add(path);
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.None);
        }

        Assert.Throws<UnauthorizedAccessException>(() => File.OpenWrite(path).Dispose());
    }

    private static void Run(string program, params object[] arguments)
    {
        using var tool = new Child(Tools.Command(null, program, arguments));
        Assert.True(tool.WaitForExit() == 0, $"Failed: {tool}");
    }

    /// <summary>Leaves out the drafts of files being replaced, which come and go as the first copy writes.</summary>
    private static string[] FilesIn(string folder) =>
        [.. Directory.GetFiles(folder).Select(Path.GetFileName).Where(name => !name!.EndsWith(".tmp", StringComparison.Ordinal))
            .Order()!];
}

namespace Teetotum.Game.Tests.Foundation;

/// <summary>A disk that refuses the player's progress is told on screen, and tried again until it takes all of it.</summary>
public class RefusedDiskTests
{
    /// <summary>A player who frees some space and then does nothing at all for this long loses nothing to a kill.</summary>
    private const float QuietSeconds = 20;

    [Theory]
    [InlineData("full", "the disk is full")]
    [InlineData("denied", "no permission to write")]
    [InlineData("broken", "the disk gave an error")]
    public void A_refused_write_is_told_and_tried_again_without_a_tap_until_a_kill_loses_nothing(string trouble, string told)
    {
        var disk = new RefusingDisk(refused: "") { IsRefusing = false, Refusal = () => RefusalOf(trouble) };
        using var game = Playtest.Start(save => save.AtLevel(4).WithCoins(5000).WithBoard(2, 2), new Setup { Disk = disk });
        Assert.Null(game.DiskLine);

        disk.IsRefusing = true;
        game.Tap("SPAWN");
        game.Tick();
        Assert.Equal($"Your progress can't be saved: {told}", game.DiskLine);
        Assert.Equal(2, game.SavedRecord.playerBoardPositionSaveData.spinnerBoardPositionInfos.Count);

        // The line takes no tap: play goes on beneath it.
        game.Drag(game.Cell(0), game.Cell(1));
        Assert.Equal(3, game.BoardTiers.Max());
        game.Pass(QuietSeconds);
        Assert.NotNull(game.DiskLine);

        TakeChangesAgain(game, disk);
        Assert.Contains("Could write save.json again", game.Output.ToString());
    }

    /// <summary>A setting is kept as the record differs after a tap, though nothing asked: it is tried again too.</summary>
    [Fact]
    public void A_refused_change_made_by_hand_is_tried_again_without_a_tap()
    {
        var disk = new RefusingDisk(refused: "") { IsRefusing = false, Refusal = () => RefusalOf("full") };
        using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(2), new Setup { Disk = disk });
        game.Tap("Settings");
        disk.IsRefusing = true;
        game.Tap(SettingPanel.instance.SoundSwitch);
        game.Tick();
        Assert.NotNull(game.DiskLine);

        TakeChangesAgain(game, disk);
    }

    /// <summary>A deletion that the disk refused would bring the progress back at the next start, unless tried again.</summary>
    [Fact]
    public void A_refused_deletion_of_the_save_is_tried_again_without_a_tap()
    {
        var disk = new RefusingDisk(refused: "") { IsRefusing = false, Refusal = () => RefusalOf("denied") };
        using var game = Playtest.Start(save => save.AtLevel(9).WithGems(40), new Setup { Disk = disk });
        game.StepAway();
        disk.IsRefusing = true;
        GameSaveManager.instance.DeleteSave();
        game.Tick();
        Assert.True(File.Exists(game.SavePath));

        disk.IsRefusing = false;
        game.Pass(QuietSeconds);
        Assert.False(File.Exists(game.SavePath));
        game.Kill();
        game.Restart();
        Assert.Equal((0, 0), (Save.Progress.LevelNoInfinity, Save.Progress.TreviceTotalGems));
    }

    /// <summary>The disk takes changes again; with no tap the line goes, and from then on a kill loses nothing shown.</summary>
    private static void TakeChangesAgain(Playtest game, RefusingDisk disk)
    {
        disk.IsRefusing = false;
        game.Pass(QuietSeconds);
        Assert.Null(game.DiskLine);
        var shown = Playtest.Owned;
        game.Kill();
        game.Restart();
        Assert.Equal(shown, Playtest.Owned);
    }

    [Theory]
    [InlineData("denied", "no permission to write")]
    [InlineData("full", "the disk is full")]
    [InlineData("no folder", "its folder can't be made")]
    public void A_folder_that_refuses_at_start_is_told_from_the_first_frame_until_it_takes_changes(string trouble, string told)
    {
        var disk = new RefusingDisk(refused: "") { Refusal = () => RefusalOf(trouble) };
        using var game = new Playtest(new Setup { Disk = disk });
        if (trouble == "no folder")
            InTheWay(game.DataFolder);
        try
        {
            game.Launch();
            Assert.Equal($"Your progress can't be saved: {told}", game.DiskLine);
            Assert.Equal(-DiskWarning.Height, game.App.Viewport.Window.Y); // the canvas lies beneath the line, from the start
            game.WaitForLevel();
            Assert.NotNull(game.DiskLine);

            disk.IsRefusing = false;
            if (trouble == "no folder")
                File.Delete(game.DataFolder);
            game.Pass(QuietSeconds);
            Assert.Null(game.DiskLine);
            Assert.Equal(0, game.App.Viewport.Window.Y);
        }
        finally
        {
            Directory.CreateDirectory(game.DataFolder);
        }
    }

    private static void InTheWay(string folder)
    {
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "a file where the folder should be");
    }

    private static Exception RefusalOf(string trouble) => trouble switch
    {
        "full" => new IOException("No space left on device", 28),
        "denied" => new UnauthorizedAccessException("Access to the path is denied."),
        "no folder" => new IOException("Not a directory", 20),
        _ => new IOException("Input/output error", 5),
    };
}

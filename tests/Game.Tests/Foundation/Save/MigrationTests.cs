/*
 * Holds the take-over of progress that an older build left in the preferences to three rules: it
 * happens once, it gives up the old keys only when the record is on disk, and it never undoes
 * later play. The cases on progress go through OldInstall, which plants the old keys and restarts
 * the game, so a test begins with the take-over already run. They then compare Save, the record in
 * use, with GameSettings or the preferences file, where the old keys still show. The version
 * comparison is checked on its own, without a game.
 */
namespace Teetotum.Game.Tests.Foundation;

public class MigrationTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void An_old_install_is_taken_over_once(string culture)
    {
        // Set before the install, so the old values are written and read under this culture;
        // de-DE, for one, writes 0.25 with a comma.
        using var scope = new CultureScope(culture);
        using var game = OldInstall(level: 7, old =>
        {
            old.SetInt("TotalScraps", 120);
            old.SetInt("TotalCoins", 900);
            old.SetInt("FTUEFirstIS", 1);
            old.SetInt("FTUEFirstEventTriggered", 5);
            old.SetInt("MissionFirstTime", 1);
            old.SetFloat("ScrapUpgradePercentage", 0.25f);
            old.SetText("Sound", "False");
        });

        var progress = Save.Progress;
        Assert.Equal((7, 120, 900), (progress.LevelNoInfinity, progress.TotalScraps, progress.TotalCoinsFloat));
        Assert.Equal((1, 5, 0.25f), (progress.FTUEFirstAd, progress.FTUEEventTriggeredCount, progress.ScrapUpgradePercentage));
        Assert.Equal((1, 2, 2), (progress.MissionFirstTime, progress.FirstKaiTutorialShowed, progress.SecondBattleTutorial));
        Assert.Equal(("1.0", "False"), (progress.BaseAppVersion, progress.Sound));

        // The second for the upgrade, and the first moments of play that the level's checkpoint counted in.
        Assert.InRange(Save.Record.secondsPlayed, 1, 1.5f);

        // Differs from the old key's 120, so a second take-over at the restart would show as 120
        // instead of 3.
        progress.TotalScraps = 3;
        game.Restart();
        Assert.Equal((7, 3, ""), (Save.Progress.LevelNoInfinity, Save.Progress.TotalScraps, Save.Progress.PvPPlayerID));
    }

    [Fact]
    public void Old_progress_is_given_up_only_when_the_record_is_on_disk()
    {
        var disk = new RefusingDisk();
        using var game = OldInstall(level: 7, _ => { }, new Setup { Disk = disk });
        game.Restart();
        // Both read 7: the record holds the level in memory, and the old key stays because no
        // write succeeded.
        Assert.Equal((7, 7), (Save.Progress.LevelNoInfinity, GameSettings.LevelNoInfinity));

        // A later write that succeeds must end the transfer too, or the next start would undo this win.
        disk.IsRefusing = false;
        Save.Progress.LevelNoInfinity = 8;
        game.Restart();
        Assert.Equal((8, 0), (Save.Progress.LevelNoInfinity, GameSettings.LevelNoInfinity));
    }

    [Fact]
    public void A_record_that_took_over_an_old_install_is_never_rolled_back_by_the_old_keys()
    {
        // The old keys are in place before the second start, whose take-over can write the save and no preferences.
        var disk = new RefusingDisk(refused: Preferences.FileName) { IsRefusing = false };
        var starts = 0;
        // Start 1 is the new Playtest and start 2 the restart inside OldInstall. The count matches
        // only once, so after the test clears IsRefusing, later starts leave it cleared.
        var setup = new Setup { Disk = disk, Prepare = _ => disk.IsRefusing |= ++starts == 2 };
        using var game = OldInstall(level: 7, _ => { }, setup);
        Save.Progress.LevelNoInfinity = 9;
        game.StepAway();

        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            Assert.Equal(9, Save.Progress.LevelNoInfinity);
            // The old 7 is still on disk, so the 9 can only have come from the record.
            Assert.Contains("\"LevelNoInfinity\": 7", File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
        }

        // Once the disk takes them again, the old keys are retired as well.
        disk.IsRefusing = false;
        game.Restart().Restart();
        Assert.Equal((9, 0), (Save.Progress.LevelNoInfinity, GameSettings.LevelNoInfinity));
    }

    /// <summary>
    /// Count n belongs to tier n, from 0. In the second case spawn tier 1 drops the five pieces of
    /// tier 0, and -1 counts as none. In the third, ten pieces shrink to eight by losing two of the
    /// lowest tier.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2, 0, 1 }, new[] { 0, 0, 2 })]
    [InlineData(1, new[] { 5, -1, 2 }, new[] { 2, 2 })]
    [InlineData(0, new[] { 4, 3, 3 }, new[] { 0, 0, 1, 1, 1, 2, 2, 2 })]
    [InlineData(-9, new[] { int.MaxValue, 1 }, new[] { 0, 0, 0, 0, 0, 0, 0, 1 })]
    public void The_old_board_keeps_its_best_pieces_on_cells_of_their_own(int spawnTier, int[] counts, int[] tiers)
    {
        using var game = OldInstall(level: 3, old =>
        {
            old.SetInt("SpawnBlade", spawnTier);
            foreach (var (tier, count) in counts.Index())
                old.SetInt($"Top{tier + 1}_Spinner", count);
        });

        Assert.Equal(tiers.Index(), Save.Board.Select(piece => (piece.gridIndex, piece.spinnerLevel)));
        Assert.True(File.Exists(game.SavePath));
    }

    /// <summary>
    /// A version that runs out of numbers first is lower, so 5.1 is below 5.1.0, and 10 beats 5 as
    /// a number though not as text.
    /// </summary>
    [Theory]
    [InlineData("5.0.9", "5.1", true)]
    [InlineData("5.1", "5.1.0", true)]
    [InlineData("5.1", "5.1", false)]
    [InlineData("5,2", "5.1", false)]
    [InlineData("10 0", "5;1", false)]
    [InlineData("beta", "5.1", true)]
    public void Versions_compare_number_by_number(string current, string target, bool isLower) =>
        Assert.Equal(isLower, BackCompatibilityManager.IsVersionLower(current, target));

    private static Playtest OldInstall(int level, Action<Preferences> fill, Setup? setup = null)
    {
        var game = new Playtest(setup);
        OlderBuild.LeftPreferences(game, preferences =>
        {
            preferences.SetInt("LevelNoInfinity", level);
            // Runs after the level is set, so a key that fill sets again wins.
            fill(preferences);
        });
        return game.Restart();
    }
}

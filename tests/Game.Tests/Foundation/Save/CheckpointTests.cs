/*
 * Checks that a won level is stored at its end screen, whatever happens to the program or the disk
 * afterwards. The first test kills the game after the pay-out and compares two Valuables texts,
 * one taken before the kill and one after the restart. The second hands the game a TroubledDisk,
 * switches its refusal on and off around two wins, and reads the save file itself to see which win
 * reached it. Save shows the record in memory, while game.SavedRecord and game.SavePath show what
 * is on disk.
 */
namespace Teetotum.Game.Tests.Foundation;

public class CheckpointTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_after_a_won_level_has_paid_out_finds_the_next_level_as_it_was(bool isInNextLevel)
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithSpawnTier(6).WithBoard(6, 6).WithGems(5).WithCoins(200));
        game.WinFight(coins: 40).WaitForLevelEnd();
        if (isInNextLevel)
            game.LeaveLevelEnd();
        // This has to be read before the kill, as the restart replaces the record in memory with
        // the one loaded from disk.
        var paid = Valuables();
        game.Kill();
        game.Restart();

        Assert.Equal(paid, Valuables());
        // AtLevel(4) stores LevelNoInfinity as 3, so the win makes it 4, and its one gem turns 5
        // into 6.
        Assert.Equal((4, 6), (Save.Progress.LevelNoInfinity, Save.Progress.TreviceTotalGems));
        Assert.Equal([6, 6], game.BoardTiers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_checkpoint_that_the_disk_refuses_leaves_the_old_file_and_the_next_one_catches_up(bool isReadOnly)
    {
        var disk = new TroubledDisk(isReadOnly);
        using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(6, 6), new Setup { Disk = disk });
        var before = File.ReadAllText(game.SavePath);

        disk.IsRefusing = true;
        game.WinFight().WaitForLevelEnd();
        Assert.Equal(before, File.ReadAllText(game.SavePath));
        Assert.Contains("Could not write save.json", game.Errors.ToString());
        // The full disk leaves half a file behind, so this holds only if the game deletes its
        // temporary file after the failed write.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));

        game.LeaveLevelEnd();
        // The record in memory has moved on although the file has not, which is what lets the next
        // checkpoint store both wins, as level 5 with 2 gems.
        Assert.Equal((4, 1), (Save.Progress.LevelNoInfinity, Save.Progress.TreviceTotalGems));
        disk.IsRefusing = false;
        new Bot(game).PlayUntil(() => game.CanTap(HUDManager.instance.actionButtons.fightButton), "the merge phase");
        game.WinFight().WaitForLevelEnd();
        var saved = game.SavedRecord.independentSaveInfo;
        Assert.Equal((5, 2), (saved.LevelNoInfinity, saved.TreviceTotalGems));
    }

    /// <summary>What a player would miss after a restart, with the board as the level lays it out.</summary>
    private static string Valuables()
    {
        var progress = Save.Progress;
        var board = string.Join(' ', Save.Board.OrderBy(piece => piece.gridIndex).Select(piece => piece.spinnerLevel));
        return $"level {progress.LevelNoInfinity}, {progress.TotalCoinsFloat} coins, {progress.TreviceTotalGems} gems, "
            + $"{progress.TotalScraps} scrap, tier {progress.SpawnBlade} at {progress.ScrapUpgradePercentage}, board {board}, "
            + $"skills {string.Join(' ', Save.Skills.ownedSkills.Select(skill => skill.skillLevel))}, "
            + $"sound {progress.Sound}, missions {string.Join(' ', Save.Missions.missionSetsSave.SelectMany(set =>
                set.currentMissionsSave.Select(mission => mission.quantitity)))}";
    }

    /// <summary>A disk that is full, which leaves half of a file behind, or on which nothing can be changed.</summary>
    private sealed class TroubledDisk(bool isReadOnly) : Disk
    {
        public bool IsRefusing { get; set; }

        public override void Write(string path, byte[] bytes)
        {
            if (!IsRefusing)
            {
                base.Write(path, bytes);
                return;
            }

            // Read-only throws here, before a byte is written. A full disk passes, and fails only
            // once half of the bytes are down.
            Refuse();
            base.Write(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("No space left on device");
        }

        public override void Rename(string from, string to, bool overwrite)
        {
            if (IsRefusing)
                Refuse();
            base.Rename(from, to, overwrite);
        }

        public override void Delete(string path)
        {
            if (IsRefusing)
                Refuse();
            base.Delete(path);
        }

        private void Refuse()
        {
            if (isReadOnly)
                throw new UnauthorizedAccessException("Read-only file system");
        }
    }
}

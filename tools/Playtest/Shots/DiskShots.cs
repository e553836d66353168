namespace Teetotum.Playtesting.Shots;

/// <summary>The line that says the player's progress is not being kept: from the first frame of a start, and in play.</summary>
internal static class DiskShots
{
    public static void Take(Photographer photographer)
    {
        var disk = new UnreliableDisk { Trouble = DiskTrouble.ReadOnly };
        using (var game = new Playtest(new Setup { Disk = disk }).Launch())
        {
            photographer.Take(game, "read-only-at-start");
            game.Pass(0.5f);
            photographer.Take(game, "read-only-loading");
        }

        disk = new UnreliableDisk();
        using var full = Playtest.Start(save => save.AtLevel(14).WithCoins(800).WithBoard(3, 2, 2), new Setup { Disk = disk });
        disk.Trouble = DiskTrouble.Full;
        full.Tap("SPAWN");
        full.Pass(1);
        photographer.Take(full, "full-disk");
        if (Playtest.KeepsDiskLine)
            return;

        disk.Trouble = DiskTrouble.None;
        full.WaitUntil(() => full.Find<DiskWarning>().Shown is null, "the line to go", (float)BackOff.LongestPauseSeconds);
        photographer.Take(full, "written-again");
    }
}

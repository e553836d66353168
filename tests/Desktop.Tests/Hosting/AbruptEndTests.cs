using Teetotum.Desktop.Hosting;
using Teetotum.Playtesting;

namespace Teetotum.Desktop.Tests.Hosting;

public class AbruptEndTests
{
    public enum Ending
    {
        Killed,
        WindowDestroyed,
        DisplayLost,
    }

    /// <summary>What a shell reports for a process that SIGKILL ended.</summary>
    private const int KilledCode = 137;

    /// <summary>Enough to catch, nearly every time, a program that misses its window's end once in three.</summary>
    private const int DestroyedWindows = 16;

    /// <summary>The record counts levels from 0, so once this one is won it holds the same number.</summary>
    private const int WonLevel = 5;

    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(0.5);

    [WindowTheory]
    [InlineData(Ending.Killed, null)]
    [InlineData(Ending.WindowDestroyed, DisplayLoss.WindowClosed)]
    [InlineData(Ending.DisplayLost, DisplayLoss.ConnectionLost)]
    public void A_level_won_and_paid_for_is_there_after_an_abrupt_end(Ending ending, string? reason)
    {
        using var desktop = new VirtualDesktop(width: 800, height: 1200);
        var (paid, left) = WinALevelAndEnd(desktop, ending, reason);
        if (ending is Ending.DisplayLost)
            desktop.StartDisplay();

        // A killed program left the checkpoint alone; one that heard of its loss wrote again as it quit.
        if (ending is Ending.Killed)
            Assert.Equal(paid.secondsPlayed, left.secondsPlayed);
        else
            Assert.True(left.secondsPlayed > paid.secondsPlayed, "Nothing was written as the program went.");

        var again = desktop.OpenGame();
        var file = desktop.GameFile(SaveFile.FileName);
        again.Program.WaitUntil(
            () => Playtest.ReadRecord(file).sessionCount > paid.sessionCount, "the checkpoint as the next level loads");
        again.Close();
        Assert.Equal(0, again.Program.WaitForExit());
        Assert.Equal(Holdings(paid), Holdings(Playtest.ReadRecord(file)));
    }

    /// <summary>The claim is written with its reward in the frame of the tap, and the kill comes right after.</summary>
    [WindowFact]
    public void A_daily_reward_claimed_in_the_window_is_kept_through_a_kill()
    {
        using var desktop = new VirtualDesktop(width: 800, height: 1200);
        using (var game = new RehearsedGame(desktop, save => save.AtLevel(14).WithSpawnTier(1).WithBoard(2).WithCoins(0)))
        {
            game.Tap("CLAIM");
            var program = game.Window.Program;
            program.WaitUntil(() => game.SavedRecord.independentSaveInfo.TotalCoinsFloat > 0, "the claim to be written");
            program.Signal("KILL");
            Assert.Equal(KilledCode, program.WaitForExit());
        }

        var again = desktop.OpenGame();
        var file = desktop.GameFile(SaveFile.FileName);
        again.Program.WaitUntil(() => Playtest.ReadRecord(file).sessionCount > 1, "the write as the next level loads");
        again.Close();
        Assert.Equal(0, again.Program.WaitForExit());
        var kept = Playtest.ReadRecord(file);
        Assert.Equal(DailyRewards.Days[0].Quantity, kept.independentSaveInfo.TotalCoinsFloat);
        Assert.Equal(1, kept.keptPreferences!.ints[DailyRewardsManager.ConsucativeDaysKey]);
        Assert.True(kept.keptPreferences.texts.ContainsKey(PlayerActivityManager.LastDailyRewardClaim));
    }

    /// <returns>The record that the level end screen wrote as it paid, and the one on disk once the program had gone.</returns>
    private static (GameSaveInfo Paid, GameSaveInfo Left) WinALevelAndEnd(VirtualDesktop desktop, Ending ending, string? reason)
    {
        using var game = new RehearsedGame(
            desktop, save => save.AtLevel(WonLevel).WithSpawnTier(6).WithBoard(20, 20));
        var program = game.Window.Program;
        game.Tap("FIGHT!");
        program.WaitUntil(
            () => game.SavedLevelIndex == WonLevel && game.SavedRecord.unpaidLevelEnd is null, "the write as the won level pays");
        var paid = game.SavedRecord;

        // The play time moves on meanwhile, so a write as the program goes has something new to say: an unchanged file is
        // not written again.
        Thread.Sleep(PlayTime);
        switch (ending)
        {
            case Ending.Killed:
                program.Signal("KILL");
                break;
            case Ending.WindowDestroyed:
                game.Window.Destroy();
                break;
            case Ending.DisplayLost:
                desktop.LoseDisplay();
                break;
        }

        var code = program.WaitForExit();
        if (reason is null)
        {
            Assert.Equal(KilledCode, code);
        }
        else
        {
            Assert.Equal(1, code);
            Assert.Equal($"{TeetotumApp.Title} stopped: {reason}.", Assert.Single(program.Errors));
        }

        return (paid, game.SavedRecord);
    }

    private static (int Level, float Coins, int Gems, int Scrap, string Board) Holdings(GameSaveInfo save)
    {
        var progress = save.independentSaveInfo;
        var board = save.playerBoardPositionSaveData.spinnerBoardPositionInfos.Select(top => (top.spinnerLevel, top.gridIndex));
        return (progress.LevelNoInfinity, progress.TotalCoinsFloat, progress.TreviceTotalGems, progress.TotalScraps,
            string.Join(' ', board));
    }

    /// <summary>
    /// Without a window manager, a destroyed window first reads as minimised, and a minimised program waits for its next event.
    /// Whether the program heard of the window's end before that wait was a race, so the case is played many times over, at
    /// once, by the host on its light test scene; what the end does to the game's save is shown above.
    /// </summary>
    [WindowFact]
    public void Every_window_destroyed_from_outside_ends_its_program_with_one_line()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: false);
        var programs = Enumerable.Range(0, DestroyedWindows)
            .Select(each => desktop.StartProbe(("XDG_DATA_HOME", desktop.PathTo($"user {each}"))))
            .ToList();
        var windows = programs.Select(program => new GameWindow(desktop, program)).ToList();
        windows.ForEach(window => window.Destroy());

        // One wait for them all: programs left running cost one wait, not one each.
        Patience.Until(() => programs.All(program => program.HasExited), () =>
            $"the exit of {programs.Count(program => !program.HasExited)} of {DestroyedWindows} programs");
        Assert.All(programs, program =>
        {
            Assert.Equal(1, program.WaitForExit());
            Assert.Equal($"{TeetotumApp.Title} stopped: {DisplayLoss.WindowClosed}.", Assert.Single(program.Errors));
            Assert.Contains("quit", program.Output);
        });
    }
}

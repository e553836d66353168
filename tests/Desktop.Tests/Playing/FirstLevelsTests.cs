/*
 * Plays the first levels through a rehearsed game, following the tutorial's hand, then quits and
 * checks the saved record. A second run on the same desktop shows that the game reads back what it
 * saved.
 */
namespace Teetotum.Desktop.Tests.Playing;

public class FirstLevelsTests
{
    [WindowFact]
    public void Two_levels_played_after_the_hand_with_the_mouse_are_there_after_a_restart()
    {
        using var desktop = new VirtualDesktop(width: 800, height: 1200);
        using var game = new RehearsedGame(desktop);

        game.FollowHand("fight");
        game.HearTrainerOut();
        game.Tap("CONTINUE");

        game.FollowHand("spawn");
        game.FollowHand("merge");
        game.Tap("CONTINUE");
        game.FollowHand("fight");
        game.Tap("CONTINUE");

        game.FollowHand("avatar");
        game.FollowHand("edit");
        game.Quit();
        // One top left on the board also shows that the merge used up those it was made from.
        AssertOneSecondTierTopAtLevelThree(game.SavedRecord, cell: 1);

        // Only a top that is back on its cell can be moved from there.
        game.StartAgain();
        game.DragTop(fromCell: 1, toCell: 7);
        game.Quit();
        AssertOneSecondTierTopAtLevelThree(game.SavedRecord, cell: 7);
    }

    private static void AssertOneSecondTierTopAtLevelThree(GameSaveInfo save, int cell)
    {
        var top = Assert.Single(save.playerBoardPositionSaveData.spinnerBoardPositionInfos);
        // The record counts levels and tiers from zero: a saved 2 and 1 are level 3 and tier 2.
        Assert.Equal((3, 2, cell), (save.independentSaveInfo.LevelNoInfinity + 1, top.spinnerLevel + 1, top.gridIndex));
    }
}

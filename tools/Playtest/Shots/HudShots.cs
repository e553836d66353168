/*
 * Starts a game at a chosen level, purse and board for each group of pictures, and disposes of it
 * before the next. Some states are reached by play, such as dragging and tapping, and others by
 * calling a panel directly. The seconds given to Shot add up within a game, so changing one moves
 * the later pictures too.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>The interface around the board, and the panels that open over it before and during a fight.</summary>
internal static class HudShots
{
    public static void Take(Photographer photographer)
    {
        void Shot(Playtest game, float seconds, string name)
        {
            game.Pass(seconds);
            photographer.Take(game, name);
        }

        using (var game = Playtest.Start().WithoutLesson())
            Shot(game, 1, "first-level");

        using (var game = Start(level: 15, coins: 1250, 4, 4, 2, 2, 3))
        {
            Shot(game, 1, "merge-phase");
            // Cells 0 and 1 both hold 4, the highest tier on this board, so merging them sets off
            // the unlock. The next three pictures come 0.4, 0.8 and 3.3 seconds after the drag.
            game.Drag(game.Cell(0), game.Cell(1));
            Shot(game, 0.4f, "unlock-merging");
            Shot(game, 0.4f, "unlock-burst");
            Shot(game, 2.5f, "unlock");
            game.Tap("CONTINUE");
            BalanceManager.instance.StartTheScrapTimer(300);
            game.Tap("FIGHT!");
            Shot(game, 2.5f, "fight");
            FightTextPanel.instance.EnablePanel();
            Shot(game, 0.7f, "fight-text");
        }

        using (var game = Start(level: 17, coins: 40, 4, 3, 2))
        {
            Shot(game, 1, "unaffordable");
            UIManager.instance.hardLevelAnnouncement.EnablePanel();
            Shot(game, 1.4f, "hard-level");
        }

        // Fills 15 cells with 0, 1, 2, 3, 0 and so on before SPAWN is tapped.
        using (var game = Start(level: 9, coins: 500, [.. Enumerable.Range(0, 15).Select(cell => cell % 4)]))
        {
            game.Tap("SPAWN");
            Shot(game, 0.6f, "full-board");
        }

        foreach (var level in (int[])[6, 12, 24])
        {
            using var game = Start(level, coins: 100, 3, 2);
            Shot(game, 1.5f, $"bosses-of-level-{level}");
        }
    }

    /// <summary>
    /// Derives the player's tiers from the board: 4, 3, 2 gives a spinner of 4 and a spawn blade of
    /// 2. An empty board would throw in Max.
    /// </summary>
    private static Playtest Start(int level, float coins, params int[] board) => Playtest.Start(save => save
        .AtLevel(level).WithCoins(coins).WithGems(48).WithScrap(312).WithBoard(board)
        .With(progress => (progress.Spinner, progress.SpawnBlade) = (board.Max(), board.Min())));
}

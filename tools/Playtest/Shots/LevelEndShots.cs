/*
 * Wins or loses a fight through the test helpers, waits for the level end screen, and pictures it
 * after a delay chosen for each case. Start builds a save that suits the level, and Win and Loss
 * differ only in the outcome and the coins. NewTier follows one win further, from the scrap in
 * flight to the showcase.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>What follows a fight: the scrap, the win and loss screens, and the showcase of a new spawn tier.</summary>
internal static class LevelEndShots
{
    public static void Take(Photographer photographer)
    {
        Win(photographer, "first-win", level: 1, seconds: 1.3f);
        Win(photographer, "multiplier", level: 9, seconds: 2.85f);
        Win(photographer, "boss-coming-up", level: 11, seconds: 1.1f);
        Win(photographer, "boss-win", level: 12, seconds: 2.7f);
        Loss(photographer, "early-loss", level: 3);
        Loss(photographer, "loss", level: 9);
        NewTier(photographer);
    }

    private static Playtest Start(int level, int scrap = 0)
    {
        // Whole division sets the tier: level 9 gives 2, so the board is 3, 2, 2 with spawn blade
        // 2 and spinner 3, while level 1 gives 0.
        var tier = level / 4;
        return Playtest.Start(save => save.AtLevel(level).WithBoard(tier + 1, tier, tier).WithScrap(scrap)
            .With(progress => (progress.SpawnBlade, progress.Spinner) = (tier, tier + 1)));
    }

    private static void Win(Photographer photographer, string name, int level, float seconds)
    {
        using var game = Start(level);
        game.WinFight(coins: 37 * level).WaitForLevelEnd();
        game.Pass(seconds);
        photographer.Take(game, name);
    }

    private static void Loss(Photographer photographer, string name, int level)
    {
        using var game = Start(level);
        game.LoseFight(coins: 21 * level).WaitForLevelEnd();
        game.Pass(1.5f);
        photographer.Take(game, name);
    }

    private static void NewTier(Photographer photographer)
    {
        using var game = Start(level: 9, scrap: 600);
        // Passes 0.72 seconds before waiting for the level end, since the scrap is only in flight
        // until then.
        game.WinFight(coins: 1250).Pass(0.72f);
        photographer.Take(game, "scrap-flying");
        game.WaitForLevelEnd();
        game.Pass(2.85f);
        photographer.Take(game, "tier-reached");
        game.LeaveLevelEnd();
        game.WaitFor("UNLOCKED!");
        game.Pass(1.6f);
        photographer.Take(game, "showcase");
    }
}

/*
 * Starts two games with two keys already saved, so that winning one boss fight brings the third
 * and leads to the chests. The first game follows the key and the tutorial, the second an ordinary
 * round with keys from videos. The steps have to keep their order, since each picture shows what
 * the taps before it led to.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>A key's way from its boss to the bar, and the chests that three of them open.</summary>
internal static class ChestShots
{
    public static void Take(Photographer photographer)
    {
        KeyAndTutorial(photographer);
        Regular(photographer);
    }

    private static Playtest Start(int level, int? collection) =>
        Playtest.Start(save => save.AtLevel(level).WithSpawnTier(4).WithBoard(4, 4, 4).WithKeys(2, collection));

    private static void KeyAndTutorial(Photographer photographer)
    {
        using var game = Start(level: 18, collection: null);
        game.WaitUntil(() => game.Tappable("FIGHT!") is not null, "the announcement to pass");
        game.Pass(4);
        photographer.Take(game, "key-carried");
        game.WinFight();
        After(0.85f, "key-flying");
        After(0.6f, "key-arrived");
        game.WaitForChests();
        After(1, "tutorial-closed");
        game.OpenChests(0);
        After(0.5f, "bursting");
        game.OpenChests(5, 7);
        After(1.3f, "tutorial-best-prize");

        // Seconds count from the previous step, not from the start of the game.
        void After(float seconds, string name)
        {
            game.Pass(seconds);
            photographer.Take(game, name);
        }
    }

    private static void Regular(Photographer photographer)
    {
        // Three keys open three chests, so the won ones serve for 0 to 2, and the two videos for 3
        // to 5 and 6 to 8.
        using var game = Start(level: 36, collection: 3);
        game.WinFight().OpenChests(0, 1, 2);
        game.Tap("+3 KEYS");
        game.WatchAd();
        game.Pass(1);
        photographer.Take(game, "keys-from-video");
        game.OpenChests(3, 4, 5);
        game.Tap("+3 KEYS");
        game.WatchAd();
        game.OpenChests(6, 7, 8);
        game.Pass(3);
        photographer.Take(game, "all-open");
    }
}

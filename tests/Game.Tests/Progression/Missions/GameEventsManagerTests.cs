/*
 * Checks the hub through which game actions reach the missions, and the badge signal that follows
 * some of them. The first test pins down the order of delivery when listeners leave during a
 * raise. The second buys a top in each possible way and compares the whole sequence of events,
 * which Overhear records from the moment it subscribes.
 */
namespace Teetotum.Game.Tests.Progression;

public class GameEventsManagerTests
{
    [Fact]
    public void A_raise_reaches_those_who_listened_when_it_began_and_then_perhaps_the_badge()
    {
        using var game = Playtest.Start();
        var hub = GameEventsManager.instance;
        List<string> heard = [];
        void Count(float amount) => heard.Add($"{amount}");
        // Runs first in the raise of 1 and removes itself and one of the two Count subscriptions.
        void Leave(float amount)
        {
            hub.CashSpent.Unsubscribe(Leave);
            hub.CashSpent.Unsubscribe(Count);
        }

        hub.GameEventTriggered.Subscribe(hub, () => heard.Add("badge"));
        hub.CashSpent.Subscribe(hub, Leave);
        hub.CashSpent.Subscribe(hub, Count);
        hub.CashSpent.Subscribe(hub, Count);
        hub.CashEarned.Subscribe(hub, Count);
        hub.RaiseCashSpent(1);
        hub.RaiseCashSpent(2);
        hub.RaiseCashEarned(3);

        // The raise of 1 still reaches both Counts, as its listeners were fixed when it began. The
        // raise of 2 finds one Count left. Earning cash is heard without a badge after it.
        Assert.Equal("1 1 badge 2 badge 3", string.Join(' ', heard));
    }

    /// <summary>The first top of the level costs 60, so the second costs 90.</summary>
    [Theory]
    [InlineData("coins", "PlayerSpinnerSpawned 1, badge, CashSpent 90, badge")]
    [InlineData("video", "AdWatched 1, badge, PlayerSpinnerSpawned 1, badge, PlayerSpinnerSpawnedRV 1, badge")]
    [InlineData("special offer", "AdWatched 1, badge")]
    [InlineData("special offer on a full board", "AdWatched 1, badge")]
    public void A_top_bought_tells_the_missions_what_was_spent_and_watched_and_the_badge_after_each(string way, string heard)
    {
        // The video's button stands in for the spawn button only while the coins fall short.
        var (coins, cells) = (way == "coins" ? 300 : 0, way == "special offer on a full board" ? 15 : 1);
        // Each cell of the array is one top already on the board; 15 of them fill it.
        using var game = Playtest.Start(save => save.AtLevel(4).WithCoins(coins).WithBoard(new int[cells]));
        var actions = HUDManager.instance.actionButtons;
        game.WaitForAds();
        // Listening begins only now, so that nothing raised while the game starts gets into the
        // log.
        var log = Overhear(game);

        if (way == "coins")
        {
            game.Tap("SPAWN");
        }
        else if (way == "video")
        {
            game.Tap(actions.spawnWithRVButton);
            game.WatchAd();
        }
        else
        {
            actions.spawnRVSpecialOffer.EnableButton();
            game.Tap("SPECIAL");
            game.WatchAd();
        }

        Assert.Equal(heard, string.Join(", ", log));
        // A full board stays at its size. The special offer adds a top to a board with room,
        // though no spawn event is raised for it.
        Assert.Equal(Math.Min(cells + 1, ArenaLayout.PlayerCells.Length), Save.Board.Count);
    }

    /// <summary>Every event of the hub, by name, as it is raised.</summary>
    private static List<string> Overhear(Playtest game)
    {
        var hub = GameEventsManager.instance;
        List<string> log = [];
        hub.GameEventTriggered.Subscribe(game.Battle, () => log.Add("badge"));
        // Looking the signals up by type brings in events added to the hub later, so an unexpected
        // one shows up in the log.
        foreach (var property in typeof(GameEventsManager).GetProperties().Where(p => p.PropertyType == typeof(Signal<float>)))
            ((Signal<float>)property.GetValue(hub)!).Subscribe(game.Battle, amount => log.Add($"{property.Name} {amount}"));
        return log;
    }
}

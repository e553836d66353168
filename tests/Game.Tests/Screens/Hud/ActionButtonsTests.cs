/*
 * Checks the buttons under the board: buying a top with coins, getting one for a video, and
 * starting the fight. The tests set level, coins and board in the save, tap a button by its
 * caption or price, and read the board, the balance and the messages that follow. Coin amounts are
 * in thousands, so 15 in the save is "15K" on a button.
 */
using Teetotum.Game.Look.Sounds;

namespace Teetotum.Game.Tests.Screens;

public class ActionButtonsTests
{
    [Fact]
    public void A_new_player_buys_merges_sees_the_unlock_and_starts_a_fight()
    {
        using var game = Playtest.Start().WithoutLesson();
        Assert.True(game.Shows("75K"));
        // From 75 the purchase leaves 60 and raises the next price from 15 to 22. The board held
        // one top before, so there are two of tier 0 now.
        game.Tap("15K");
        Assert.Equal([0, 0], game.BoardTiers);
        Assert.True(game.Shows("60K") && game.Shows("22K"));

        // The bought top's cell is read from the battle, so the merge does not depend on where it
        // landed.
        game.Drag(game.Cell(0), game.Cell(game.Battle.players[1].gridIndex));
        // Board tiers count from 0 and captions from 1: the merged top is 1 in BoardTiers and
        // "Tier 2" on screen.
        game.WaitFor("Tier 2");
        Assert.Null(game.Tappable("FIGHT!"));
        game.Tap("CONTINUE");
        Assert.Equal([1], game.BoardTiers);

        game.Tap("FIGHT!");
        Assert.True(game.Battle.fightStartedBool);
        Assert.Contains(Clips.StartButton, game.Sounds);
        // The purchase left 60 coins, so anything above that was paid by a hit.
        game.WaitUntil(() => game.Battle.coinCount > 60, "a hit to pay");
        Assert.True(game.Shows($"{game.Battle.coinCount}K"));
        Assert.False(game.Shows("FIGHT!") || game.Shows("SPAWN"));
    }

    /// <summary>
    /// The price is 15 on level 1 and 30 on level 2, and exactly that amount is enough. One coin
    /// less brings the video on level 2, while on level 1 it leaves neither button.
    /// </summary>
    [Theory]
    [InlineData(1, 15, true, false)]
    [InlineData(1, 14, false, false)]
    [InlineData(2, 30, true, false)]
    [InlineData(2, 29, false, true)]
    public void The_video_takes_the_place_of_a_price_too_high_except_on_the_first_level(
        int level, int coins, bool buy, bool video)
    {
        using var game = Playtest.Start(save => save.AtLevel(level).WithCoins(coins)).WithoutLesson();
        game.Pass(0.5f);
        var buttons = HUDManager.instance.actionButtons;
        Assert.Equal((buy, video), (game.CanTap(buttons.spawnWithCoinsButton), game.CanTap(buttons.spawnWithRVButton)));
    }

    [Fact]
    public void Out_of_coins_a_video_spawns_and_a_reward_brings_the_price_back()
    {
        using var game = Playtest.Start(save => save.AtLevel(3).WithCoins(45).WithBoard(1));
        // This spends all 45 coins, which puts "FREE" in the place of the price. The board grows
        // from one top to two, then to three with the video.
        game.Tap("45K");
        game.WaitForAds();
        game.Tap("FREE");
        game.WatchAd();
        game.WaitUntil(() => game.BoardTiers.Length == 3, "the video's top");

        game.AdTrouble = AdTrouble.Unavailable;
        game.Tap("FREE");
        game.WaitFor("No internet\nconnection!");

        // The next price is 67, so 70 is enough. Four tops after that purchase also show that the
        // attempt without a video added none.
        BalanceManager.instance.GainCoins(70, setCoinText: true);
        game.Tap("67K");
        Assert.Equal(4, game.BoardTiers.Length);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    public void A_full_board_is_said_so_for_a_moment_from_the_last_tap(int coins)
    {
        const string Message = "Not enough\nspace!";
        // An array of fifteen zeros puts a tier 0 top on each cell, so the board has no room left.
        using var game = Playtest.Start(save => save.AtLevel(3).WithCoins(coins).WithBoard(new int[15]));
        for (var taps = 0; taps < 2; taps++)
        {
            game.Tap("SPAWN");
            // Checked 2.4 seconds after the first tap, the message is still there, yet it goes
            // within 2.2 seconds of the last one: the second tap starts its time afresh.
            game.Pass(1.2f);
            Assert.True(game.Shows(Message));
        }

        game.Pass(1);
        Assert.False(game.Shows(Message));
        // A refused spawn takes no coins and opens no ad, with or without money.
        Assert.Equal((coins, null), (game.Battle.coinCount, game.Ad));
    }
}

/*
 * Plays whole fights in a test game and checks who wins, what is paid and what is saved. Fighting
 * starts a game with a given board and presses the fight button; a test then waits for the end,
 * forces it with DecideFight, or moves fighters by hand. WaitForFightEnd returns whether the
 * player won. Where a result is read after a further stretch of time, it is to show that the end
 * sequence neither changes nor repeats it.
 */
namespace Teetotum.Game.Tests.Battle;

public sealed class FightTests
{
    [Fact]
    public void The_first_fight_is_won_by_itself_and_pays_for_its_hits()
    {
        using var game = Playtest.Start();
        game.Tap("FIGHT!");

        Assert.True(game.WaitForFightEnd());
        // LevelNoInfinity is one below the level being played, so 1 means that level 2 is next.
        Assert.Equal((1, 75, 1), (Save.Progress.LevelNoInfinity, Save.Progress.TempCoinsFloat, Save.Player.shieldCount));
        Assert.Equal(75 + 7 * 3, game.Battle.coinCount);
        Assert.Equal(["game_action battle_end level_1 win superEasy 1 1 = 0"], game.Sent("game_action battle_end"));

        // The win is counted in the frame that decides it, not with the celebration a moment later.
        Assert.Equal((1, 1), (Save.Progress.ConsecutiveWin, LevelProgressTracker.instance.GetWinRate()));
        game.Pass(1.1f);
        Assert.Equal((1, 1), (Save.Progress.ConsecutiveWin, LevelProgressTracker.instance.GetWinRate()));
    }

    [Fact]
    public void The_second_fight_is_won_even_without_buying()
    {
        using var game = Playtest.Start(save => save.AtLevel(2)).WithoutLesson();
        game.Tap("FIGHT!");

        // One top against two enemies must be enough, so a player who buys nothing is not stuck.
        Assert.Equal((1, 2), (game.Battle.players.Count, game.Battle.enemies.Count));
        Assert.True(game.WaitForFightEnd());
    }

    [Fact]
    public void A_crowded_fight_stays_inside_the_walls_and_ends()
    {
        int[] tiers = [.. Enumerable.Repeat(6, 15)];
        using var game = Playtest.Start(save => save.AtLevel(9).WithBoard(tiers));
        // Gives the enemies the same fifteen tops as the board, so thirty crowd the arena.
        game.ReplaceWave(tiers);
        game.Tap("FIGHT!");

        game.WaitUntil(
            () =>
            {
                var tops = game.Battle.enemies.Concat(game.Battle.players);
                // Checked each time the wait asks whether the fight is over, so a top that slips
                // through a wall only for a moment is caught too.
                Assert.All(tops, top => Assert.True(ArenaLayout.Clearance(top.Position) > 0));
                return game.Battle.fightEndedBool;
            },
            "the fight to end", Playtest.LongestFight);
    }

    [Fact]
    public void A_top_that_circles_its_target_spirals_in()
    {
        using var game = Fighting(level: 1);
        // Pins the enemy to the centre and sends the top off sideways from 2 away, which would
        // keep it circling if nothing drew it inward.
        var (top, enemy, full) = (game.Battle.players[0], game.Battle.enemies[0], game.Battle.enemies[0].health);
        (enemy.rb.IsKinematic, enemy.Object.Position) = (true, ArenaLayout.Centre);
        (top.Object.Position, top.rb.Velocity) = (ArenaLayout.Centre + new Vector3(2, 0, 0), new Vector3(0, 0, 5.6f));

        game.WaitUntil(() => enemy.health < full, "the top to land a hit", seconds: 5);
    }

    [Fact]
    public void Both_sides_falling_together_is_a_win()
    {
        using var game = Fighting(level: 3, 1);
        // The only top has no health left when the enemies are made to fall, so no player remains
        // and it is still a win.
        game.Battle.players[0].SetHealth(0);
        game.DecideFight(win: true);

        Assert.Equal((true, 0), (game.Battle.levelWin, game.Battle.players.Count));
    }

    /// <summary>
    /// Level 5 has ordinary enemies and level 6 a boss.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void An_empty_board_loses_even_to_a_boss(int level)
    {
        using var game = Fighting(level);

        Assert.False(game.WaitForFightEnd());
        game.Pass(1.1f);
        // A loss keeps the player on the same level, hence level - 1.
        Assert.Equal((level - 1, 1), (Save.Progress.LevelNoInfinity, Save.Progress.ConsecutiveLose));
        Assert.All(game.Battle.enemies, enemy => Assert.True(enemy.health > 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fighter_out_of_bounds_leaves_its_side(bool isEnemy)
    {
        using var game = Fighting(level: 1);
        CharacterBase stray = isEnemy ? game.Battle.enemies[0] : game.Battle.players[0];

        // This place is beyond the walls. A few ticks must remove the stray and, as its side is
        // then empty, end the fight: a win if it was the enemy, a loss if it was the player's.
        stray.Object.Position = new Vector3(9, 0, 4);
        game.Tick(3);

        Assert.Equal((true, isEnemy, false), (game.Battle.fightEndedBool, game.Battle.levelWin, stray.Object.IsAlive));
    }

    [Fact]
    public void The_level_is_paid_once_and_coins_from_elsewhere_stay()
    {
        using var game = Fighting(level: 3, 1);
        game.Battle.AddMoney(10);
        game.DecideFight(win: false);
        // Leaves the end of the lost fight ample time to play out before coins are added.
        game.Pass(10);

        game.Battle.PayLevelCoins(30);
        BalanceManager.instance.GainCoins(500, setCoinText: true);
        List<float> counted = [];
        GameEventsManager.instance.CashEarned.Subscribe(game.Battle, counted.Add);
        game.Battle.AddMoneyInEnd();
        game.Battle.NextLevel();
        // Subscribed after the other two payments, the list holds the level's own 75 and nothing
        // else.
        Assert.Equal([75], counted);
        game.Tick(2);
        Assert.Equal(75 + 30 + 500, game.Battle.coinCount);

        // Going on a second time must not pay the level again, so the sum stays 605.
        game.Battle.NextLevel();
        game.Tick(2);
        Assert.Equal(75 + 30 + 500, game.Battle.coinCount);
    }

    [Fact]
    public void An_ad_holds_the_fight_and_lets_it_go_on()
    {
        using var game = Fighting(level: 5, 3);
        game.WaitForAds();
        var top = game.Battle.players[0];

        RVExperiment.instance.TryToShowRewardedVideo("spawn_spinner", VideoReward.Granting(() => "nothing"));
        // The ad makes the tops kinematic in the middle of the fight, and watching it to the end
        // must set them free again.
        Assert.True(top.rb.IsKinematic);
        game.WatchAd();
        Assert.False(top.rb.IsKinematic);

        AdManagerCustom.instance.ShowIdleAdInterstitial();
        Assert.Contains(game.Sent(), line => line.Contains("battle_active", StringComparison.Ordinal));
    }

    /// <summary>
    /// Hands a live game to the caller, who has to dispose of it. Without tiers the board is empty,
    /// though level 1 still provides a top of its own.
    /// </summary>
    private static Playtest Fighting(int level, params int[] board)
    {
        var game = Playtest.Start(save => save.AtLevel(level).WithBoard(board));
        game.Tap("FIGHT!");
        return game;
    }
}

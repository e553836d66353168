/*
 * Checks what the player is paid when a fight ends, and how the win or lose screen is left. Start
 * prepares a save with known coins and gems. A test then decides the fight with WinFight or
 * LoseFight, waits for the screen, and leaves it by declining, by watching a video or by quitting.
 * The wallet at the end is compared with the starting amounts plus the reward, which catches a
 * payment that is missing or made twice.
 */
namespace Teetotum.Game.Tests.Screens;

public class LevelEndTests
{
    /// <summary>
    /// Coins are in thousands, as in the save, so the 100 earned reads "100K" on screen. The boss
    /// level is the sixth of its cycle and triples a win.
    /// </summary>
    private const int Coins = 500;
    private const int Gems = 10;
    private const int Earned = 100;
    private const int BossLevel = 6;

    /// <summary>
    /// Read from the current save at each use, so after a restart it shows what was stored.
    /// </summary>
    private static (float Coins, int Gems) Wallet => (Save.Progress.TotalCoinsFloat, Save.Progress.TreviceTotalGems);

    [Fact]
    public void The_first_win_counts_its_rewards_and_leads_on_at_a_tap_anywhere()
    {
        using var game = Start(level: 1);
        var screen = game.WinFight(Earned).WaitForLevelEnd();
        game.Pass(2);
        Assert.Equal(["1", "100K"], [screen.endRewards.gems.counter.Text, screen.endRewards.coins.counter.Text]);
        // The first win offers no video to multiply it, so there is no button to decline either
        // and a tap on the counter moves on.
        Assert.False(game.Shows("MULTIPLY"));
        Assert.DoesNotContain(UIManager.instance.settingsButton, game.Visible);

        game.Tap(screen.endRewards.coins.counter.Centre);
        game.WaitForLevelAfter(screen);
        game.WaitFor("Level 2");
        Assert.Equal((Coins + Earned, Gems + 1), Wallet);
    }

    [Fact]
    public void No_thanks_waits_out_a_tap_meant_for_a_skill_card_in_the_fight_s_last_moment()
    {
        using var game = Start(level: 4);
        game.WinFight(Earned).WaitForLevelEnd();
        // The button is out of reach half a second in and can be tapped a second later.
        game.Pass(0.5f);
        Assert.Null(game.Tappable("No thanks"));

        game.Pass(1);
        game.Tap("No thanks");
        game.WaitFor("Level 5");
    }

    [Fact]
    public void A_fight_that_is_played_out_leads_to_the_next_level_with_its_coins()
    {
        using var game = Start(level: 2, spawnTier: 4);
        game.Tap("FIGHT!");
        game.WaitFor("VICTORY!");
        // Taken while the victory screen is still open. The same amount on the next level shows
        // that the fight's coins were paid by then and that leaving adds nothing.
        var coins = Wallet.Coins;
        game.LeaveLevelEnd();
        game.WaitFor("Level 3");
        Assert.True(coins > Coins);
        Assert.Equal(coins, Wallet.Coins);
    }

    [Theory]
    [InlineData(3, "BOSS FIGHT IN  3  WINS!")]
    [InlineData(5, "BOSS FIGHT COMING UP!")]
    [InlineData(BossLevel, "BONUS 3X")]
    public void A_win_says_how_near_the_boss_is(int level, string text)
    {
        using var game = Start(level);
        game.WinFight().WaitFor(text);
    }

    /// <summary>
    /// The three moments are at once, during the opening animations and after them. Each is tried
    /// with a decline and with a plain quit, where the screen gets no chance to finish.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.7f, false)]
    [InlineData(3, false)]
    [InlineData(0, true)]
    [InlineData(0.7f, true)]
    [InlineData(3, true)]
    public void Leaving_at_any_moment_pays_everything_once(float seconds, bool byQuitting)
    {
        using var game = Start(BossLevel, scrap: 20);
        var screen = game.WinFight(Earned).WaitForLevelEnd();
        // Read before leaving, since the restart below replaces the game that counted it.
        var dropped = ScrapManager.instance.GetTotalScrapReward();
        game.Pass(seconds);
        if (!byQuitting)
        {
            // Sooner than a finger could, while the button is still sliding in.
            screen.NoThanksClicked();
            game.WaitForLevelAfter(screen);
        }

        // Both ways end in a restart, so the amounts are those that were stored.
        game.Restart();
        // The boss win triples both rewards: 500 + 3 * 100 = 800 coins and 10 + 3 = 13 gems.
        Assert.Equal((Coins + 3 * Earned, Gems + 3), Wallet);
        // The scrap of this fight joins the 20 in the save, and 12 of it pay for the step from
        // tier 0 to tier 1.
        Assert.Equal((1, 20 + dropped - 12), (Save.Progress.SpawnBlade, Save.Progress.TotalScraps));
    }

    [Fact]
    public void Coins_that_arrive_while_the_screen_is_open_stay()
    {
        using var game = Start(BossLevel);
        game.WinFight(Earned).WaitForLevelEnd();
        // The 7 come in after the reward was worked out. A screen that wrote back a total from its
        // opening would lose them; 500 + 300 + 7 = 807 must remain.
        BalanceManager.instance.GainCoins(7, setCoinText: true);
        game.LeaveLevelEnd();
        Assert.Equal((Coins + 3 * Earned + 7, Gems + 3), Wallet);
    }

    /// <summary>
    /// The bonus and the gems belong to a win: a loss on the boss level still has a bonus of 1 and
    /// no gems.
    /// </summary>
    [Theory]
    [InlineData(4, true, 1, 1, false)]
    [InlineData(4, false, 1, 0, false)]
    [InlineData(BossLevel, true, 3, 3, false)]
    [InlineData(BossLevel, true, 3, 3, true)]
    [InlineData(BossLevel, false, 1, 0, false)]
    public void The_video_multiplies_the_coins_and_adds_to_the_gems(
        int level, bool wins, int bonus, int gems, bool quitsAfterVideo)
    {
        using var game = Start(level);
        var screen = (wins ? game.WinFight(Earned) : game.LoseFight(Earned)).WaitForLevelEnd();
        game.Tap("MULTIPLY");
        // Read after the tap, when the needle has stopped, because the factor changes while it
        // swings.
        var factor = screen.cashMultiplier.scoreMultiplier;
        Assert.InRange(factor, 2, 5);
        Assert.Null(game.Tappable("No thanks"));

        game.WatchAd();
        if (quitsAfterVideo)
            game.Restart();
        else
            game.WaitForLevelAfter(screen);
        // The video replaces the coins by their multiple but adds the gems' multiple to the first
        // payment. A boss win with factor 4 gives 500 + 100 * 3 * 4 = 1700 coins and 3 * (1 + 4) +
        // 10 = 25 gems.
        Assert.Equal((Coins + Earned * bonus * factor, gems * (1 + factor) + Gems), Wallet);
        Assert.EndsWith($"{factor}x = {Earned * bonus * factor}", Assert.Single(game.Sent("coin_inflow multiplier")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_video_pays_nothing_and_keeps_the_factor(bool triesAgain)
    {
        using var game = Start(level: 4);
        var screen = game.WinFight(Earned).WaitForLevelEnd();
        game.Tap("MULTIPLY");
        var factor = screen.cashMultiplier.scoreMultiplier;
        game.CloseAdEarly();
        game.WaitForAds();
        // A single factor over 80 ticks means that the needle stays where the first tap stopped
        // it, so closing a video gives no new try at a better one.
        Assert.Equal([factor], FactorsPassed(game, screen));

        game.Tap(triesAgain ? "MULTIPLY" : "No thanks");
        if (triesAgain)
            game.WatchAd();
        game.WaitForLevelAfter(screen);
        // With factor 3, a second try that succeeds gives 500 + 300 coins and 10 + 1 + 3 gems.
        // Declining gives the plain 600 and 11.
        Assert.Equal(triesAgain ? (Coins + Earned * factor, Gems + 1 + factor) : (Coins + Earned, Gems + 1), Wallet);
    }

    [Fact]
    public void Without_a_video_the_needle_swings_on_and_the_player_can_decline()
    {
        using var game = Start(level: 4);
        var screen = game.WinFight(Earned).WaitForLevelEnd();
        game.AdTrouble = AdTrouble.Unavailable;
        game.Tap("MULTIPLY");
        // No video could start, so the needle was not held and passes each of the four factors
        // again.
        Assert.Equal([2, 3, 4, 5], FactorsPassed(game, screen));

        game.LeaveLevelEnd();
        Assert.Equal((Coins + Earned, Gems + 1), Wallet);
    }

    /// <summary>
    /// With 500 scrap a showcase comes after the win, so the ad is held back until that is done. A
    /// loss asks for none.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 500, false)]
    [InlineData(false, 0, false)]
    public void An_interstitial_follows_a_win_unless_a_showcase_waits(bool wins, int scrap, bool isAskedFor)
    {
        using var game = Start(level: 4, scrap, spawnTier: 2);
        (wins ? game.WinFight() : game.LoseFight()).LeaveLevelEnd();
        Assert.Equal(isAskedFor, AskedForInterstitial(game));
        // Without scrap there is no showcase to tap through, and the first assertion has settled
        // the case.
        if (scrap == 0)
            return;

        game.Tap("CONTINUE");
        game.Tap("GET IT!");
        game.WaitUntil(() => AskedForInterstitial(game), "an interstitial after the showcase");
    }

    /// <summary>
    /// Goes by what the game reported, so a request counts whether or not an ad was then shown.
    /// </summary>
    private static bool AskedForInterstitial(Playtest game) => game.Sent("interstitial").Length > 0;

    private static Playtest Start(int level, int scrap = 0, int spawnTier = 0)
    {
        // The tier is set both for the top on the board and for the saved spawn tier, so that the
        // two agree. Scrap stays at 0 unless a test needs a showcase.
        var game = Playtest.Start(save => save.AtLevel(level).WithBoard(spawnTier).WithCoins(Coins).WithGems(Gems)
            .WithScrap(scrap).With(progress => progress.SpawnBlade = spawnTier));
        game.WaitForAds();
        return game;
    }

    /// <summary>The factors that the needle points at within more than a whole swing.</summary>
    private static SortedSet<int> FactorsPassed(Playtest game, LevelEndScript screen)
    {
        // A sorted set drops repeats and ignores the direction of the swing, so the result
        // compares directly with a rising list.
        var factors = new SortedSet<int>();
        for (var tick = 0; tick < 80; tick++)
        {
            game.Tick();
            factors.Add(screen.cashMultiplier.scoreMultiplier);
        }

        return factors;
    }
}

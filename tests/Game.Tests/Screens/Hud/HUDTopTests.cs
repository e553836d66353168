/*
 * Checks the top bar: the coin, gem and scrap labels, the double scrap timer, the memory that a
 * hit costs and the place of the bar under a notch. The wallet holds the balance and the label
 * shows it, and the two may differ while a reward is counted up or scrap is in flight. The tests
 * therefore change the balance first, start or interrupt the animation and read the label at
 * chosen moments.
 */
namespace Teetotum.Game.Tests.Screens;

public class HUDTopTests
{
    private static HUDTop Top => HUDManager.instance.hudTop;

    private static BalanceManager Wallet => BalanceManager.instance;

    [Fact]
    public void A_reward_counts_up_after_its_delay_until_something_else_writes_that_balance()
    {
        using var game = Playtest.Start(save => save.WithCoins(100).WithGems(10));
        // With the text flag off, the balance rises at once and the label keeps the old amount for
        // the animation to count up from.
        Wallet.GainCoins(400, setCoinText: false);
        Wallet.GainGems(90, setGemText: false);
        Assert.Equal(("100K", "10"), (Top.coinLabel.Text, Top.gemLabel.Text));

        Top.AnimateCoinText(400, delay: 0.5f);
        Top.AnimateGemText(90, delay: 0.5f);
        game.Pass(0.4f);
        Assert.Equal(("100K", "10"), (Top.coinLabel.Text, Top.gemLabel.Text));
        // One second in, the coins are on their way from 100 to 500, so the label reads an amount
        // in between.
        game.Pass(0.6f);
        Assert.Equal("400K", Top.coinLabel.Text);

        // The balance is 10 + 90 - 95 = 5. The spend writes it to the label and ends the gem
        // count, which would otherwise go on to 100. The coin count runs on to its end.
        Wallet.SpendGems(95);
        game.Pass(0.6f);
        Assert.Equal(("500K", "5"), (Top.coinLabel.Text, Top.gemLabel.Text));

        Wallet.SetGems(7);
        Top.AnimateGemText(0, delay: 5);
        Assert.Equal("7", Top.gemLabel.Text);
    }

    [Fact]
    public void Dropped_scrap_is_counted_when_it_arrives_and_a_spend_overrules_that_count()
    {
        using var game = Playtest.Start(save => save.WithScrap(20));
        var enemy = game.Battle.enemies[0];
        // The scrap is on its way for more than 0.6 and at most 1.1 seconds, and the label gains 3
        // when it lands.
        ScrapManager.instance.EmitParticle(enemy, enemy);
        game.Pass(0.6f);
        Assert.Equal("20", Top.scrapLabel.Text);
        game.Pass(0.5f);
        Assert.Equal("23", Top.scrapLabel.Text);

        ScrapManager.instance.EmitParticle(enemy, enemy);
        // This sets the label while the second drop is still in flight. After the same 1.1 seconds
        // it must read 8, without that drop's count on top.
        Top.ScrapTextToATarget(8);
        game.Pass(1.1f);
        Assert.Equal("8", Top.scrapLabel.Text);
    }

    [Fact]
    public void The_double_scrap_timer_shows_while_it_runs()
    {
        using var game = Playtest.Start();
        Wallet.StartTheScrapTimer(4);
        game.WaitFor("00:02");
        game.Pass(3);
        Assert.False(Top.scrapTimer.IsActive);
    }

    /// <param name="coins">In thousands, as the wallet keeps them.</param>
    [Theory]
    [InlineData(100, 40, "703K")]
    [InlineData(1_000_000, 0, "1.00B")]
    public void A_hit_allocates_no_more_than_the_coin_text_and_nothing_while_that_reads_the_same(
        int coins, int bytesPerHit, string after)
    {
        // A new text takes 32 bytes, and any second object would add 24 or more. In billions, a hit does not show.
        const int Hits = 200;
        using var game = Playtest.Start(save => save.AtLevel(3).WithCoins(coins));
        // The layout is forced within each hit, so that the cost of making and measuring the text
        // falls inside the measured span and not in a later frame.
        void Hit()
        {
            game.Battle.AddMoney(3);
            Top.coinLabel.EnsureLaidOut();
        }

        // A first real hit gets one-time work out of the way before the measurement. It counts
        // towards the total: 201 hits of 3 turn 100 into 703.
        Hit();

        // The runtime compiles a method again once it has been called often, and may load types and allocate as it does.
        for (var i = 0; i < Hits; i++)
        {
            // Adding 0 runs the same methods as a hit and leaves the balance alone.
            game.Battle.AddMoney(0);
            Top.coinLabel.EnsureLaidOut();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Hits; i++)
            Hit();
        // A limit of 40 bytes a hit leaves room for the 32 of a new text but not for a second
        // object. 200 hits may take 8000 bytes in all.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Hits * bytesPerHit);
        Assert.Equal(after, Top.coinLabel.Text);
    }

    [Fact]
    public void A_notch_moves_the_top_bar_down_and_leaves_the_buttons_where_they_are()
    {
        // Starts a separate game for each notch and disposes it before the next one, since both
        // use the same static HUD. The heights are read before that disposal.
        static (float Coins, float Fight) Heights(int notchPixels)
        {
            using var game = Playtest.Start(setup: new Setup { Prepare = app => app.Viewport.Resize(540, 960, notchPixels) });
            return (Top.coinImage.Centre.Y, HUDManager.instance.actionButtons.fightButton.Centre.Y);
        }

        var plain = Heights(0);
        Assert.Equal((plain.Coins + 70, plain.Fight), Heights(50));
    }
}

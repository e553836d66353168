/*
 * Checks the wallet's rules for coins, gems, scrap, medals and the double scrap timer. The tests
 * change balances through BalanceManager, listen to its events or those of GameEventsManager, and
 * compare what a listener hears with the save at that moment.
 */
namespace Teetotum.Game.Tests.Progression;

public class BalanceManagerTests
{
    private static BalanceManager Wallet => BalanceManager.instance;

    [Fact]
    public void Spending_stops_at_zero_and_every_change_is_announced()
    {
        using var game = Playtest.Start(save => save.WithCoins(1).WithGems(2).WithScrap(3));
        List<float> heard = [];
        // The listeners read the save, so a balance has to be stored before its change is
        // announced.
        Wallet.CoinValueChanged.Subscribe(Wallet, () => heard.Add(Save.Progress.TotalCoinsFloat));
        Wallet.GemValueChanged.Subscribe(Wallet, () => heard.Add(Save.Progress.TreviceTotalGems));
        Wallet.ScrapValueChanged.Subscribe(Wallet, () => heard.Add(Save.Progress.TotalScraps));

        Wallet.GainCoins(0.5f, setCoinText: false);
        Wallet.GainGems(2, setGemText: false);
        Wallet.GainScraps(4);
        Wallet.SpendCoins(10);
        Wallet.SpendGems(10);
        Wallet.SpendScraps(10);
        // The gains give 1 + 0.5, 2 + 2 and 3 + 4; spending 10 of each then stops at 0 and is
        // still announced.
        Assert.Equal([1.5f, 4, 7, 0, 0, 0], heard);
    }

    [Fact]
    public void A_lost_fight_can_take_medals_below_zero_and_the_missions_hear_of_it_first()
    {
        using var game = Playtest.Start(save => save.With(progress => progress.TotalMedals = 1));
        List<(float, int)> heard = [];
        GameEventsManager.instance.MedalsGained.Subscribe(Wallet, change => heard.Add((change, Wallet.GetMedals())));

        Wallet.GainMedals(-3);
        // The listener hears -3 while the wallet still holds 1, so the event comes before the
        // change.
        Assert.Equal([(-3, 1)], heard);
        Assert.Equal(-2, Wallet.GetMedals());
    }

    [Fact]
    public void Double_scrap_adds_up_and_runs_only_while_the_game_is_open()
    {
        using var game = Playtest.Start(save => save.AtLevel(2));
        Assert.False(Wallet.IsTwoXScrapsEnabled());

        Wallet.StartTheScrapTimer(600);
        game.StepAway(TimeSpan.FromSeconds(99));
        game.Pass(1);
        Wallet.StartTheScrapTimer(600);
        game.Quit();
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        // Two timers of 600 less the 99 and 1 seconds played leave about 1100; the day with the
        // game closed costs nothing.
        Assert.InRange(Save.TimedRewards.scrapMultiplierDurationInSecond, 1098, 1100);
        Assert.True(Wallet.IsTwoXScrapsEnabled());

        game.StepAway(TimeSpan.FromSeconds(1090));
        game.WaitUntil(() => !Wallet.IsTwoXScrapsEnabled(), "double scrap to end");
        // Double scrap already counts as over with 1 second still saved, and the next second
        // brings that to 0.
        Assert.Equal(1, Save.TimedRewards.scrapMultiplierDurationInSecond);
        game.Pass(1);
        Assert.Equal(0, Save.TimedRewards.scrapMultiplierDurationInSecond);
    }
}

/*
 * Checks the shop's offers that run on a clock: the three daily slots, paid for with nothing, a
 * video or gems, and the starter pack's discount. Most tests open the shop in a Playtest, claim
 * through the slots' buttons and compare cards, gems and captions, moving the wall clock between
 * runs to let a period end. The starter pack test instead builds a bare scene of managers and
 * ticks through its countdown.
 */
namespace Teetotum.Game.Tests.Monetization;

public sealed class OfferTests
{
    /// <summary>
    /// Positions in Offers. Skills and Cards are projected from it in the same order, so one index
    /// fits all three.
    /// </summary>
    private const int Free = 0, Video = 1, ForGems = 2;

    private static IReadOnlyList<DailyOfferItem> Offers => IAPStorePanel.instance.dailyOffersController.dailyOfferItems;

    private static SkillTypes[] Skills => [.. Offers.Select(offer => offer.cardRewardType)];

    /// <summary>
    /// Counts the cards of the skills on offer now, so the figures refer to other skills once the
    /// slots are refilled.
    /// </summary>
    private static int[] Cards => [.. Skills.Select(SkillManager.instance.CardsOf)];

    /// <summary>
    /// A started minute counts as whole: 3541 seconds are 59 minutes and 1 second and read as an
    /// hour, while 3540 are exactly 59 minutes.
    /// </summary>
    [Theory]
    [InlineData(86400, "24h 00m")]
    [InlineData(14399, "04h 00m")]
    [InlineData(3541, "01h 00m")]
    [InlineData(3540, "00h 59m")]
    [InlineData(61, "00h 02m")]
    [InlineData(0, "00h 00m")]
    public void The_time_left_is_rounded_up_to_the_minute(int seconds, string text) =>
        Assert.Equal(text, OfferTimer.Format(seconds));

    [Fact]
    public void Each_offer_pays_once_on_its_own_terms()
    {
        using var game = Playtest.StartCollecting(skills: 3, gems: 40);
        game.WaitForAds();
        game.OpenShop();
        game.Tap(Offers[Video].claimButton);
        game.CloseAdEarly();
        Assert.Equal([0, 0, 0], Cards);

        game.WaitForAds();
        game.Tap(Offers[Video].claimButton);
        game.WatchAd();
        game.Tap(Offers[Free].claimButton);
        game.Tap(Offers[ForGems].claimButton);
        foreach (var offer in Offers)
        {
            // Tries every claimed slot again, by a press at its place and by calling the handler
            // directly. Neither may open an ad, add cards or take gems beyond the one price of 15
            // (40 - 15 = 25).
            game.Tap(offer.claimButton.Centre);
            offer.ClaimButtonClicked();
        }

        Assert.Null(game.Ad);
        Assert.Equal([3, 6, 12], Cards);
        Assert.Equal(25, BalanceManager.instance.GetGems());
        Assert.Equal(
            ["RV", "free", "diamond"], game.Events.Where(sent => sent.Name == "daily_offer").Select(sent => sent.Action));
        Assert.Single(game.Sent("diamond_outflow iap"));
    }

    [Fact]
    public void The_gem_offer_goes_by_the_balance_at_the_press()
    {
        const string Refusal = "Not enough gems!";
        using var game = Playtest.StartCollecting(skills: 3, gems: 15);
        game.OpenShop();
        // Spends a gem while the shop is open, leaving 14 against a price of 15, so the press must
        // check the balance afresh.
        BalanceManager.instance.SpendGems(1);

        game.Tap(Offers[ForGems].claimButton);
        game.Pass(2);
        // A second refusal two seconds after the first must keep the message up for its own full
        // time: it still shows 2 seconds after this press and is gone after 3.1.
        game.Tap(Offers[ForGems].claimButton);
        game.Pass(2);
        Assert.True(game.Shows(Refusal));
        game.Pass(1.1f);
        Assert.False(game.Shows(Refusal));
        Assert.Equal((0, 14), (Cards[ForGems], BalanceManager.instance.GetGems()));
        Assert.Equal(new Colour(1, 0, 0), game.Visible.OfType<Label>().Single(label => label.PlainText.Trim() == "15").Colour);

        // Brings the balance to 15, the exact price, which is enough and leaves 0.
        BalanceManager.instance.GainGems(1, setGemText: true);
        game.Tap(Offers[ForGems].claimButton);
        Assert.Equal((12, 0), (Cards[ForGems], BalanceManager.instance.GetGems()));
    }

    [Fact]
    public void A_locked_slot_sells_nothing_until_a_new_skill_fills_it_and_only_it()
    {
        using var game = Playtest.StartCollecting(skills: 2, gems: 40);
        game.OpenShop();
        game.Tap(Offers[Free].claimButton);
        // Calls the handler directly, so the slot itself must refuse while it is locked, not just
        // its button.
        Offers[ForGems].ClaimButtonClicked();
        var before = Skills;
        Assert.True(game.Shows("LOCKED"));
        Assert.Equal(40, BalanceManager.instance.GetGems());

        game.Tap("Home tab");
        SkillManager.instance.ClaimSkill(SkillTypes.overload);
        game.OpenShop();

        Assert.Equal([before[0], before[1], SkillTypes.overload], Skills);
        // The free slot is off because it was claimed above, and the new skill does not reopen it.
        Assert.Equal([false, true, true], Offers.Select(offer => offer.IsOnOffer));
    }

    [Fact]
    public void Offers_last_over_restarts_until_their_period_ends_on_screen_or_between_runs()
    {
        using var game = Playtest.StartCollecting(skills: 8);
        game.OpenShop();
        game.Tap(Offers[Free].claimButton);
        var first = Skills;

        // Returns just short of the four-hour period, so the same offers stand, the free one still
        // claimed. The seconds left round up to 00h 01m.
        ComeBackAfter(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(20));
        Assert.Equal(first, Skills);
        Assert.True(Offers[Free].isClaimed);
        game.WaitFor("00h 01m");
        game.WaitFor("20h 01m");

        // A countdown back at four hours marks the new period, which must replace the offers while
        // the shop stays open.
        game.WaitFor("04h 00m");
        Assert.False(game.Shows("CLAIMED"));
        Assert.NotEqual(first, Skills);
        game.Tap(Offers[Free].claimButton);

        // Five hours outlast the period, so this time it ends while the game is not running.
        ComeBackAfter(TimeSpan.FromHours(5));
        Assert.True(Offers[Free].IsOnOffer);
        game.WaitFor("24h 00m");

        // Quits before moving the clock, so that the whole absence falls between two runs.
        void ComeBackAfter(TimeSpan absence)
        {
            game.Quit();
            game.WallClock.Advance(absence);
            game.Restart().OpenShop();
        }
    }

    [Fact]
    public void The_starter_pack_is_due_for_its_discount_after_a_day_of_play()
    {
        // Without a level, so that a second of the countdown can pass on every tick.
        using var game = new Playtest().LaunchScene(scene =>
        {
            scene.Add(new BackCompatibilityManager());
            scene.Add(new GameSaveManager());
            scene.Add(new IAPStoreManager(Products.Catalogue));
        });
        game.App.Clock.Scale = Clock.TicksPerSecond;

        // Stops five seconds short of the cooldown. The ten ticks that follow end five seconds
        // past it, where the time left must read 0 and not go negative.
        game.Tick(IAPStoreManager.starterPackCooldown - 5);
        Assert.False(Save.Store.shouldRefreshStarterPack);
        game.Tick(10);

        Assert.True(Save.Store.shouldRefreshStarterPack);
        Assert.Equal(0, IAPStoreManager.instance.GetStarterPackTimeRemainingSeconds());
    }
}

/*
 * Plays purchases through a running game and checks what the balances, the packs and the save hold
 * afterwards. Products arrive in three ways: through the shop's own buttons, through direct calls
 * to a store manager, and through a purchase service that StartWith puts in place while the game
 * is being prepared. Gems and Packs read the running game's static state, so they mean something
 * only while a Playtest is alive, and after a Restart they show what came back from disk.
 */
using static Teetotum.Game.Progression.BalanceManager;

namespace Teetotum.Game.Tests.Monetization;

public sealed class PurchaseTests
{
    private static int Gems => BalanceManager.instance.GetGems();

    /// <summary>
    /// One letter for each saved pack, in saved order: a Silver followed by a Gold reads "SG", and
    /// no packs read as an empty string.
    /// </summary>
    private static string Packs => string.Concat(Save.Packs.Select(pack => pack.packType.ToString()[0]));

    /// <summary>
    /// The gems and packs of a row are totals, which equal the product's own content because the
    /// save starts with none of either. The last column tells a product that can be bought again
    /// from one whose button goes dead after the purchase.
    /// </summary>
    [Theory]
    [InlineData("starter_pack", 150, "GGG", false)]
    [InlineData("starter_pack_discount", 150, "GGG", false)]
    [InlineData("remove_ads", 0, "", false)]
    [InlineData("booster_bronze", 0, "BBB", true)]
    [InlineData("booster_silver", 0, "SSSS", true)]
    [InlineData("booster_gold", 0, "GGGGG", true)]
    [InlineData("gems_small", 40, "", true)]
    [InlineData("gems_medium", 180, "", true)]
    [InlineData("gems_large", 350, "", true)]
    [InlineData("gems_huge", 800, "", true)]
    public void A_product_gives_nothing_when_cancelled_and_is_safe_on_disk_once_confirmed(
        string id, int gems, string packs, bool staysOnSale)
    {
        using var game = Playtest.StartCollecting(skills: 1);
        var product = Products.Catalogue.GetProductData(id)!;
        Visit();

        game.AskToBuy(product);
        game.Tap("CANCEL");
        Assert.Equal((0, "", 0), (Gems, Packs, Save.Progress.removeads));
        game.Buy(product);
        Assert.Equal(packs != "", game.PackScreen.IsOpen);
        // Two clicks and one purchase: the cancelled attempt sends its click and nothing more, the
        // confirmed one sends both.
        Assert.Equal(["click", "click", "purchase"], game.Events.Where(sent => sent.Name == "iap").Select(sent => sent.Action));

        // As after a crash: what the quit would write is lost.
        var saved = File.ReadAllText(game.SavePath);
        game.Quit();
        File.WriteAllText(game.SavePath, saved);
        game.Restart();
        Assert.Equal((gems, packs), (Gems, Packs));
        // The reloaded packs are opened before the shop is visited again. The loop relies on each
        // round shortening Save.Packs and does not run for a product without packs.
        while (Save.Packs.Count > 0)
        {
            game.CutPack();
            game.LeavePack();
        }

        Visit();
        // Single throws if the item is missing, so a product that is no longer on sale must still
        // be listed, with its button inactive.
        Assert.Equal(staysOnSale, game.Shop.storeItems.Single(item => item.id == id).purchaseButton.IsActive);

        void Visit()
        {
            // Set before the shop opens, because the row that buys the discounted starter pack
            // needs the shop to open with the flag on. The other nine rows open it with the flag
            // off.
            Save.Store.shouldRefreshStarterPack = product == Products.StarterPackDiscount;
            game.OpenShop();
        }
    }

    [Fact]
    public void The_ad_removal_ends_banners_and_interstitials_at_once_and_for_good_but_keeps_the_videos()
    {
        using var game = Playtest.StartCollecting(skills: 2);
        game.WaitForAds();
        AdManagerCustom.instance.DisplayBanners();
        // The banner has to be up before the purchase, or its absence afterwards would prove
        // nothing.
        game.WaitUntil(() => game.ShowsBanner, "the banner");
        HUDManager.instance.hudTop.AddBalanceButtonPressed();

        game.Buy(Products.NoAds);
        AssertNoAds();
        Assert.False(game.Shows("Remove Ads"));
        game.Restart();
        // Waits for the ads again, so that their absence after the restart comes from the saved
        // purchase and not from a service that is still starting.
        game.WaitForAds();
        AssertNoAds();

        game.OpenShop();
        game.Tap(game.Shop.dailyOffersController.dailyOfferItems[1].claimButton);
        game.WatchAd();
        Assert.Equal(6, Save.Skills.cardsAcquired.Values.Sum());

        // Asks for a banner and an interstitial outright, then lets ten seconds more than the idle
        // delay pass, so that an ad set off by idling has had its chance too. The white space kept
        // for the banner must be gone as well.
        void AssertNoAds()
        {
            AdManagerCustom.instance.DisplayBanners();
            AdManagerCustom.instance.ShowInterstitialAfterFight();
            game.Pass(PublisherSettings.IdleAdDelay + 10);
            Assert.False(game.ShowsBanner);
            Assert.Null(game.Ad);
            Assert.Null(BannerWhiteSpaceHandler.instanceOrNull);
        }
    }

    [Fact]
    public void A_mixed_product_grants_all_but_medals_and_its_second_kind_of_pack_waits()
    {
        using var game = Playtest.StartCollecting(skills: 1);
        game.OpenShop();
        var coins = BalanceManager.instance.GetCoins();

        IAPStoreManager.instance.AddRewards(
            [
                new RewardBase.CurrencyReward(CurrencyType.Coins, 100), new RewardBase.CurrencyReward(CurrencyType.Medals, 9),
                new RewardBase.PackReward(PackManager.PackType.Silver, 1),
                new RewardBase.PackReward(PackManager.PackType.Gold, 1),
            ],
            "mixed");

        // The nine medals are the part left out: their balance stays 0, while the coins rise by
        // 100 and both packs are saved in the order given.
        Assert.Equal((coins + 100, 0, "SG"), (BalanceManager.instance.GetCoins(), BalanceManager.instance.GetMedals(), Packs));
        game.WaitFor("SILVER PACK");
        game.CutPack();
        game.LeavePack();
        // The Gold pack is cut without being asked for: leaving the Silver one brings it up.
        game.CutPack();
        game.Pass(3);
        Assert.False(game.Shows("ONE MORE"), "The shop offers no video pack.");
    }

    [Fact]
    public void A_delivery_that_the_catalogue_lacks_is_logged_and_refused()
    {
        using var game = Playtest.StartCollecting(skills: 1);

        // Delivers straight to the store manager, since the shop has no item to tap for an id
        // outside the catalogue. Refusal means no purchase event and a line in the log.
        var answer = IAPStoreManager.instance.ProcessPurchase(new ListedProduct("retired", IsConsumable: true, "$1", 1));

        Assert.Equal(DeliveryAnswer.Refused, answer);
        Assert.Empty(game.Sent("iap"));
        Assert.Contains("has no product retired", game.Output.ToString());
    }

    [Fact]
    public void The_shop_waits_for_the_service_and_sells_only_what_that_knows_at_its_prices()
    {
        var service = new SilentService();
        using var game = StartWith(service);
        game.Tap("Shop tab");
        Assert.False(game.Shop.IsOpen);
        game.Tap("Home tab");

        var id = Products.GemPacks[0].id;
        var listed = new ListedProduct(id, IsConsumable: true, "1,79 kr", 1.79m);
        // The test gives the service's answer itself. Listener is set by then because the game has
        // called Start during its launch, and the answer lists just one product, at a price in
        // another currency.
        service.Listener!.OnInitialized(new Dictionary<string, ListedProduct> { [id] = listed });
        game.OpenShop();
        game.AskToBuy(Products.GemPacks[0]);

        // The other items stay in storeItems but are hidden. The gems remain 0 below because the
        // service only notes the id it is asked for and delivers nothing.
        Assert.Equal([id], game.Shop.storeItems.Where(item => item.Object.IsShown).Select(item => item.id));
        Assert.True(game.Shows("1,79 kr"));
        Assert.Equal((id, 0), (service.AskedFor, Gems));
    }

    [Fact]
    public void A_service_that_fails_to_start_keeps_the_shop_shut_and_the_game_playable()
    {
        // A catalogue without products is what makes this service fail to start.
        using var game = StartWith(new LocalPurchases(new IAPProductsData("Sold out", [])));
        game.Pass(1);

        game.Tap("Shop tab");
        game.Pass(1);
        Assert.Equal((false, false), (IAPStoreManager.instance.IsInitialized, game.Shop.IsOpen));

        game.Tap("Home tab");
        game.WinFight().WaitForLevelEnd();
    }

    /// <summary>
    /// A null factor means that the multiplier keeps its earlier value and the win rate stays 1; an
    /// easing purchase sets the factor and brings the win rate to 0. In the last row the product is
    /// called "Gold Booster" and still changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Silver Booster", "Gems", 0.8f)]
    [InlineData("Gold Booster", "Silver Booster", 0.7f)]
    [InlineData("Store Products", "Gold Booster", null)]
    public void The_catalogue_s_name_and_not_the_product_s_decides_whether_a_purchase_eases_the_waves(
        string catalogueName, string productName, float? factor)
    {
        using var game = Playtest.StartCollecting(skills: 1);
        var before = EnemySpawnLogic.instance.rvMultiplier;
        var product = Products.GemPacks[0] with { id = productName, name = productName };
        // A store of its own, because the catalogue's name under test comes in through the
        // constructor.
        var store = new IAPStoreManager(new IAPProductsData(catalogueName, [product])) { isIAPenabled = false };
        game.App.Scenes.Current.Add(store);

        store.ProcessPurchase(new ListedProduct(product.id, IsConsumable: true, "$1", 1));

        Assert.Equal(factor ?? before, EnemySpawnLogic.instance.rvMultiplier);
        Assert.Equal(factor is null ? 1 : 0, LevelProgressTracker.instance.GetWinRate());
    }

    /// <summary>
    /// The first row meets all the conditions: level 8, spawn tier 1 and no fight. Each of the
    /// others breaks exactly one of them.
    /// </summary>
    [Theory]
    [InlineData(8, 1, false, true)]
    [InlineData(8, 0, false, false)]
    [InlineData(8, 1, true, false)]
    [InlineData(5, 1, false, false)]
    public void The_counters_lead_to_an_unlocked_shop_while_the_tab_bar_can_lead_back(
        int level, int spawnTier, bool isFighting, bool opens)
    {
        using var game = Playtest.Start(
            save => save.AtLevel(level).WithBoard(1, 1).With(progress => progress.SpawnBlade = spawnTier));
        game.Pass(1);
        if (isFighting)
            game.Tap("FIGHT!");

        game.Tap(HUDManager.instance.hudTop.gemLabel.Centre);

        Assert.Equal(opens, game.Shop.IsOpen);
        Assert.Equal(opens, !HUDManager.instance.hudTop.scrapLabel.IsActive);
    }

    [Fact]
    public void A_game_without_a_store_keeps_the_tab_locked()
    {
        using var game = Playtest.StartCollecting(skills: 1);
        IAPStoreManager.instance.isIAPenabled = false;
        // The flag changes after the start, so the navigator has to be initialised again to take
        // it in.
        HUDManager.instance.hudBottom.navigator.InitializeNavigator();

        game.Tap("Shop tab");

        game.WaitFor("Coming Soon!");
        Assert.False(game.Shop.IsOpen);
    }

    /// <summary>
    /// The Frugal bot's single pack matches the Bronze one in the starting save. In the Lavish sum
    /// of 17, the 3, 3, 4 and 5 match the starter pack and the three boosters as the first test
    /// counts them.
    /// </summary>
    [Theory]
    [InlineData(Temperament.Frugal, 0, 1)]
    [InlineData(Temperament.Lavish, 9, 1 + 1 + 3 + 3 + 4 + 5)]
    public void The_bot_opens_its_packs_and_shops_to_its_temperament(Temperament temperament, int purchases, int packs)
    {
        using var game = Playtest.StartCollecting(skills: 3, [PackManager.PackType.Bronze]);

        new Bot(game, temperament).ReachFight();

        Assert.True(Save.Store.dailyOfferCardIsClaimed[0]);
        Assert.Equal(purchases, game.Events.Count(sent => sent is { Name: "iap", Action: "purchase" }));
        Assert.Equal(packs, game.Sent("coin_inflow pack_reward").Length);
    }

    /// <summary>
    /// The service is swapped in Prepare, before the store manager asks for one; a later swap would
    /// miss the call to Start.
    /// </summary>
    private static Playtest StartWith(IPurchaseService service) =>
        Playtest.StartCollecting(skills: 1, setup: new() { Prepare = _ => OutsideServices.Current.Purchases = service });

    /// <summary>
    /// Never answers by itself: Start only keeps the listener and Buy only keeps the last id, so
    /// the test decides when the service reports anything.
    /// </summary>
    private sealed class SilentService : IPurchaseService
    {
        public IPurchaseListener? Listener { get; private set; }

        public string? AskedFor { get; private set; }

        public void Start(IReadOnlyList<ProductRequest> products, IPurchaseListener listener) => Listener = listener;

        public void Buy(string productId) => AskedFor = productId;
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;

namespace Teetotum.Game.Tests.Foundation;

/// <summary>
/// The record's copy of the preferences that hold something owned: what it restores at start, what it leaves alone, and how
/// the ad removal outlives a record that is behind.
/// </summary>
public class KeptPreferencesTests
{
    private const string Claim = "03/12/2030 09:00:00";
    private const string SilverStars = "SilverTopRankExtraStarPath";

    /// <summary>The preferences on disk in every case: Silver, day 3 of the calendar, and the ad removal.</summary>
    private const string PreferencesOnDisk = $$$"""
        {"ints": {"CurrentLeaguePref": 1, "SilverIs Started": 1, "PlayerActivity_ConsucativeDays": 3,
          "TarvelNoAdsPurchased": 1},
         "floats": {},
         "texts": {"SilverLeague Start Time": "03/12/2030 00:00:00", "PlayerActivity_LastDailyRewardClaim": "{{{Claim}}}",
          "{{{SilverStars}}}": "[4,5,6]"}}
        """;

    private const string AsOnDisk = $"Silver, day 3, ad removal 1, claimed {Claim}, stars [4,5,6]; level 8, 0 set aside";

    public static TheoryData<string> CopyNames => [.. Copies.Keys];

    private static Dictionary<string, (string? Json, string Expected)> Copies { get; } = new()
    {
        ["none, from before the record kept one"] = (null, AsOnDisk),
        ["one that names nothing, as the last build wrote it"] = (
            """{"ints": {"CurrentLeaguePref": 2}, "texts": {"SilverTopRankExtraStarPath": "[7,8,9]"}}""",
            $"Gold, day 3, ad removal 1, claimed {Claim}, stars [7,8,9]; level 8, 0 set aside"),
        ["one that names the league only"] = (
            """{"keys": ["CurrentLeaguePref"], "ints": {"CurrentLeaguePref": 2}, "texts": {}}""",
            $"Gold, day 3, ad removal 1, claimed {Claim}, stars [4,5,6]; level 8, 0 set aside"),
        ["one that names the calendar as never claimed"] = (
            """
            {"keys": ["PlayerActivity_ConsucativeDays", "PlayerActivity_LastDailyRewardClaim"], "ints": {}, "texts": {}}
            """,
            "Silver, day 0, ad removal 1, claimed , stars [4,5,6]; level 8, 0 set aside"),
        ["one without ints"] = ("""{"texts": {"PlayerActivity_LastDailyRewardClaim": "03/01/2030 09:00:00"}}""", Aside),
        ["one without texts"] = ("""{"keys": ["CurrentLeaguePref"], "ints": {"CurrentLeaguePref": 0}}""", Aside),
        ["one with ints that are no map"] = ("""{"ints": [2], "texts": {}}""", Aside),
        ["one with texts that are no map"] = ("""{"ints": {"CurrentLeaguePref": 0}, "texts": "Bronze"}""", Aside),
        ["one with keys that are no list"] = ("""{"keys": "CurrentLeaguePref", "ints": {"CurrentLeaguePref": 2}}""", Aside),
        ["one that is no object"] = ("[]", Aside),
        ["one with values beyond play, which would take back the ad removal"] = (
            """
            {"keys": ["CurrentLeaguePref", "PlayerActivity_ConsucativeDays", "TarvelNoAdsPurchased",
               "SilverTopRankExtraStarPath"],
             "ints": {"CurrentLeaguePref": 99, "PlayerActivity_ConsucativeDays": -5, "TarvelNoAdsPurchased": 0},
             "texts": {"SilverTopRankExtraStarPath": "[-1,5,2147483647]"}}
            """,
            $"Diamond, day 0, ad removal 1, claimed {Claim}, stars [0,5,1000000000]; level 8, 1 set aside"),
        ["one with values of the wrong kind"] = (
            $$$"""
            {"keys": ["CurrentLeaguePref", "PlayerActivity_ConsucativeDays", "SilverTopRankExtraStarPath",
               "PlayerActivity_LastDailyRewardClaim"],
             "ints": {"CurrentLeaguePref": "Gold", "PlayerActivity_ConsucativeDays": 2.5},
             "texts": {"SilverTopRankExtraStarPath": "[1,2]",
               "PlayerActivity_LastDailyRewardClaim": "{{{new string('9', 500)}}}"}}
            """,
            Aside),
    };

    private static string Aside => AsOnDisk.Replace("0 set aside", "1 set aside", StringComparison.Ordinal);

    /// <summary>
    /// The copy restores or removes the keys that it names, and only those; one that cannot be read whole is ignored, and the
    /// file kept aside.
    /// </summary>
    [Theory]
    [MemberData(nameof(CopyNames))]
    public void A_copy_speaks_only_for_the_keys_it_names(string copy)
    {
        var (json, expected) = Copies[copy];
        using var game = StartFrom(json);

        Assert.Equal(expected, Summary(game));
        game.Quit();
        game.Restart();
        Assert.Equal(expected, Summary(game));
    }

    /// <summary>A preference out of range is carried in range, so the record loads as the game wrote it.</summary>
    [Fact]
    public void A_preference_out_of_range_never_makes_the_record_differ_at_its_next_load()
    {
        using var game = StartFrom(null);
        game.App.Preferences.SetInt(AdManager.NoAdsKey, int.MaxValue);
        game.App.Preferences.SetInt(DailyRewardsManager.ConsucativeDaysKey, int.MaxValue);
        game.Quit();
        game.Restart().Restart();

        Assert.Equal((1, 6), (game.SavedRecord.keptPreferences!.ints[AdManager.NoAdsKey],
            game.SavedRecord.keptPreferences.ints[DailyRewardsManager.ConsucativeDaysKey]));
        Assert.Empty(game.DamagedFiles);
    }

    /// <summary>
    /// One of the two files falls behind the other as the ad removal is bought, or is lost after it. Two starts later the ads
    /// are still gone, from the first moment of each, the shop does not offer the removal again, and the receipt is kept.
    /// </summary>
    [Theory]
    [InlineData("save.json damaged, its backup from before the sale")]
    [InlineData("save.json refused during the sale")]
    [InlineData("preferences.json refused during the sale")]
    [InlineData("preferences.json damaged after the sale")]
    public void A_bought_ad_removal_is_kept_whichever_file_falls_behind(string trouble)
    {
        var file = trouble.StartsWith("save", StringComparison.Ordinal) ? SaveFile.FileName : Preferences.FileName;
        var disk = new RefusingDisk(file.Split('.')[0]) { IsRefusing = false };
        using var game = Playtest.StartCollecting(skills: 1, setup: new Setup { Disk = disk });
        game.OpenShop();
        var beforeTheSale = File.ReadAllText(game.SavePath);
        disk.IsRefusing = trouble.Contains("refused", StringComparison.Ordinal);
        game.Buy(Products.NoAds);
        game.Pass(0.5f);
        Assert.Equal("removed", AdRemoval(game));
        if (trouble.Contains("after", StringComparison.Ordinal))
            game.Quit();
        else
            game.Kill();
        disk.IsRefusing = false;
        if (trouble.Contains("damaged", StringComparison.Ordinal))
        {
            if (file == SaveFile.FileName)
                File.WriteAllText(Path.Combine(game.DataFolder, SaveFile.BackupName), beforeTheSale);
            File.WriteAllText(Path.Combine(game.DataFolder, file), "{\"ints\": ");
        }

        for (var start = 1; start <= 2; start++)
        {
            game.AdLoads.Clear();
            game.Restart();
            game.OpenShop();
            game.Pass(1);
            Assert.Equal(("removed", false), (AdRemoval(game), game.Shows("Remove Ads")));
            Assert.DoesNotContain(game.AdLoads, load => load.Type is AdType.Banner or AdType.Interstitial or AdType.AppOpen);
            Assert.True(game.App.Preferences.Has(LocalPurchases.ReceiptKey(Products.NoAds.id)));
            game.Quit();
        }
    }

    /// <summary>A store may learn of its receipts in the middle of a fight, and a kill may follow: the removal stays.</summary>
    [Fact]
    public void A_receipt_that_the_store_reports_during_a_fight_grants_the_ad_removal_for_good()
    {
        var store = new LateStore();
        using var game = Playtest.Start(
            save => save.AtLevel(9).WithSpawnTier(6).WithBoard(6, 6),
            new Setup { Prepare = _ => OutsideServices.Current.Purchases = store });
        game.Tap("FIGHT!");
        var receipt = new ListedProduct(Products.NoAds.id, IsConsumable: false, "$3.99", 3.99m) { HasReceipt = true };
        store.Listener!.OnInitialized(new Dictionary<string, ListedProduct> { [receipt.Id] = receipt });
        game.Pass(0.2f);
        Assert.EndsWith(", no ads", Playtest.Owned, StringComparison.Ordinal);

        game.Kill();
        game.Restart();
        Assert.EndsWith(", no ads", Playtest.Owned, StringComparison.Ordinal);
    }

    /// <summary>What the three places that know of the ad removal say, in one word when they agree.</summary>
    private static string AdRemoval(Playtest game)
    {
        var (record, flag, publisher) = (Save.Progress.removeads, game.App.Preferences.GetInt(AdManager.NoAdsKey),
            TarvelSDK.Monetization.HasPurchasedNoAds);
        return (record, flag, publisher) is (1, 1, true) ? "removed" : $"record {record}, flag {flag}, publisher {publisher}";
    }

    private static string Summary(Playtest game)
    {
        var preferences = game.App.Preferences;
        return $"{LeagueLayerController.GetCurrenLeagueName()}, "
            + $"day {preferences.GetInt(DailyRewardsManager.ConsucativeDaysKey)}, "
            + $"ad removal {preferences.GetInt(AdManager.NoAdsKey)}, "
            + $"claimed {preferences.GetText(PlayerActivityManager.LastDailyRewardClaim)}, "
            + $"stars {preferences.GetText(SilverStars)}; level {Save.Progress.LevelNoInfinity}, "
            + $"{game.DamagedFiles.Length} set aside";
    }

    /// <summary>A record at level 9, below the calendar and the leagues, so that nothing in play touches their keys.</summary>
    private static Playtest StartFrom(string? keptPreferences)
    {
        var game = new Playtest(new Setup { OffersDailyRewards = true });
        var record = new GameSaveInfo().WithTutorial(isDone: true).AtLevel(9).WithBoard(1)
            .With(progress => progress.removeads = 1);
        var json = JsonSerializer.SerializeToNode(record, SaveJson.Default.GameSaveInfo)!;
        json["keptPreferences"] = keptPreferences is null ? null : JsonNode.Parse(keptPreferences);
        File.WriteAllText(game.SavePath, new JsonObject { [GameSaveManager.PVPSaveKey] = json }.ToJsonString());
        File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), PreferencesOnDisk);
        return game.Restart();
    }

    /// <summary>A store that is slow to start, and answers only when a test makes it.</summary>
    private sealed class LateStore : IPurchaseService
    {
        public IPurchaseListener? Listener { get; private set; }

        public void Start(IReadOnlyList<ProductRequest> products, IPurchaseListener listener) => Listener = listener;

        public void Buy(string productId)
        {
        }
    }
}

using static Teetotum.Game.Progression.LeagueData;

namespace Teetotum.Game.Tests.Foundation;

/// <summary>
/// Each case takes a step that shows the player something as theirs, kills the program at once, with no hook heard, and
/// starts it again on the same data folder. The player must own all of it, however the two files were left.
/// </summary>
public class KeptAfterAKillTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static TheoryData<string> Steps => [.. Cases.Keys];

    /// <summary>What the player sees as theirs, by name, with the step that shows it.</summary>
    private static Dictionary<string, (Func<Playtest> Start, Action<Playtest> Step)> Cases { get; } = new()
    {
        ["daily coins"] = (() => Calendar(day: 0), ClaimDailyReward),
        ["daily gems"] = (() => Calendar(day: 1), ClaimDailyReward),
        ["daily pack"] = (() => Calendar(day: 3), ClaimDailyReward),
        ["daily spawn tier"] = (() => Calendar(day: 6), ClaimDailyReward),
        ["boss bonus"] = (() => Level(6, coins: 100), game => game.WinFight(coins: 40).WaitForLevelEnd()),
        ["coin multiplier"] = (() => Level(5, coins: 100), game => game.WinFight(coins: 40).TakeOffer("MULTIPLY")),
        ["boss coin multiplier"] = (() => Level(6, coins: 100), game => game.WinFight(coins: 40).TakeOffer("MULTIPLY")),
        ["medals of a win"] = (() => Playtest.StartInLeague(LeagueName.Bronze, 40), game => game.WinFight().WaitForLevelEnd()),
        ["medals of a video"] = (() => Playtest.StartInLeague(LeagueName.Bronze, 40), WatchLeaderboardVideo),
        ["promotion"] = (Promoted, _ => { }
        ),
        ["promotion and its packs"] = (Promoted, FinishPromotion),
        ["a period begun without a tap"] = (() => Playtest.StartInLeague(LeagueName.Bronze, 40), game =>
        {
            LeagueManager.instance.SetLeagueStartTime(game.App.Clock.Now.AddHours(-5));
            game.Pass(0.1f);
        }
        ),
        ["a demotion"] = (() => Playtest.StartInLeague(LeagueName.Silver, 12), CloseThePeriod),
        ["a stay"] = (() => Playtest.StartInLeague(LeagueName.Silver, 13), CloseThePeriod),
        ["a mission and its gift"] = (() => Level(9, coins: 0), game =>
        {
            game.Tap("Missions tab");
            game.FinishMissions(0, 1);
            game.Tap(game.Gift(0).claimButton);
        }
        ),
        ["a pack opened"] = (() => Playtest.StartCollecting(skills: 2, packs: [PackManager.PackType.Gold]), game =>
        {
            game.Tap("Skills tab");
            game.CutPack();
        }
        ),
        ["a skill upgraded with gems"] = (() => Playtest.Start(save => save.AtLevel(8).WithGems(100).WithSkill(
            SkillTypes.freeze, cards: 6)), game => game.Tap(game.OpenSkillScreen().ItemOf(SkillTypes.freeze).Offer.upgradeBtn)),
        ["the free daily offer"] = (() => Playtest.StartCollecting(skills: 3), game =>
        {
            game.OpenShop();
            game.Tap(IAPStorePanel.instance.dailyOffersController.dailyOfferItems[0].claimButton);
        }
        ),
        ["a double damage video"] = (() => Playtest.Start(save => save.AtLevel(7).WithBoard(1)), game =>
            game.TakeOffer("DAMAGE")),
        ["a merge into a new tier"] = (() => Level(5, coins: 0), game =>
        {
            game.Drag(game.Cell(0), game.Cell(1));
            game.Pass(0.5f);
        }
        ),
        ["a setting"] = (() => Level(3, coins: 0), game =>
        {
            game.Tap("Settings");
            game.Tap(SettingPanel.instance.SoundSwitch);
        }
        ),
        ["promotion and a win"] = (Promoted, game =>
        {
            FinishPromotion(game);
            game.WinFight().WaitForLevelEnd();
        }
        ),
        ["promotion and a purchase"] = (Promoted, game =>
        {
            FinishPromotion(game);
            game.OpenShop();
            game.Buy(Products.GemPacks[0]);
            game.Pass(0.5f);
        }
        ),
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void What_a_step_showed_is_owned_after_a_kill(string step)
    {
        var (start, act) = Cases[step];
        using var game = start();
        act(game);
        var shown = Playtest.Owned;
        game.Kill();
        game.Restart();

        Assert.Equal(shown, Playtest.Owned);
    }

    /// <summary>
    /// A won level moves on before its end screen pays, so a kill in between finds the pay still due: the next start pays it,
    /// exactly as the screen would have.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_won_but_not_yet_paid_is_paid_by_the_next_start(bool isPausedFirst)
    {
        string Paid(bool isKilled)
        {
            using var game = AtBossWithKeys();
            game.WinFight().OpenChests(0, 1, 2);
            if (isPausedFirst)
                game.StepAway();
            if (isKilled)
            {
                game.Kill();
                game.Restart();
            }
            else
            {
                game.Tap("CONTINUE");
                game.WaitForLevelEnd();
            }

            return Playtest.Owned;
        }

        Assert.Equal(Paid(isKilled: false), Paid(isKilled: true));
    }

    /// <summary>
    /// The record is written before the preferences, but a claim's time is flushed as it is stamped, so a kill can leave either
    /// file ahead of the other. The record speaks for both: ahead, it restores the claim; behind, it offers the day again.
    /// </summary>
    [Theory]
    [InlineData("preferences", true)]
    [InlineData("save", false)]
    public void A_claim_that_reached_one_file_only_is_neither_lost_nor_paid_twice(string refused, bool isKept)
    {
        var disk = new RefusingDisk(refused) { IsRefusing = false };
        using var game = Calendar(day: 1, disk);
        var before = Playtest.Owned;
        disk.IsRefusing = true;
        ClaimDailyReward(game);
        var shown = Playtest.Owned;
        game.Kill();
        disk.IsRefusing = false;
        game.Restart();
        game.Pass(1);

        Assert.Equal((isKept ? shown : before, !isKept), (Playtest.Owned, game.Shows("CLAIM")));
        if (!isKept)
        {
            ClaimDailyReward(game);
            Assert.Equal(shown.Split(" claimed ")[0], Playtest.Owned.Split(" claimed ")[0]);
        }
    }

    /// <summary>Files from before the record kept any preferences: these stand, and are kept from now on.</summary>
    [Fact]
    public void Files_from_before_the_record_kept_preferences_load_with_nothing_lost()
    {
        using var game = new Playtest(new Setup { OffersDailyRewards = true });
        File.WriteAllText(game.SavePath, """
            {"PvPSave": {"independentSaveInfo": {"LevelNoInfinity": 14, "TotalCoinsFloat": 321.5, "TreviceTotalGems": 9,
              "TotalMedals": 35, "SpawnBlade": 2, "Spinner": 2, "Sound": "True", "Vibration": "True",
              "FirstKaiTutorialShowed": 1, "MissionTutorialShowed": 1, "SecondBattleTutorial": 1},
             "playerBoardPositionSaveData": {"spinnerBoardPositionInfos": [{"spinnerLevel": 2, "gridIndex": 0}]},
             "sessionCount": 4, "secondsPlayed": 900}}
            """);
        File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), """
            {"ints": {"CurrentLeaguePref": 1, "SilverIs Started": 1, "PlayerActivity_ConsucativeDays": 3},
             "floats": {}, "texts": {"SilverLeague Start Time": "03/12/2030 00:00:00",
              "PlayerActivity_LastDailyRewardClaim": "2100-01-01"}}
            """);
        game.Restart();
        var loaded = Playtest.Owned;
        Assert.Equal(
            "level 14, 321.5 coins, 9 gems, 0 scrap, tier 2 at 0, highest 2, board 2, skills freeze 1/0, 0 packs, 0 keys, "
            + "missions "
            + "........, passives 0 0 0 0 0, offers ..., sound True, vibration True, 35 medals in Silver, "
            + "period 03/12/2030 00:00:00, day 3 claimed 2100-01-01, ads",
            loaded);

        game.Kill();
        game.Restart();
        Assert.Equal(loaded, Playtest.Owned);
        Assert.Equal(1, game.SavedRecord.keptPreferences!.ints[LeagueLayerController.CurrentLeagueKey]);
    }

    private static Playtest Calendar(int day, Disk? disk = null) => Playtest.Start(
        save => save.AtLevel(14).WithSpawnTier(1).WithBoard(2).WithCoins(0),
        new Setup
        {
            OffersDailyRewards = true,
            Disk = disk ?? new Disk(),
            Prepare = app =>
            {
                if (!app.Preferences.Has(DailyRewardsManager.ConsucativeDaysKey))
                    app.Preferences.SetInt(DailyRewardsManager.ConsucativeDaysKey, day);
            },
        });

    private static void ClaimDailyReward(Playtest game)
    {
        game.Tap("CLAIM");
        game.Pass(0.5f);
    }

    private static Playtest Level(int level, float coins) =>
        Playtest.Start(save => save.AtLevel(level).WithSpawnTier(6).WithBoard(6, 6).WithCoins(coins));

    private static Playtest AtBossWithKeys() =>
        Playtest.Start(save => save.AtLevel(12).WithKeys(2, collection: 0).WithBoard(3).WithSpawnTier(3));

    private static void WatchLeaderboardVideo(Playtest game)
    {
        game.FightForMedals(win: true);
        game.WaitForAds();
        game.Tap(game.LeagueLevelEnd.multiplyButton);
        game.WatchAd();
    }

    /// <summary>A period that ended with the player at the top: the promotion has paid, and its pop-up is up.</summary>
    private static Playtest Promoted()
    {
        var game = Playtest.StartInLeague(LeagueName.Bronze, medals: 215).ComeBackAfter(Day);
        game.WaitFor("Tap to continue");
        return game;
    }

    /// <summary>Lets the period run out and opens the league, which closes it.</summary>
    private static void CloseThePeriod(Playtest game)
    {
        game.StepAway(Day);
        game.Tap("Rank tab");
        game.Pass(2.5f);
    }

    /// <summary>Goes past the promotion's pop-ups and opens the packs that it paid.</summary>
    private static void FinishPromotion(Playtest game)
    {
        game.Tap("League trophy");
        game.Tap("League chest");
        game.WaitFor("Tap to continue");
        game.Tap("League chest");
        for (var pack = 0; pack < 3; pack++)
        {
            game.CutPack();
            game.LeavePack();
        }

        game.Tap("Home tab");
    }
}

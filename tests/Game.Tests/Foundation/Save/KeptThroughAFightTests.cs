using System.Text.RegularExpressions;

namespace Teetotum.Game.Tests.Foundation;

/// <summary>
/// A fight is never kept half-way, yet what is granted beside it, and what its verdict changes, is. Each case ends the program
/// at the worst moment and holds the next start to what the player was shown.
/// </summary>
public class KeptThroughAFightTests
{
    /// <summary>
    /// A real store may deliver a sale late, in the middle of a fight, and a kill or a leave may follow. The sale is the
    /// player's; the fight is fought again from its start, with the coins that it found.
    /// </summary>
    [Theory]
    [InlineData("gems_small", "kill")]
    [InlineData("gems_small", "pause, then kill")]
    [InlineData("gems_small", "quit")]
    [InlineData("booster_gold", "kill")]
    [InlineData("remove_ads", "kill")]
    public void A_sale_delivered_during_a_fight_is_kept_and_the_fight_is_fought_again(string product, string end)
    {
        using var game = Playtest.Start(save => save.AtLevel(9).WithSpawnTier(6).WithBoard(6, 6).WithGems(5).WithCoins(100));
        game.Tap("FIGHT!");
        game.Battle.AddMoney(70);
        Deliver(product);
        game.Pass(0.2f);
        var bought = Bought;
        Assert.NotEqual("5 gems, 0 packs, ads 0", bought);

        if (end.StartsWith("pause", StringComparison.Ordinal))
            game.StepAway();
        if (end == "quit")
            game.Quit();
        else
            game.Kill();
        game.Restart();

        Assert.Equal((8, 100, bought), (Save.Progress.LevelNoInfinity, Save.Progress.TotalCoinsFloat, Bought));
        Assert.False(game.Battle.fightStartedBool);
    }

    /// <summary>
    /// Whatever reaches the player beside the fight's own play is theirs as soon as it is shown, however late in the fight:
    /// a kill fights the fight again from its start, with the coins that it found and what was granted meanwhile.
    /// </summary>
    [Theory]
    [InlineData("a sale")]
    [InlineData("a pack cut open")]
    [InlineData("the coffee break")]
    [InlineData("a video")]
    [InlineData("a setting switched")]
    public void A_grant_during_a_fight_is_kept_through_a_kill_and_the_fight_is_fought_again(string grant)
    {
        var remote = AdFrequencyExperiment.Everywhere(0).ToString();
        using var game = Playtest.Start(
            save => save.AtLevel(9).WithSpawnTier(6).WithBoard(6, 6).WithGems(5).WithCoins(100),
            new Setup { Prepare = _ => ConfigManagerTests.Serve(remote) });
        game.WaitForAds();
        game.WaitForRemoteSettings();
        if (grant == "a video")
            game.TakeOffer("BONUS");
        var board = Save.Board.Count;
        game.Tap("FIGHT!");
        game.Pass(0.5f);
        var coinsAtStart = Save.Progress.TempCoinsFloat;

        var granted = Grant(game, grant);
        Assert.True(game.Battle.fightStartedBool || game.Battle.IsRevivePending);
        var shown = OwnedBesideTheFight;
        game.Kill();
        game.Restart();

        Assert.Equal((shown, coinsAtStart + granted), (OwnedBesideTheFight, Save.Progress.TotalCoinsFloat));
        Assert.Equal((8, board, false), (Save.Progress.LevelNoInfinity, Save.Board.Count, game.Battle.fightStartedBool));
        for (game.Pass(1); game.PackScreen.IsOpen; game.Pass(1))
        {
            game.CutPack();
            game.LeavePack();
        }

        game.Tap("FIGHT!");
        Assert.True(game.Battle.fightStartedBool);
    }

    /// <summary>
    /// The driver holds every frame of an undecided fight to the rule that a kill keeps all but the fight: a change beside the
    /// fight's own play that skips the way that keeps it fails the test in the frame that made it.
    /// </summary>
    [Theory]
    [InlineData("hits", true)]
    [InlineData("gems through the way that keeps them", true)]
    [InlineData("gems", false)]
    [InlineData("coins", false)]
    [InlineData("a pack queued", false)]
    [InlineData("a setting", false)]
    public void A_change_during_a_fight_that_a_kill_would_lose_fails(string change, bool isKept)
    {
        using var game = Playtest.Start(save => save.AtLevel(9).WithSpawnTier(6).WithBoard(6, 6));
        game.Tap("FIGHT!");
        game.Pass(0.2f);
        Action make = change switch
        {
            "hits" => () => game.Battle.AddMoney(70),
            "gems through the way that keeps them" => () => Save.GrantOutsideTheFight(() => Save.Progress.TreviceTotalGems += 5),
            "gems" => () => Save.Progress.TreviceTotalGems += 5,
            "coins" => () => BalanceManager.instance.GainCoins(5, setCoinText: true),
            "a pack queued" => () => Save.Packs.Add(default),
            _ => () => Save.Progress.Sound = "False",
        };

        make();
        var failure = Record.Exception(() => game.Tick());

        Assert.Equal(isKept ? null : "the one that a kill keeps", failure?.Message is { } message
            ? Regex.Match(message, "the one that a kill keeps").Value : null);
    }

    /// <summary>Whatever a decided fight changes, it changes in its verdict's frame: a kill then equals a kill later.</summary>
    [Theory]
    [InlineData("a win")]
    [InlineData("a loss")]
    [InlineData("a boss fight lost after its key carrier fell")]
    public void A_kill_just_after_a_verdict_leaves_what_a_kill_a_moment_later_would(string verdict)
    {
        string Owned(float secondsBeforeKill)
        {
            using var game = Playtest.Start(save => save.AtLevel(verdict.Contains("boss") ? 12 : 9)
                .WithSpawnTier(3).WithBoard(3).WithKeys(1, collection: 0));
            game.Tap("FIGHT!");
            if (verdict.Contains("boss"))
                game.Battle.enemies.First(enemy => enemy.HasKey()).SetHealth(0);
            game.Pass(0.5f);
            game.DecideFight(win: verdict == "a win");
            game.Pass(secondsBeforeKill);
            var streaks = (Save.Progress.ConsecutiveWin, Save.Progress.ConsecutiveLose);
            game.Kill();
            game.Restart();
            Assert.Equal(streaks, (Save.Progress.ConsecutiveWin, Save.Progress.ConsecutiveLose));
            return $"{Playtest.Owned}, streak {streaks}, missions {MissionProgress}";
        }

        Assert.Equal(Owned(secondsBeforeKill: 1.5f), Owned(secondsBeforeKill: 0));
    }

    /// <summary>A double damage bought for the coming fight holds for that fight, however often the program ends first.</summary>
    [Fact]
    public void Double_damage_bought_before_a_fight_is_in_force_after_a_kill_until_that_fight_is_decided()
    {
        using var game = Playtest.Start(save => save.AtLevel(7).WithBoard(1));
        game.TakeOffer("DAMAGE");
        game.Kill();
        game.Restart();
        game.Pass(1);
        Assert.Equal((2, true, false), DoubleDamage(game));

        game.Tap("FIGHT!");
        game.Pass(0.5f);
        game.Kill();
        game.Restart();
        game.Pass(1);
        Assert.Equal((2, true, false), DoubleDamage(game));

        game.WinFight();
        game.Kill();
        game.Restart();
        Assert.Equal(1, SpinnerManager.instance.GetDamageMultiplier());
        Assert.Empty(PassiveAbilityManager.instance.CheckForAvaliablePassiveAbilities());
    }

    /// <summary>"Reward earned!" means what it says: the player need not tap COLLECT, nor even let the program run on.</summary>
    [Theory]
    [InlineData("coin multiplier", false)]
    [InlineData("coin multiplier", true)]
    [InlineData("double damage", false)]
    public void A_video_that_has_run_its_length_is_paid_before_it_is_collected(string offer, bool isQuitPolitely)
    {
        using var game = Playtest.Start(save => save.AtLevel(offer == "double damage" ? 7 : 3).WithBoard(1).WithCoins(100));
        if (offer == "coin multiplier")
            game.WinFight(coins: 40).WaitForLevelEnd();
        var before = Playtest.Owned;
        game.WaitForAds();
        game.Tap(offer == "coin multiplier" ? "MULTIPLY" : "DAMAGE");
        game.LetAdRunItsLength();
        var shown = Playtest.Owned;
        Assert.NotEqual(before, shown);

        if (isQuitPolitely)
            game.Quit();
        else
            game.Kill();
        game.Restart();

        Assert.Equal(shown, Playtest.Owned);
    }

    /// <returns>The coins that it granted, as the screen showed them.</returns>
    private static float Grant(Playtest game, string grant)
    {
        switch (grant)
        {
            case "a sale":
                Deliver("gems_small");
                return 0;
            case "a pack cut open":
                Deliver("booster_bronze");
                game.CutPack();
                game.Pass(0.5f);
                Assert.NotEqual(0, Save.Skills.cardsAcquired.Values.Sum());
                return PackContents.Coins(PackManager.PackType.Bronze, Save.Progress.LevelNoInfinity);
            case "the coffee break":
                var coins = Save.Progress.SpawnCost;
                AdManagerCustom.instance.ShowIdleAdInterstitial();
                game.WatchAd();
                Assert.False(AdBreak.instance.IsOpen);
                return coins;
            case "a setting switched":
                game.Tap("Settings");
                game.Tap(SettingPanel.instance.SoundSwitch);
                Assert.Equal("False", Save.Progress.Sound);
                return 0;
            default:
                game.LoseFight().WaitFor("REVIVE?");
                game.Tap("REVIVE");
                game.LetAdRunItsLength();
                return 0;
        }
    }

    /// <summary>Everything owned but the coins, which the fight's hits change, and the videos watched.</summary>
    private static string OwnedBesideTheFight =>
        $"{Regex.Replace(Playtest.Owned, "[^ ]* coins, ", "")}, {Save.Videos.watchedRVTotal} videos";

    private static string MissionProgress => string.Join(' ', Save.Missions.missionSetsSave
        .SelectMany(set => set.currentMissionsSave).Select(mission => mission.quantitity));

    private static (float, bool, bool) DoubleDamage(Playtest game) =>
        (SpinnerManager.instance.GetDamageMultiplier(), HUDManager.instance.hudBubbles.badges[0].Object.IsActive,
            game.Shows("DAMAGE"));

    private static string Bought =>
        $"{Save.Progress.TreviceTotalGems} gems, {Save.Packs.Count} packs, ads {Save.Progress.removeads}";

    /// <summary>As a store would that delivers a sale it could not hand over before.</summary>
    private static void Deliver(string product)
    {
        var listed = IAPStoreManager.instance.GetProductCollection()[product];
        Assert.Equal(DeliveryAnswer.Complete, IAPStoreManager.instance.ProcessPurchase(listed));
    }
}

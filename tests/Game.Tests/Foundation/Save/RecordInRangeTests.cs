/*
 * Starts games from saves whose figures are out of range, or just within it, and checks what the
 * loaded record then holds. Most tests shape the save in the callback of Playtest.Start, read the
 * result through Save, and use game.DamagedFiles to tell whether the file was repaired: a repair
 * leaves a copy there, and a sound record leaves none. One test drives the medal panel and its
 * video, and another pushes the balances past their ends in play and restarts to compare.
 */
using System.Text.Json.Nodes;
using static Teetotum.Game.Progression.LeagueData;

namespace Teetotum.Game.Tests.Foundation;

/// <summary>A file that says more than play could have given starts a game that gives what play would.</summary>
public class RecordInRangeTests
{
    private const int Gems = 40;

    /// <summary>Earned since the fight began, so the fight's coins are this times the coin factor.</summary>
    private const float FightCoins = 10;

    /// <summary>
    /// The rows with a win show gems held to the coin factor, 1 or 3, and never below 0:
    /// int.MaxValue gems at factor 3 pay 3. Factors of 1000, 0 and -1 count as 1. Medals come out
    /// as 10 for a win and -3 for a loss, whatever was noted, and a loss pays no gems and leaves
    /// the coins at 10.
    /// </summary>
    [Theory]
    [InlineData(true, 1_000_000, 1, 10, 1, 10, 10)]
    [InlineData(true, int.MaxValue, 3, 10, 3, 30, 10)]
    [InlineData(true, 3, 1, 10, 1, 10, 10)]
    [InlineData(true, 1, 1000, 10, 1, 10, 10)]
    [InlineData(true, 1, 0, 10, 1, 10, 10)]
    [InlineData(true, 1, -1, 10, 1, 10, 10)]
    [InlineData(true, -5, 1, int.MaxValue, 0, 10, 10)]
    [InlineData(true, 1, 1, int.MinValue, 1, 10, 10)]
    [InlineData(false, 3, 3, 10, 0, 10, -3)]
    public void An_unpaid_fight_pays_at_most_what_such_a_fight_gives(
        bool won, int gems, int coinFactor, int medals, int paidGems, float coins, int cachedMedals)
    {
        using var game = Playtest.Start(save =>
        {
            // With TempCoinsFloat at 0 the whole balance of 10 counts as earned in the fight, so a
            // factor of 3 makes it 30 in all.
            save.AtLevel(5).WithBoard(0).WithGems(Gems).WithCoins(FightCoins).With(progress => progress.TempCoinsFloat = 0);
            save.unpaidLevelEnd = new() { won = won, gems = gems, coinFactor = coinFactor, medals = medals };
        });

        Assert.Equal(
            (Gems + paidGems, coins, cachedMedals),
            (Save.Progress.TreviceTotalGems, Save.Progress.TotalCoinsFloat, Save.Record.cachedMedals));
        Assert.Null(Save.Record.unpaidLevelEnd);
        Assert.Single(game.DamagedFiles);
    }

    [Theory]
    [InlineData(true, 1_000_000_000)]
    [InlineData(true, int.MaxValue)]
    [InlineData(false, 500)]
    public void Unpaid_scrap_raises_the_tier_by_one_at_most_and_a_loss_pays_none(bool won, int scrap)
    {
        using var game = Playtest.Start(save =>
        {
            save.AtLevel(5).WithSpawnTier(4).WithBoard(4).WithScrap(0);
            save.unpaidLevelEnd = new() { won = won, scrap = scrap, medals = 10 };
        });

        // The tier starts at 4 with no scrap. A win may reach tier 5 and keep up to
        // MostScrapOfAFight; for a loss both ranges shrink to the starting values.
        Assert.InRange(Save.Progress.SpawnBlade, 4, won ? 5 : 4);
        Assert.InRange(Save.Progress.TotalScraps, 0, won ? ScrapManager.MostScrapOfAFight : 0);
    }

    /// <summary>Each medal of the video once flew as an icon of its own, and the balance turned over first.</summary>
    [Theory]
    [InlineData(int.MaxValue, 50, 60)]
    [InlineData(int.MinValue, 37, 43)]
    public void A_huge_medal_count_credits_a_fight_s_medals_and_their_video(int cached, int credited, int withVideo)
    {
        // From 40 medals, a huge positive count credits 10 and the video 10 more, giving 50 and
        // 60. A huge negative one takes 3, giving 37, and the video lifts that to 43, 3 above the
        // start.
        using var game = Playtest.StartInLeague(LeagueName.Bronze, medals: 40, save => save.cachedMedals = cached);
        var panel = game.LeagueLevelEnd;
        game.WaitUntil(() => panel.IsOpen, "the leaderboard");
        Assert.Equal(credited, Save.Progress.TotalMedals);

        // Counts what this thread allocates from here through the video and the two seconds after
        // it, so work that grew with the noted medal count would break the limit.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.WaitForAds();
        game.Tap(panel.multiplyButton);
        game.WatchAd();
        game.Pass(2);

        Assert.Equal(withVideo, Save.Progress.TotalMedals);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, Invariants.MostBytesOfAMove);
    }

    /// <summary>Neither turned over nor beyond what a loaded save keeps, so that the next start finds what was shown.</summary>
    [Theory]
    [InlineData(int.MaxValue, 7)]
    [InlineData(2_000_000_000, 2_000_000_000)]
    [InlineData(int.MinValue + 1, -3)]
    public void A_gain_past_the_end_of_a_balance_stops_where_a_save_keeps_it(int balance, int gain)
    {
        // In plain int arithmetic these sums would wrap: 2,000,000,000 twice gives -294,967,296,
        // and int.MinValue + 1 less 3 gives a large positive number. Likewise float.MaxValue twice
        // would be infinity.
        using var game = Playtest.Start(save => save.AtLevel(5).WithBoard(0));
        var wallet = BalanceManager.instance;
        (Save.Progress.TreviceTotalGems, Save.Progress.TotalScraps, Save.Progress.TotalMedals) = (balance, balance, balance);
        wallet.GainGems(gain, setGemText: true);
        wallet.GainScraps(gain);
        wallet.GainMedals(gain);
        Save.Progress.TotalCoinsFloat = float.MaxValue;
        wallet.GainCoins(float.MaxValue, setCoinText: true);
        var gained = Balances();
        game.Quit();
        game.Restart();

        Assert.Equal(gained, Balances());
        // The signs show that nothing wrapped. Medals may be negative and keep the sign of the
        // gain, while gems and scrap stop at 0 when the gain is -3.
        Assert.Equal(Math.Sign(gain), Math.Sign(gained.Medals));
        Assert.All([gained.Gems, gained.Scrap], figure => Assert.Equal(Math.Max(Math.Sign(gain), 0), Math.Sign(figure)));
        Assert.True(float.IsFinite(gained.Coins));

        static (int Gems, int Scrap, int Medals, float Coins) Balances() => (Save.Progress.TreviceTotalGems,
            Save.Progress.TotalScraps, Save.Progress.TotalMedals, Save.Progress.TotalCoinsFloat);
    }

    /// <summary>
    /// T is a claimed gift, F an unclaimed one. One claimed mission bears out the first gift only,
    /// so TTTTFFF becomes TFF; a third gift beside two missions is taken back, so FFT becomes FFF.
    /// A short list is filled with unclaimed gifts, so TT becomes TTF.
    /// </summary>
    [Theory]
    [InlineData(1, "TTTTFFF", "TFF")]
    [InlineData(5, "TTTTFFF", "TTT")]
    [InlineData(2, "FFT", "FFF")]
    [InlineData(3, "TT", "TTF")]
    [InlineData(0, "", "FFF")]
    public void The_gifts_are_three_and_stand_claimed_only_past_their_milestones(int claimed, string saved, string kept)
    {
        using var game = Playtest.Start(save =>
        {
            var day = save.AtLevel(9).WithBoard(0).WithMissions().Daily;
            Claim(day, claimed);
            day.currentGiftsSave = [.. saved.Select(gift => new MissionGiftSave { claimed = gift == 'T' })];
        });

        var gifts = game.Missions.missionsSetInfo.currentGiftsSave;
        Assert.Equal(kept, string.Concat(gifts.Select(gift => gift.claimed ? 'T' : 'F')));
        Assert.Equal(kept == "TTT", game.Missions.ShouldShowChallangeMissionsPopUp());
        Assert.False(game.Missions.IsInChallenge);
    }

    /// <summary>What the game itself writes is never repaired, the pay that it noted included.</summary>
    [Theory]
    [InlineData(true, 3, 3, 120, 10)]
    [InlineData(true, 1, 1, 0, 10)]
    [InlineData(false, 0, 1, 0, -3)]
    [InlineData(false, 0, 1, 36, -3)]
    public void A_record_with_a_fight_still_to_pay_loads_as_it_was_written(
        bool won, int gems, int coinFactor, int scrap, int medals)
    {
        using var game = Playtest.Start(save =>
        {
            save.AtLevel(5).WithSpawnTier(4).WithBoard(4).WithGems(Gems).WithCoins(FightCoins)
                .With(progress => progress.TempCoinsFloat = 0);
            save.unpaidLevelEnd = new() { won = won, gems = gems, coinFactor = coinFactor, scrap = scrap, medals = medals };
            var day = save.WithMissions().Daily;
            Claim(day, 3);
            day.currentGiftsSave[0].claimed = day.currentGiftsSave[1].claimed = true;
        });

        Assert.Empty(game.DamagedFiles);
        Assert.Equal((Gems + gems, FightCoins * coinFactor, medals),
            (Save.Progress.TreviceTotalGems, Save.Progress.TotalCoinsFloat, Save.Record.cachedMedals));
        Assert.Equal([true, true, false], game.Missions.missionsSetInfo.currentGiftsSave.Select(gift => gift.claimed));
    }

    [Fact]
    public void A_record_from_before_the_pay_was_kept_with_it_loads_as_it_was_written()
    {
        using var game = new Playtest();
        game.WriteSave(save =>
        {
            save.AtLevel(7).WithBoard(0).WithGems(12).With(progress => progress.TotalMedals = -9);
            save.WithMissions().Daily.currentMissionsSave[0].claimed = true;
            save.Daily.currentGiftsSave[0].claimed = true;
        });
        var file = JsonNode.Parse(File.ReadAllText(game.SavePath))!;
        // The fields are cut from the JSON text, since a record written through WriteSave may
        // carry them. Their absence must count neither as damage nor as a medal change, so
        // cachedMedals is expected to be 0.
        foreach (var field in new[] { "cachedMedals", "unpaidLevelEnd", "keptPreferences" })
            file[GameSaveManager.PVPSaveKey]!.AsObject().Remove(field);
        File.WriteAllText(game.SavePath, file.ToJsonString());
        game.Restart();

        Assert.Empty(game.DamagedFiles);
        Assert.Equal((6, 12, -9, 0), (Save.Progress.LevelNoInfinity, Save.Progress.TreviceTotalGems,
            Save.Progress.TotalMedals, Save.Record.cachedMedals));
        Assert.Equal([true, false, false], game.Missions.missionsSetInfo.currentGiftsSave.Select(gift => gift.claimed));
    }

    /// <summary>
    /// Brings the first missions to their goal as well as marking them claimed, so that the claims
    /// agree with the counts. Take accepts a number larger than the list.
    /// </summary>
    private static void Claim(MissionsSetSave day, int missions)
    {
        foreach (var mission in day.currentMissionsSave.Take(missions))
            (mission.quantitity, mission.claimed) = (mission.goal, true);
    }
}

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
        var shown = Owned();
        game.Kill();
        game.Restart();

        Assert.Equal(shown, Owned());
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

            return Owned();
        }

        Assert.Equal(Paid(isKilled: false), Paid(isKilled: true));
    }

    /// <summary>Everything that could be lost, as one line, so that a failure shows all of it.</summary>
    private static string Owned()
    {
        var progress = Save.Progress;
        var board = string.Join(' ', Save.Board.OrderBy(piece => piece.gridIndex).Select(piece => piece.spinnerLevel));
        var skills = string.Join(' ', Save.Skills.ownedSkills.Select(skill =>
            $"{skill.skillType} {skill.skillLevel}/{Save.Skills.cardsAcquired.GetValueOrDefault(skill.skillType)}"));
        var preferences = App.Current.Preferences;
        return $"level {progress.LevelNoInfinity}, {progress.TotalCoinsFloat} coins, {progress.TreviceTotalGems} gems, "
            + $"{progress.TotalScraps} scrap, tier {progress.SpawnBlade} at {progress.ScrapUpgradePercentage}, board {board}, "
            + $"skills {skills}, {Save.Packs.Count} packs, {Save.Chests.keyCount} keys, "
            + $"{progress.TotalMedals + Save.Record.cachedMedals} medals in {LeagueLayerController.GetCurrenLeagueName()}, "
            + $"period {preferences.GetText(LeagueManager.instance.LeagueStartTime)}, "
            + $"day {preferences.GetInt(DailyRewardsManager.ConsucativeDaysKey)} "
            + $"claimed {preferences.GetText(PlayerActivityManager.LastDailyRewardClaim)}";
    }

    private static Playtest Calendar(int day) => Playtest.Start(
        save => save.AtLevel(14).WithSpawnTier(1).WithBoard(2).WithCoins(0),
        new Setup
        {
            OffersDailyRewards = true,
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

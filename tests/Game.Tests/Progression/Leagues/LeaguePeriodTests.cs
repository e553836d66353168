/*
 * Checks what happens when a league's 24 hours are over: promotion, staying or demotion, the
 * rewards, the next period's start and the bots' names. Tests let a day pass either with the game
 * left open (StepAway) or closed and started again (ComeBackAfter), since both ways must lead to
 * the same closing. They then compare the screen, the saved league and medals, and the events
 * sent. A new period counts from the last noon or midnight, not from the moment the player
 * returns.
 */
using static Teetotum.Game.Progression.LeagueData;

namespace Teetotum.Game.Tests.Progression;

public class LeaguePeriodTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// League and medals are compared together, as closing a period may change both.
    /// </summary>
    private static (LeagueName League, int Medals) Standing =>
        (LeagueLayerController.GetCurrenLeagueName(), Save.Progress.TotalMedals);

    [Fact]
    public void A_promotion_lists_what_it_granted_and_opens_its_packs()
    {
        using var game = Playtest.StartInLeague(LeagueName.Bronze, medals: 215, save => save.WithCoins(0)).ComeBackAfter(Day);
        game.WaitFor("Tap to continue");
        Assert.True(game.Shows("Silver League"));
        game.Tap("League trophy");
        game.Tap("League chest");
        game.WaitFor("Tap to continue");
        var tiles = game.LeagueHome.leaguePromotionPanel.Object.Tree().Select(part => part.Get<LeagueRewardPopupItem>());
        // The tiles match what is stored: 250K stands for 250 in the save, which counts coins in
        // thousands, and x2 and x1 are the three packs cut open below.
        Assert.Equal(
            ["250K", "x2", "16", "x1"], tiles.OfType<LeagueRewardPopupItem>().Select(tile => tile.RewardAmountText.Text));
        Assert.Equal((250, 16), (Save.Progress.TotalCoinsFloat, Save.Progress.TreviceTotalGems));
        // The number after promote, stay, demote and start is a rank: second at the end in Bronze,
        // last of 50 at the start in Silver. Skip leaves out the first leaderboard event, sent
        // before the promotion.
        Assert.Equal(
            [
                "medals_wallet leaderboard Bronze = 215",
                "game_action leaderboard Bronze promote = 2",
                "coin_inflow leaderboard Bronze = 250",
                "pack_inflow leaderboard Bronze Bronze = 2",
                "diamond_inflow leaderboard Bronze = 16",
                "pack_inflow leaderboard Bronze Silver = 1",
                "game_action leaderboard Silver start = 50",
            ],
            game.Sent().Where(line => line.Contains(" leaderboard ")).Skip(1));

        game.Tap("League chest");
        // Two Bronze packs and one Silver pack, opened one after another.
        for (var pack = 0; pack < 3; pack++)
        {
            game.CutPack();
            game.LeavePack();
        }

        game.Tap("Home tab");
        Assert.Empty(Save.Packs);
        // The restart proves that neither the promotion nor the rewards come a second time.
        game.Restart().Tap("FIGHT!");
        Assert.Equal((LeagueName.Silver, 0), Standing);
    }

    /// <summary>140 medals would be first against the bots of a period that has just begun.</summary>
    [Theory]
    [InlineData(LeagueName.Silver, 12, "demote = 41", LeagueName.Bronze, "sent back to the Bronze League!")]
    [InlineData(LeagueName.Silver, 13, "stay = 40", LeagueName.Silver, "Reach the Top 10")]
    [InlineData(LeagueName.Bronze, 140, "stay = 11", LeagueName.Bronze, "Reach the Top 10")]
    [InlineData(LeagueName.Bronze, -3, "demote = 50", LeagueName.Bronze, "Reach the Top 10")]
    public void The_final_standings_decide_and_a_new_period_starts_from_nothing(
        LeagueName league, int medals, string outcome, LeagueName next, string message)
    {
        using var game = Playtest.StartInLeague(league, medals);
        game.StepAway(Day);
        game.Tap("Rank tab");
        game.Pass(0.5f);
        // The player cannot leave while the result is still coming up.
        Assert.Null(game.Tappable("Home tab"));
        game.Pass(2);
        Assert.Contains(game.Texts, text => text.Contains(message));
        // In Silver rank 40 stays and rank 41 goes down. Bronze reports a demotion for rank 50
        // too, though the player remains there, having nowhere lower to go.
        Assert.Contains($"game_action leaderboard {league} {outcome}", game.Sent());

        game.Tap("CONTINUE");
        // At eleven in the morning the new period has run since midnight, so 13 of its 24 hours
        // are left.
        Assert.True(game.Shows($"{next} League") && game.Shows("0d 13h"));
        game.Tap("Home tab");
        Assert.Equal((next, 0), Standing);
        Assert.Empty(Save.Packs);
    }

    [Fact]
    public void The_top_of_the_last_league_pays_nothing_and_keeps_its_medals()
    {
        // With no league above Diamond, the end is reported as a promotion, yet the league, the
        // medals and the rewards stay as they were while a new period begins.
        using var game = Playtest.StartInLeague(LeagueName.Diamond, medals: 900).ComeBackAfter(Day);
        game.Pass(3);
        game.Tap("Home tab");
        game.Tap("Rank tab");
        Assert.True(game.Shows("0d 13h"));
        Assert.Equal((LeagueName.Diamond, 900), Standing);
        // Coming back to the tab must not close the same period again.
        Assert.Single(game.Sent("game_action leaderboard Diamond promote"));
        Assert.Equal((0, 0), (Save.Packs.Count, Save.Progress.TreviceTotalGems));
    }

    [Fact]
    public void The_last_fight_counts_before_the_period_closes_and_earlier_levels_hear_nothing_of_it()
    {
        using var game = Playtest.StartInLeague(LeagueName.Bronze, medals: 130);
        game.Tap(game.FightForMedals(win: true).continueButton);
        game.Pass(1);
        game.StepAway(Day);
        // The period is already over when this fight ends. Its win lifts 140 medals to 150, the
        // least that promotes from Bronze, so PROMOTED! appears only if the win is counted first.
        game.Tap(game.FightForMedals(win: true).continueButton);
        game.WaitFor("PROMOTED!");
        // Two levels have been played by now; one event means that only one of them closed the
        // period.
        Assert.Single(game.Sent("game_action leaderboard Silver start"));
    }

    [Fact]
    public void A_start_time_that_cannot_be_read_begins_a_period_that_still_ends()
    {
        using var game = Playtest.StartInLeague(LeagueName.Bronze, medals: 60);
        game.App.Preferences.SetText("BronzeLeague Start Time", "soon");
        // The unreadable start is replaced by midnight of the current day, so the period is
        // running and no result opens. A day later it ends like any other.
        game.ComeBackAfter(3 * Day).Pass(1);
        Assert.False(game.LeagueHome.IsOpen);
        Assert.Equal("2030-03-15T00:00:00.0000000+00:00", game.App.Preferences.GetText("BronzeLeague Start Time"));
        game.ComeBackAfter(Day).WaitFor("A FRESH START");
    }

    [Fact]
    public void Names_last_for_a_period_and_over_a_restart()
    {
        using var game = Playtest.StartInLeague(LeagueName.Bronze, medals: 60);
        var names = AllNames();
        // There are 296 different names, after which they repeat: 300 gives the same name as 4.
        Assert.Equal(296, names.Distinct().Count());
        Assert.Equal(names[4], NameGenerator.GetName(300));

        game.Tap(game.FightForMedals(win: true).continueButton);
        game.Restart().Tap("Rank tab");
        Assert.Equal(names, AllNames());
        Assert.All(names[..PodiumSize], name => game.WaitFor(name));

        game.ComeBackAfter(Day).WaitFor("A FRESH START");
        // The next period draws a new list.
        Assert.NotEqual(names, AllNames());
    }

    /// <summary>
    /// The file may hold a list without names, a null entry or text that breaks off; each leads to
    /// a full new list.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("{\"cut\": ")]
    public void A_damaged_file_of_names_is_made_anew(string text)
    {
        using var game = Playtest.StartInLeague(LeagueName.Bronze, medals: 0);
        game.App.Data.Write(NameGenerator.FileName, text);
        game.Restart();
        var names = AllNames();
        Assert.Equal(296, names.Distinct().Count());
        game.Restart();
        // Equal lists after another restart show that the new names were written to the file.
        Assert.Equal(names, AllNames());
    }

    private static string[] AllNames() => [.. Enumerable.Range(0, 296).Select(NameGenerator.GetName)];
}

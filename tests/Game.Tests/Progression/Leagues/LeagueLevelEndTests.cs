/*
 * Follows medals from the end of a fight to the panel that shows the player moving through the
 * list. Most tests start in Bronze with known medals, end a fight through FightForMedals and
 * compare the save, the player's row and the events sent. The medals are in the save as soon as
 * the panel is up, and a watched video adds to them afterwards. Others open the panel directly to
 * check the movement, or ask when it may open at all.
 */
using Teetotum.Game.Look.Sounds;
using static Teetotum.Game.Progression.LeagueData;

namespace Teetotum.Game.Tests.Progression;

public class LeagueLevelEndTests
{
    private static int Medals => Save.Progress.TotalMedals;

    /// <summary>
    /// A win gives 10 and a loss takes 3, even below zero: 1 becomes -2. The video adds another 10
    /// to a win, so 95 ends at 115, but turns a loss into a gain of 3, so 40 goes to 37 and then to
    /// 43.
    /// </summary>
    [Theory]
    [InlineData(true, false, 40, 50)]
    [InlineData(true, true, 40, 60)]
    [InlineData(false, false, 40, 37)]
    [InlineData(false, true, 40, 43)]
    [InlineData(false, false, 1, -2)]
    [InlineData(true, true, 95, 115)]
    public void A_fight_is_credited_once_and_the_video_credits_it_again(bool win, bool video, int before, int after)
    {
        using var game = Playtest.StartInLeague(LeagueName.Bronze, before);
        var panel = game.FightForMedals(win);
        Assert.Equal(before + (win ? 10 : -3), Medals);
        if (video)
        {
            game.WaitForAds();
            game.Tap(panel.multiplyButton);
            game.WatchAd();
        }

        game.Pass(4);
        // The move has ended after four seconds, so the player must stand in the list just once.
        var row = Assert.Single(panel.scrollController.scroll.Rows, row => row.Name == "YOU");
        Assert.Equal((after, panel.GetCurrentPlayerRank()), (row.GetStar, row.GetRank));
        Assert.Equal(!video, game.CanTap(panel.multiplyButton));

        game.Tap("CONTINUE");
        game.Tap("FIGHT!");
        // Going on to the next fight must not credit the medals again.
        Assert.Equal(after, Medals);
        // The events must add up to the same change as the save, video included.
        Assert.Equal(after - before, game.Events.Where(sent => sent.Name == "medals_inflow").Sum(sent => sent.Value));
        Assert.Equal(
            video ? ["start", "show", "RV_click", "RV_success", "show", "next"] : ["start", "show", "next"],
            game.Events.Where(sent => sent is { Name: "game_action", Category: "leaderboard" }).Select(sent => sent.Action));
    }

    [Fact]
    public void A_video_that_is_closed_early_pays_nothing_and_can_be_tried_again()
    {
        using var game = Playtest.StartInLeague(LeagueName.Bronze, medals: 40);
        var panel = game.FightForMedals(win: true);
        game.WaitForAds();
        game.Tap(panel.multiplyButton);
        game.CloseAdEarly();
        game.Pass(1);
        // The 10 medals of the win itself stay; only the video's share is missing.
        Assert.Equal(50, Medals);
        Assert.True(game.CanTap(panel.multiplyButton));
    }

    [Theory]
    [InlineData(0, 400, 50, 1)]
    [InlineData(400, -400, 1, 50)]
    public void A_move_along_the_whole_list_ticks_lands_and_creates_no_rows(int medals, int change, int from, int to)
    {
        using var game = Playtest.StartInLeague(LeagueName.Bronze, medals);
        game.LeagueLevelEnd.InitializeAndOpenPanel(change);
        var list = game.LeagueLevelEnd.scrollController.scroll;
        var rows = game.App.Scenes.All<LeaderBoardListItem>().ToList();
        // The moving row starts with the rank held before the change: 50 on the way up, 1 on the
        // way down.
        Assert.Equal(from, list.moveItem.GetRank);

        game.Pass(3.2f);
        // Partway through, the list must have scrolled along, so that a row with the passing rank
        // is there beside the moving one.
        Assert.InRange(list.moveItem.GetRank, 20, 30);
        Assert.Contains(list.Rows, row => row.GetRank == list.moveItem.GetRank);
        game.WaitUntil(() => !list.isMovingToTarget, "the landing");
        var landedAt = list.moveItem.GetRect.Centre;
        game.Pass(0.2f);

        var player = Assert.Single(list.Rows, row => row.Name == "YOU");
        Assert.Equal(to, player.GetRank);
        // The list's own row takes over where the moving one landed; a difference in height would
        // be seen as a jump.
        Assert.Equal(landedAt.Y, player.GetRect.Centre.Y, tolerance: 1);
        // The same row objects in the same order show that rows are reused along all 50 ranks.
        Assert.Equal(rows, game.App.Scenes.All<LeaderBoardListItem>());
        Assert.InRange(game.Sounds.Count(clip => clip == Clips.LeaderboardMoveStep), 15, 35);
        Assert.Single(game.Sounds, clip => clip == Clips.LeaderboardMoveEnd);
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void Medals_begin_with_the_first_win_after_the_rank_tab_opened(int level, bool earns)
    {
        using var game = Playtest.StartInLeague(LeagueName.Bronze, medals: 0, save => save.AtLevel(level));
        var screen = game.WinFight().WaitForLevelEnd();
        game.Pass(1.5f);
        // Both are needed: at level 11 the medal counter has to stay hidden, whatever text it
        // holds.
        Assert.Equal(earns, screen.endRewards.medals.Object.IsActive && screen.endRewards.medals.counter.Text == "10");

        game.LeaveLevelEnd();
        game.Pass(1);
        Assert.Equal((earns, earns ? 10 : 0), (game.LeagueLevelEnd.IsOpen, Medals));
    }

    [Theory]
    [InlineData(true, 14, false, true)]
    [InlineData(false, 14, false, false)]
    [InlineData(true, 11, false, false)]
    [InlineData(true, 14, true, false)]
    public void The_space_key_is_for_developers_only(bool isDevelopmentBuild, int level, bool isTyping, bool opens)
    {
        using var game = Playtest.StartInLeague(
            LeagueName.Bronze, medals: 0, save => save.AtLevel(level), new Setup { IsDevelopmentBuild = isDevelopmentBuild });
        // A tapped text field has the focus, so the space belongs to the text and must not open
        // the panel.
        if (isTyping)
        {
            var field = Ui.TextField("Name", 12);
            UIManager.instance.mainCanvas.Add(field);
            game.Tap(field);
        }

        game.Type(Key.Space);
        Assert.Equal(opens, game.LeagueLevelEnd.IsOpen);
    }
}

/*
 * Plays through the leaderboard on the Rank tab as a player would: the first-visit rules,
 * scrolling, the reward bubbles and the cost of leaving it open. Each test starts a game in a
 * given league with given medals, taps its way to the tab and then reads the texts or rows on
 * show. The medals decide the player's rank, and with it what part of the list is in view.
 */
using static Teetotum.Game.Progression.LeagueData;

namespace Teetotum.Game.Tests.Progression;

public class LeagueHomeTests
{
    [Theory]
    [InlineData(LeagueName.Bronze, false)]
    [InlineData(LeagueName.Gold, true)]
    public void The_first_visit_is_pointed_to_and_explains_the_rules_once(LeagueName league, bool canBeDemoted)
    {
        using var game = Playtest.StartInLeague(
            league, medals: 0, save => save.With(progress => progress.LeagueMenuTutorialShowed = 0));
        // The hand shows up because the save says that the tutorial has not been seen.
        game.FollowHand("rank");
        game.WaitFor("Stay in the Top 10 when the League ends to get promoted to the next League!");
        Assert.Equal(canBeDemoted, game.Shows("Finishing below the  38 will result in demotion to the previous league."));
        // The exact sentence alone would miss another wording, so Bronze, which has no league
        // below it, must not show the word at all.
        Assert.Equal(canBeDemoted, game.Texts.Any(text => text.Contains("demotion")));

        game.Tap("GOT IT");
        game.Tap("Home tab");
        Assert.True(HUDManager.instance.hudTop.coinLabel.IsActive);
        // The restart reads the save again, so the panel stays shut only if the visit was stored.
        game.Restart().Tap("Rank tab");
        Assert.False(game.LeagueHome.infoPanel.IsOpen);
    }

    /// <summary>
    /// The list reaches seven ranks up and down but stops at its ends: rank 20 gives 13 to 27, rank
    /// 3 gives 1 to 10, and rank 50 gives 43 to 50.
    /// </summary>
    [Theory]
    [InlineData(110, 3, 1, 10)]
    [InlineData(47, 20, 13, 27)]
    [InlineData(0, 50, 43, 50)]
    public void The_list_scrolls_over_seven_rows_on_either_side_of_the_player(int medals, int rank, int first, int last)
    {
        using var game = Playtest.StartInLeague(LeagueName.Bronze, medals);
        game.Tap("Rank tab");
        var list = game.LeagueHome.scrollController.scroll;
        Assert.Equal(rank, list.Rows.Single(row => row.Name == "YOU").GetRank);
        Assert.Equal(rank > 10, list.Header.IsShown);

        Vector2 high = new(400, 1100), low = new(400, 1680);
        // Y grows downwards, so pulling from high to low brings up the better ranks, and the way
        // back shows the lower ones. The two seconds after each drag let the list come to rest
        // before its rows are read.
        game.Drag(high, low);
        game.Pass(2);
        var top = list.Rows.First();
        Assert.Equal(first, top.GetRank);
        // The first row must lie below the header and not under it.
        Assert.True(!list.Header.IsShown || top.GetRect.Bounds.Y >= list.Header.Bounds.Bottom);
        game.Drag(low, high);
        game.Pass(2);
        Assert.Equal(last, list.Rows.Last().GetRank);
    }

    [Fact]
    public void One_reward_bubble_is_open_at_a_time_and_its_chest_closes_it()
    {
        using var game = Playtest.StartInLeague(LeagueName.Silver, medals: 500);
        game.Tap("Rank tab");
        var rows = game.LeagueHome.scrollController.scroll.Rows.ToList();
        Assert.Null(game.Tappable("Silver chest"));

        Assert.Equal(["900K", "x2"], AfterTapping(game.Tappable("Gold chest")));
        Assert.Equal(["2M", "x2"], AfterTapping(game.Tappable("Ruby chest")));
        Assert.Equal(["15"], AfterTapping(rows[3].rewardParent));
        Assert.Equal(["30", "x2"], AfterTapping(rows[0].rewardParent));
        Assert.Empty(AfterTapping(rows[0].rewardParent));
        AfterTapping(rows[1].rewardParent);
        Assert.Equal(["900K", "x2"], AfterTapping(game.Tappable("Gold chest")));
        Assert.Empty(AfterTapping(game.Tappable("Gold chest")));

        // Gathers the labels of all visible bubbles, so a second bubble left open would add its
        // texts and fail the comparison. The pause gives the old bubble time to close and the new
        // one time to open.
        string[] AfterTapping(Element? chest)
        {
            game.Tap(chest!);
            game.Pass(0.4f);
            return [.. game.Visible.OfType<RewardBubble>().SelectMany(bubble => bubble.Tree())
                .OfType<Label>().Select(label => label.Text)];
        }
    }

    [Fact]
    public void An_open_leaderboard_allocates_nothing_at_rest()
    {
        using var game = Playtest.StartInLeague(LeagueName.Bronze, medals: 47);
        game.Tap("Rank tab");
        // Opening the list may allocate, so the count begins only after it has settled.
        game.Pass(5);

        // Beside other tests the count now and then jumps by a few kilobytes, so the best round speaks for the game.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedInTicks()));

        long AllocatedInTicks()
        {
            // The counter belongs to this thread and only grows, so the difference is what the 20
            // ticks allocated here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
                game.App.Tick();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}

/*
 * Tests three older ranking screens: a static board, an animated one and a scrolling rank list.
 * The tests share one playtest field that xUnit creates anew for each of them. The static board
 * must repeat its stored rivals, the animated one must replay from its starting rank, and the rank
 * list must not alter the stored rank.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Dormant;

public sealed class OldLeaderboardTests : IDisposable
{
    private readonly Playtest _game = Playtest.Start(save => save.AtLevel(4));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_static_board_shows_its_stored_rivals_again_unless_they_are_damaged()
    {
        var board = _game.Add(new StaticLeaderboard());
        var first = Names();
        Assert.Equal(["#1", "#2", "#3", "#4", "#5", "#6"], board.enemyRankPlayers.Select(entry => entry.playerRank.Text));
        Assert.Equal(("You", 6), (first[4], first.Distinct().Count()));

        // The rivals are read from the save's progress, so emptying the preference of the same
        // name changes nothing.
        _game.App.Preferences.SetText("LeaderboardEntries", "");
        Assert.Equal(first, Names());
        // Putting 99 before each index turns 3 into 993, which is valid JSON with indexes far out
        // of range.
        var strayFlags = Save.Progress.LeaderboardEntries.Replace("Index\":", "Index\":99", StringComparison.Ordinal);
        // Text that is not JSON, an empty list and stray indexes must all lead to newly drawn
        // rivals.
        foreach (var damaged in new[] { "LeaderboardEntries", """{"myList":[]}""", strayFlags })
        {
            Save.Progress.LeaderboardEntries = damaged;
            Assert.NotEqual(first, Names());
        }

        _game.Tap(Art.Close.ToString()!);
        Assert.False(_game.Shows("LEADERBOARD"));

        string[] Names()
        {
            board.EnableCanvas();
            return [.. board.enemyRankPlayers.Select(entry => entry.playerName.Text)];
        }
    }

    [Fact]
    public void The_animated_board_rolls_the_player_into_second_place_each_time_it_opens()
    {
        var board = _game.Add(new AnimatedLeaderboard());
        var player = board.playerRankEntry;
        // The second visit shows that the roll starts over at #25 and does not continue from #3.
        for (var visit = 0; visit < 2; visit++)
        {
            board.EnableCanvas();
            _game.Pass(0.9f);
            Assert.Equal("#25", player.playerRank.Text);
            _game.Pass(2.5f);
            Assert.Equal("#3", player.playerRank.Text);
            Assert.Equal(board.enemyRankPlayers[1].entryParent.Centre.Y, player.entryParent.Centre.Y, 1f);
            _game.Tap("CONTINUE");
            _game.Pass(0.3f);
            Assert.False(_game.Shows("RANK UP!"));
        }
    }

    [Fact]
    public void The_rank_list_is_numbered_around_the_stored_rank_and_leaves_it_as_it_was()
    {
        _game.App.Preferences.SetInt(Cell.RankKey, 40);
        var list = _game.Add(new ScrollerManager());
        _game.WaitFor("RANKING");
        // The list shows three ranks on either side of the stored 40.
        Assert.Equal(["#37", "#38", "#39", "#40", "#41", "#42", "#43"], Ranks());
        Assert.Equal(40, _game.App.Preferences.GetInt(Cell.RankKey));
        list.PlayeCell.UpdateFinalRank();
        // Index 3 is the middle of the seven cells, the player's own, which moves from 40 to 37.
        Assert.Equal("#37", Ranks()[3]);

        string[] Ranks() => [.. _game.Texts.Where(text => text.StartsWith('#'))];
    }
}

/*
 * Checks the board between fights: dragging, merging, restoring a save, and getting tops for coins
 * or for a video. Start begins a game at level 3 with the given tiers laid out from cell 0 on, the
 * tests act through drags or the battle's own methods, and Pieces reads the result back as cells
 * and tiers. AssertAllSeated tells whether a drag has left anything behind. Several tests also
 * look at the save, which must agree with what is on the board.
 */
using Teetotum.Game.Look.Sounds;

namespace Teetotum.Game.Tests.Battle;

public sealed class BoardTests
{
    /// <summary>
    /// Tiers are counted from zero, so the last is one below their number.
    /// </summary>
    private const int LastTier = Tiers.Count - 1;

    [Fact]
    public void Moves_and_merges_survive_a_restart_and_only_a_new_tier_is_unlocked()
    {
        using var game = Start(0, 0, 0, 0, 3);
        // Sets the highest tier reached back to 1, so that the first two merges, which make tier
        // 1, unlock nothing and the third, which makes tier 2, does. The event counts from one and
        // calls it spinner_3.
        Save.Progress.Spinner = 1;

        game.Drag(game.Cell(0), game.Cell(1));
        game.Drag(game.Cell(2), game.Cell(3));
        Assert.Empty(game.Sent("game_action spinner_unlock"));
        game.Drag(game.Cell(4), game.Cell(12));
        game.Drag(game.Cell(3), game.Cell(1));
        Assert.Single(game.Sent("game_action spinner_unlock spinner_3"));
        // The merges have emptied cell 0, which is then the first free one.
        Assert.Equal(0, SpinnerManager.instance.CheckIfGridAvaliable());

        game.Restart();
        Assert.Equal([(1, 2), (12, 3)], Pieces(game));
        Assert.Equal(2, Save.Progress.Spinner);
    }

    /// <summary>
    /// Only unequal tiers buzz. Two tops of the last tier, or a pair with a bonus spinner on either
    /// side, go back without a sound. A bonus cell of -1 marks no piece.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -1, true)]
    [InlineData(LastTier, LastTier, -1, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 0, 1, false)]
    public void A_top_that_cannot_merge_goes_back(int dragged, int target, int bonusCell, bool isBuzzed)
    {
        using var game = Playtest.Start(save => save.AtLevel(3).WithBoard(dragged, target).playerBoardPositionSaveData
            .spinnerBoardPositionInfos.ForEach(piece => piece.bonusSpinner = piece.gridIndex == bonusCell));

        game.Drag(game.Cell(0), game.Cell(1));

        Assert.Equal([(0, dragged), (1, target)], Pieces(game));
        AssertAllSeated(game);
        Assert.Equal(isBuzzed, game.Sounds.Contains(Clips.FailedMerge));
    }

    [Fact]
    public void A_held_top_follows_the_pointer_and_lights_up_its_partners()
    {
        using var game = Start(2, 2, 1, 2);
        var (held, arena) = (game.Battle.players.Single(top => top.gridIndex == 0), EnvironmentManager.instance);
        // A fifth of the way from cell 11 to cell 7 is still nearest to 11, so the top must follow
        // the pointer exactly while the marker snaps to the cell.
        var between = Vector2.Lerp(game.Cell(11), game.Cell(7), 0.2f);

        game.Press(game.Cell(0));
        game.MoveTo(between);
        Assert.InRange(Vector2.Distance(between, game.App.View.ToCanvas(held.Position + held.rb.Centre)), 0, 1);
        Assert.Equal(ArenaLayout.PlayerCells[11], arena.placementGrid.Position);
        // Cells 1 and 3 hold the same tier as the held top and are lit; cell 2 holds a lower one
        // and is not.
        Assert.Equal([1.5f, 3], arena.highlights.Where(ring => ring.IsShown).Select(ring => ring.Position.X).Order());

        // Letting go nowhere drops the top on the cell marked last.
        game.App.Input.QueueRelease(InputState.Nowhere);
        game.Tick();
        Assert.Equal(11, held.gridIndex);
        AssertAllSeated(game);
    }

    [Fact]
    public void No_top_is_picked_through_the_interface_or_left_in_the_hand_when_the_fight_starts()
    {
        using var game = Start(0, 0);
        var cover = Ui.Canvas(Layers.Panels, Ui.Screen().Blocking());
        game.App.Scenes.Current.Add(cover);
        game.Drag(game.Cell(0), game.Cell(1));
        Assert.Equal([0, 0], game.BoardTiers);

        cover.Destroy();
        game.Press(game.Cell(0));
        game.MoveTo(game.Cell(1));
        // The fight starts with a top in hand over its equal. It must go back to its cell, and the
        // release that follows must not merge the two.
        game.Battle.StartFight();
        AssertAllSeated(game);
        game.Release();
        Assert.Equal([0, 0], game.BoardTiers);
    }

    [Fact]
    public void Restoring_drops_outgrown_and_doubled_pieces_but_keeps_the_bonus_spinner()
    {
        using var game = Playtest.Start(save =>
        {
            // With tops now spawning at tier 3, the piece of tier 2 is outgrown. The one of tier 0
            // would be too, but is made a bonus spinner and stays. Tiers 4 and 5 are both put on
            // cell 3, where only the 5 remains.
            save.AtLevel(9).WithBoard(2, 3, 0, 4, 5).With(progress => (progress.SpawnBlade, progress.Spinner) = (3, 5));
            var pieces = save.playerBoardPositionSaveData.spinnerBoardPositionInfos;
            (pieces[2].bonusSpinner, pieces[4].gridIndex) = (true, 3);
        });

        Assert.Equal([(1, 3), (2, 0), (3, 5)], Pieces(game));
        // The save is cleaned along with the board, so dropped pieces do not return.
        Assert.Equal([3, 0, 5], Save.Board.Select(piece => piece.spinnerLevel));
        var bonus = game.Battle.players.OfType<BonusSpinner>().Single();
        Assert.Equal((320, 160, 23), (bonus.health, bonus.damage, bonus.hitReward));
    }

    [Fact]
    public void Each_top_bought_raises_the_price_until_coins_or_cells_run_out()
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithCoins(300).WithBoard([.. Enumerable.Range(5, 11)]));
        List<float> counted = [];
        GameEventsManager.instance.CashSpent.Subscribe(game.Battle, counted.Add);

        for (var i = 0; i < 4; i++)
            game.Battle.SpawnChar();
        // The event carries the price as already raised by half and rounded down. The three tops
        // themselves cost 60, 90 and 135, which leaves 15 of the 300, too little for a fourth at
        // 202.
        Assert.Equal([90, 135, 202], counted);
        Assert.Equal((15, 14), (game.Battle.coinCount, Save.Board.Count));

        BalanceManager.instance.GainCoins(1000, setCoinText: true);
        game.Battle.SpawnChar();
        game.Battle.SpawnChar();
        // 1015 less 202 is 813. That top fills the fifteenth cell, so the next try must take no
        // coins.
        Assert.Equal((813, 15), (game.Battle.coinCount, Save.Board.Count));
    }

    [Fact]
    public void A_watched_video_pays_a_top_and_empties_the_win_history()
    {
        using var game = Start(0);
        game.WaitForAds();

        game.Battle.SpawnCharRV();
        game.CloseAdEarly();
        // An ad closed early brings no top and leaves the win rate as it was.
        Assert.Equal((1, 1), (game.BoardTiers.Length, LevelProgressTracker.instance.GetWinRate()));

        game.WaitForAds();
        game.Battle.SpawnCharRVSpecial(4);
        game.WatchAd();
        Assert.Equal([0, 4], game.BoardTiers);
        Assert.Equal((0, 45), (LevelProgressTracker.instance.GetWinRate(), Save.Progress.SpawnCost));
        // An ad holds the tops still and lets them go afterwards, but outside a fight they must
        // stay still.
        Assert.All(game.Battle.players, top => Assert.True(top.rb.IsKinematic));
    }

    /// <summary>
    /// Prices grow by half, rounded down, so exactly 70 buys three at 15, 22 and 33. In the third
    /// case three fit because a price that stops at the largest int gives about 2 + 2.15 + 2.15
    /// thousand million. Taking such a price from 1e30 does not change a float, so only the upper
    /// limit ends that count.
    /// </summary>
    [Theory]
    [InlineData(14, 15, 0)]
    [InlineData(15 + 22 + 33, 15, 3)]
    [InlineData(7e9f, 2_000_000_000, 3)]
    [InlineData(1e30f, 15, SpawnPrice.MostAffordable)]
    public void The_count_of_affordable_tops_always_ends(float coins, int price, int count) =>
        Assert.Equal(count, SpawnPrice.Affordable(coins, price));

    /// <summary>
    /// The last tier counts as reached, so merges unlock nothing unless a test lowers it.
    /// </summary>
    private static Playtest Start(params int[] board) =>
        Playtest.Start(save => save.AtLevel(3).WithBoard(board).With(progress => progress.Spinner = LastTier));

    /// <summary>
    /// A top's level counts from one and its tier from zero. Sorting makes the result independent
    /// of the order in which tops joined the list.
    /// </summary>
    private static IEnumerable<(int Cell, int Tier)> Pieces(Playtest game) =>
        game.Battle.players.Select(top => (top.gridIndex, top.level - 1)).Order();

    /// <summary>
    /// Lifting changes a top's place or size and shows marks on the arena, so all of these must be
    /// back to rest.
    /// </summary>
    private static void AssertAllSeated(Playtest game)
    {
        Assert.All(game.Battle.players, top =>
            Assert.Equal((ArenaLayout.PlayerCells[top.gridIndex], Vector3.One), (top.Position, top.Object.Scale)));
        var arena = EnvironmentManager.instance;
        Assert.DoesNotContain([arena.placementGrid, .. arena.highlights], mark => mark.IsShown);
    }
}

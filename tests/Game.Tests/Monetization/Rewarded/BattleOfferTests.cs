/*
 * Plays real games through the Playtest harness to check what a rewarded video sells around a
 * fight: the BONUS and DAMAGE bubbles of the merge phase, and the special offer that stands where
 * the SPAWN button would be. Each test starts its own game from an edited save, taps by the
 * visible caption, and then compares game state with what the screen shows. Bubbles and Special
 * look up the HUD's current instance at each use, so they need a started game.
 */
namespace Teetotum.Game.Tests.Monetization;

public sealed class BattleOfferTests
{
    private static HUDBubbles Bubbles => HUDManager.instance.hudBubbles;

    private static SpawnRVSpecialOffer Special => HUDManager.instance.actionButtons.spawnRVSpecialOffer;

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_bubbles_come_with_the_seventh_level_cover_no_cell_and_go_with_the_fight(int level, bool areOffered)
    {
        using var game = Playtest.Start(save => save.AtLevel(level).WithBoard(1));
        game.WaitUntil(() => game.Tappable("FIGHT!") is not null, "the merge phase");
        game.Pass(1);
        Assert.Equal((areOffered, areOffered), (game.Shows("BONUS"), game.Shows("DAMAGE")));
        foreach (var cell in ArenaLayout.PlayerCells.Concat(ArenaLayout.EnemyCells))
        {
            // Projects the four corners of a square around the cell, one spinner radius out each
            // way, onto the canvas. A null hit means that no interface element would take a press
            // or drag meant for a top there.
            foreach (var corner in (Vector3[])[new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1)])
                Assert.Null(game.App.UI.HitTest(game.App.View.ToCanvas(cell + corner * SpinnerBase.Radius)));
        }

        game.Tap("FIGHT!");
        Assert.False(game.Shows("BONUS") || game.Shows("DAMAGE"));
    }

    [Fact]
    public void The_bonus_spinner_needs_a_cell_and_a_whole_video_and_is_kept()
    {
        // Fifteen tops of tier 0 leave no free cell, so the first tap on BONUS is refused before
        // an ad opens.
        using var game = Playtest.Start(save => save.AtLevel(7).WithBoard(new int[15]).With(progress => progress.Spinner = 3));
        game.WaitForAds();
        game.Tap("BONUS");
        Assert.True(game.Shows("Not enough\nspace!") && game.Ad is null);

        // Merging two equal tops frees one cell and leaves 14, the count that must still hold
        // after the video is cut short.
        game.Drag(game.Cell(0), game.Cell(1));
        game.Tap("BONUS");
        game.CloseAdEarly();
        Assert.True(game.Shows("No internet\nconnection!"));
        Assert.Equal(14, game.Battle.players.Count);

        game.TakeOffer("BONUS");
        Assert.False(game.Shows("BONUS"));
        game.Restart().Pass(1);
        Assert.Equal((true, false), (SpinnerManager.instance.CheckIfBonusSpinnerSpawned(), game.Shows("BONUS")));
    }

    [Fact]
    public void Double_damage_is_sold_once_and_lasts_until_the_fight_stops()
    {
        using var game = Playtest.Start(save => save.AtLevel(7).WithBoard(1));
        (float, bool, bool) State() =>
            (SpinnerManager.instance.GetDamageMultiplier(), Bubbles.badges[0].Object.IsActive, game.Shows("DAMAGE"));
        game.WaitForAds();
        game.Tap("DAMAGE");
        game.CloseAdEarly();
        Assert.Equal((1, false, true), State());

        game.TakeOffer("DAMAGE");
        // Leaving for the home screen and coming back must not use up the doubled damage, which
        // only the end of the fight takes away.
        game.Tap("Home screen");
        game.Tap("BATTLE!");
        game.Pass(1);
        Assert.Equal((2, true, false), State());
        Assert.Single(PassiveAbilityManager.instance.CheckForAvaliablePassiveAbilities());

        game.WinFight();
        Assert.Equal((1, false, false), State());
        Assert.Empty(PassiveAbilityManager.instance.CheckForAvaliablePassiveAbilities());
    }

    /// <summary>
    /// With a spawn tier of 2 the offer aims at 2 + 3 = 5. A best top of 7 allows that, a best of 3
    /// caps it at 3, and an empty board leaves the spawn tier itself, 2.
    /// </summary>
    [Theory]
    [InlineData(7, 5)]
    [InlineData(3, 3)]
    [InlineData(null, 2)]
    public void The_special_offer_is_three_tiers_up_but_no_better_than_the_board(int? best, int offered)
    {
        using var game =
            Playtest.Start(save => save.AtLevel(4).WithCoins(0).WithSpawnTier(2).WithBoard(best is { } tier ? [tier] : []));
        Special.EnableButton();
        game.TakeOffer("SPECIAL");

        Assert.Equal(offered, game.BoardTiers[^1]);
        Assert.True(Special.offerIsOver && !game.Shows("SPECIAL"));
    }

    [Fact]
    public void The_special_offer_runs_out_and_gives_way_to_the_plain_one()
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithCoins(0));
        Special.EnableButton();
        // The offer must end between 9.9 and 10.1 seconds. With about 0.1 of ten seconds left the
        // ring is filled to about 0.01, inside the range checked below.
        game.Pass(9.9f);
        Assert.Null(game.Tappable("SPAWN"));
        Assert.InRange(Special.timerInner.FillAmount, 0.001f, 0.02f);

        game.Pass(0.2f);
        Assert.NotNull(game.Tappable("SPAWN"));
    }
}

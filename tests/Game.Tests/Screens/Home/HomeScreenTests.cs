/*
 * Checks the way from the battle to the home screen and back, and the showcase on the home screen
 * that reveals the next tier. The tests go there by tapping "Home screen" and then read
 * BeforeFightManager, whose static instance holds the spinner on show and the mask that uncovers
 * it. Progress towards the next tier comes from the edited save, and an upgrade changes both that
 * save and the showcase.
 */
namespace Teetotum.Game.Tests.Screens;

public sealed class HomeScreenTests
{
    private static BeforeFightManager Home => BeforeFightManager.instance;

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(70)]
    public void Home_and_back_finds_board_wave_price_and_place_as_they_were(int level)
    {
        using var game = Playtest.Start(save => save.AtLevel(level).WithCoins(5000).WithBoard(1, 2));
        game.Tap("SPAWN");
        // Copied to a list so that the check after the visits compares the same enemy objects, not
        // a new wave of the same size.
        var wave = game.Battle.enemies.ToList();
        var before = State();

        // The second round trip catches a state that the first return left slightly wrong.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("Home screen");
            game.Pass(1);
            Assert.False(game.Shows("FIGHT!") || UIManager.instance.bossLevelAnnouncement.IsOpen);
            game.Tap("BATTLE!");
            game.Pass(0.5f);
            Assert.Equal(before, State());
        }

        Assert.Equal(wave, game.Battle.enemies);
        Assert.Equal(2, game.Sent("game_action home").Length);
        // A drag to a free cell and a started fight show that the board takes input again after
        // the visits.
        game.Drag(game.Cell(2), game.Cell(7));
        Assert.Contains(game.Battle.players, top => top.gridIndex == 7);
        game.Tap("FIGHT!");
        Assert.Null(game.Tappable("Home screen"));
        game.WaitForFightEnd();

        // The tuple compares by value, but an array within it would compare by reference, so the
        // tiers are joined into a string. Single also fails unless exactly one background is
        // shown.
        object State() => (string.Concat(game.BoardTiers), Save.Board.Count, Save.Progress.SpawnCost, game.Battle.coinCount,
            game.Battle.backgrounds.Single(place => place.IsShown), game.Cell(0));
    }

    [Fact]
    public void The_first_two_levels_have_no_way_home()
    {
        using var game = Playtest.Start(save => save.AtLevel(2));
        game.Pass(1);
        Assert.Null(game.Tappable("Home screen"));
    }

    /// <summary>
    /// Saved tiers count from 0 and shown ones from 1, so the next tier is the saved one plus 2:
    /// tier 1 shows 3. Tier 49 is the last, so it shows 50 itself, fully revealed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, "1 2", 22, 0)]
    [InlineData(1, 0.5f, 3, "3 1 2", 51, 0.5f)]
    [InlineData(49, 0, 50, "49 50", 0, 1)]
    public void The_next_tier_is_revealed_as_far_as_it_is_paid(
        int tier, float paid, int shown, string numbers, float slider, float revealed)
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithSpawnTier(tier, paid));
        game.Tap("Home screen");
        game.Pass(1);

        var badge = LevelBadgeUI.instance;
        Assert.Equal(shown, Home.currentMaskSpinnerLevel);
        // The radius is taken as a share of the spinner's own fillEnd, so 0.5 means half uncovered
        // whatever the spinner's size.
        Assert.Equal(revealed, Home.Mask.Radius / Home.currentMaskSpinner!.fillEnd, precision: 3);
        Assert.Equal(slider, (tier == 0 ? badge.afterSliderSecond : badge.afterSliderTriple).Value, precision: 3);
        Assert.Contains(numbers, string.Join(' ', game.Texts), StringComparison.Ordinal);
        Assert.False(game.Shows("51"));
    }

    [Fact]
    public void An_upgrade_swaps_the_showcase_and_keeps_the_pointer_off_meanwhile()
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithSpawnTier(2, 1));
        game.Tap("Home screen");
        var outgoing = Home.currentMaskSpinner!;
        // Read before the upgrade, because the outgoing spinner is gone by the time the new mask
        // is compared with this point.
        var podium = outgoing.fillStartPoint;
        Home.UpgradeSpinner();
        // The pointer is still blocked at 2.9 seconds and the swap is over by 3.2, so the two
        // waits bracket its end.
        game.Pass(2.9f);
        Assert.Null(game.Tappable("BATTLE!"));

        game.Pass(0.3f);
        // Saved tier 2 becomes 3, which puts tier 5 on show. Its mask starts at radius 0, as
        // nothing is paid towards it yet.
        Assert.Equal(
            (3, 5, 0, false), (Save.Progress.SpawnBlade, Home.currentMaskSpinnerLevel, Home.Mask.Radius, outgoing.IsAlive));
        Assert.Equal(podium, Home.Mask.Origin);
        Assert.False(BeforeFightUI.instance.canvasMask.IsShown);
    }
}

/*
 * Checks three displays of progress: the strip of level nodes, the card for the next spinner tier
 * and the bar that fills as enemies lose health. The strip is read from the running game. The card
 * and the bar are built by the tests, added to the main canvas and then told to update.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Screens;

public class ProgressionTests
{
    /// <summary>
    /// The strip covers six levels, so the place is (level - 1) % 6: level 17 gives 16 % 6 = 4. The
    /// losses in the save must not shift it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1.2f, 45)]
    [InlineData(6, 5, 1.8f, 45)]
    [InlineData(17, 4, 1.6f, 66)]
    public void The_strip_marks_the_level_within_its_cycle_whatever_the_losses(int level, int place, float glow, float fifthWidth)
    {
        using var game = Playtest.Start(save => save.AtLevel(level).With(progress => progress.ConsecutiveLose = 2));
        game.WaitFor($"Level {level}");
        var strip = LevelProgressionUI.instance;
        var nodes = strip.nodeImages;
        // Comparing the sequences demands that the nodes before the current one, and no others,
        // carry the confirmed bead.
        Assert.Equal(nodes.Take(place), nodes.Where(node => node.Picture == Plates.Bead(Palette.Confirm)));
        Assert.Equal([45, 45, 45, 45, fifthWidth, 86.4f], nodes.Select(node => node.Frame.Width));
        Assert.Equal(nodes[place].Centre.X, strip.selectedNodeGlow.Centre.X, tolerance: 0.01f);
        Assert.Equal((glow, level == 6), (strip.selectedNodeGlow.Scale.X, strip.selectedNodeGlow.Tint == new Colour(1, 0, 0)));

        // The nodes differ in width, so the space between neighbours is compared instead of the
        // distance between centres.
        var gaps = nodes.Zip(nodes.Skip(1), (left, right) => right.Frame.X - left.Frame.Right).ToList();
        Assert.Equal(gaps.Min(), gaps.Max(), tolerance: 0.01f);
    }

    /// <summary>
    /// Half paid of tier 0 is 6 of 12 and a bar at 50. The last tier reads as completed with a full
    /// bar, even though the save holds the same half.
    /// </summary>
    [Theory]
    [InlineData(0, "Tier1", "6/12", 50)]
    [InlineData(49, "Tier50", "COMPLETED", 100)]
    public void The_tier_card_shows_what_is_paid_of_the_next_tier(int tier, string title, string paid, float bar)
    {
        using var game = Playtest.Start(save => save.With(
            progress => (progress.SpawnBlade, progress.ScrapUpgradePercentage) = (tier, 0.5f)));
        var card = new HUDProgression();
        UIManager.instance.mainCanvas.Add(card);
        card.SetProgressionUI();
        Assert.Equal((true, true, bar), (game.Shows(title), game.Shows(paid), card.progressSlider.Value));
    }

    [Fact]
    public void The_fight_bar_creeps_to_the_share_of_health_that_the_enemies_lost()
    {
        using var game = Playtest.Start();
        var bar = new Image { FillAmount = 0 };
        // The base is four times the enemies' present health, as if three quarters were already
        // lost. The bar should therefore stop at 0.75.
        var filler =
            new LevelProgressionFiller { fillImage = bar, baseTotalHealth = 4 * game.Battle.enemies.Sum(foe => foe.health) };
        UIManager.instance.mainCanvas.Add(bar.With(filler));
        filler.UpdateProgressionFiller();
        // Half a second brings the bar to about 0.5, still short of its target. The next half
        // would carry it past 0.75 if it did not stop there.
        game.Pass(0.5f);
        Assert.Equal(0.5f, bar.FillAmount, tolerance: 0.02f);
        game.Pass(0.5f);
        Assert.Equal(0.75f, bar.FillAmount);
    }
}

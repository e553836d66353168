/*
 * Plays merges on a set-up board and checks the panel that announces a newly reached tier. The
 * first test goes through three merges in one game, so each depends on the tops and the known
 * tiers left by the one before. The second test merges a spawned top and looks for the event sent
 * when the panel is closed.
 */
namespace Teetotum.Game.Tests.Screens;

public class TierUnlockTests
{
    [Fact]
    public void Each_new_tier_shows_its_merge_and_its_gains_and_a_known_tier_shows_nothing()
    {
        using var game = Playtest.Start(save => save.AtLevel(3).WithBoard(1, 1, 1, 1).With(progress => progress.Spinner = 1));
        var panel = UnlockBladeScript.instance;
        void Unlock(int from, int to, int tier)
        {
            game.Drag(game.Cell(from), game.Cell(to));
            game.Pass(0.3f);
            // Both merged tops still show after 0.3 seconds, and a second later only their result
            // does. Tiers count from 0 here but from 1 on screen, so tier 2 reads "Tier 3".
            Assert.Equal([Tops.Picture(tier - 1), Tops.Picture(tier - 1)], TopsOn(game, panel));
            game.Pass(1);
            Assert.Equal([Tops.Picture(tier)], TopsOn(game, panel));

            var (lower, upper) = (Tiers.Players[tier - 1], Tiers.Players[tier]);
            Assert.Equal(
                [$"Tier {tier + 1}", "Health", $"{upper.health}", $"+{upper.health - lower.health}",
                    "Damage", $"{upper.damage}", $"+{upper.damage - lower.damage}"],
                game.Texts.SkipWhile(text => text != "NEW TIER!").Skip(1).Take(7));

            // With the panel open, a press on the merged top must not lift it, which would show
            // the placement grid.
            game.Press(game.Cell(to));
            Assert.False(EnvironmentManager.instance.placementGrid.IsShown);
            game.Release();
            game.Tap("CONTINUE");
        }

        Unlock(from: 0, to: 1, tier: 2);
        // Makes tier 2 a second time, so the panel stays shut. It also leaves a pair on cells 1
        // and 3 for the last merge.
        game.Drag(game.Cell(2), game.Cell(3));
        Assert.False(panel.IsOpen);
        Unlock(from: 1, to: 3, tier: 3);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Closing_it_is_reported_on_the_first_level_only(int level, bool isReported)
    {
        using var game = Playtest.Start(save => save.AtLevel(level).WithBoard(0)).WithoutLesson();
        game.Tap("SPAWN");
        game.Drag(game.Cell(0), game.Cell(game.Battle.players[1].gridIndex));
        game.Tap("CONTINUE");
        Assert.Equal(isReported, game.Sent().Any(line => line.Contains("spinner_unlock_dismiss")));
    }

    private static IEnumerable<Picture> TopsOn(Playtest game, UnlockBladeScript panel) =>
        game.Visible.Intersect(panel.ParentRoot.Tree()).OfType<Image>().Select(image => image.Picture).OfType<Portrait>();
}

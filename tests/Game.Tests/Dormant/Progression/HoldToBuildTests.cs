/*
 * Tests the screen on which holding a button pours scrap into the next tier. `Open` starts a save
 * with the wanted scrap and tier, prepares the home screen and opens the build screen on top of
 * it. The tests press, let time pass and release, then check that the save, the scrap manager, the
 * events and the home screen agree on how much was invested.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Dormant;

public sealed class HoldToBuildTests
{
    private const string HoldButton = "HOLD TO BUILD";

    /// <summary>
    /// The tests start at tier index 3 by default, so the template at index 4 is the one being
    /// built.
    /// </summary>
    private static int Cost => TierShowcases.Templates[4].scrapCostSlowProgress;

    private static BeforeFightManager Home => BeforeFightManager.instance;

    private static Sky Sky => Home.scrapUpgradeEnvironmentParent.Children.OfType<Sky>().Single();

    [Fact]
    public void Scrap_pours_while_held_and_the_tier_takes_no_more_than_its_cost()
    {
        using var game = Open(scrap: 1000);
        var (skins, everydaySky) = (Save.Inventory.ownedSkins.Count, Sky.Top);
        game.Press(game.Tappable(HoldButton)!.Centre);
        game.Pass(1);
        game.Release();
        // Time passes after the release as well; the share must stay where one second of holding
        // left it.
        game.Pass(1);
        Assert.InRange(Save.Progress.ScrapUpgradePercentage, 0.3f, 0.4f);
        // Scrap is moved, not lost: what is left plus what is invested must still be 1000.
        Assert.Equal(1000, Save.Progress.TotalScraps + ScrapManager.instance.GetInvestedScrapAmount());

        game.Press(game.Tappable(HoldButton)!.Centre);
        game.WaitFor("NEW!");
        game.Release();
        // Each skin gained with the tier must carry exactly one label.
        Assert.Equal(Save.Inventory.ownedSkins.Count - skins, game.Texts.Count(text => text == "NEW!"));
        Assert.Null(game.Tappable("BATTLE!"));
        // The showcase changes the sky for as long as it is open; CONTINUE has to restore the
        // everyday one.
        Assert.NotEqual(everydaySky, Sky.Top);
        game.Tap("CONTINUE");

        Assert.Equal((everydaySky, false), (Sky.Top, game.Shows("NEW!")));
        Assert.True(BeforeFightUI.instance.IsOpen && game.Shows($"{1000 - Cost}"));
        Assert.Equal(6, Home.currentMaskSpinnerLevel);
        var progress = Save.Progress;
        Assert.Equal((4, 1000 - Cost, 0f), (progress.SpawnBlade, progress.TotalScraps, progress.ScrapUpgradePercentage));
        // There are two build events because the button was held twice.
        Assert.Equal(["enter", "build", "build", "complete", "upgrade"],
            game.Events.Where(sent => sent.Category == "scrap_upgrade").Select(sent => sent.Action));
        Assert.Equal(Cost, game.Events.Where(sent => sent.Name == "scraps_outflow").Sum(sent => sent.Value));
    }

    [Theory]
    [InlineData(3, 20, 0, 1)]
    [InlineData(3, 0, 0, 0)]
    [InlineData(Tiers.Count - 1, 20, 20, 0)]
    public void Holding_stops_with_the_scrap_and_at_the_last_tier(int tier, int scrap, int left, int spendings)
    {
        using var game = Open(scrap, tier);
        // Finding the button by its visible label, not through `Tappable`, lets the press land
        // whether or not the button accepts taps.
        game.Press(game.Visible.OfType<Label>().Single(label => label.Text == HoldButton).Centre);
        game.Pass(2);

        Assert.Equal((tier, left), (Save.Progress.SpawnBlade, Save.Progress.TotalScraps));
        Assert.Equal(spendings, game.Sent("scraps_outflow").Length);
        // The last tier has nothing after it to build, so its 20 scrap stays unspent.
        Assert.Equal(scrap - left, ScrapManager.instance.GetInvestedScrapAmount());
    }

    [Theory]
    [InlineData("HOME")]
    [InlineData("BATTLE!")]
    public void Leaving_a_top_half_built_finds_it_so_on_the_home_screen(string way)
    {
        // Half the cost, rounded down, leaves the share at or just under 0.5.
        using var game = Open(scrap: Cost / 2);
        game.Press(game.Tappable(HoldButton)!.Centre);
        game.Pass(2);
        game.Release();
        var share = Save.Progress.ScrapUpgradePercentage;
        // The percentage is cut, not rounded: a share of 0.499 reads 49%.
        Assert.True(game.Shows($"{(int)(100 * share)}%"));

        game.Tap(way);
        // BATTLE! leads away from the home screen, so that case needs one more tap to get back.
        if (way != "HOME")
            game.Tap("Home screen");
        game.WaitFor("NEXT TIER");
        Assert.False(game.Shows(HoldButton));
        Assert.InRange(share, 0.45f, 0.5f);
        Assert.Equal(share, Home.Mask.Radius / Home.currentMaskSpinner!.fillEnd, precision: 3);
        // The badge slider runs from 22 to 80, so a share of 0.5 puts it at 51.
        Assert.Equal(22 + 58 * share, LevelBadgeUI.instance.afterSliderTriple.Value, precision: 3);
    }

    private static Playtest Open(int scrap, int tier = 3)
    {
        var game = Playtest.Start(save => save.AtLevel(4).WithScrap(scrap).With(progress => progress.SpawnBlade = tier));
        PvPManager.instance.EarnSkinRewards();
        Home.InitializeBeforeFightScreen();
        game.Add(new SpinnerScrapUpgradeManager()).Open();
        return game;
    }
}

/*
 * Checks the tab bar at the bottom of the screen: when it appears, which tabs are locked, when
 * their badges go and how the coin and gem counters lead to the shop. The tests tap tabs by name
 * and read the result from the navigator or from the sent events. Locks depend on the level for
 * some tabs and on the spawn tier for others, so a test that needs an open tab sets both in the
 * save.
 */
namespace Teetotum.Game.Tests.Screens;

public sealed class NavigatorTests
{
    private static Navigator Bar => HUDManager.instance.hudBottom.navigator;

    [Theory]
    [InlineData(5, false)]
    [InlineData(7, true)]
    public void The_bar_takes_over_from_the_banner_and_only_then_do_the_counters_lead_to_the_shop(int level, bool hasBar)
    {
        using var game = Playtest.Start(save => save.AtLevel(level).WithSpawnTier(1));
        game.WaitForAds();
        game.Pass(1);
        Assert.Equal((hasBar, !hasBar), (game.Shows("Home"), game.ShowsBanner));

        // The tap falls on the counter in both cases, but selects the shop only at level 7, where
        // the bar is shown.
        game.Tap(HUDManager.instance.hudTop.gemLabel.Centre);
        Assert.Equal(hasBar, Bar.shopTab.selected);
    }

    /// <summary>
    /// The shop and skills tabs open by tier and not by level: both games are at level 7, and only
    /// the spawn tier of 1, shown as "Tier 2", makes the difference.
    /// </summary>
    [Theory]
    [InlineData("Shop", 7, "Tier 2", 7)]
    [InlineData("Skills", 7, "Tier 2", 7)]
    [InlineData("Missions", 7, "Level 8", 8)]
    [InlineData("Rank", 11, "Level 12", 13)]
    public void A_tab_explains_its_lock_and_opens_once_it_is_earned(string name, int lockedAt, string needs, int openAt)
    {
        using (var game = Playtest.Start(save => save.AtLevel(lockedAt)))
        {
            game.Tap($"{name} tab");
            // The second tap on a locked tab must not add a second message, which the list of
            // exactly one text below checks.
            game.Tap($"{name} tab");
            game.Pass(0.5f);
            Assert.True(game.Shows(needs) && Bar.homeTab.selected);
            Assert.Equal([$"Unlocks at {needs}"], game.Texts.Where(text => text.StartsWith("Unlocks", StringComparison.Ordinal)));
            game.Tap("FIGHT!");
            Assert.False(game.Shows($"Unlocks at {needs}"));
        }

        using (var game = Playtest.Start(save => save.AtLevel(openAt).WithSpawnTier(1)))
        {
            game.Tap($"{name} tab");
            game.Pass(0.5f);
            Assert.Equal((name, false), (Bar.selectedTab.nameText.Text, Bar.homeTab.overlay.IsShown));
            game.Tap("Home tab");
            game.Tap("FIGHT!");
        }
    }

    [Fact]
    public void A_badge_goes_when_its_tab_is_chosen_and_choosing_it_again_does_nothing()
    {
        using var game = Playtest.Start(save =>
            save.AtLevel(7).WithSpawnTier(1).skillsInfo.freshUpgradableSkills.Add(SkillTypes.freeze));
        Assert.True(Bar.skillsTab.notificationImage.IsShown);
        game.Tap("Skills tab");
        Assert.False(Bar.skillsTab.notificationImage.IsShown);

        foreach (var tab in (string[])["Shop tab", "Shop tab", "Home tab", "Shop tab"])
            game.Tap(tab);
        // Three taps on the shop tab send two events, because the second came while the shop was
        // already selected.
        Assert.Equal(
            ["game_action hud_click iap click = 1", "game_action hud_click iap click = 0"],
            game.Sent("game_action hud_click iap"));
    }

    [Fact]
    public void A_badge_stays_away_when_the_shop_lesson_ends_on_the_way_to_its_tab()
    {
        // Leaving the shop ends the lesson, and with it the flow of the level start, while the skills tab is being chosen.
        using var game = Playtest.Start(save =>
            save.AtLevel(7).WithSpawnTier(1).With(progress => progress.IAPTutorialShowed = 0)
                .skillsInfo.freshUpgradableSkills.Add(SkillTypes.freeze));
        game.Tap("Shop tab");
        game.Tap("Skills tab");
        game.Pass(0.5f);
        Assert.False(Bar.skillsTab.notificationImage.IsShown);

        // Going home must not bring the badge back either, now that the news has been seen.
        game.Tap("Home tab");
        game.Pass(0.5f);
        Assert.False(Bar.skillsTab.notificationImage.IsShown);
    }

    [Fact]
    public void The_counters_do_not_open_the_shop_over_a_fight_or_its_last_moments()
    {
        using var game = Playtest.Start(save => save.AtLevel(7).WithBoard(1).WithSpawnTier(1));
        game.Tap("FIGHT!");
        var counter = HUDManager.instance.hudTop.coinLabel.Centre;
        game.Tap(counter);
        // WinFight leaves the game in the closing moments of the fight, before the level end is
        // left, and the counter must still be dead there. Its position was read earlier, so the
        // same spot is tapped both times.
        game.WinFight().Tap(counter);
        Assert.True(Bar.homeTab.selected);
    }
}

/*
 * Checks the lessons that point a hand at what to do next and mask the rest of the screen:
 * spawning, merging, casting a skill and visiting the tabs. Each test starts from a save in which
 * a lesson is due, or just not due, and then looks at the hand, the mask and what can still be
 * pressed. FollowHand does what the hand asks, and the bot proves that a player can go on
 * afterwards. StartCastLesson brings a fight to the point where the cast lesson has stopped it.
 */
namespace Teetotum.Game.Tests.Screens.Tutorial;

public class LessonTests
{
    [Fact]
    public void A_mask_lets_through_only_the_press_that_it_asks_for()
    {
        using var game = Playtest.Start(save => save.AtLevel(2));
        game.Pass(1);
        Assert.Equal([HUDManager.instance.actionButtons.spawnWithCoinsButton], Reachable());
        Assert.False(game.ReachesBoard(game.Cell(0)));

        game.FollowHand("spawn");
        // The merge lesson follows at once: no button can be reached, and of the board only the
        // two cells to be merged.
        Assert.Empty(Reachable());
        var cells = Enumerable.Range(0, ArenaLayout.PlayerCells.Length);
        Assert.Equal([0, 1], cells.Where(cell => game.ReachesBoard(game.Cell(cell))));

        // Evaluated anew at each call, against the buttons visible at that time. The trainer's
        // skip button is left out, as it is not part of what the lesson asks for.
        IEnumerable<Button> Reachable() =>
            game.Visible.OfType<Button>().Where(
                button => game.CanTap(button) && button != TrainerOnboardingPanel.instance.skipButton);
    }

    [Fact]
    public void The_merge_lesson_keeps_a_dragged_top_within_its_two_cells()
    {
        using var game = Playtest.Start(save => save.AtLevel(2).WithBoard(0, 0));

        game.Press(game.Cell(0));
        game.MoveTo(game.Cell(14));
        // The top is held back at the edge of its allowed area although the pointer is over cell
        // 14. Its gridIndex is still 0 during the drag, which is how it is found.
        Assert.Equal(new Vector3(-0.75f, 0, 0.25f), game.Battle.players.Single(top => top.gridIndex == 0).Object.WorldPosition);
        game.Release();

        game.FollowHand("merge");
        Assert.Equal([1], game.BoardTiers);
    }

    /// <summary>
    /// The spawn hand needs 75 coins and a single top, the merge hand exactly two equal tops. With
    /// no coins and one top neither can be done, with three tops neither is asked for, and a
    /// highest tier of 1 means that merging is already known.
    /// </summary>
    [Theory]
    [InlineData(75, 0, new[] { 0 }, "spawn")]
    [InlineData(0, 0, new[] { 0, 0 }, "merge")]
    [InlineData(0, 0, new[] { 0 }, null)]
    [InlineData(75, 0, new[] { 0, 0, 0 }, null)]
    [InlineData(75, 1, new[] { 0, 0 }, null)]
    [InlineData(75, 1, new[] { 1 }, null)]
    public void The_second_level_asks_only_for_what_can_be_done(int coins, int highestTier, int[] board, string? hand)
    {
        using var game = Playtest.Start(save =>
            save.AtLevel(2).WithCoins(coins).WithBoard(board).With(progress => progress.Spinner = highestTier));

        Assert.Equal((hand, hand is not null), (game.Hand?.Name, game.IsMasked));
        // Hand or no hand, the player must be able to get to the fight.
        new Bot(game).ReachFight();
    }

    [Fact]
    public void Losing_either_of_the_first_fights_leaves_a_way_on()
    {
        using var game = Playtest.Start();
        var bot = new Bot(game);

        for (var level = 1; level <= 2; level++)
        {
            bot.ReachFight();
            game.DecideFight(win: false);
            bot.PlayThrough(level);
        }

        // Each level is fought once, so a lost fight leads on to the next level and is not
        // repeated.
        Assert.Equal([1, 2], bot.Diary.Fights.Select(fight => fight.Level));
    }

    [Fact]
    public void The_first_hit_with_a_skill_freezes_the_fight_until_the_card_is_tapped()
    {
        using var game = StartCastLesson();
        var time = game.App.Clock.Time;
        game.Pass(2);
        // Two seconds were played without moving the game's clock, so the fight stands still.
        Assert.Equal(time, game.App.Clock.Time);

        game.FollowHand("cast");
        Assert.Equal((1, 1), (game.App.Clock.Scale, Save.Progress.CastAbilityTutorialShowed));
        Assert.Equal(1, SkillCaster.instance.skillCards[0].skillLockPercentage);
    }

    [Fact]
    public void A_fight_that_ends_with_that_hit_goes_on_and_keeps_the_lesson_for_later()
    {
        using var game = StartCastLesson();

        // The fight is decided while the lesson has it frozen. It must still reach its end, and
        // the lesson stays unsaved as seen.
        game.DecideFight(win: true);
        game.WaitForLevelEnd();

        Assert.Equal((null, 0), (game.Hand, Save.Progress.CastAbilityTutorialShowed));
    }

    [Fact]
    public void The_tab_pointers_come_in_turn_and_each_holds_the_fight_until_its_screen_is_closed()
    {
        using var game = Playtest.Start(save => save.WithEveryTabPointerDue());
        var tabs = HUDManager.instance.hudBottom.navigator;

        foreach (var tab in (NavigatorTab[])[tabs.missionsTab, tabs.shopTab, tabs.skillsTab, tabs.rankTab])
        {
            // Pointing takes the icon out of its tab, so its place is noted first and compared
            // once the tab has been opened.
            var place = tab.iconAndButton.Centre;
            game.WaitForHand(tab.pointer.Name);
            game.Pass(1);
            Assert.Equal([tab.tabButton], game.Visible.OfType<Button>().Where(game.CanTap));

            game.FollowHand(tab.pointer.Name);
            // The rank tab opens with an explanation that has to be closed before the way home is
            // free.
            if (tab == tabs.rankTab)
                game.Tap("GOT IT");
            game.Pass(1);
            Assert.Equal((tab.Object, place), (tab.iconAndButton.Parent, tab.iconAndButton.Centre));
            // The fight button stays off as long as the tab's screen is open.
            Assert.False(HUDManager.instance.actionButtons.fightButton.IsInteractable);
            game.Tap("Home tab");
        }

        game.Restart().Tap("FIGHT!");
    }

    [Fact]
    public void Going_straight_on_to_the_shop_brings_no_pointer_at_an_open_tab_and_the_leagues_are_still_shown()
    {
        using var game = Playtest.Start(save => save.WithEveryTabPointerDue());

        game.FollowHand("missions");
        // The shop is opened by hand before its pointer could come, so no mask may appear over it.
        game.Tap("Shop tab");
        game.Pass(1);

        Assert.False(game.IsMasked);
        Assert.True(game.LeagueHome.infoPanel.IsOpen);
        new Bot(game).ReachFight();
    }

    [Theory]
    [InlineData(5, null)]
    [InlineData(7, "shop")]
    public void Tab_pointers_wait_for_the_tab_bar(int level, string? hand)
    {
        // AtLevel comes last, so that it overrides the level set with the pointers. At level 5
        // there is no bar to point at, and at 7 missions are still locked, so the shop comes
        // first.
        using var game = Playtest.Start(save => save.WithEveryTabPointerDue().AtLevel(level));
        game.Pass(1);

        Assert.Equal(hand, game.Hand?.Name);
    }

    [Fact]
    public void A_player_who_has_claimed_a_mission_or_upgraded_a_skill_is_not_led_there()
    {
        using var game = Playtest.Start(save =>
        {
            // A saved flag settles the shop, a completed mission the missions tab and a skill at
            // level 2 the skills tab, which leaves only rank.
            save.WithEveryTabPointerDue().With(progress => progress.IAPTutorialShowed = 1);
            (save.missionsInfo.totalCompletedMissions, save.skillsInfo.ownedSkills[0].skillLevel) = (1, 2);
        });
        game.Pass(1);

        Assert.Equal("rank", game.Hand?.Name);
    }

    private static Playtest StartCastLesson()
    {
        var game = Playtest.Start(save => save.AtLevel(5).WithBoard(3, 3)
            .WithSkill(SkillCatalogue.All.skills[0].skillType, locked: 1)
            .With(progress => progress.CastAbilityTutorialShowed = 0));
        game.Tap("FIGHT!");
        // Returns with the clock already stopped by the lesson.
        game.WaitForHand("cast");
        return game;
    }
}

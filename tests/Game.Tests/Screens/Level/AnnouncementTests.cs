/*
 * Checks the panel that announces a boss before its fight: when it opens, how long it stays and
 * how a tap skips it. The panel opens by itself once a boss level starts, so the tests wait for
 * IsOpen and measure time from there. While it is open the fight button takes no input.
 */
using Teetotum.Game.Look.Sounds;

namespace Teetotum.Game.Tests.Screens;

public class AnnouncementTests
{
    private static LevelStartPanel Announcement => UIManager.instance.bossLevelAnnouncement;

    private static Button Fight => HUDManager.instance.actionButtons.fightButton;

    [Fact]
    public void The_bosses_that_wait_are_shown_for_four_seconds_and_the_fight_waits_for_that()
    {
        using var game = Playtest.Start(save => save.AtLevel(24).WithBoard(5));
        game.WaitUntil(() => Announcement.IsOpen, "the announcement");
        // 3.9 seconds and then 0.3 more bracket the four seconds.
        game.Pass(3.9f);
        Assert.Equal((true, false), (Announcement.IsOpen, Fight.IsInteractable));
        Assert.Contains(Clips.Announcement, game.Sounds);
        // The portraits stand in the reverse order of the enemies. The cast also fails if an enemy
        // on this level is not a boss.
        Assert.Equal(
            game.Battle.enemies.Cast<Boss>().Select(boss => boss.Picture).Reverse(),
            Announcement.ParentRoot.Tree().OfType<Image>().Select(image => image.Picture).OfType<Portrait>());

        game.Pass(0.3f);
        Assert.Equal((false, true), (Announcement.IsOpen, game.CanTap(Fight)));
    }

    [Fact]
    public void A_tap_skips_it_once_but_not_in_its_first_moment()
    {
        using var game = Playtest.Start(save => save.AtLevel(6).WithBoard(2));
        game.WaitUntil(() => Announcement.IsOpen, "the announcement");
        // This tap comes as soon as the panel opens and must be ignored, or the panel would be
        // gone half a second later.
        game.Tap(game.Cell(0));
        game.Pass(0.5f);
        Assert.True(Announcement.IsOpen);

        game.Tap(game.Cell(0));
        game.Pass(0.2f);
        // The second tap has started the closing, which takes between 0.2 and 0.3 seconds. A third
        // one in the middle must not start it over.
        game.Tap(game.Cell(0));
        Assert.True(Announcement.IsOpen);
        game.Pass(0.1f);
        Assert.False(Announcement.IsOpen);

        // The fight resets the flow's steps: a timer left running would complete this one again.
        game.Tap("FIGHT!");
        // With the time already passed, this goes beyond the four seconds at which the panel would
        // close by itself.
        game.Pass(4);
        Assert.False(GameFlowManager.instance.GetFlowStepObject<BossAnnouncementStep>()!.IsCompleted);
    }

    /// <summary>
    /// Level 5 has no boss. Level 6 has one, but a single loss in the save is enough to leave the
    /// announcement out.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void Neither_an_ordinary_level_nor_a_second_try_is_announced(int level, int losses)
    {
        using var game = Playtest.Start(save => save.AtLevel(level).With(progress => progress.ConsecutiveLose = losses));
        game.Pass(0.5f);
        Assert.True(game.CanTap(Fight));
    }
}

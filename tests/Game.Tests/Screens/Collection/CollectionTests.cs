/*
 * Plays the game through a Playtest and checks the HUD's avatar and collection buttons, the cards
 * built behind them and the alert dots beside them. Each test starts its own game from an edited
 * save, taps targets by name and lets time pass, since a panel or button needs a moment to settle.
 * The static HUDManager.instance is read while that game runs.
 */
namespace Teetotum.Game.Tests.Screens;

public class CollectionTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_buttons_come_with_the_third_level_and_leave_for_a_fight(int level, bool areShown)
    {
        using var game = Playtest.Start(save => save.AtLevel(level).WithBoard(0)).WithoutLesson();
        HUDManager.instance.UnHideThePlayerAvatar();
        game.Pass(0.5f);
        Assert.Equal([areShown, areShown], Reachable());

        game.Tap("FIGHT!");
        game.Pass(0.5f);
        Assert.Equal([false, false], Reachable());

        // A local function looks the targets up afresh at both assertions; null means that the
        // target cannot be tapped just then.
        bool[] Reachable() => [game.Tappable("avatar") is not null, game.Tappable("collection") is not null];
    }

    [Theory]
    [InlineData("collection")]
    [InlineData("avatar")]
    public void Cards_are_built_on_opening_and_show_the_tiers_reached(string button)
    {
        using var game = Playtest.Start(save => save.AtLevel(3).With(progress => progress.Spinner = 4));
        Assert.Empty(game.App.Scenes.All<CollectionPiece>());

        game.Tap(button);
        game.Tap("close");
        // The second opening is there for the count below: building the cards again would give
        // more than 50.
        game.Tap(button);
        game.WaitFor("5/50");
        var cards = game.App.Scenes.All<CollectionPiece>().ToList();
        Assert.Equal(50, cards.Count);
        // Spinner counts from 0, so 4 unlocks five cards. Health and damage double with each tier:
        // 10 and 5 become 160 and 80 after four doublings.
        Assert.Equal(
            ["10 5", "20 10", "40 20", "80 40", "160 80"],
            cards.Where(card => card.IsUnlocked).Select(card => $"{card.healthText.Text} {card.damageText.Text}"));
    }

    [Fact]
    public void Each_dot_goes_for_good_once_its_panel_was_opened()
    {
        using var game = Playtest.Start(save =>
            save.WithTutorial(isDone: false).AtLevel(4).With(progress => progress.CollectionNewSpinner = 1));
        Assert.Equal(2, Dots());

        game.Tap("collection");
        game.Tap("close");
        game.Pass(0.5f);
        Assert.Equal(1, Dots());
        Assert.Equal(["game_action hud_click collection click = 1"], game.Sent("game_action hud_click"));

        game.Tap("avatar");
        Assert.Equal(0, Dots());
        // A restart goes back to the save, so a dot that was hidden on screen but not recorded
        // would return here.
        game.Restart();
        Assert.Equal(0, Dots());

        static int Dots() =>
            HUDManager.instance.hudTop.AvatarHolder.Tree().OfType<Image>()
                .Count(image => image.IsActive && image.Picture == Art.Alert);
    }
}

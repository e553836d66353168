/*
 * Lets the bot play long stretches of the game and checks both that it gets through and that it
 * tells what blocked it when it cannot.
 */
namespace Teetotum.Game.Tests.Playing;

public class BotTests
{
    [Theory]
    [InlineData(Temperament.Frugal)]
    [InlineData(Temperament.Lavish)]
    public void The_bot_gets_from_a_fresh_install_past_a_restart_and_the_first_boss(Temperament temperament)
    {
        using var game = Playtest.Start();
        var bot = new Bot(game, temperament);

        bot.PlayThrough(level: 3);
        game.Launch();
        bot.PlayThrough(GameManager.LevelsPerBoss + 1);

        // Seven wins in this order also show that the relaunch after the first stretch neither
        // repeated nor skipped a level.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], bot.Diary.Fights.Where(fight => fight.IsWon).Select(fight => fight.Level));
        Assert.Equal(temperament == Temperament.Lavish, Save.Videos.watchedRVTotal > 0);
    }

    [Fact]
    public void A_stall_is_reported_with_what_is_on_screen()
    {
        using var game = Playtest.Start();
        game.App.Scenes.Current.Add(Ui.Canvas(Layers.Panels, Ui.Screen(Ui.Label("No way out")).Blocking()));

        Assert.Matches("^Stalled .*No way out", Assert.Throws<PlaytestException>(new Bot(game).ReachFight).Message);
    }
}

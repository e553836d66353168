/*
 * Checks the minutes a player was away, across a quit and restart, and the minutes of play
 * announced while the game runs.
 */
namespace Teetotum.Game.Tests.Foundation;

public class PlayerActivityTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void An_absence_is_measured_from_the_last_quit(string culture)
    {
        using var scope = new CultureScope(culture);
        using var game = Playtest.Start();
        // A stored time that cannot be read counts as no absence.
        game.App.Preferences.SetText(PlayerActivityManager.LastLogOutKey, "never");
        Assert.Equal(0, PlayerActivityManager.instance.GetTimeSinceLastLogoutInMinutes());

        game.Quit();
        game.WallClock.Advance(TimeSpan.FromMinutes(90.5));
        game.Restart();
        Assert.Equal(90, PlayerActivityManager.instance.GetTimeSinceLastLogoutInMinutes());
    }

    [Fact]
    public void Only_unfrozen_minutes_are_announced()
    {
        using var game = Playtest.Start();
        var minutes = 0f;
        GameEventsManager.instance.GamePlayerForOneMinute.Subscribe(game.App.Scenes.Lasting, amount => minutes += amount);

        // The 61 frozen seconds count for nothing. Then 12.5 seconds at tenfold speed make 125,
        // which is two full minutes; the last five seconds are not announced.
        game.App.Clock.Scale = 0;
        game.Pass(61);
        game.App.Clock.Scale = 10;
        game.Pass(12.5f);
        Assert.Equal(2, minutes);
    }
}

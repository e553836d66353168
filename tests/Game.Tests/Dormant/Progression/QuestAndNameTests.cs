/*
 * Tests a quest that is completed by building and skipping, and the screens that pick names for
 * players. Each test adds its component to a level 4 game and works it through taps and typed
 * text.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Dormant;

public sealed class QuestAndNameTests : IDisposable
{
    private readonly Playtest _game = Playtest.Start(save => save.AtLevel(4));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_quest_is_ticked_off_once_its_goals_are_built_or_skipped()
    {
        var quest = Quest.Sample();
        var quests = _game.Add(new QuestManager(quest));
        foreach (var building in new[] { "Workshop", "Stadium", "Shed" })
            quests.Build(building);

        _game.Tap(quest.Information.Name);
        _game.WaitFor("Build a Stadium");
        // One of two stadiums is built while the other goal is done, so the quest as a whole must
        // stay open.
        Assert.True(_game.Shows("Done") && _game.Shows("1/2") && !quest.Completed);
        _game.Tap("Skip");
        _game.Tap(Art.Close.ToString()!);
        _game.Pass(0.5f);
        // The tick belongs to the quest list, so the goal window has to be closed first.
        Assert.Contains(_game.Visible, element => element.Name == "Checkmark");

        _game.Tap(quest.Information.Name);
        _game.WaitFor("Done");
        Assert.Equal(2, _game.Texts.Count(text => text == "Done"));
    }

    [Fact]
    public void Names_are_drawn_from_neighbouring_countries_unless_one_is_typed()
    {
        var match =
            _game.Add(new MultiplayerUsername { nameswithflags = [new(Art.FlagPine, "Fir"), new(Art.FlagWaves, "Gull")] });
        _game.Tap("OK");
        // Two countries make the draw certain: the player and the enemy must come from different
        // entries.
        Assert.Equal(("Gull", "Fir"), (match.playername.Text, match.enemyname.Text));
        _game.Tap(match.PlayerInput);
        _game.Type("Ada");
        _game.Tap("OK");
        Assert.Equal("Ada", match.playername.Text);

        RandomNameNew own = new(), given = new() { textFile = "\r\nSolo\r\n" };
        _game.App.Scenes.Current.Add(Ui.Canvas(Layers.Panels, own, given));
        // The blank lines around the name must be skipped, which leaves one name to draw.
        Assert.Equal("Solo", given.Object.Name);
        Assert.True(_game.Shows(own.Object.Name));
    }
}

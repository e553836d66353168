/*
 * Opens the debug panel of a development build with F1, types one option and uses two cheats.
 */
namespace Teetotum.Playtesting.Shots;

internal static class DebugShots
{
    public static void Take(Photographer photographer)
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(1, 2), new Setup { IsDevelopmentBuild = true });
        game.Type(Key.F1);
        game.Pass(0.5f);
        game.TypeDebugOption(nameof(DebugOptions.SkillFillMultiplier), "2.5");
        photographer.Take(game, "options");
        game.TapInDebugPanel("Add gems");
        // Single throws unless the panel holds exactly one scroll view; the jump asks for its far
        // end, whatever its length.
        game.Find<DebugPanel>().Object.Tree().OfType<ScrollView>().Single().JumpTo(float.MaxValue);
        game.TapInDebugPanel("Add coins");
        photographer.Take(game, "cheats");
    }
}

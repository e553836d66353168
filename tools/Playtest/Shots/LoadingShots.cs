/*
 * Launches a scene with nothing but the loading screen and pictures it after half a second.
 */
namespace Teetotum.Playtesting.Shots;

internal static class LoadingShots
{
    public static void Take(Photographer photographer)
    {
        using var game = new Playtest().LaunchScene(scene => scene.Add(new LoadingScreen()));
        game.Pass(0.5f);
        photographer.Take(game, "loading");
    }
}

/*
 * Fills the first scene with its components in a fixed order, ending with AppStart, which is
 * handed the same loading screen that the scene already holds, so both work on one instance.
 */
namespace Teetotum.Game.Content;

/// <summary>What the player sees, and what must exist, before anything else is loaded.</summary>
internal static class StartScene
{
    public static void Build(Scene scene)
    {
        var loadingScreen = new LoadingScreen();
        scene.Add(new DiskWarning());
        scene.Add(new JournalKeeper());
        scene.Add(new OwnedPreferencesRestorer());
        scene.Add(TarvelSDKInitializer.Create());
        scene.Add(new VelbrookEventManager());
        scene.Add(loadingScreen);
        scene.Add(new BackCompatibilityManager());
        scene.Add(new ConfigManager());
        scene.Add(new OnlineBackendInitializer());
        scene.Add(new AppStart { loadingSetup = loadingScreen });
    }
}

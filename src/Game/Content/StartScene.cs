namespace Teetotum.Game.Content;

/// <summary>What the player sees, and what must exist, before anything else is loaded.</summary>
internal static class StartScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new JournalKeeper());
        scene.Add(new VelbrookEventManager());
        scene.Add(new LoadingScreen());
        scene.Add(new BackCompatibilityManager());
    }
}

namespace Teetotum.Game.Content;

/// <summary>One level: the battle and every screen around it, created in this order.</summary>
internal static class LevelScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new AdBreak());
    }
}

namespace Teetotum.Game.Content;

/// <summary>The managers that last for the whole run, created in this order.</summary>
internal static class ManagersScene
{
    public static void Build(Scene scene)
    {
    }
}

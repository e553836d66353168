namespace Teetotum.Game.Content;

/// <summary>The three scenes, by build index.</summary>
public static class GameScenes
{
    public const int Start = 0;
    public const int Managers = 1;

    /// <summary>Loaded anew for every level.</summary>
    public const int Level = 2;

    public static IReadOnlyList<ScenePlan> All { get; } =
    [
        new("Start", StartScene.Build),
        new("Managers", ManagersScene.Build),
        new("Game", LevelScene.Build),
    ];
}

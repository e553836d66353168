namespace Teetotum.Game.Dormant;

/// <summary>Clears away the lasting set-up objects, so that their scene can be loaded a second time.</summary>
public sealed class GameRestarter : LastingSingleton<GameRestarter>
{
    public required IReadOnlyList<SceneObject> objects { get; init; }

    public void RemoveAllObjectsFromSetupScene()
    {
        foreach (var setUp in objects)
            setUp.Destroy();
    }
}

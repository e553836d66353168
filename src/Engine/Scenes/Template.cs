namespace Teetotum.Engine.Scenes;

/// <summary>A recipe for an object that is made while the game runs, known by the component at its root.</summary>
public sealed class Template<T>(Func<T> build) where T : Component
{
    /// <summary>Builds a fresh one and brings it to life at a position local to its parent.</summary>
    /// <param name="parent">The current scene when left out.</param>
    public T Create(SceneObject? parent = null, Vector3 position = default)
    {
        var made = build();
        made.Object.Position = position;
        (parent ?? made.App.Scenes.Current).Add(made);
        return made;
    }

    internal T Build() => build();
}

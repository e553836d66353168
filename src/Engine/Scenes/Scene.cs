namespace Teetotum.Engine.Scenes;

/// <summary>How to build a scene: <paramref name="Build"/> adds everything to the empty scene that it is given.</summary>
public sealed record ScenePlan(string Name, Action<Scene> Build);

/// <summary>The root of a tree of objects that are loaded and unloaded together.</summary>
public sealed class Scene : SceneObject
{
    /// <summary>The build index of a scene that comes from no plan.</summary>
    public const int NoIndex = -1;

    internal Scene(string name, int buildIndex) : base(name) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    internal bool IsLoaded { get; private set; }

    /// <summary>Brings the finished scene to life.</summary>
    internal Scene Open()
    {
        IsLoaded = true;
        Refresh();
        return this;
    }
}

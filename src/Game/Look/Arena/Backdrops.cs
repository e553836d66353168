namespace Teetotum.Game.Look;

/// <summary>The places that the stadium stands in.</summary>
public static class Backdrops
{
    private static readonly Func<SceneObject>[] Places = [Meadow.Build, Beach.Build, Glacier.Build, Volcano.Build, Moon.Build];

    public static int Count => Places.Length;

    /// <summary>
    /// A place with its own sky. It stays empty until it is first shown, so a hidden one costs next to nothing.
    /// </summary>
    public static SceneObject Build(int index) => new Backdrop(Places[index]);

    /// <param name="place">Builds around the middle of the stadium, with the ground at y = 0.</param>
    private sealed class Backdrop(Func<SceneObject> place) : Component
    {
        protected override void OnCreate() =>
            Object.Add(place().Placed(ArenaLayout.Centre.X, StadiumMeshes.Foot, ArenaLayout.Centre.Z));
    }
}

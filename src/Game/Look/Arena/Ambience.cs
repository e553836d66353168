namespace Teetotum.Game.Look;

/// <summary>
/// Endless little motions for the arena and its scenery. They run in real time, so they go on while the game is frozen.
/// </summary>
internal static class Ambience
{
    /// <summary>Drifts to either side of where it stands, and back, once in the given time.</summary>
    public static T Swaying<T>(this T target, Vector3 reach, float seconds) where T : SceneObject
    {
        var home = target.Position;

        // Neighbours start at different points of the swing, or they would all move as one.
        return target.Waving(seconds, phase: home.X + home.Z, wave => target.Position = home + reach * wave);
    }

    public static T Floating<T>(this T target, float height, float seconds) where T : SceneObject =>
        target.Swaying(Vector3.UnitY * height, seconds);

    /// <summary>Swells and shrinks by a fraction of its size.</summary>
    public static T Throbbing<T>(this T target, float amount, float seconds) where T : SceneObject
    {
        var size = target.Scale;
        return target.Waving(seconds, phase: 0, wave => target.Scale = size * (1 + amount * wave));
    }

    private static T Waving<T>(this T target, float seconds, float phase, Action<float> apply) where T : SceneObject =>
        target.With(new EveryTick(() => apply((float)Math.Sin(App.Current.Clock.RealTime * Math.Tau / seconds + phase))));
}

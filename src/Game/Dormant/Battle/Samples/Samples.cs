namespace Teetotum.Game.Dormant;

/// <summary>What the samples share. The flat ones play in the plane of x and y.</summary>
public static class Samples
{
    public const string PlayerTag = "Player";
    public const string EnemyTag = "Enemy";
    public const string CoinTag = "Coin";
    public const string DeadlyTag = "deadly";

    /// <summary>A ball that cannot leave the plane.</summary>
    public static Body FlatBody(float radius, string tag = "") =>
        new(BodyShape.Sphere(radius)) { Tag = tag, LockedPosition = Axes.Z, LockedRotation = Axes.X | Axes.Y };

    internal static IEnumerable<SceneObject> Tagged(this App app, string tag) =>
        app.Scenes.All<Body>().Where(body => body.IsRunning && body.Tag == tag).Select(body => body.Object);

    internal static float DistanceTo(this SceneObject from, SceneObject to) =>
        Vector3.Distance(from.WorldPosition, to.WorldPosition);

    /// <summary>Never overshoots.</summary>
    internal static void StepTowards(this SceneObject mover, SceneObject target, float step) =>
        mover.WorldPosition +=
            (target.WorldPosition - mover.WorldPosition).Direction() * MathF.Min(step, mover.DistanceTo(target));
}

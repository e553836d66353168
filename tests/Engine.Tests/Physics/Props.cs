/*
 * Shared setup for the physics tests: Put adds a body to the scene together with an Ear, Top and
 * Wall build on it, and Heard finds that Ear again. Bodies made elsewhere need an Ear of their own
 * before Heard is used.
 */
namespace Teetotum.Engine.Tests.Physics;

internal static class Props
{
    /// <summary>A free sphere of radius 0.5 that is held upright at its height.</summary>
    public static Body NewTop() =>
        new(BodyShape.Sphere(0.5f)) { IsKinematic = false, LockedPosition = Axes.Y, LockedRotation = Axes.All };

    public static Body Top(this TestRun run, float x, float z = 0, float speed = 0)
    {
        var top = run.Put(NewTop(), x, 0, z);
        // Set once the body is in the scene.
        top.Velocity = new Vector3(speed, 0, 0);
        return top;
    }

    /// <summary>Stands across the x axis, 1 thick.</summary>
    public static Body Wall(this TestRun run, float x) => run.Put(new Body(BodyShape.Box(1, 4, 20)), x, 0, 0);

    public static Body Put(this TestRun run, Body body, float x, float y, float z)
    {
        run.Scene.Add(new SceneObject().Placed(x, y, z).With(body, new Ear()));
        return body;
    }

    public static Ear Heard(this Body body) => body.Object.Get<Ear>()!;

    public static void Push(this TestRun run, Body body, Vector3 acceleration, int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            // Repeated before each tick because an acceleration lasts for one step.
            body.Accelerate(acceleration);
            run.Tick();
        }
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}

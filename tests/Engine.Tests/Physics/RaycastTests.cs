/*
 * Tests PhysicsWorld.Raycast: which body it finds, at what distance, and that it follows objects
 * moved since the last tick. Expected distances come from the sizes in Props, such as a wall's
 * face 0.5 before its centre.
 */
using static Teetotum.Engine.Tests.Physics.Props;

namespace Teetotum.Engine.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    /// <summary>
    /// The direction is 7 long on purpose: distances must still come out in world units.
    /// </summary>
    private static readonly Ray AlongX = new(Vector3.Zero, Vector3.UnitX * 7);

    private readonly TestRun _run = new();

    private PhysicsWorld World => _run.App.Physics;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_body_within_its_length_and_layers()
    {
        // The wall at -2 is behind the ray, and the top at z = 0.6 misses it by 0.1.
        var (far, near, _, _) = (_run.Top(8), _run.Wall(3), _run.Wall(-2), _run.Top(1, 0.6f));
        (far.Layer, near.IsTrigger) = (31, true);

        Assert.Equal(new RayHit(near, new Vector3(2.5f, 0, 0), 2.5f), World.Raycast(AlongX, 20));
        Assert.Equal(new RayHit(far, new Vector3(7.5f, 0, 0), 7.5f), World.Raycast(AlongX, 20, 1 << 31));
        Assert.Null(World.Raycast(AlongX, 2.4f));
    }

    [Fact]
    public void A_ray_sees_objects_as_they_stand_without_waiting_for_a_tick()
    {
        var (box, top) = (_run.Put(new Body(BodyShape.Box(1, 1, 1)), 0, 9, 0), _run.Top(20));
        _run.Tick();

        box.Object.Placed(5, 0, 0).Turned(0, 45, 0).Scaled(2);
        // Scaled to 2 and turned by 45 degrees, the box points an edge at the ray, √2 before its
        // centre.
        Assert.Equal(5 - MathF.Sqrt(2), World.Raycast(AlongX, 30)!.Value.Distance, 1e-4f);
        box.Object.Destroy();
        Assert.Same(top, World.Raycast(AlongX, 30)?.Body);
        top.Object.Hide();
        Assert.Null(World.Raycast(AlongX, 30));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_top_looks_down_through_itself_at_the_cell_it_stands_on(float centreHeight)
    {
        var cell = _run.Put(new Body(BodyShape.Box(1.5f, 0.2f, 1.5f)), 0, -0.1f, 0);
        // The ray starts at the sphere's centre, or at its lowest point when the centre is raised
        // by 0.5.
        _run.Top(0.3f).Centre = new Vector3(0, centreHeight, 0);

        var hit = World.Raycast(new Ray(new Vector3(0.3f, 0, 0), -Vector3.UnitY), 5);

        Assert.Same(cell, hit?.Body);
        // The cell's upper face is at y = 0, so the hit is at the ray's very start and must still
        // count.
        AssertNear(new Vector3(0.3f, 0, 0), hit!.Value.Point);
    }
}

/*
 * Compares Clearance.AreApart with Jitter's own narrow phase. The check may answer no when unsure,
 * but a yes for a pair that overlaps would lose a collision, so the sweep looks for exactly that.
 * The world only provides bodies for the shapes and is never stepped, so shapes stay where they
 * are put even when they overlap.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Teetotum.Engine.Tests.Physics;

public sealed class ClearanceTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A sphere swept past a box of each turn, and past another sphere, close by and further off.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(90)]
    [InlineData(160)]
    public void Only_pairs_that_the_solver_finds_apart_are_called_apart(float degrees)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(degrees * MathF.PI / 180, 0.3f, 0);
        var box = Shape(new BoxShape(3, 1, 1.5f), Vector3.Zero, turn);
        var post = Shape(new SphereShape(0.4f), Vector3.Zero, Quaternion.Identity);
        var sphere = Shape(new SphereShape(0.5f), Vector3.Zero, Quaternion.Identity);
        // Without this count a check that answered no to everything would pass.
        var apart = 0;
        for (var x = -3f; x <= 3; x += 0.05f)
        {
            for (var z = -2.5f; z <= 2.5f; z += 0.05f)
            {
                // The height of 0.2 keeps the sphere's centre out of the plane through the other
                // centres.
                sphere.RigidBody.Position = new Vector3(x, 0.2f, z);
                foreach (var other in new RigidBodyShape[] { box, post })
                {
                    var (mine, theirs) = (sphere.RigidBody.Data, other.RigidBody.Data);
                    // The returned flag alone matters here; the contact details are dropped.
                    var overlaps = NarrowPhase.MprEpa(sphere, other, mine.Orientation, theirs.Orientation, mine.Position,
                        theirs.Position, out _, out _, out _, out _);
                    Assert.False(overlaps && Clearance.AreApart(sphere, other), $"{other} at ({x}, {z})");
                    // Asked both ways round, since the answer must not depend on which shape comes
                    // first.
                    Assert.False(overlaps && Clearance.AreApart(other, sphere), $"{other} at ({x}, {z})");
                    apart += Clearance.AreApart(sphere, other) ? 1 : 0;
                }
            }
        }

        // Most of the sweep is clear of both, and so must be found to be.
        Assert.InRange(apart, 10000, int.MaxValue);
    }

    [Fact]
    public void Two_boxes_are_left_to_the_solver()
    {
        var (near, far) = (Shape(new BoxShape(1), Vector3.Zero, Quaternion.Identity),
            Shape(new BoxShape(1), new Vector3(50, 0, 0), Quaternion.Identity));
        // Even 50 apart the answer is no, which means undecided and not overlapping.
        Assert.False(Clearance.AreApart(near, far));
    }

    /// <summary>
    /// Gives the shape a static body of its own, because the narrow phase call above reads position
    /// and orientation from the body.
    /// </summary>
    private RigidBodyShape Shape(RigidBodyShape shape, Vector3 position, Quaternion rotation)
    {
        var body = _world.CreateRigidBody();
        body.AddShape(shape);
        (body.Position, body.Orientation, body.MotionType) = (position, rotation, MotionType.Static);
        return shape;
    }
}

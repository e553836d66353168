using Jitter2.Collision.Shapes;

namespace Teetotum.Engine.Physics;

/// <summary>
/// A cheap test that two of the solver's shapes stand apart. Its general test for overlap costs many times as much, and
/// most pairs whose bounding boxes meet, such as a top and a slanting wall, are nowhere near each other.
/// </summary>
internal static class Clearance
{
    /// <summary>Closer than this, the solver's own test decides, so that none of its contacts is ever lost to rounding.</summary>
    private const float Margin = 0.01f;

    /// <summary>
    /// True only where the solver would find no overlap either; boxes against boxes are left to it. It looks at the poses
    /// of now alone, which holds because no body is swept along its path.
    /// </summary>
    public static bool AreApart(RigidBodyShape a, RigidBodyShape b) => (a, b) switch
    {
        (SphereShape one, SphereShape other) => AreApart(one, other),
        (SphereShape sphere, BoxShape box) => AreApart(sphere, box),
        (BoxShape box, SphereShape sphere) => AreApart(sphere, box),
        _ => false,
    };

    private static bool AreApart(SphereShape one, SphereShape other)
    {
        var reach = one.Radius + other.Radius + Margin;
        return Vector3.DistanceSquared(one.RigidBody.Position, other.RigidBody.Position) > reach * reach;
    }

    private static bool AreApart(SphereShape sphere, BoxShape box)
    {
        var offset = (Vector3)sphere.RigidBody.Position - box.RigidBody.Position;
        var local = Vector3.Transform(offset, Quaternion.Conjugate(box.RigidBody.Orientation));
        var half = (Vector3)box.Size / 2;
        var reach = sphere.Radius + Margin;
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -half, half)) > reach * reach;
    }
}

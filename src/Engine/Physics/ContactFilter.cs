using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Teetotum.Engine.Physics;

/// <summary>
/// Sits in the solver's step: decides which pairs meet, notes those that overlap, and lets only solid ones push.
/// </summary>
internal sealed class ContactFilter(PhysicsWorld world, ContactList contacts) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>With less of a push than this along the axes that are free, there is no telling which way to give.</summary>
    private const float SmallestFreeShare = 0.1f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (SolverBody.Of(proxyA).Body, SolverBody.Of(proxyB).Body);
        return !(a.IsKinematic && b.IsKinematic) && world.LayersMeet(a.Layer, b.Layer)
            && !Clearance.AreApart((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        if (penetration < 0)
            return false;

        var (a, b) = (SolverBody.Of(shapeA), SolverBody.Of(shapeB));
        contacts.NoteOverlap(a, b, (pointA + pointB) * 0.5f);
        if (a.Body.IsTrigger || b.Body.IsTrigger)
            return false;

        // Pressed from above, a top that is held on the floor would shoot out sideways like a pip. It is only nudged aside.
        var free = ((Vector3)normal).Without(a.FixedAxes & b.FixedAxes);
        if (free.Length() < SmallestFreeShare)
            return false;

        normal = Vector3.Normalize(free);
        pointB = pointA - normal * penetration;
        return true;
    }
}

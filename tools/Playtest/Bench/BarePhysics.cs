/*
 * Times the physics library under the scrum's load, with no engine around it. The constructor
 * fills one world, and MedianStep then alternates Steer, off the clock, with Step, on it.
 * Positions and velocities stay in the world, so each further call carries on the same chase.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Teetotum.Playtesting.Bench;

/// <summary>The <see cref="Scrum"/> on the physics library alone: the yardstick for a tick.</summary>
internal sealed class BarePhysics : IDisposable
{
    private readonly World _world = new() { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
    private readonly RigidBody[] _tops = new RigidBody[Scrum.Count];

    public BarePhysics()
    {
        foreach (var (centre, size) in Scrum.Walls)
            Add(new BoxShape(size), centre).MotionType = MotionType.Static;

        for (var i = 0; i < _tops.Length; i++)
        {
            _tops[i] = Add(new SphereShape(Scrum.Radius), Scrum.StartOf(i));
            _tops[i].Restitution = Scrum.Bounce;
            // Held to X and Z, the spheres cannot fall under gravity, so the world needs no floor.
            _tops[i].AllowedMotion = MotionAxes.LinearX | MotionAxes.LinearZ;
        }
    }

    public TimeSpan MedianStep(int samples) => Measure.Median(samples, Step, between: Steer);

    public void Dispose() => _world.Dispose();

    private void Steer()
    {
        // Only velocities change here, so every top aims at where its rival stood after the last
        // step, whatever the loop's order.
        for (var i = 0; i < _tops.Length; i++)
            _tops[i].Velocity = Scrum.Steer(_tops[i].Position, _tops[i].Velocity, _tops[Scrum.RivalOf(i)].Position);
    }

    private void Step() => _world.Step(Clock.TickSeconds, multiThread: false);

    private RigidBody Add(RigidBodyShape shape, Vector3 position)
    {
        var body = _world.CreateRigidBody();
        body.AddShape(shape);
        (body.Position, body.Friction, body.Damping) = (position, 0, (0, 0));
        return body;
    }
}

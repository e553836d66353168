using Jitter2;

namespace Teetotum.Engine.Physics;

/// <summary>
/// The bodies of one app: it moves them on each tick of game time, tells them of their contacts, and casts rays.
/// </summary>
public sealed class PhysicsWorld
{
    public const int LayerCount = 32;

    /// <summary>The layer mask that leaves nothing out.</summary>
    public const int AllLayers = ~0;

    private readonly List<SolverBody> _bodies = [];
    private readonly int[] _layersMet = new int[LayerCount];
    private readonly ContactList _contacts;
    private readonly Log _log;
    private World? _solver;
    private int _bodiesAdded;

    internal PhysicsWorld(Log log)
    {
        _log = log;
        _contacts = new ContactList(this, log);
        Array.Fill(_layersMet, AllLayers);
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>True during a tick in which no game time passes.</summary>
    internal bool IsFrozen { get; private set; }

    /// <summary>Made for the first body, so that an app without any pays nothing.</summary>
    internal World Solver => _solver ??= CreateSolver();

    public bool LayersMeet(int layer, int other) => (_layersMet[layer] & 1 << other) != 0;

    /// <summary>Bodies on layers that do not meet pass through each other unheard. This outlasts scene loads.</summary>
    public void SetLayersMeet(int layer, int other, bool meet)
    {
        if (LayersMeet(CheckLayer(layer), CheckLayer(other)) == meet)
            return;

        _layersMet[layer] ^= 1 << other;
        if (other != layer)
            _layersMet[other] ^= 1 << layer;
    }

    /// <summary>
    /// The first body that a ray enters, triggers included, as the objects stand right now. A body that the ray starts
    /// inside is not entered, so a top can look down through itself.
    /// </summary>
    /// <param name="layers">Bit n lets the ray hit layer n.</param>
    public RayHit? Raycast(Ray ray, float length, int layers = AllLayers)
    {
        var direction = ray.Direction.Direction();
        RayHit? nearest = null;
        foreach (var candidate in _bodies)
        {
            var body = candidate.Body;
            if (!candidate.IsPresent || (layers & 1 << body.Layer) == 0)
                continue;

            if (PlacedShape.Of(body).Entry(ray.Origin, direction) is { } distance && distance <= (nearest?.Distance ?? length))
                nearest = new RayHit(body, ray.Origin + direction * distance, distance);
        }

        return direction == Vector3.Zero ? null : nearest;
    }

    internal static int CheckLayer(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, LayerCount);
        return layer;
    }

    internal SolverBody Add(Body body)
    {
        _bodies.Add(new SolverBody(body, Solver, _bodiesAdded++));
        return _bodies[^1];
    }

    internal void Remove(SolverBody body)
    {
        _bodies.Remove(body);
        body.Leave();
    }

    internal void Step(float seconds)
    {
        IsFrozen = seconds <= 0;
        if (IsFrozen || _solver is null)
            return;

        CopyIn(seconds);
        _contacts.ForgetEnded();
        _solver.Step(seconds, multiThread: false);
        foreach (var body in _bodies)
            body.CopyOut();
        _contacts.HandOut();
    }

    /// <summary>Frees the solver's native memory, once the last body is gone.</summary>
    internal void Close() => _solver?.Dispose();

    private void CopyIn(float seconds)
    {
        // A body destroyed earlier in this tick has not had its last hooks yet.
        for (var i = _bodies.Count - 1; i >= 0; i--)
        {
            if (!_bodies[i].IsPresent)
                Remove(_bodies[i]);
        }

        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i].Body;
            try
            {
                _bodies[i].CopyIn(seconds, _layersMet[body.Layer]);
            }
            catch (Exception exception)
            {
                // One body that the solver cannot hold must not stop all the others. Switching it off shortens the list.
                body.IsEnabled = false;
                i--;
                _log.Fault(exception);
            }
        }
    }

    private World CreateSolver()
    {
        var filter = new ContactFilter(this, _contacts);
        return new World
        {
            SolveMode = SolveMode.Deterministic,

            // An arena holds too few bodies for sleep to save anything, and a sleeping pair would hear of no contacts.
            AllowDeactivation = false,
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = filter,
        };
    }
}

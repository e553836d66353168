namespace Teetotum.Engine.Physics;

/// <summary>
/// Makes its object solid. A kinematic body, which is what a new one is, goes only where its object is put: walls, cells,
/// weapons, a frozen top. Any other is moved by the physics and moves its object. Everything here may change at any time.
/// </summary>
/// <remarks>
/// The other components of the object hear of contacts through <see cref="IContactListener"/>,
/// <see cref="IContactStayListener"/> and <see cref="ITriggerListener"/>. Two kinematic bodies never meet.
/// </remarks>
public sealed class Body(BodyShape shape) : Component
{
    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;

    /// <summary>Grows and turns with the object.</summary>
    public BodyShape Shape { get; set; } = shape;

    /// <summary>Where the shape sits on the object. The body tumbles about this point.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Tells those who touch this body what they have touched.</summary>
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. See <see cref="PhysicsWorld.SetLayersMeet"/>.</summary>
    public int Layer
    {
        get;
        set => field = PhysicsWorld.CheckLayer(value);
    }

    /// <summary>A trigger stops nothing and is stopped by nothing, but notices what enters it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The share of its speed that an impact gives back, from 0 to 1. Of two bodies the higher counts.</summary>
    public float Bounce { get; set; }

    /// <summary>0 is ice. Of two bodies the higher counts.</summary>
    public float Friction { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The rate at which speed fades, per second.</summary>
    public float Drag { get; set; }

    public bool HasGravity { get; set; } = true;

    public Axes LockedPosition { get; set; }

    public Axes LockedRotation { get; set; }

    /// <summary>Switching this on stops the body dead, and it ignores every push until it is switched off.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    } = true;

    public Vector3 Velocity
    {
        get;
        set => field = Allowed(value, LockedPosition);
    }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = Allowed(value, LockedRotation);
    }

    /// <summary>This body's stand-in in the solver, new each time the body is enabled.</summary>
    internal SolverBody? Solver { get; private set; }

    /// <summary>An instant kick, whatever the mass.</summary>
    public void ChangeVelocity(Vector3 change) => Velocity += change;

    /// <summary>
    /// Pushes for the length of the next step, whatever the mass. Pushes do not pile up while time stands still.
    /// </summary>
    public void Accelerate(Vector3 acceleration)
    {
        if (!App.Physics.IsFrozen)
            _acceleration += Allowed(acceleration, Axes.None);
    }

    /// <summary>The same for turning, in radians per second squared.</summary>
    public void AccelerateAngular(Vector3 acceleration)
    {
        if (!App.Physics.IsFrozen)
            _angularAcceleration += Allowed(acceleration, Axes.None);
    }

    protected override void OnEnable() => Solver = App.Physics.Add(this);

    protected override void OnDisable()
    {
        if (Solver is { } solver)
            App.Physics.Remove(solver);
        Solver = null;
        Stop();
    }

    /// <summary>Done here because the solver would act on a force one step late, and counts drag in steps, not seconds.</summary>
    internal void ApplyForces(float seconds)
    {
        var acceleration = HasGravity ? _acceleration + PhysicsWorld.Gravity : _acceleration;
        Velocity = (Velocity + acceleration * seconds) / (1 + Drag * seconds);
        AngularVelocity += _angularAcceleration * seconds;
        _acceleration = _angularAcceleration = Vector3.Zero;
    }

    private void Stop() => Velocity = AngularVelocity = _acceleration = _angularAcceleration = Vector3.Zero;

    /// <summary>One value that is not a number would spread to every body it touches, so it is refused at the door.</summary>
    private Vector3 Allowed(Vector3 motion, Axes locked)
    {
        if (!float.IsFinite(motion.LengthSquared()))
            throw new ArgumentOutOfRangeException(nameof(motion), motion, "A body's motion must be finite.");
        return IsKinematic ? Vector3.Zero : motion.Without(locked);
    }
}

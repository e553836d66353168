using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Teetotum.Engine.Physics;

/// <summary>
/// A body's stand-in in the solver. The <see cref="Physics.Body"/> and its object hold the truth between steps: it is copied
/// in before each step and out after it, so game code never works on the solver's state.
/// </summary>
internal sealed class SolverBody
{
    /// <summary>A kinematic body that went faster, in units per second, was put there and did not swing there.</summary>
    private const float FastestSwing = 30;

    /// <summary>The same in radians per second.</summary>
    private const float FastestTurn = 30;

    private const float LightestMass = 1e-3f;

    private readonly RigidBody _rigid;
    private RigidBodyShape? _shape;
    private Settings _settings;
    private PlacedShape _placement;
    private bool _isSwinging;

    public SolverBody(Body body, World world, int number)
    {
        (Body, Number) = (body, number);
        _rigid = world.CreateRigidBody();
        _rigid.Tag = this;
        _rigid.AffectedByGravity = false;
        _rigid.Damping = (0, 0);
    }

    public Body Body { get; }

    /// <summary>Counts the bodies of this world alone; the solver's own ids depend on every other world in the process.</summary>
    public int Number { get; }

    /// <summary>False from the moment the body is hidden or destroyed, and for good.</summary>
    public bool IsPresent => Body.Solver == this && Body.IsAlive && Body.Object.IsActive;

    /// <summary>The axes along which no contact can move this body.</summary>
    public Axes FixedAxes => Body.IsKinematic ? Axes.All : Body.LockedPosition;

    private bool CanTumble => !Body.IsKinematic && Body.LockedRotation != Axes.All;

    public static SolverBody Of(IDynamicTreeProxy shape) => (SolverBody)((RigidBodyShape)shape).RigidBody.Tag!;

    public void CopyIn(float seconds, int layersMet)
    {
        var placement = PlacedShape.Of(Body);
        if (!placement.IsFinite)
            throw new InvalidOperationException($"{Body.Object} has a pose that is not finite, so its body was switched off.");

        var isNew = _shape is null;
        var settings = new Settings(placement.Shape, Body.IsKinematic, Body.IsTrigger, Body.Layer, layersMet,
            Body.LockedPosition, Body.LockedRotation, Body.Mass, Body.Bounce, Body.Friction);
        if (settings != _settings)
        {
            Place(placement);
            Apply(settings);
        }
        else if (_isSwinging || HasMovedTo(placement))
        {
            Place(placement);
        }

        if (Body.IsKinematic)
            Swing(isNew ? placement : _placement, placement, seconds);
        else
            Drive(seconds);
        _placement = placement;
    }

    public void CopyOut()
    {
        if (Body.IsKinematic)
            return;

        Body.Velocity = _rigid.Velocity;
        var rotation = _placement.Rotation;
        if (CanTumble)
        {
            Body.AngularVelocity = _rigid.AngularVelocity;
            Body.Object.WorldRotation = rotation = _rigid.Orientation;
        }

        Body.Object.WorldPosition = (Vector3)_rigid.Position - Vector3.Transform(_placement.Offset, rotation);

        // Read back, so that rounding on the way through the parents is not mistaken for a move by the game.
        _placement = PlacedShape.Of(Body);
    }

    /// <summary>The distance between the two surfaces; 0 or less when they overlap.</summary>
    public float GapTo(SolverBody other)
    {
        var (mine, theirs) = (_placement, other._placement);
        if (mine.Shape.IsSphere && theirs.Shape.IsSphere)
            return Vector3.Distance(mine.Centre, theirs.Centre) - mine.Shape.Radius - theirs.Shape.Radius;

        var isApart = NarrowPhase.Distance(_shape!, other._shape!, mine.Rotation, theirs.Rotation, mine.Centre, theirs.Centre,
            out _, out _, out _, out var gap);
        return isApart ? gap : 0;
    }

    public void Leave()
    {
        if (_rigid.IsValid)
            _rigid.World.Remove(_rigid);
    }

    /// <summary>Placing a body forgets its contacts, which a top that merely spins on the spot should not pay for.</summary>
    private bool HasMovedTo(in PlacedShape placement) =>
        placement.Centre != _placement.Centre
        || (placement.Rotation != _placement.Rotation && (CanTumble || !placement.Shape.IsSphere));

    private void Place(in PlacedShape placement)
    {
        _rigid.Data.Orientation = Quaternion.Normalize(placement.Rotation);
        _rigid.Position = placement.Centre;
    }

    private void Drive(float seconds)
    {
        Body.ApplyForces(seconds);
        _rigid.Velocity = Body.Velocity;
        _rigid.AngularVelocity = Body.AngularVelocity;
        _isSwinging = false;
    }

    /// <summary>
    /// Gives a kinematic body the speed at which its object moved, so that it knocks others away instead of sinking into
    /// them. The step then carries it past its object, so it is placed again before the next.
    /// </summary>
    private void Swing(in PlacedShape from, in PlacedShape to, float seconds)
    {
        var velocity = (to.Centre - from.Centre) / seconds;
        var spin = Vector3.Zero;
        if (!to.Shape.IsSphere && to.Rotation != from.Rotation)
        {
            var turn = to.Rotation * Quaternion.Conjugate(from.Rotation);
            spin = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 / seconds, turn.W);
        }

        if (velocity.Length() > FastestSwing || spin.Length() > FastestTurn)
            velocity = spin = Vector3.Zero;

        _rigid.Velocity = velocity;
        _rigid.AngularVelocity = spin;
        _isSwinging = velocity != Vector3.Zero || spin != Vector3.Zero;
    }

    private void Apply(in Settings settings)
    {
        // The solver's contacts keep the terms on which they began. Those that still hold are found again in this step.
        foreach (var contact in _rigid.Contacts)
            _rigid.World.Remove(contact);

        Reshape(settings.Shape);
        _rigid.MotionType = settings.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        _rigid.AllowedMotion = settings.IsKinematic ? MotionAxes.All : AllowedMotion(settings);
        _rigid.SetMassInertia(MathF.Max(settings.Mass, LightestMass));
        _rigid.Restitution = Math.Clamp(settings.Bounce, 0, 1);
        _rigid.Friction = MathF.Max(settings.Friction, 0);
        _settings = settings;
    }

    private static MotionAxes AllowedMotion(in Settings settings) =>
        MotionAxes.All & ~(MotionAxes)((int)settings.LockedPosition | (int)settings.LockedRotation * (int)MotionAxes.AngularX);

    private void Reshape(BodyShape shape)
    {
        switch (_shape)
        {
            case SphereShape sphere when shape.IsSphere:
                sphere.Radius = shape.Radius;
                break;
            case BoxShape box when !shape.IsSphere:
                box.Size = shape.Size;
                break;
            default:
                if (_shape is not null)
                    _rigid.RemoveShape(_shape, MassInertiaUpdateMode.Preserve);
                _shape = shape.IsSphere ? new SphereShape(shape.Radius) : new BoxShape(shape.Size);
                _rigid.AddShape(_shape, MassInertiaUpdateMode.Preserve);
                break;
        }

        _rigid.World.DynamicTree.Update(_shape);
    }

    private readonly record struct Settings(
        BodyShape Shape, bool IsKinematic, bool IsTrigger, int Layer, int LayersMet,
        Axes LockedPosition, Axes LockedRotation, float Mass, float Bounce, float Friction);
}

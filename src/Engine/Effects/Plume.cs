/*
 * Spawns, ages and removes particles of one style, kept in an array whose first _count entries are
 * alive. Start arms a run, Emit advances its clock and turns the time passed into births, and Move
 * advances and culls what is there. Each birth goes from Born, which asks Launch for a place and
 * heading, to Add, which stores it. Stop ends births only; live particles last until Move retires
 * them or Clear drops them.
 */
namespace Teetotum.Engine.Effects;

/// <summary>An emitter's particles of one style.</summary>
public sealed class Plume
{
    /// <summary>Turning by this from one birth to the next covers a circle evenly, where pure chance would leave gaps.</summary>
    private const float GoldenAngle = 2.39996f;

    private const float BearingJitter = 0.25f;

    private Particle[] _particles;
    private int _count;
    private float _elapsed;
    private float _owed;
    private float _bearing;
    private bool _hasBurst;

    /// <summary>
    /// The extra slot keeps the array from being empty at a capacity of 0, where the doubling in
    /// Add would make no room.
    /// </summary>
    internal Plume(ParticleStyle style) => (Style, _particles) = (style, new Particle[style.Capacity + 1]);

    public ParticleStyle Style { get; }

    /// <summary>
    /// A view of the working array, so fetch it again after Move or Emit, which shift entries or
    /// replace the array.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    internal bool IsEmitting { get; private set; }

    /// <summary>
    /// A delay is a negative clock: at 0.5 the run starts at -0.5, and Emit gives no births until
    /// it reaches 0.
    /// </summary>
    internal void Start() => (IsEmitting, _elapsed, _owed, _hasBurst) = (true, -Style.Delay, 0, false);

    internal void Stop() => IsEmitting = false;

    internal void Clear() => _count = 0;

    internal void Move(float seconds)
    {
        var speedKept = MathF.Exp(-Style.Drag * seconds);
        var survivors = 0;
        for (var i = 0; i < _count; i++)
        {
            var particle = _particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * speedKept - Vector3.UnitY * (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors slide down in order; the write index never passes i, so no unread particle
            // is overwritten.
            if (particle.Age < particle.Life - Clock.Tolerance)
                _particles[survivors++] = particle;
        }

        _count = survivors;
    }

    /// <param name="travel">
    /// How far the emitter came in this time. Births are spread along it, so a fast one leaves no gaps.
    /// </param>
    internal void Emit(float seconds, in Matrix4x4 toWorld, Vector3 travel, Dice dice)
    {
        var before = _elapsed;
        _elapsed += seconds;
        if (!IsEmitting || _elapsed < 0)
            return;

        // Needed even for a burst of 0, since Burst also rolls the run's starting bearing.
        if (!_hasBurst)
            Burst(toWorld, dice);

        // Counts only the part of the step between the delay and the duration. At a rate of 30,
        // 0.05 seconds owe 1.5: one is born and 0.5 carries over.
        _owed += Style.Rate * (MathF.Min(_elapsed, Style.Duration) - MathF.Max(before, 0));
        var births = (int)(_owed + Clock.Tolerance);
        _owed -= births;
        for (var i = 0; i < births; i++)
            Add(Born(dice), toWorld, -travel * i / births);

        IsEmitting = Style.Rate > 0 && _elapsed < Style.Duration;
    }

    private void Burst(in Matrix4x4 toWorld, Dice dice)
    {
        (_hasBurst, _bearing) = (true, dice.Range(0f, MathF.Tau));
        for (var i = 0; i < Style.Burst; i++)
            Add(Born(dice), toWorld, Vector3.Zero);
    }

    private Particle Born(Dice dice)
    {
        var (place, heading) = Launch(dice);
        return new Particle
        {
            Position = Style.Offset + place * Style.Radius,
            Velocity = heading * Style.Speed.Roll(dice),
            Life = Style.Life.Roll(dice),
            Size = Style.Size.Roll(dice),
            Colour = Style.Colours[dice.Range(0, Style.Colours.Length)],
            Angle = dice.Range(0f, MathF.Tau),
            Spin = float.DegreesToRadians(Style.Spin.Roll(dice)) * (dice.Range(0, 2) * 2 - 1),
        };
    }

    /// <summary>A place in the shape at radius 1, and a direction from there.</summary>
    private (Vector3 Place, Vector3 Heading) Launch(Dice dice)
    {
        if (Style.Shape is EmissionShape.Ball or EmissionShape.Dome)
        {
            var place = dice.InSphere();
            if (Style.Shape == EmissionShape.Dome)
                place.Y = MathF.Abs(place.Y);
            return (place, place.Direction());
        }

        _bearing = (_bearing + GoldenAngle) % MathF.Tau;
        var (z, x) = MathF.SinCos(_bearing + dice.Range(-BearingJitter, BearingJitter));
        var outward = new Vector3(x, 0, z);

        // The root spreads particles evenly over a disc instead of crowding its middle.
        var reach = MathF.Sqrt(dice.Range(0f, 1f));
        // A cone of 30 and a reach of 0.5 tilt by 15 degrees: away from vertical in a fountain,
        // otherwise up from level, starting at the rim.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Cone) * reach);
        return Style.Shape == EmissionShape.Fountain
            ? (outward * reach, Vector3.UnitY * cos + outward * sin)
            : (outward, outward * cos + Vector3.UnitY * sin);
    }

    private void Add(Particle particle, in Matrix4x4 toWorld, Vector3 shift)
    {
        if (!Style.IsLocal)
        {
            particle.Position = Vector3.Transform(particle.Position, toWorld) + shift;
            // Turns and scales the velocity but leaves out the emitter's position, which would
            // otherwise add to the speed.
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            particle.Size *= toWorld.LargestScale();
        }

        // Only playing again over live particles can outgrow the style's capacity.
        if (_count == _particles.Length)
            Array.Resize(ref _particles, 2 * _count);
        _particles[_count++] = particle;
    }
}

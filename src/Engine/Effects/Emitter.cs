namespace Teetotum.Engine.Effects;

/// <summary>
/// Gives off particles from its object, following the object's turn and scale. It plays afresh whenever it is enabled,
/// and its particles vanish when it is disabled.
/// </summary>
/// <param name="styles">Drawn in this order, the last on top.</param>
public sealed class Emitter(params ParticleStyle[] styles) : Component
{
    private readonly Swarm[] _swarms = Array.ConvertAll(styles, style => new Swarm(style));
    private Vector3? _lastPosition;

    public ReadOnlySpan<Swarm> Swarms => _swarms;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>True while any particle is alive or still to come.</summary>
    public bool IsPlaying => Array.Exists(_swarms, static swarm => swarm.IsEmitting || !swarm.Particles.IsEmpty);

    /// <summary>Starts over, leaving live particles be. The first are born in the late update, so the object can still be placed.</summary>
    public void Play()
    {
        _lastPosition = null;
        foreach (var swarm in _swarms)
            swarm.Start();
    }

    /// <summary>Gives off no more, and lets the live particles run their course.</summary>
    public void Stop()
    {
        foreach (var swarm in _swarms)
            swarm.Stop();
    }

    protected override void OnEnable()
    {
        App.View.Emitters.Set(this, isPresent: true);
        Play();
    }

    protected override void OnLateUpdate()
    {
        var toWorld = Object.WorldMatrix;
        var travel = toWorld.Translation - (_lastPosition ?? toWorld.Translation);
        _lastPosition = toWorld.Translation;
        foreach (var swarm in _swarms)
        {
            swarm.Move(Clock.Delta);
            swarm.Emit(Clock.Delta, toWorld, travel, App.EffectDice);
        }
    }

    protected override void OnDisable()
    {
        App.View.Emitters.Set(this, isPresent: false);
        Stop();
        foreach (var swarm in _swarms)
            swarm.Clear();
    }
}

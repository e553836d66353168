namespace Teetotum.Engine.Effects;

/// <summary>
/// Gives off particles from its object, following the object's turn and scale. It plays afresh whenever it is enabled,
/// and its particles vanish when it is disabled.
/// </summary>
/// <param name="styles">Drawn in this order, the last on top.</param>
public sealed class Emitter(params ParticleStyle[] styles) : Component
{
    private readonly Plume[] _plumes = Array.ConvertAll(styles, style => new Plume(style));
    private Vector3? _lastPosition;

    public ReadOnlySpan<Plume> Plumes => _plumes;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>True while any particle is alive or still to come.</summary>
    public bool IsPlaying => Array.Exists(_plumes, static plume => plume.IsEmitting || !plume.Particles.IsEmpty);

    /// <summary>Starts over, leaving live particles be. Births wait for the late update, so it can still be placed.</summary>
    public void Play()
    {
        _lastPosition = null;
        foreach (var plume in _plumes)
            plume.Start();
    }

    /// <summary>Gives off no more, and lets the live particles run their course.</summary>
    public void Stop()
    {
        foreach (var plume in _plumes)
            plume.Stop();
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
        foreach (var plume in _plumes)
        {
            plume.Move(Clock.Delta);
            plume.Emit(Clock.Delta, toWorld, travel, App.EffectDice);
        }
    }

    protected override void OnDisable()
    {
        App.View.Emitters.Set(this, isPresent: false);
        Stop();
        foreach (var plume in _plumes)
            plume.Clear();
    }
}

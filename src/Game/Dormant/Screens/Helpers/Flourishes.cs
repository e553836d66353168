namespace Teetotum.Game.Dormant;

/// <summary>Empties and refills an image for ever.</summary>
public sealed class UIFillAmount : Component
{
    public required Image fillImage { get; init; }

    public float tweenTime { get; init; } = 2;

    protected override void OnStart() => fillImage.FillTo(0, tweenTime).Yoyo();
}

/// <summary>Punches its object when asked.</summary>
public sealed class TestButton : Component
{
    public void ClickedOn()
    {
        Object.KillTweens();
        Object.Scaled(1).PunchScale(kick: 1, seconds: 0.3f);
    }

    public IEnumerator<Wait> ClickIE()
    {
        ClickedOn();
        yield return Wait.NextTick;
    }
}

/// <summary>Makes a bomb blink.</summary>
public sealed class BombGuiTrigger : Component
{
    private Tween? sequence;

    public required Material materialToFlash { get; init; }

    public required Colour colorStart { get; init; }

    public required Colour colorEnd { get; init; }

    public float transitionDuration { get; init; } = 0.2f;

    public float pauseDuration { get; init; } = 0.5f;

    /// <summary>Starts whatever else the bomb does meanwhile.</summary>
    public required Func<Tween> anim { get; init; }

    public void PlayBombAnimation()
    {
        sequence?.Kill();
        materialToFlash.Tint = colorStart;
        sequence = this.Sequence()
            .Then(Fade(colorStart, colorEnd)).Pause(pauseDuration)
            .Then(Fade(colorEnd, colorStart)).Pause(pauseDuration)
            .Looped();
        anim();
    }

    protected override void OnStart() => materialToFlash.Tint = colorStart;

    private Tween Fade(Colour from, Colour to) =>
        this.Animate(() => from, to, transitionDuration, tint => materialToFlash.Tint = tint);
}

/// <summary>Dresses several particle effects alike.</summary>
public sealed class ParticleSetuper : Component
{
    private List<Emitter> renderers = [];

    public required IReadOnlyList<SceneObject> particleObjects { get; init; }

    /// <summary>Particles are unlit sprites, so the tint is all that they can take from a material.</summary>
    public void SetMaterial(Material material) => renderers.ForEach(emitter => emitter.Tint = material.Tint);

    protected override void OnCreate() =>
        renderers = [.. particleObjects.Select(effect => effect.Get<Emitter>()).OfType<Emitter>()];
}

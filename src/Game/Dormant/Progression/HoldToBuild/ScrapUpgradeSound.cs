using Teetotum.Game.Look.Sounds;

namespace Teetotum.Game.Dormant;

/// <summary>Pops that climb while a top is built, and the fanfare at the end.</summary>
public sealed class ScrapUpgradeSound : Component
{
    private const float LowestPitch = 0.5f;
    private const float HighestPitch = 1.3f;
    private const float PitchStep = 0.009f;

    /// <summary>Keeps the pops from droning once they can climb no further.</summary>
    private const float Waver = 0.02f;

    private readonly Speaker _speaker = new();
    private float _popPitch = LowestPitch;

    public void PlayPop()
    {
        _popPitch = MathF.Min(_popPitch + PitchStep, HighestPitch);
        Play(Clips.TrevicePop, _popPitch < HighestPitch ? _popPitch : HighestPitch + Waver * App.EffectDice.Range(0, 2));
    }

    public void PlayFinish()
    {
        _popPitch = LowestPitch;
        Play(Clips.SpinnerUpgrade, pitch: 1);
    }

    protected override SceneObject Build() => base.Build().With(_speaker);

    private void Play(Clip clip, float pitch)
    {
        _speaker.Pitch = pitch;
        if (SoundManager.instance.ShouldPlaySound())
            _speaker.Play(clip);
    }
}

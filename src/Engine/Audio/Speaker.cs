namespace Teetotum.Engine.Audio;

/// <summary>Plays clips over one another. They fade at once when it is destroyed.</summary>
public sealed class Speaker : Component
{
    private const float LowestPitch = 0.25f;
    private const float HighestPitch = 4;

    /// <summary>From 0 to 1. It also reaches the clips that are playing, which go on unheard at 0.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The speed of the clips played from now on: 2 is an octave up. Those that are playing keep theirs.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, LowestPitch, HighestPitch);
    } = 1;

    public void Play(Clip clip)
    {
        if (IsAlive)
            App.Mixer.Play(new Cue(clip, this, Pitch));
    }
}

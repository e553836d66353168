namespace Teetotum.Engine.Audio;

/// <summary>How much a sound matters. When voices run out, a sound may replace one of its own role or a lesser one.</summary>
public enum ClipRole
{
    /// <summary>Comes in dozens, so that a single one is never missed. It steps back while a jingle plays.</summary>
    Clatter,

    Effect,

    Jingle,
}

/// <summary>
/// A mono sound at <see cref="Mixer.SampleRate"/>. It is synthesised once, by whichever thread first needs its samples, and
/// never changes, so all runs can share it.
/// </summary>
public sealed class Clip(string name, Func<float[]> synthesise, ClipRole role = ClipRole.Effect)
{
    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    public ClipRole Role => role;

    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>Synthesises now, so that the audio thread does not have to when the clip is first played.</summary>
    public void Prepare() => _ = _samples.Value;

    public override string ToString() => name;
}

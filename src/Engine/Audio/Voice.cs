namespace Teetotum.Engine.Audio;

/// <summary>A request to play a clip once.</summary>
internal readonly record struct Cue(Clip Clip, Speaker Speaker, float Pitch);

/// <summary>One playing of a clip.</summary>
internal struct Voice(Cue cue, float gain)
{
    /// <summary>The gain takes this long from full to nothing: too slow to click, too quick to hear as a fade.</summary>
    private const float FadeSeconds = 0.008f;

    private const float GainStep = 1 / (FadeSeconds * Mixer.SampleRate);

    private float _gain = gain;
    private double _position;
    private bool _isStopping;

    public readonly Cue Cue => cue;

    public readonly double SecondsPlayed => _position / (cue.Pitch * Mixer.SampleRate);

    /// <summary>True while it only fades out. It then no longer counts against any limit.</summary>
    public readonly bool IsStopping => _isStopping || !cue.Speaker.IsAlive;

    public readonly bool IsOver => _position >= cue.Clip.Samples.Length || (IsStopping && _gain == 0);

    public void Stop() => _isStopping = true;

    public void AddTo(Span<float> mono, float wantedGain, bool isPaused)
    {
        var samples = cue.Clip.Samples;
        var isHalting = isPaused || IsStopping;
        var targetGain = isHalting ? 0 : wantedGain;
        for (var i = 0; i < mono.Length && _position < samples.Length; i++)
        {
            if (isHalting && _gain == 0)
                return;

            _gain = Math.Clamp(targetGain, _gain - GainStep, _gain + GainStep);
            mono[i] += _gain * Interpolate(samples, _position);
            _position += cue.Pitch;
        }
    }

    private static float Interpolate(ReadOnlySpan<float> samples, double position)
    {
        var index = (int)position;
        var next = index + 1 < samples.Length ? samples[index + 1] : 0;
        return float.Lerp(samples[index], next, (float)(position - index));
    }
}

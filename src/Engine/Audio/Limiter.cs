namespace Teetotum.Engine.Audio;

/// <summary>
/// Turns a loud mix down so that it never clips. The gain drops with a peak and recovers slowly, which keeps the shape of the
/// wave; a mix below the knee passes untouched.
/// </summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;
    private const float RecoverySeconds = 0.15f;
    private const float Recovery = 1 - 1 / (RecoverySeconds * Mixer.SampleRate);

    private float _peak = Knee;

    public void Apply(Span<float> mono)
    {
        foreach (ref var sample in mono)
        {
            _peak = Math.Max(Math.Abs(sample), Math.Max(_peak * Recovery, Knee));
            if (_peak > Knee)
                sample *= Soften(_peak) / _peak;
        }
    }

    private static float Soften(float peak) => Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee));
}

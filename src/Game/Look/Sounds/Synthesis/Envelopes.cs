namespace Teetotum.Game.Look.Sounds.Synthesis;

/// <summary>Shapes of loudness over a sound's length.</summary>
internal static class Envelopes
{
    /// <summary>What is left of a decaying sound at its end: 50 dB down.</summary>
    private const double Faded50Decibels = 0.00316;

    public static double DecayPerStep(int steps) => Math.Pow(Faded50Decibels, 1.0 / steps);

    /// <summary>Starts loud and dies away, like anything plucked or hit.</summary>
    public static Sound Decaying(this Sound sound, double rise = 0.002)
    {
        var decay = DecayPerStep(sound.Length);
        var level = 1.0;
        return sound.Map((sample, _) => sample * (level *= decay)).Faded(rise, fall: 0.003);
    }

    /// <summary>Grows up to a share of its length, then ebbs, like something that passes by.</summary>
    public static Sound Swelling(this Sound sound, double peak) => sound.Map((sample, i) =>
    {
        var progress = (double)i / sound.Length;
        var nearness = progress < peak ? progress / peak : (1 - progress) / (1 - peak);
        return sample * nearness * nearness;
    });

    /// <summary>Eases in and out over so many seconds and holds its level between.</summary>
    public static Sound Faded(this Sound sound, double rise, double fall)
    {
        var faded = sound.Samples.ToArray();
        var (riseLength, fallLength) = (Sound.SamplesIn(rise), Sound.SamplesIn(fall));
        for (var i = 0; i < Math.Min(riseLength, faded.Length); i++)
            faded[i] *= Ease((float)i / riseLength);
        for (var i = 0; i < Math.Min(fallLength, faded.Length); i++)
            faded[^(i + 1)] *= Ease((float)i / fallLength);
        return new Sound(faded);
    }

    /// <summary>Pulses, like a top that whirrs.</summary>
    public static Sound Fluttering(this Sound sound, Glide hertz, double depth)
    {
        var pulse = Sources.Sine(hertz, sound.Length * Sound.SecondsPerSample);
        return sound.Map((sample, i) => sample * (1 - depth * (1 + pulse.Samples[i]) / 2));
    }

    private static float Ease(float progress) => progress * progress * (3 - 2 * progress);
}

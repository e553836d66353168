namespace Teetotum.Game.Look.Sounds.Synthesis;

/// <summary>Makes a finished clip of a sound: no offset, no dead tail, no click at either end, and a known loudness.</summary>
internal static class Mastering
{
    /// <summary>Two clips at their peaks still need little limiting.</summary>
    private const double HighestPeak = 0.65;

    /// <summary>Below this lie only offset and a rumble that eats headroom.</summary>
    private const double LowestHertz = 40;

    /// <summary>Above this lies only hiss.</summary>
    private const double HighestHertz = 11_000;

    /// <summary>The tail is cut where it has fallen to this share of the peak.</summary>
    private const double Inaudible = 0.004;

    /// <summary>The ear sums a short sound over about this long.</summary>
    private const double HearingSeconds = 0.1;

    /// <summary>The ear hears less of what lies below the one, and about 4 dB more of what lies around the other.</summary>
    private const double BassLimitHertz = 120, KeenestHertz = 3500;

    /// <param name="decibels">The mean power of the loudest moment, below full scale.</param>
    public static float[] Mastered(this Sound sound, double decibels)
    {
        var clean = sound.HighPass(LowestHertz).LowPass(HighestHertz).WithoutDeadTail().Faded(rise: 0.0005, fall: 0.012);
        var gain = Math.Min(Math.Pow(10, decibels / 20) / clean.Loudness(), HighestPeak / clean.Peak());
        return (gain * clean).Samples.ToArray();
    }

    private static Sound WithoutDeadTail(this Sound sound)
    {
        var floor = sound.Peak() * Inaudible;
        var length = sound.Length;
        while (Math.Abs(sound.Samples[length - 1]) < floor)
            length--;
        return sound.WithLength(length);
    }

    private static double Peak(this Sound sound)
    {
        var peak = 0f;
        foreach (var sample in sound.Samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    private static double Loudness(this Sound sound)
    {
        var heard = (sound.HighPass(BassLimitHertz) + 0.7 * sound.BandPass(KeenestHertz, 0.7)).Samples;
        var window = Sound.SamplesIn(HearingSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            var leaving = i < window ? 0 : heard[i - window];
            energy += heard[i] * heard[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}

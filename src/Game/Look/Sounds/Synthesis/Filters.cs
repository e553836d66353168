namespace Teetotum.Game.Look.Sounds.Synthesis;

/// <summary>What changes a sound's colour. A higher resonance makes a filter narrower and more vocal.</summary>
internal static class Filters
{
    /// <summary>The resonance that adds no peak of its own.</summary>
    private const double Flat = 0.707;

    /// <summary>Tuning is costly, and a glide in steps this fine is smooth to the ear.</summary>
    private const int SamplesPerTuning = 16;

    public static Sound LowPass(this Sound sound, Glide cutoff, double resonance = Flat) =>
        sound.Filter(cutoff, resonance, keepLow: 1);

    public static Sound HighPass(this Sound sound, Glide cutoff) => sound.Filter(cutoff, Flat, keepHigh: 1);

    public static Sound BandPass(this Sound sound, Glide centre, double resonance) =>
        sound.Filter(centre, resonance, keepBand: 1 / Math.Sqrt(resonance));

    /// <summary>Rounds the peaks off. It gives a deep sound overtones that small loudspeakers can play.</summary>
    public static Sound Saturated(this Sound sound, double drive) => sound.Map((sample, _) => Math.Tanh(drive * sample));

    /// <summary>A two-pole state-variable filter, which stays stable however fast its frequency moves.</summary>
    private static Sound Filter(
        this Sound sound, Glide hertz, double resonance, double keepLow = 0, double keepBand = 0, double keepHigh = 0)
    {
        var glide = hertz.RatioPerStep((double)sound.Length / SamplesPerTuning);
        var (frequency, damping) = (hertz.From, 1 / resonance);
        double tuning = 0, scale = 0, bandState = 0, lowState = 0;
        return sound.Map((sample, i) =>
        {
            if (i % SamplesPerTuning == 0)
            {
                tuning = Math.Tan(Math.PI * frequency * Sound.SecondsPerSample);
                scale = 1 / (1 + tuning * (tuning + damping));
                frequency *= glide;
            }

            var high = (sample - (damping + tuning) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            return keepLow * low + keepBand * band + keepHigh * high;
        });
    }
}

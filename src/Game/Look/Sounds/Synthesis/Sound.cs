namespace Teetotum.Game.Look.Sounds.Synthesis;

/// <summary>
/// A stretch of sound in the making. It never changes: <c>+</c> layers two, <c>*</c> sets a level and <see cref="At"/> delays,
/// so a whole clip is one expression. Times are in seconds and frequencies in hertz.
/// </summary>
internal sealed class Sound(float[] samples)
{
    public const double SecondsPerSample = 1.0 / Mixer.SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    public int Length => samples.Length;

    public static Sound operator +(Sound first, Sound second) => Layer([(first, 0), (second, 0)]);

    public static Sound operator *(double level, Sound sound)
    {
        var scaled = new float[sound.Length];
        Add(sound.Samples, (float)level, scaled);
        return new Sound(scaled);
    }

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <param name="sampleAt">Asked for each sample in turn, by its index.</param>
    public static Sound Generate(int length, Func<int, double> sampleAt)
    {
        var made = new float[length];
        for (var i = 0; i < length; i++)
            made[i] = (float)sampleAt(i);
        return new Sound(made);
    }

    public static Sound Layer(IEnumerable<(Sound Sound, double Start)> layers)
    {
        var all = layers.ToList();
        var sum = new float[all.Max(layer => SamplesIn(layer.Start) + layer.Sound.Length)];
        foreach (var (sound, start) in all)
            Add(sound.Samples, 1, sum.AsSpan(SamplesIn(start)));
        return new Sound(sum);
    }

    /// <summary>Most of the synthesiser's work is done here, hence several samples at a time.</summary>
    public static void Add(ReadOnlySpan<float> source, float level, Span<float> target)
    {
        var i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + level * new Vector<float>(source[i..])).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += level * source[i];
    }

    public Sound At(double start) => Layer([(this, start)]);

    /// <summary>Cut, or padded with silence.</summary>
    public Sound WithLength(int length) => Generate(length, i => i < Length ? samples[i] : 0);

    /// <param name="change">Given each sample in turn, with its index.</param>
    public Sound Map(Func<double, int, double> change)
    {
        var made = new float[Length];
        for (var i = 0; i < made.Length; i++)
            made[i] = (float)change(samples[i], i);
        return new Sound(made);
    }
}

namespace Teetotum.Game.Look.Sounds.Synthesis;

/// <summary>One of the pure tones that a struck object gives off.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Life">The share of the note's length for which it rings.</param>
internal readonly record struct Overtone(double Ratio, double Level, double Life);

/// <summary>Where every sound starts: oscillators, noise and struck objects.</summary>
internal static class Sources
{
    /// <summary>Overtones above this are left out: they would only fold back as a whistle when a clip is pitched up.</summary>
    private const double HighestOvertone = 14_000;

    private const double VibratoHertz = 6;

    /// <param name="vibrato">How far the frequency wavers, as a share of itself.</param>
    public static Sound Sine(Glide hertz, double seconds, double vibrato = 0) =>
        Oscillate(hertz, seconds, vibrato, static (phase, _) => Math.Sin(Math.Tau * phase));

    /// <inheritdoc cref="Sine"/>
    public static Sound Saw(Glide hertz, double seconds, double vibrato = 0) => Oscillate(hertz, seconds, vibrato, SmoothSaw);

    /// <inheritdoc cref="Sine"/>
    public static Sound Square(Glide hertz, double seconds, double vibrato = 0) =>
        Oscillate(hertz, seconds, vibrato, static (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5) % 1, step));

    /// <summary>The same for the same length, so that a clip comes out the same on every run.</summary>
    public static Sound Noise(double seconds)
    {
        var length = Sound.SamplesIn(seconds);
        var dice = new Dice(seed: length);
        return Sound.Generate(length, _ => dice.Range(-1f, 1f));
    }

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its frequency: bright, then ever purer.</summary>
    public static Sound Modulated(double hertz, double seconds, double ratio, double depth)
    {
        var length = Sound.SamplesIn(seconds);
        var turn = Math.Tau * hertz * Sound.SecondsPerSample;
        var mellowing = Envelopes.DecayPerStep(length);
        return Sound.Generate(length, i => Math.Sin(turn * i + (depth *= mellowing) * Math.Sin(ratio * turn * i)));
    }

    /// <summary>An object that is struck and left to ring.</summary>
    public static Sound Strike(double hertz, double seconds, params ReadOnlySpan<Overtone> overtones)
    {
        var sum = new float[Sound.SamplesIn(seconds)];
        foreach (var (ratio, level, life) in overtones)
        {
            if (hertz * ratio <= HighestOvertone)
                AddRinging(sum.AsSpan(0, (int)(sum.Length * life)), hertz * ratio, level);
        }

        return new Sound(sum).Faded(rise: 0.001, fall: 0.002);
    }

    /// <summary>A point that spirals inwards traces a dying sine, at a fraction of the cost of computing one.</summary>
    private static void AddRinging(Span<float> sum, double hertz, double level)
    {
        var turn = Complex.FromPolarCoordinates(Envelopes.DecayPerStep(sum.Length), Math.Tau * hertz * Sound.SecondsPerSample);
        var (x, y, cos, sin) = (level, 0.0, turn.Real, turn.Imaginary);
        foreach (ref var sample in sum)
        {
            sample += (float)y;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }

    /// <param name="shape">The wave at a phase from 0 to 1, given also the phase's step per sample.</param>
    private static Sound Oscillate(Glide hertz, double seconds, double vibrato, Func<double, double, double> shape)
    {
        var length = Sound.SamplesIn(seconds);
        var glide = hertz.RatioPerStep(length);
        var step = hertz.From * Sound.SecondsPerSample;
        var phase = 0.0;
        return Sound.Generate(length, i =>
        {
            var waver = vibrato == 0 ? 0 : vibrato * Math.Sin(Math.Tau * VibratoHertz * Sound.SecondsPerSample * i);
            step *= glide;
            phase += step * (1 + waver);
            phase -= Math.Floor(phase);
            return shape(phase, step);
        });
    }

    /// <summary>A ramp whose drop is rounded over two samples, as a sharp one would alias.</summary>
    private static double SmoothSaw(double phase, double step)
    {
        var justAfter = Math.Max(0, 1 - phase / step);
        var justBefore = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }
}

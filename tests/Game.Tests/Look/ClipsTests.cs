/*
 * Checks the game's sound clips as raw samples, without playing them. One test compares the list
 * of clips with the properties found by reflection, another holds length, loudness and peak to
 * limits that depend on the clip's role, and the last compares clips pair by pair. That comparison
 * turns each clip into a vector of pitch strengths over time, so two clips count as alike when the
 * same notes sound at the same moments, however loud either is.
 */
using Teetotum.Game.Look.Sounds;

namespace Teetotum.Game.Tests.Look;

public sealed class ClipsTests
{
    [Fact]
    public void All_holds_every_clip_once_and_under_its_own_name()
    {
        // Only properties of exactly type Clip are found here, so the hit sounds, which sit in a
        // collection, are added by name below. Both lists are sorted but not made distinct, so a
        // clip listed twice fails as surely as a missing one.
        var named = typeof(Clips).GetProperties().Where(property => property.PropertyType == typeof(Clip));

        Assert.Equal(
            named.Select(property => property.Name).Concat(Clips.TreviceHitSounds.Select(hit => hit.Name)).Order(),
            Clips.All.Select(clip => clip.Name).Order());
    }

    [Fact]
    public void Every_clip_is_short_clean_and_as_loud_as_its_kind() => Assert.All(Clips.All, clip =>
    {
        var samples = clip.Samples.ToArray();
        var (longestSeconds, softest, loudest) = clip.Role switch
        {
            ClipRole.Clatter => (0.3, -33, -27),
            ClipRole.Effect => (1.6, -25, -15),
            _ => (2.2, -19, -14),
        };

        Assert.InRange((double)samples.Length / Mixer.SampleRate, 0.04, longestSeconds);
        Assert.InRange(LoudestDecibels(samples), softest, loudest);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.7);
        // An average away from zero would mean a constant offset, which makes no sound but uses up
        // range.
        Assert.InRange(samples.Average(), -0.0005, 0.0005);
        // A clip that starts or stops away from zero is heard as a click.
        Assert.All(samples[..2].Concat(samples[^48..]), sample => Assert.InRange(sample, -0.001, 0.001));
    });

    [Fact]
    public void No_two_clips_sound_alike()
    {
        var prints = Clips.All.Select(clip => (clip.Name, Print: Fingerprint(clip.Samples.ToArray()))).ToList();

        // TakeWhile stops at the clip itself, so each pair is compared once and no clip with
        // itself. Zip drops what the longer clip has left over, but that rest still counted
        // towards its vector's length and so lowers the likeness.
        var alike =
            from first in prints
            from second in prints.TakeWhile(other => other.Name != first.Name)
            let likeness = first.Print.Zip(second.Print, (a, b) => a * b).Sum()
            where likeness > 0.8
            select $"{first.Name} and {second.Name}: {likeness:F2}";

        Assert.Empty(alike);
    }

    /// <summary>The mean power of the loudest tenth of a second.</summary>
    private static double LoudestDecibels(float[] samples)
    {
        const int Slices = 10;
        var energies = samples.Chunk(Mixer.SampleRate / 100).Select(slice => slice.Sum(sample => sample * sample)).ToList();
        // The window of ten slices moves on by a hundredth of a second at a time. Near the end it
        // holds fewer slices but is still divided by a full tenth, so a very short clip is
        // measured as if silence followed. A steady 0.1 has a mean power of 0.01, which is -20
        // decibels.
        var most = energies.Select((_, start) => energies.Skip(start).Take(Slices).Sum()).Max();
        return 10 * Math.Log10(most / (Mixer.SampleRate / 10));
    }

    /// <summary>The strength of each semitone from 110 Hz up, moment by moment, as a vector of length 1.</summary>
    private static double[] Fingerprint(float[] samples)
    {
        // 72 semitones are six octaves, so the last pitch is 110 * 2^(71/12), about 6645 Hz.
        var pitches = Enumerable.Range(0, 72).Select(semitone => 110 * Math.Pow(2, semitone / 12.0)).ToList();
        var moments = samples.Chunk(Mixer.SampleRate / 40);
        var print = moments.SelectMany(slice => pitches.Select(hertz => Strength(slice, hertz))).ToList();
        var length = Math.Sqrt(print.Sum(strength => strength * strength));
        return [.. print.Select(strength => strength / length)];
    }

    /// <summary>How hard the samples set a resonator of that frequency swinging.</summary>
    private static double Strength(float[] samples, double hertz)
    {
        // This is the Goertzel algorithm: one pass with two remembered values gives the strength
        // of a single frequency, without a whole Fourier transform.
        var feedback = 2 * Math.Cos(Math.Tau * hertz / Mixer.SampleRate);
        double last = 0, beforeLast = 0;
        foreach (var sample in samples)
            (last, beforeLast) = (sample + feedback * last - beforeLast, last);
        return Math.Sqrt(last * last + beforeLast * beforeLast - feedback * last * beforeLast);
    }
}

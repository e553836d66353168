using Teetotum.Game.Look.Sounds.Synthesis;
using static Teetotum.Game.Look.Sounds.Synthesis.Notes;
using static Teetotum.Game.Look.Sounds.Synthesis.Sources;

namespace Teetotum.Game.Look.Sounds;

/// <summary>Sounds without a tune, from which the clips are layered.</summary>
internal static class Noises
{
    /// <summary>The top of the key's five-note scale, which fits over any of its chords.</summary>
    private static readonly string[] SparkleNotes = ["G6", "A6", "C7", "D7", "E7", "G7", "A7"];

    /// <summary>Rising, it pops up; falling, it drops away.</summary>
    public static Sound Bubble(Glide hertz, double seconds) => Sine(hertz, seconds).Faded(rise: 0.003, fall: seconds * 0.9);

    /// <summary>The instant at which two things touch.</summary>
    public static Sound Snap(double hertz, double seconds = 0.02) => Noise(seconds).BandPass(hertz, 1.2).Decaying(rise: 0.0005);

    public static Sound Knock(double hertz, double seconds) =>
        Strike(hertz, seconds, new(1, 1, 1), new(1.72, 0.45, 0.6), new(2.9, 0.25, 0.35)) + 0.5 * Snap(hertz * 2.5);

    public static Sound Thump(double hertz, double seconds) => Sine((hertz, hertz * 0.35), seconds).Decaying().Saturated(1.8);

    /// <param name="peak">The share of its length at which it is loudest.</param>
    public static Sound Whoosh(Glide hertz, double seconds, double peak = 0.6) =>
        2 * Noise(seconds).BandPass(hertz, 2.2).LowPass((hertz.From * 2, Math.Min(hertz.To * 2, 12_000))).Swelling(peak);

    /// <summary>A top that spins up, or runs down.</summary>
    public static Sound Whirr(Glide hertz, double seconds, double peak) =>
        Saw(hertz, seconds)
        .LowPass((hertz.From * 3, hertz.To * 3), resonance: 1.5)
        .Fluttering((hertz.From / 14, hertz.To / 14), depth: 0.7)
        .Swelling(peak);

    /// <summary>A metal disc, whose overtones fit no scale.</summary>
    public static Sound Clang(double hertz, double seconds) => Strike(hertz, seconds,
        new(1, 0.6, 1), new(1.035, 0.25, 0.8), new(1.73, 0.5, 0.8),
        new(2.33, 0.36, 0.6), new(3.91, 0.2, 0.4), new(4.11, 0.14, 0.35));

    public static Sound Cymbal(double seconds) => Noise(seconds).BandPass((6000, 8000), 1).Decaying(rise: 0.004);

    public static Sound Blast(Glide hertz, double seconds) => Noise(seconds).LowPass(hertz).Decaying(rise: 0.003).Saturated(3);

    /// <summary>Glitter that thins out.</summary>
    public static Sound Sparkle(int count, double seconds) =>
        Scatter(count, seconds, dice => Instruments.Chime(Note(dice.Pick(SparkleNotes)), 0.22));

    /// <summary>Embers, splinters or ice, by its frequency.</summary>
    public static Sound Crackle(double hertz, int count, double seconds) =>
        Scatter(count, seconds, dice => Snap(hertz * dice.Range(0.6f, 1.5f), dice.Range(0.01f, 0.03f)));

    public static Sound CoinShower(int count, double seconds) =>
        Scatter(count, seconds, dice => Instruments.Coin(dice.Range(1900f, 3100f), 0.16));

    /// <summary>Many small sounds at uneven times, each softer than the last.</summary>
    private static Sound Scatter(int count, double seconds, Func<Dice, Sound> grain)
    {
        var dice = new Dice(seed: count + Sound.SamplesIn(seconds));
        return Sound.Layer(Enumerable.Range(0, count).Select(index =>
            ((1 - 0.75 * index / count) * grain(dice), seconds * (index + dice.Range(0f, 0.6f)) / count)));
    }
}

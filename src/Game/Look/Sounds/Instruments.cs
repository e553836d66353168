using Teetotum.Game.Look.Sounds.Synthesis;
using static Teetotum.Game.Look.Sounds.Synthesis.Sources;

namespace Teetotum.Game.Look.Sounds;

/// <summary>The small band that plays every tune, so that all of them sound like one game.</summary>
internal static class Instruments
{
    /// <summary>Round and wooden: the voice of buttons and the board.</summary>
    public static Sound Marimba(double hertz, double seconds) =>
        Strike(hertz, seconds, new(1, 1, 1), new(2, 0.08, 0.5), new(4, 0.35, 0.3), new(9.9, 0.08, 0.1));

    /// <summary>Small, clear metal bars: the voice of rewards.</summary>
    public static Sound Chime(double hertz, double seconds) =>
        Strike(hertz, seconds, new(1, 0.8, 1), new(1.003, 0.2, 1), new(2, 0.2, 0.6), new(2.76, 0.16, 0.3), new(5.4, 0.07, 0.15));

    /// <summary>Cold and glassy: the voice of magic.</summary>
    public static Sound Bell(double hertz, double seconds) => Modulated(hertz, seconds, ratio: 3.5, depth: 0.9).Decaying();

    public static Sound Harp(double hertz, double seconds) =>
        Strike(hertz, seconds, new(1, 0.8, 1), new(2, 0.4, 0.7), new(3, 0.22, 0.5), new(4, 0.1, 0.35), new(5, 0.06, 0.25));

    /// <summary>A coin that lands on others.</summary>
    public static Sound Coin(double hertz, double seconds) =>
        Strike(hertz, seconds, new(1, 0.8, 1), new(2.01, 0.3, 0.7), new(2.43, 0.25, 0.35), new(3.9, 0.14, 0.25));

    /// <summary>Two players slightly out of tune, bright as they start: the voice of fanfares.</summary>
    public static Sound Brass(double hertz, double seconds) =>
        (0.35 * Saw(hertz * 0.999, seconds, vibrato: 0.003) + 0.15 * Saw(hertz * 1.003, seconds))
        .LowPass((hertz * 6, hertz * 2.2), resonance: 1)
        .Faded(rise: 0.015, fall: seconds * 0.65);

    /// <summary>A muted horn that sags as it runs out of breath.</summary>
    public static Sound TiredHorn(double hertz, double seconds) =>
        Saw((hertz * 1.01, hertz * 0.98), seconds, vibrato: 0.012)
        .LowPass((hertz * 4.5, hertz * 1.3), resonance: 1.8)
        .Faded(rise: 0.03, fall: seconds * 0.6);

    /// <summary>A soft glow to lie under a tune.</summary>
    public static Sound Glow(double hertz, double seconds) =>
        (Sine(hertz, seconds, vibrato: 0.004) + 0.3 * Sine(hertz * 2.004, seconds)).Swelling(peak: 0.25);
}

/*
 * Builds the sounds of skills and battle, mixing ready-made instruments and noises with bare Sine,
 * Saw and Square waves that the recipe shapes itself. Such a chain works from left to right,
 * filter before envelope, and its level is applied last. A pair such as (2400, 160) is a Glide,
 * which moves by equal ratios in equal times. Effect then adds the room and masters the sum.
 */
using Teetotum.Game.Look.Sounds.Synthesis;
using static Teetotum.Game.Look.Sounds.Instruments;
using static Teetotum.Game.Look.Sounds.Noises;
using static Teetotum.Game.Look.Sounds.Synthesis.Notes;
using static Teetotum.Game.Look.Sounds.Synthesis.Sources;

namespace Teetotum.Game.Look.Sounds;

public static partial class Clips
{
    /// <summary>A cold breath, and ice that closes over.</summary>
    public static Clip TreviceFreezeEffect { get; } = Effect(() =>
        0.6 * Whoosh((5500, 1800), 0.55, peak: 0.2)
        + 0.4 * Tune(Bell, "E7 B6 A6 E6 B5", step: 0.055, ring: 0.5)
        + 0.8 * Crackle(5000, 16, 0.45).At(0.12));

    /// <summary>An engine revs twice.</summary>
    public static Clip TreviceFrenzyEffect { get; } = Effect(() =>
        0.8 * Whirr((170, 420), 0.22, peak: 0.6)
        + (Whirr((220, 880), 0.5, peak: 0.55) + 0.5 * Whirr((330, 1320), 0.5, peak: 0.55)).At(0.14)
        + 0.4 * Whoosh((600, 4500), 0.6)
        + 0.5 * Thump(180, 0.18));

    /// <summary>
    /// The harp notes start 0.08 s apart, the last at 0.24 s, over a glow that is fullest near 0.2
    /// s. The sparkle enters at 0.3 s to carry on the rise.
    /// </summary>
    public static Clip TreviceHealEffect { get; } = Effect(() =>
        0.6 * Tune(Harp, "F5 A5 C6 E6", step: 0.08, ring: 0.55)
        + 0.5 * Chord(Glow, "F4 C5 A5", ring: 0.8)
        + 0.1 * Sparkle(5, 0.4).At(0.3));

    /// <summary>A fallen top rises again.</summary>
    public static Clip TreviceXPCollect { get; } = Effect(() =>
        0.5 * Sine((Note("G4"), Note("G6")), 0.34, vibrato: 0.02).Fluttering(24, depth: 0.5).Swelling(peak: 0.75)
        + 0.6 * Chord(Bell, "D6 G6", ring: 0.4).Echoing(delay: 0.11, level: 0.35).At(0.27));

    /// <summary>
    /// The flutter slows from 34 to 20 pulses a second, and a depth of 0.45 lets the level dip to
    /// 0.55 of the whoosh, never to silence.
    /// </summary>
    public static Clip PvpFireballShoot { get; } = Effect(() =>
        0.5 * Thump(260, 0.12)
        + 1.4 * Whoosh((350, 1900), 0.5, peak: 0.25).Fluttering((34, 20), depth: 0.45)
        + 0.2 * Sine((260, 700), 0.35).Swelling(peak: 0.2)
        + 0.3 * Crackle(3000, 9, 0.35).At(0.05));

    /// <summary>Brighter and breathier than a bomb, and it leaves embers.</summary>
    public static Clip PvpFireballExplosion { get; } = Effect(() =>
        0.8 * Thump(210, 0.3)
        + 0.7 * Blast((4200, 450), 0.6)
        + Whoosh((1300, 300), 0.7, peak: 0.15).Fluttering(22, depth: 0.4)
        + 0.5 * Crackle(3200, 18, 0.6).At(0.1));

    /// <summary>
    /// The saw falls by ratio, so halfway, at 0.13 s, it is near 620 Hz, not 1280. Flutter at depth
    /// 0.8 chops it down to a fifth. The band lies far above the square's 110 Hz, which leaves
    /// mainly its buzzing overtones.
    /// </summary>
    public static Clip TreviceZapEffect { get; } = Effect(() =>
        0.6 * Saw((2400, 160), 0.26).LowPass(5000).Fluttering(70, depth: 0.8).Decaying()
        + 0.25 * Square(110, 0.24).BandPass((3000, 1200), 2).Faded(rise: 0.003, fall: 0.18)
        + 0.6 * Crackle(4500, 12, 0.2));

    /// <summary>A heartbeat under a drawn breath.</summary>
    public static Clip TreviceBloodThirstEffect { get; } = Effect(() =>
        Thump(150, 0.2)
        + 0.8 * Thump(125, 0.26).At(0.17)
        + 0.5 * Chord(TiredHorn, "A2 E3 C4", ring: 0.6).Swelling(peak: 0.45)
        + 0.5 * Whoosh((1800, 400), 0.55, peak: 0.5));

    /// <summary>
    /// Add a new skill clip here too, or All will not include it.
    /// </summary>
    private static Clip[] Skills =>
    [
        TreviceFreezeEffect, TreviceFrenzyEffect, TreviceHealEffect, TreviceXPCollect, PvpFireballShoot, PvpFireballExplosion,
        TreviceZapEffect, TreviceBloodThirstEffect,
    ];
}

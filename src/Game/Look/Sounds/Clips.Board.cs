using Teetotum.Game.Look.Sounds.Synthesis;
using static Teetotum.Game.Look.Sounds.Instruments;
using static Teetotum.Game.Look.Sounds.Noises;
using static Teetotum.Game.Look.Sounds.Synthesis.Notes;
using static Teetotum.Game.Look.Sounds.Synthesis.Sources;

namespace Teetotum.Game.Look.Sounds;

public static partial class Clips
{
    /// <summary>A new top pops up, already spinning.</summary>
    public static Clip SpinnerSpawned { get; } = Effect(() =>
        Bubble((240, 620), 0.09) + 0.3 * Whirr((400, 660), 0.2, peak: 0.3).At(0.03) + 0.55 * Marimba(Note("E5"), 0.2).At(0.06));

    /// <summary>The point of a top is set down on the floor.</summary>
    public static Clip TreviceSpinnerPlacedEffect { get; } = Touch(() =>
        Knock(Note("E4"), 0.12) + 0.5 * Thump(190, 0.09) + 0.25 * Knock(Note("G4"), 0.07).At(0.065));

    /// <summary>Two tones slide together and come out as a brighter one.</summary>
    public static Clip Merge { get; } = Effect(() =>
        0.5 * Bubble((330, 640), 0.08)
        + 0.3 * Bubble((1100, 680), 0.08)
        + Tune(Marimba, "G5 C6", step: 0.06, ring: 0.28).At(0.05)
        + 0.4 * Chime(Note("E6"), 0.4).At(0.16)
        + 0.12 * Sparkle(3, 0.15).At(0.2));

    /// <summary>A gentle "uh-uh".</summary>
    public static Clip FailedMerge { get; } = Touch(() =>
        Marimba(Note("D4"), 0.16)
        + 0.3 * Square((294, 277), 0.09).LowPass(900).Faded(rise: 0.005, fall: 0.05)
        + (Marimba(Note("A3"), 0.24) + 0.3 * Square((220, 200), 0.15).LowPass(700).Faded(rise: 0.005, fall: 0.1)).At(0.11));

    /// <summary>A merge that reaches a new tier.</summary>
    public static Clip LevelUp { get; } = Jingle(() =>
        0.5 * Bubble((330, 640), 0.08)
        + 0.7 * Tune(Marimba, "C5 E5 G5 C6 E6", step: 0.065, ring: 0.3).At(0.04)
        + (0.8 * Chord(Chime, "C6 G6", ring: 0.9) + 0.9 * Chord(Brass, "C4 G4 E5", ring: 0.65) + 0.2 * Cymbal(0.8)).At(0.37)
        + 0.2 * Sparkle(8, 0.55).At(0.45));

    /// <summary>A curtain is drawn back.</summary>
    public static Clip NewSpinnerUnlocked { get; } = Jingle(() =>
        0.5 * Tune(Harp, "F4 A4 C5 F5 G4 B4 D5 G5", step: 0.06, ring: 0.4)
        + 0.25 * Whoosh((800, 5000), 0.55, peak: 0.9)
        + (Chord(Bell, "E5 G5 C6", ring: 1.1) + 0.45 * Chord(Glow, "C4 G4 E5", ring: 1) + 0.2 * Sparkle(9, 0.7)).At(0.5));

    /// <summary>A top winds up and a part locks into place.</summary>
    public static Clip SpinnerUpgrade { get; } = Effect(() =>
        0.6 * Whirr((160, 1000), 0.48, peak: 0.85)
        + 0.3 * Tune(Knock, "G4 A4 C5 D5 E5 G5", step: 0.065, ring: 0.05)
        + (0.4 * Clang(Note("G5"), 0.25) + 0.5 * Thump(200, 0.16) + Chord(Chime, "G5 D6 G6", ring: 0.65)).At(0.42));

    /// <summary>The spawn tier climbs by three steps of a fanfare.</summary>
    public static Clip TreviceLevelUp { get; } = Jingle(() =>
        0.5 * Thump(200, 0.2)
        + Chord(Brass, "F4 A4 C5", ring: 0.16)
        + Chord(Brass, "G4 B4 D5", ring: 0.16).At(0.15)
        + (1.2 * Chord(Brass, "G4 C5 E5", ring: 0.75) + 0.5 * Thump(160, 0.3) + 0.2 * Cymbal(0.9)).At(0.3)
        + 0.35 * Tune(Chime, "C6 D6 E6 G6 C7", step: 0.075, ring: 0.55).At(0.3));

    private static Clip[] Board =>
    [
        SpinnerSpawned, TreviceSpinnerPlacedEffect, Merge, FailedMerge, LevelUp, NewSpinnerUnlocked, SpinnerUpgrade,
        TreviceLevelUp,
    ];
}

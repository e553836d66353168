using Teetotum.Game.Look.Sounds.Synthesis;
using static Teetotum.Game.Look.Sounds.Instruments;
using static Teetotum.Game.Look.Sounds.Noises;
using static Teetotum.Game.Look.Sounds.Synthesis.Notes;
using static Teetotum.Game.Look.Sounds.Synthesis.Sources;

namespace Teetotum.Game.Look.Sounds;

public static partial class Clips
{
    /// <summary>
    /// Tops clashing. They are short, and differ in pitch and weight, so that a crowded fight rattles and never drones. The
    /// pitches are of the key's five-note scale, where no two clash.
    /// </summary>
    public static IReadOnlyList<Clip> TreviceHitSounds { get; } =
    [
        Hit("G5", ring: 0.27, body: 210),
        Hit("A5", ring: 0.19, body: 300),
        Hit("C6", ring: 0.24, body: 240),
        Hit("D6", ring: 0.17, body: 340),
        Hit("E6", ring: 0.22, body: 270),
        Hit("G6", ring: 0.15, body: 380),
    ];

    public static Clip SwordHit { get; } = Effect(() =>
        0.5 * Whoosh((900, 3500), 0.08, peak: 0.8)
        + (Clang(Note("D6"), 0.5) + 0.4 * Clang(Note("A6"), 0.35) + Snap(3500, 0.06) + 0.6 * Thump(240, 0.12)).At(0.06));

    /// <summary>A top bursts: a deep boom, then its pieces.</summary>
    public static Clip BombSound { get; } = Effect(() =>
        Thump(150, 0.6) + Blast((1700, 110), 0.8) + 0.6 * Snap(1800, 0.05) + 0.2 * Clang(520, 0.3)
        + 0.25 * Crackle(1400, 9, 0.4).At(0.12));

    /// <summary>A reinforcement drops into the fight.</summary>
    public static Clip TreviceSurvivorEffect { get; } = Effect(() =>
        0.4 * Whoosh((2600, 600), 0.14, peak: 0.7)
        + (0.6 * Thump(230, 0.15) + 1.3 * Tune(Brass, "E5 A5", step: 0.08, ring: 0.16)).At(0.09));

    /// <summary>A clone slips out of its original, with a double image.</summary>
    public static Clip TreviceDodgeEffect { get; } = Effect(() =>
        (0.7 * Whoosh((700, 2800), 0.1) + 0.6 * Sine((620, 1500), 0.09).Swelling(peak: 0.6)).Echoing(delay: 0.085, level: 0.45));

    /// <summary>A fight is won.</summary>
    public static Clip TreviceSmallWinEffect { get; } = Jingle(() =>
        1.2 * Tune(Brass, "G4 C5 E5", step: 0.1, ring: 0.13)
        + 0.4 * Tune(Marimba, "G5 C6 E6", step: 0.1, ring: 0.2)
        + (Chord(Brass, "B4 D5 G5", ring: 0.17) + 0.4 * Thump(200, 0.15)).At(0.3)
        + (1.3 * Chord(Brass, "C4 E5 G5 C6", ring: 0.7) + 0.5 * Thump(160, 0.3) + 0.2 * Cymbal(0.9)).At(0.5)
        + 0.2 * Sparkle(7, 0.5).At(0.55));

    /// <summary>The longest fanfare, for a whole run.</summary>
    public static Clip TreviceRunSuccess { get; } = Jingle(() =>
        Tune(Brass, "E5 D5 C5", step: 0.11, ring: 0.13)
        + (Chord(Brass, "F4 C5 A5", ring: 0.3) + 0.4 * Thump(175, 0.2)).At(0.33)
        + (Chord(Brass, "G4 D5 B5", ring: 0.3) + 0.4 * Thump(196, 0.2)).At(0.66)
        + (1.3 * Chord(Brass, "C4 G4 E5 C6", ring: 0.95) + 0.5 * Thump(150, 0.4) + 0.25 * Cymbal(1.1)).At(0.99)
        + 0.3 * Tune(Chime, "G6 E6 G6 C7", step: 0.11, ring: 0.6).At(0.99));

    /// <summary>The last top runs down. It ends on an open chord, since the player may yet revive.</summary>
    public static Clip TreviceFail { get; } = Jingle(() =>
        0.7 * Whirr((620, 130), 0.7, peak: 0.1)
        + 0.6 * Tune(Marimba, "E5 C5", step: 0.16, ring: 0.35)
        + (0.8 * Chord(Harp, "D4 F4 B4", ring: 0.9) + 0.4 * Thump(140, 0.3)).At(0.34));

    /// <summary>A fight is lost: rueful, not punishing.</summary>
    public static Clip LevelLose { get; } = Jingle(() =>
        0.5 * Tune(TiredHorn, "E4 D4 B3", step: 0.22, ring: 0.24)
        + 0.3 * Tune(Marimba, "E5 D5 B4", step: 0.22, ring: 0.3)
        + (0.55 * TiredHorn(Note("A3"), 0.7) + 0.5 * Chord(Harp, "A3 E4 C5", ring: 0.9)).At(0.66));

    private static Clip[] Fight =>
    [
        .. TreviceHitSounds, SwordHit, BombSound, TreviceSurvivorEffect, TreviceDodgeEffect, TreviceSmallWinEffect,
        TreviceRunSuccess, TreviceFail, LevelLose,
    ];

    /// <summary>The highs are rolled off, as it is they that tire the ear.</summary>
    private static Clip Hit(string note, double ring, double body) => Clatter(
        () => (Clang(Note(note), ring) + 0.7 * Knock(body, 0.06) + 1.4 * Snap(body * 9, ring / 4)).LowPass(4800),
        nameof(Hit) + note);
}

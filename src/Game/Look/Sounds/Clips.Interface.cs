using static Teetotum.Game.Look.Sounds.Instruments;
using static Teetotum.Game.Look.Sounds.Noises;
using static Teetotum.Game.Look.Sounds.Synthesis.Notes;

namespace Teetotum.Game.Look.Sounds;

public static partial class Clips
{
    public static Clip ButtonClick { get; } = Touch(() =>
        Bubble((520, 860), 0.05) + 0.5 * Marimba(Note("C6"), 0.08).At(0.008) + 0.3 * Snap(3000));

    public static Clip CloseButton { get; } = Touch(() =>
        0.7 * Marimba(Note("G5"), 0.08) + Bubble((560, 300), 0.09).At(0.045) + 0.25 * Snap(2000));

    /// <summary>A ripcord is pulled and the tops are off.</summary>
    public static Clip StartButton { get; } = Effect(() =>
        0.6 * Knock(390, 0.08)
        + 0.5 * Whirr((200, 780), 0.24, peak: 0.7)
        + 0.5 * Whoosh((700, 4000), 0.24)
        + Chord(Marimba, "C5 G5 C6", ring: 0.35).At(0.17));

    /// <summary>A banner sweeps in to a drum and a horn call.</summary>
    public static Clip Announcement { get; } = Jingle(() =>
        0.5 * Whoosh((400, 2400), 0.18, peak: 0.75)
        + Chord(Brass, "G3 D4 G4", ring: 0.11).At(0.04)
        + (1.2 * Chord(Brass, "C4 G4 C5", ring: 0.5) + 0.6 * Thump(170, 0.35) + 0.25 * Cymbal(0.6)).At(0.16));

    /// <summary>A second of a countdown: a wooden clock.</summary>
    public static Clip TreviceTickEffect { get; } = Touch(() =>
        Knock(Note("A5"), 0.11) + 0.35 * Knock(Note("E5"), 0.09).At(0.09));

    /// <summary>One portrait of the roll for an opponent.</summary>
    public static Clip PvpBattleTick { get; } = Touch(() => Harp(Note("E6"), 0.09) + 0.5 * Snap(4200));

    public static Clip LeaderboardMoveStep { get; } = Touch(() => Marimba(Note("G4"), 0.13) + 0.5 * Snap(1500));

    public static Clip LeaderboardMoveEnd { get; } = Effect(() =>
        0.6 * Thump(220, 0.14) + 0.7 * Marimba(Note("G4"), 0.15) + Chord(Chime, "G5 B5 D6", ring: 0.6).At(0.08));

    /// <summary>Plain and short, so that it also works in a quick run of rising pitch.</summary>
    public static Clip TrevicePop { get; } = Touch(() => Bubble((340, 1300), 0.065) + 0.25 * Snap(1600, 0.012));

    /// <summary>A blade through foil.</summary>
    public static Clip SlashSound { get; } = Effect(() =>
        Whoosh((1200, 6500), 0.16, peak: 0.55) + 0.4 * Crackle(4000, 7, 0.08).At(0.06) + 0.16 * Clang(Note("E7"), 0.3).At(0.08));

    /// <summary>Reels that slow down and stop on a bell.</summary>
    public static Clip TreviceSlotMachine { get; } = Effect(() =>
        0.6 * Tune(Marimba, "C5 E5 G5 C5 E5 G5 D5 F5 A5 D5 F5 A5", step: 0.05, ring: 0.1)
        + 0.5 * Crackle(2500, 24, 0.6)
        + 0.7 * Tune(Marimba, "E5 G5 B5", step: 0.1, ring: 0.14).At(0.62)
        + (0.5 * Knock(330, 0.08) + Chord(Bell, "C6 E6", ring: 0.6)).At(0.98));

    private static Clip[] Interface =>
    [
        ButtonClick, CloseButton, StartButton, Announcement, TreviceTickEffect, PvpBattleTick, LeaderboardMoveStep,
        LeaderboardMoveEnd, TrevicePop, SlashSound, TreviceSlotMachine,
    ];
}

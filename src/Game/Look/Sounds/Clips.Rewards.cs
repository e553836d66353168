/*
 * Builds the sounds of collecting, buying and unlocking as layered expressions. Each property
 * hands a lambda to Effect, Jingle or Touch, which name the clip after the property and run the
 * lambda when the clip is synthesised. A call such as At binds before * and +, so it delays its
 * own layer alone unless brackets group several. Mastering rescales the finished sum, so the
 * levels set the balance between layers, not the final volume.
 */
using Teetotum.Game.Look.Sounds.Synthesis;
using static Teetotum.Game.Look.Sounds.Instruments;
using static Teetotum.Game.Look.Sounds.Noises;
using static Teetotum.Game.Look.Sounds.Synthesis.Notes;

namespace Teetotum.Game.Look.Sounds;

public static partial class Clips
{
    /// <summary>
    /// The three chimes start at 0.02, 0.07 and 0.12 s and each rings for 0.32 s, so they overlap
    /// into one rising shimmer.
    /// </summary>
    public static Clip CollectClick { get; } = Effect(() =>
        0.7 * Bubble((420, 900), 0.05) + 0.7 * Tune(Chime, "E6 G6 C7", step: 0.05, ring: 0.32).At(0.02));

    /// <summary>
    /// The second coin is a fourth higher and starts at 0.055 s, while the first still rings until
    /// 0.12 s.
    /// </summary>
    public static Clip CoinCollect { get; } = Effect(() =>
        0.3 * Snap(5000) + 0.6 * Coin(Note("E6"), 0.12) + Coin(Note("A6"), 0.4).At(0.055));

    /// <summary>Coins pour out under a climbing run.</summary>
    public static Clip CashMultiplier { get; } = Jingle(() =>
        0.7 * Tune(Marimba, "C5 G5 D5 A5 E5 B5 G5 D6", step: 0.055, ring: 0.2)
        + 0.4 * CoinShower(20, 0.85).At(0.05)
        + Chord(Chime, "G5 C6 E6", ring: 0.8).At(0.46));

    /// <summary>A till: the drawer, the bell and the change.</summary>
    public static Clip TrevicePurchaseEffect { get; } = Effect(() =>
        0.6 * Knock(310, 0.07)
        + 0.8 * Crackle(2800, 5, 0.07)
        + 0.8 * Chord(Coin, "G6 C7", ring: 0.7).At(0.09)
        + 0.3 * CoinShower(6, 0.25).At(0.16));

    /// <summary>A card is dealt. Several come a tenth of a second apart.</summary>
    public static Clip CardCollectSound { get; } = Touch(() =>
        Whoosh((1500, 4200), 0.06, peak: 0.7) + (0.8 * Snap(2200) + 0.6 * Harp(Note("G5"), 0.2)).At(0.04));

    /// <summary>
    /// The whoosh ends at 0.3 s, just as both chords enter. Echoing comes before At, so the echoes
    /// count from the bell chord itself. Glow swells, and so is loudest about 0.2 s after it
    /// enters.
    /// </summary>
    public static Clip SkillUnlockedSound { get; } = Jingle(() =>
        0.3 * Whoosh((1500, 6000), 0.3, peak: 0.8)
        + 0.5 * Tune(Bell, "D5 G5 A5 D6", step: 0.07, ring: 0.45)
        + 0.7 * Chord(Bell, "B5 G6", ring: 0.7).Echoing(delay: 0.14, level: 0.3).At(0.3)
        + 0.4 * Chord(Glow, "G4 D5", ring: 0.8).At(0.3));

    /// <summary>A lock turns and springs open.</summary>
    public static Clip TreviceUnlockEffect { get; } = Effect(() =>
        0.7 * Knock(1250, 0.05)
        + (0.7 * Knock(640, 0.07) + 0.5 * Clang(1500, 0.1)).At(0.075)
        + 0.6 * Tune(Chime, "A5 D6 A6", step: 0.07, ring: 0.55).At(0.16)
        + 0.12 * Sparkle(4, 0.25).At(0.33));

    /// <summary>A wooden lid is thrown back, and what lies inside glitters.</summary>
    public static Clip ChestUnlockEffect { get; } = Effect(() =>
        0.5 * Clang(980, 0.08)
        + 0.8 * Knock(190, 0.14)
        + 0.3 * Whirr((190, 330), 0.16, peak: 0.6).At(0.04)
        + 0.7 * Knock(260, 0.12).At(0.17)
        + 0.45 * Tune(Harp, "G4 C5 E5 G5 A5 C6", step: 0.04, ring: 0.5).At(0.19)
        + 0.18 * CoinShower(7, 0.35).At(0.32));

    /// <summary>A jackpot: a trill that lands on a chord.</summary>
    public static Clip TreviceMergeMasterEffect { get; } = Jingle(() =>
        0.5 * Thump(190, 0.2)
        + 0.8 * Chord(Marimba, "F4 C5 A5", ring: 0.35)
        + 0.45 * Tune(Chime, "A5 C6 A5 C6 B5 D6", step: 0.05, ring: 0.2)
        + (Chord(Chime, "C6 E6 G6", ring: 0.9) + 0.7 * Chord(Harp, "C4 G4 E5", ring: 0.9) + 0.2 * Cymbal(0.8)).At(0.32)
        + 0.22 * Sparkle(10, 0.6).At(0.4));

    /// <summary>
    /// All reads this list for PrepareInBackground, so a clip left out is not made ahead of its
    /// first play. It is built on each read, not stored by an initialiser that might run before the
    /// clips exist.
    /// </summary>
    private static Clip[] Rewards =>
    [
        CollectClick, CoinCollect, CashMultiplier, TrevicePurchaseEffect, CardCollectSound, SkillUnlockedSound,
        TreviceUnlockEffect, ChestUnlockEffect, TreviceMergeMasterEffect,
    ];
}

using System.Collections.Concurrent;

namespace Teetotum.Game.Look;

/// <summary>The boxes that widgets are made of. Each is made once, since the renderer knows a picture by its identity.</summary>
public static class Plates
{
    public const float InkWidth = 6;
    public const float LipHeight = 16;
    public const float PressedLipHeight = 5;

    private const float ButtonRadius = 36;
    private const float Gloss = 0.4f;

    private static readonly ConcurrentDictionary<(Tone, Kind), Plate> ByTone = [];

    private enum Kind
    {
        Slab,
        Card,
        PressedSlab,
        Bead,
        Bar,
    }

    public static Plate Panel { get; } = new(Palette.Panel.Top, Palette.Panel.Bottom, 52)
    {
        Outline = Palette.Ink,
        OutlineWidth = InkWidth,
        Lip = Palette.Panel.Lip,
        LipHeight = LipHeight,
        Shadow = 14,
    };

    /// <summary>A row sunk into a panel.</summary>
    public static Plate Inset { get; } = new(Palette.Panel.Lip, 30);

    /// <summary>The groove of a bar or a switch.</summary>
    public static Plate Track { get; } =
        new(Palette.Ink, Palette.Panel.Lip, Plate.Round) { Outline = Palette.Ink, OutlineWidth = InkWidth };

    /// <summary>Sets a number off from whatever is behind it.</summary>
    public static Plate Pill { get; } = new(Palette.Ink.Faded(0.82f), Plate.Round);

    /// <summary>Lies behind a card that is waiting for a tap, and shows around it.</summary>
    public static Plate CardRim { get; } = new(Colour.White, Palette.Highlight, 46);

    /// <summary>Darkens the face of a card.</summary>
    public static Plate CardVeil { get; } = new(Palette.Ink.Faded(0.72f), ButtonRadius);

    /// <summary>White, to be tinted.</summary>
    public static Plate Round { get; } = new(Colour.White, Plate.Round);

    public static Plate Slab(Tone tone) => Of(tone, Kind.Slab);

    /// <summary>A slab without the shine, to carry other things.</summary>
    public static Plate Card(Tone tone) => Of(tone, Kind.Card);

    public static Plate PressedSlab(Tone tone) => Of(tone, Kind.PressedSlab);

    /// <summary>A round, outlined piece: a handle, a node, a tag.</summary>
    public static Plate Bead(Tone tone) => Of(tone, Kind.Bead);

    /// <summary>What fills a track.</summary>
    public static Plate Bar(Tone tone) => Of(tone, Kind.Bar);

    private static Plate Of(Tone tone, Kind kind) => ByTone.GetOrAdd((tone, kind), static key => Make(key.Item1, key.Item2));

    private static Plate Make(Tone tone, Kind kind) => new(
        tone.Top, tone.Bottom, kind is Kind.Bead or Kind.Bar ? Plate.Round : ButtonRadius)
    {
        Outline = Palette.Ink,
        OutlineWidth = kind == Kind.Bar ? 0 : InkWidth,
        Lip = tone.Lip,
        LipHeight = kind switch { Kind.Slab or Kind.Card => LipHeight, Kind.Bar => 0, _ => PressedLipHeight },
        Gloss = kind == Kind.Card ? 0 : Gloss,
        Shadow = kind is Kind.Slab or Kind.Card ? 9 : 0,
    };
}

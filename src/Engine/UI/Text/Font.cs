using System.Collections.Concurrent;
using SkiaSharp;

namespace Teetotum.Engine.UI;

/// <summary>A typeface and its measures, as shares of the font size. It needs no window and may be shared between runs.</summary>
public sealed class Font
{
    /// <summary>The width of the line that is drawn along a letter's edge; half of it shows.</summary>
    public const float OutlineShare = 0.2f;

    /// <summary>From one baseline to the next.</summary>
    public const float LineShare = 1.2f;

    /// <summary>Large enough for hinting not to bend the measures.</summary>
    private const float MeasuringSize = 1024;

    private readonly ConcurrentDictionary<char, float?> _advances = [];

    public Font(Stream file)
    {
        Typeface = SKTypeface.FromStream(file);
        using var font = new SKFont(Typeface, MeasuringSize);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    public SKTypeface Typeface { get; }

    public float CapHeight { get; }

    /// <summary>The pictures that a sprite tag can name, by number or by name.</summary>
    public IReadOnlyList<(string Name, Picture Picture)> Sprites { get; init; } = [];

    public bool Has(char letter) => AdvanceOf(letter) is not null;

    /// <summary>How far the pen moves for a letter; null when the font lacks it.</summary>
    public float? AdvanceOf(char letter) =>
        _advances.GetOrAdd(letter, static (letter, self) => self.MeasureAdvance(letter), this);

    private float? MeasureAdvance(char letter)
    {
        if (char.IsControl(letter) || char.IsSurrogate(letter))
            return null;

        using var font = new SKFont(Typeface, MeasuringSize);
        return font.ContainsGlyph(letter) ? font.MeasureText([letter]) / MeasuringSize : null;
    }
}

using System.Runtime.InteropServices;

namespace Teetotum.Engine.UI;

/// <summary>Breaks glyphs into lines, shrinks them until they fit a box, and gives each its place.</summary>
internal sealed class Typesetter
{
    /// <summary>Each try at fitting wrapped text makes it this much smaller.</summary>
    private const float ShrinkStep = 0.95f;

    /// <summary>Shrinking stops here, so that a box with no room cannot keep the search going.</summary>
    private const float SmallestScale = 0.05f;

    /// <summary>Text measured for a box must fit that box again, whatever rounding did to its width.</summary>
    private const float Slack = 0.01f;

    private readonly List<(int Start, int End, float Width, float Size)> _lines = [];
    private float _scale;

    /// <summary>The text's size at the largest scale at which it fits.</summary>
    public Vector2 Measure(List<Glyph> glyphs, Vector2 box, float fontSize, bool wraps)
    {
        box += new Vector2(Slack);
        _scale = 1;
        var size = BreakLines(glyphs, wraps ? box.X : float.PositiveInfinity, fontSize);
        if (!wraps)
            _scale = Math.Clamp(MathF.Min(box.X / size.X, box.Y / size.Y), SmallestScale, 1);

        while (wraps && _scale > SmallestScale && (size.X * _scale > box.X || size.Y * _scale > box.Y))
        {
            _scale *= ShrinkStep;
            size = BreakLines(glyphs, box.X / _scale, fontSize);
        }

        return size * _scale;
    }

    /// <summary>Places the fitted text in an area, with capitals in the middle of their line, and answers its scale.</summary>
    public float Place(List<Glyph> glyphs, Rect area, float fontSize, bool wraps, Vector2 alignment, float capHeight)
    {
        var top = area.Y + (area.Height - Measure(glyphs, area.Size, fontSize, wraps).Y) * alignment.Y;
        if (wraps && _lines.Count > 1)
            EvenOutLines(glyphs, fontSize);

        foreach (var (start, end, width, size) in _lines)
        {
            var baseline = top + size * _scale * (Font.LineShare + capHeight) / 2;
            var pen = new Vector2(area.X + (area.Width - width * _scale) * alignment.X, baseline);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[start..end])
            {
                glyph.Origin = pen;
                pen.X += glyph.Width * _scale;
            }

            top += size * _scale * Font.LineShare;
        }

        return _scale;
    }

    /// <summary>Breaks as narrowly as the same number of lines allows, so that no word is left alone on the last.</summary>
    private void EvenOutLines(List<Glyph> glyphs, float fontSize)
    {
        var (count, width) = (_lines.Count, 0f);
        foreach (var line in _lines)
            width = MathF.Max(width, line.Width);

        while (BreakLines(glyphs, width - 1, fontSize).X is var narrower && narrower < width && _lines.Count == count)
            width = narrower;
        BreakLines(glyphs, width + Slack, fontSize);
    }

    private Vector2 BreakLines(List<Glyph> glyphs, float maxWidth, float fontSize)
    {
        _lines.Clear();
        var total = Vector2.Zero;
        var start = 0;
        do
        {
            var (end, width) = EndOfLine(glyphs, start, maxWidth);
            var size = start < end ? 0 : fontSize;
            for (var i = start; i < end; i++)
                size = MathF.Max(size, glyphs[i].Size);

            _lines.Add((start, end, width, size));
            total = new Vector2(MathF.Max(total.X, width), total.Y + size * Font.LineShare);
            start = end;
        }
        while (start < glyphs.Count);
        return total;
    }

    /// <summary>A line takes the blank or break that ends it, but not its width. A word is never split.</summary>
    private static (int End, float Width) EndOfLine(List<Glyph> glyphs, int start, float maxWidth)
    {
        (int End, float Width)? lastGap = null;
        var width = 0f;
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Letter == '\n')
                return (i + 1, width);
            if (glyphs[i].Letter == ' ')
                lastGap = (i + 1, width);
            else if (width + glyphs[i].Width > maxWidth && lastGap is { } gap)
                return gap;
            width += glyphs[i].Width;
        }

        return (glyphs.Count, width);
    }
}

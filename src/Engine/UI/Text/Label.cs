using System.Runtime.InteropServices;

namespace Teetotum.Engine.UI;

/// <summary>
/// Outlined text that never leaves its frame: it wraps if it may, and shrinks if it must. For tags see <see cref="RichText"/>.
/// </summary>
public sealed class Label : Element
{
    /// <summary>How far the outline also drops below the letters, as a share of their size.</summary>
    private const float DropShare = 0.06f;

    private readonly List<Glyph> _glyphs = [];
    private readonly Typesetter _typesetter;
    private (string Text, float Size, bool ReadsTags)? _read;
    private float _scale = 1;

    public Label(Font font, string text, float fontSize)
    {
        (Font, Text, FontSize) = (font, text, fontSize);
        _typesetter = App.State<Typesetter>();
    }

    public Font Font { get; }

    public string Text
    {
        get;
        set => SetAndInvalidate(ref field!, value);
    }

    public float FontSize
    {
        get;
        set => SetAndInvalidate(ref field, value);
    }

    /// <summary>Off for text from outside, such as a name that the player typed.</summary>
    public bool ReadsTags
    {
        get;
        set => SetAndInvalidate(ref field, value);
    } = true;

    public bool Wraps
    {
        get;
        set => SetAndInvalidate(ref field, value);
    }

    /// <summary>Where the text sits when its frame is larger than it.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetAndInvalidate(ref field, value);
    } = Anchors.Centre;

    public Colour Colour { get; set; } = Colour.White;

    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>The text as the player reads it, without tags and pictures.</summary>
    public string PlainText => string.Concat(Glyphs.Where(glyph => glyph.Sprite is null).Select(glyph => glyph.Letter));

    /// <summary>The font size after any shrinking.</summary>
    public float FittedSize
    {
        get
        {
            EnsureLaidOut();
            return FontSize * _scale;
        }
    }

    /// <summary>What the letters cover in the label's own space, from the top of the capitals to the last baseline.</summary>
    public Rect TextArea
    {
        get
        {
            EnsureLaidOut();
            var (topLeft, bottomRight) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (var glyph in Glyphs.Where(glyph => !char.IsWhiteSpace(glyph.Letter)))
            {
                topLeft = Vector2.Min(topLeft, glyph.Origin - new Vector2(0, glyph.Size * _scale * Font.CapHeight));
                bottomRight = Vector2.Max(bottomRight, glyph.Origin + new Vector2(glyph.Width * _scale, 0));
            }

            return float.IsFinite(topLeft.X) ? Rect.Between(topLeft, bottomRight) : default;
        }
    }

    private List<Glyph> Glyphs
    {
        get
        {
            if (_read != (Text, FontSize, ReadsTags))
            {
                _read = (Text, FontSize, ReadsTags);
                App.State<RichText>().Read(Text, Font, FontSize, ReadsTags, _glyphs);
            }

            return _glyphs;
        }
    }

    public Label Coloured(Colour colour)
    {
        Colour = colour;
        return this;
    }

    public Label Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    public Label Wrapping()
    {
        Wraps = true;
        return this;
    }

    /// <summary>Where a caret before the letter at an index stands, from the left of the frame.</summary>
    internal float LetterEdge(int index)
    {
        EnsureLaidOut();
        if (Glyphs.Count == 0)
            return Area.Width * Alignment.X;
        return index < Glyphs.Count ? Glyphs[index].Origin.X : Glyphs[^1].Origin.X + Glyphs[^1].Width * _scale;
    }

    protected override Vector2 MeasureContent(float maxWidth) =>
        _typesetter.Measure(
            Glyphs, new Vector2(maxWidth, Placement.Height - 2 * Placement.Padding.Y ?? float.PositiveInfinity), FontSize, Wraps);

    protected override void ArrangeContent(Rect area)
    {
        _scale = _typesetter.Place(Glyphs, area, FontSize, Wraps, Alignment, Font.CapHeight);
        base.ArrangeContent(area);
    }

    protected override void Paint(IPainter painter, in Brush brush)
    {
        var glyphs = CollectionsMarshal.AsSpan(Glyphs);
        if (Outline.A > 0)
        {
            foreach (ref var glyph in glyphs)
                PaintOutline(painter, brush, glyph);
        }

        foreach (ref var glyph in glyphs)
            PaintFace(painter, brush, glyph);
    }

    private void PaintOutline(IPainter painter, in Brush brush, in Glyph glyph)
    {
        if (glyph.Sprite is not null || char.IsWhiteSpace(glyph.Letter))
            return;

        var size = glyph.Size * _scale;
        painter.DrawLetter(
            brush, Font, glyph.Letter, glyph.Origin + new Vector2(0, size * DropShare), size, Outline, isOutline: true);
        painter.DrawLetter(brush, Font, glyph.Letter, glyph.Origin, size, Outline, isOutline: true);
    }

    private void PaintFace(IPainter painter, in Brush brush, in Glyph glyph)
    {
        var size = glyph.Size * _scale;
        if (glyph.Sprite is { } sprite)
        {
            var side = size * RichText.SpriteShare;
            var centre = glyph.Origin + new Vector2(side, -size * Font.CapHeight) / 2;
            painter.DrawPicture(brush, sprite, Rect.Around(centre, new Vector2(side)), Colour.White);
        }
        else if (!char.IsWhiteSpace(glyph.Letter))
        {
            painter.DrawLetter(brush, Font, glyph.Letter, glyph.Origin, size, glyph.Colour ?? Colour, isOutline: false);
        }
    }
}

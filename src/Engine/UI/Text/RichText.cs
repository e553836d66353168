/*
 * Turns a string into a flat list of glyphs in one pass from left to right. Read offers each
 * bracketed stretch to TryApply, which changes a stack, adds a sprite or refuses; a refused
 * bracket becomes an ordinary letter. The two stacks hold the colours and sizes open at the
 * current place, and new letters take their tops. Since calls share the stacks, Read resets them
 * first, and one instance cannot serve two reads at once.
 */
using System.Globalization;

namespace Teetotum.Engine.UI;

/// <summary>
/// Reads text with the tags &lt;color=#RRGGBB&gt; or &lt;color=name&gt;, &lt;size=60&gt; and &lt;sprite=0&gt; or
/// &lt;sprite name="coin"&gt;. A tag that is never closed lasts to the end; anything else in angle brackets is plain text.
/// </summary>
internal sealed class RichText
{
    /// <summary>A sprite's side as a share of the font size.</summary>
    public const float SpriteShare = 1.1f;

    private const char Replacement = '?';
    private const string Quotes = "\"'";

    private readonly Stack<Colour> _colours = [];
    private readonly Stack<float> _sizes = [];

    private Colour? CurrentColour => _colours.TryPeek(out var colour) ? colour : null;

    public void Read(ReadOnlySpan<char> text, Font font, float size, bool readsTags, List<Glyph> glyphs)
    {
        glyphs.Clear();
        glyphs.EnsureCapacity(text.Length);
        _colours.Clear();
        _sizes.Clear();
        // The base size stays at the bottom, so that Peek finds a value even after surplus closing
        // tags.
        _sizes.Push(size);
        for (var i = 0; i < text.Length; i++)
        {
            // Counted from the '<': "<size=60>" gives 8, the tag is the 7 characters between, and
            // skipping 8 lands on the '>', which the loop then steps past.
            var tagLength = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && TryApply(text.Slice(i + 1, tagLength - 1), font, glyphs))
                i += tagLength;
            else
                glyphs.Add(Letter(text[i], font));
        }
    }

    /// <summary>
    /// Names match in lower case only. With eight digits the last two set the fade: #FF000080
    /// passes 128/255, about 0.5.
    /// </summary>
    private static Colour? ParseColour(ReadOnlySpan<char> value) => value switch
    {
        "white" => Colour.White,
        "black" => Colour.Black,
        "red" => Colour.Hex(0xFF5A5A),
        "green" => Colour.Hex(0x62E85A),
        "blue" => Colour.Hex(0x6FD3FF),
        "yellow" => Colour.Hex(0xFFE55C),
        "orange" => Colour.Hex(0xFF9A1F),
        "purple" => Colour.Hex(0xC58BFF),
        ['#', .. var digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var hex) => digits.Length switch
        {
            6 => Colour.Hex(hex),
            8 => Colour.Hex(hex >> 8).Faded((hex & 0xFF) / 255f),
            _ => null,
        },
        _ => null,
    };

    private Glyph Letter(char letter, Font font)
    {
        // A line break is kept although fonts report none, because Typesetter breaks lines on it.
        // Surrogates count as missing too, so a pair becomes two question marks.
        if (letter != '\n' && !font.Has(letter))
            letter = char.IsWhiteSpace(letter) ? ' ' : Replacement;
        return new Glyph(letter, null, _sizes.Peek(), CurrentColour) { Advance = font.AdvanceOf(letter) ?? 0 };
    }

    private bool TryApply(ReadOnlySpan<char> tag, Font font, List<Glyph> glyphs)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim(Quotes);
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when ParseColour(value) is { } colour:
                _colours.Push(colour);
                return true;
            case "/color":
                _colours.TryPop(out _);
                return true;
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0:
                _sizes.Push(size);
                return true;
            case "/size":
                if (_sizes.Count > 1)
                    _sizes.Pop();
                return true;
            case "sprite" or "sprite index" or "sprite name" when FindSprite(value, font) is { } sprite:
                // The empty letter is neither blank nor break, so no line ends at a sprite.
                glyphs.Add(new Glyph(default, sprite, _sizes.Peek(), null) { Advance = SpriteShare });
                return true;
            default:
                return false;
        }
    }

    private static Picture? FindSprite(ReadOnlySpan<char> key, Font font)
    {
        // A key that parses as a number is only an index, never a name.
        var isNumber = int.TryParse(key, CultureInfo.InvariantCulture, out var number);
        for (var i = 0; i < font.Sprites.Count; i++)
        {
            if (isNumber ? i == number : key.SequenceEqual(font.Sprites[i].Name))
                return font.Sprites[i].Picture;
        }

        return null;
    }
}

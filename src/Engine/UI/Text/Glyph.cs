namespace Teetotum.Engine.UI;

/// <summary>One letter, or one picture among letters.</summary>
/// <param name="Size">The font size that the text asks for here, before any shrinking.</param>
/// <param name="Colour">Null where no tag sets one.</param>
internal record struct Glyph(char Letter, Picture? Sprite, float Size, Colour? Colour)
{
    /// <summary>How far the pen moves, as a share of the size.</summary>
    public float Advance { get; init; }

    /// <summary>Its left end on the baseline, once laid out.</summary>
    public Vector2 Origin { get; set; }

    public readonly float Width => Advance * Size;
}

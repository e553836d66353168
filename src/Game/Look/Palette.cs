namespace Teetotum.Game.Look;

/// <summary>The three colours of a slab: its face from top to bottom, and the lip below it.</summary>
public sealed record Tone(Colour Top, Colour Bottom, Colour Lip)
{
    public Tone(uint top, uint bottom, uint lip) : this(Colour.Hex(top), Colour.Hex(bottom), Colour.Hex(lip))
    {
    }
}

/// <summary>The game's colours, named for what they say to the player.</summary>
public static class Palette
{
    /// <summary>Outlines everything.</summary>
    public static readonly Colour Ink = Colour.Hex(0x1B1440);

    /// <summary>Fighting, and anything precious.</summary>
    public static readonly Tone Gold = new(0xFFE04D, 0xFF9A1F, 0xC9620E);

    public static readonly Tone Confirm = new(0x8BF05A, 0x2FB53F, 0x1C7F2E);

    /// <summary>Ordinary buttons, and what is selected.</summary>
    public static readonly Tone Neutral = new(0x6FD3FF, 0x2F86FF, 0x1F55C4);

    /// <summary>Video offers and ribbons.</summary>
    public static readonly Tone Offer = new(0xC58BFF, 0x8B45F0, 0x5C24B5);

    public static readonly Tone Danger = new(0xFF7A7A, 0xE0284A, 0x9A1433);

    /// <summary>Minor and disabled buttons.</summary>
    public static readonly Tone Quiet = new(0xA9B7E8, 0x6F80C4, 0x4A5596);

    /// <summary>A panel's face; its lip is the colour of its inset rows.</summary>
    public static readonly Tone Panel = new(0x4B44A8, 0x332C80, 0x241D5E);

    /// <summary>Text that names a value rather than being one.</summary>
    public static readonly Colour Caption = Colour.Hex(0xCBD3FF);

    /// <summary>Text that is a prize or a price.</summary>
    public static readonly Colour Highlight = Colour.Hex(0xFFE55C);

    /// <summary>Text that is an improvement.</summary>
    public static readonly Colour Gain = Colour.Hex(0x62E85A);

    /// <summary>Darkens the game behind a panel.</summary>
    public static readonly Colour Dim = Colour.Hex(0x120C33).Faded(0.92f);
}

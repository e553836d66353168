namespace Teetotum.Engine.Graphics;

/// <summary>What a surface is made of. <see cref="Vertex"/> explains shine and glow.</summary>
public readonly record struct Paint(Colour Colour, float Shine = 0, float Glow = 0)
{
    private const float GlossShine = 0.45f;

    public static implicit operator Paint(Colour colour) => new(colour);

    public static Paint Matt(uint rgb) => new(Colour.Hex(rgb));

    public static Paint Gloss(uint rgb) => new(Colour.Hex(rgb), GlossShine);

    public static Paint Metal(uint rgb) => new(Colour.Hex(rgb), Shine: 1);

    public static Paint Glowing(uint rgb, float glow = 1) => new(Colour.Hex(rgb), GlossShine, glow);

    public Paint Lighter(float amount) => this with { Colour = Colour.Lighter(amount) };

    /// <summary>Darker and richer, like a second coat: yellow turns amber where <see cref="Darker"/> gives olive.</summary>
    public Paint Deeper(float amount) => this with { Colour = Colour.Lerp(Colour, Colour * (Colour with { A = 1 }), amount) };

    public Paint Darker(float amount) => this with { Colour = Colour.Darker(amount) };
}

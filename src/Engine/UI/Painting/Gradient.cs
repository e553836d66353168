namespace Teetotum.Engine.UI;

/// <summary>A plain rectangle that blends from one colour at the top to another at the bottom.</summary>
public sealed class Gradient(Colour top, Colour bottom) : Picture
{
    /// <summary>Tinted, this is a block of any colour.</summary>
    public static Gradient White { get; } = new(Colour.White, Colour.White);

    public Colour Top => top;

    public Colour Bottom => bottom;
}

namespace Teetotum.Engine.Graphics;

/// <summary>Red, green, blue and opacity from 0 to 1, as shown on screen and not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Colour Lerp(Colour from, Colour to, float amount) => From(Vector4.Lerp(from.Vector, to.Vector, amount));

    public static Colour operator *(Colour left, Colour right) => From(left.Vector * right.Vector);

    /// <summary>The same colour with its opacity multiplied.</summary>
    public Colour Faded(float opacity) => this with { A = A * opacity };

    public Colour Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Colour Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    private static Colour From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);
}

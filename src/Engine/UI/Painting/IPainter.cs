namespace Teetotum.Engine.UI;

/// <summary>What the interface needs of a renderer. Places are in the space of the brush's element.</summary>
public interface IPainter
{
    void DrawPicture(in Brush brush, Picture picture, Rect box, Colour tint, Fill fill = default);

    /// <param name="origin">The letter's left end on the baseline.</param>
    /// <param name="isOutline">
    /// Draws the letter thickened by <see cref="Font.OutlineShare"/>, to go beneath the letter itself.
    /// </param>
    void DrawLetter(in Brush brush, Font font, char letter, Vector2 origin, float size, Colour colour, bool isOutline);
}

/// <summary>What an element inherits from those around it when it is drawn.</summary>
/// <param name="Clip">On the canvas.</param>
public readonly record struct Brush(Matrix3x2 ToCanvas, Rect Clip, float Opacity = 1, float Brightness = 0, float Greyness = 0)
{
    /// <summary>
    /// This brush with its space moved, scaled and turned (in radians), for drawing one particle around the origin.
    /// </summary>
    public Brush Posed(Vector2 position, Vector2 scale, float angle) => this with
    {
        ToCanvas =
            Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(position) * ToCanvas,
    };

    internal Brush Within(Element element, Matrix3x2 toParent) => new(
        toParent * ToCanvas,
        Clip,
        Opacity * element.Opacity,
        MathF.Max(Brightness, element.Brightness),
        MathF.Max(Greyness, element.Greyness));
}

public enum FillKind
{
    Whole,
    FromLeft,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>Which part of a picture is drawn.</summary>
/// <param name="Amount">From 0 to 1.</param>
public readonly record struct Fill(FillKind Kind, float Amount);

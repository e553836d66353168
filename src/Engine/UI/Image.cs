namespace Teetotum.Engine.UI;

/// <summary>
/// Shows a picture. One with a shape of its own keeps that shape and is centred; a plate or gradient fills the frame.
/// </summary>
public class Image(Picture? picture = null) : Element
{
    public Picture? Picture
    {
        get;
        set => SetAndInvalidate(ref field, value);
    } = picture;

    /// <summary>Multiplies the picture's colours, but not the children's.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public FillKind FillKind { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1, when <see cref="FillKind"/> is set.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public Image Tinted(Colour tint)
    {
        Tint = tint;
        return this;
    }

    public Tween FillTo(float amount, float seconds) =>
        this.Animate(() => FillAmount, amount, seconds, value => FillAmount = value);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        if (Picture is not { Size: { X: > 0 } natural })
            return base.MeasureContent(maxWidth);

        return natural * (Placement.Width / natural.X ?? Placement.Height / natural.Y ?? 1);
    }

    protected override void Paint(IPainter painter, in Brush brush)
    {
        if (Picture is null || Area.IsEmpty)
            return;

        var natural = Picture.Size;
        var box =
            natural.X > 0 ? Rect.Around(Area.Centre, natural * MathF.Min(Area.Width / natural.X, Area.Height / natural.Y)) : Area;
        painter.DrawPicture(brush, Picture, box, Tint, new Fill(FillKind, FillAmount));
    }
}

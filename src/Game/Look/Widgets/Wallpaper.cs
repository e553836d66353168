namespace Teetotum.Game.Look;

/// <summary>
/// Faint silhouettes in staggered rows, which keep a plain backdrop from looking empty in a window of any shape.
/// </summary>
public sealed class Wallpaper : Element
{
    private const float Pitch = 340;
    private const float MotifSize = 150;

    /// <summary>In radians; every other row leans the other way.</summary>
    private const float Lean = 0.3f;

    private static readonly Colour Shade = Colour.Black.Faded(0.09f);

    private readonly Picture _motif;

    public Wallpaper(Picture motif)
    {
        _motif = motif;
        this.Filling().Bleeding();
    }

    protected override void Paint(IPainter painter, in Brush brush)
    {
        var box = Rect.Around(Vector2.Zero, MotifSize * _motif.Size / _motif.Size.Y);
        for (var row = 0; row * Pitch < Area.Height; row++)
        {
            var isOdd = row % 2 == 1;
            var first = (Area.Centre.X + (isOdd ? Pitch / 2 : 0)) % Pitch - Pitch;
            for (var x = first; x < Area.Width + MotifSize; x += Pitch)
            {
                var posed = brush.Posed(new Vector2(x, (row + 0.5f) * Pitch), Vector2.One, isOdd ? Lean : -Lean);
                painter.DrawPicture(posed, _motif, box, Shade);
            }
        }
    }
}

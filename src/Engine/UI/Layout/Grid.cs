/*
 * Places shown children in fixed-size cells, whose count alone sets the height it asks for; the
 * width follows from the columns, even when none are filled.
 */
namespace Teetotum.Engine.UI;

/// <summary>Lays its shown children into equal cells, row by row from the top, centred from side to side.</summary>
public sealed class Grid(int columns, Vector2 cell, float gap) : Element
{
    private Vector2 Pitch => cell + new Vector2(gap);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += ShownChild(i) is null ? 0 : 1;
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows.
        var rows = (count + columns - 1) / columns;
        return Vector2.Max(new Vector2(columns, rows) * Pitch - new Vector2(gap), Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var origin = area.TopLeft + new Vector2((area.Width - (columns * Pitch.X - gap)) / 2, 0);
        var placed = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;

            // Counts only shown children, so hidden ones leave no hole.
            var (row, column) = Math.DivRem(placed++, columns);
            child.ArrangeWithin(new Rect(origin + new Vector2(column, row) * Pitch, cell));
        }
    }
}

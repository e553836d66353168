namespace Teetotum.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A row or a column. Hidden children take no room, and each child's anchor places it across the flow. With room to spare and
/// no child that grows, the children stay together in the middle. A row that is too narrow squeezes those without a set width.
/// </summary>
public sealed class Flow(Axis axis, float gap) : Element
{
    private int Along => (int)axis;

    private int Across => 1 - (int)axis;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;

            var wanted = Wanted(child, maxWidth);
            size[Along] += wanted[Along] + (count++ > 0 ? gap : 0);
            size[Across] = MathF.Max(size[Across], wanted[Across]);
        }

        return size with { X = MathF.Min(size.X, maxWidth) };
    }

    protected override void ArrangeContent(Rect area)
    {
        var (taken, squeezable, growth) = Demand(area.Width);
        var squeeze = squeezable > 0 ? Math.Clamp((taken - area.Size[Along]) / squeezable, 0, 1) : 0;
        var spare = area.Size[Along] - taken + squeeze * squeezable;
        var corner = area.TopLeft;
        corner[Along] += growth > 0 ? 0 : spare / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;

            var slot = area.Size;
            slot[Along] = child.Placement.Growth > 0
                ? MathF.Max(spare, 0) * child.Placement.Growth / growth
                : Wanted(child, area.Width)[Along] * (IsSqueezable(child) ? 1 - squeeze : 1);
            ArrangeInSlot(child, new Rect(corner, slot));
            corner[Along] += slot[Along] + gap;
        }
    }

    private static Vector2 Wanted(Element child, float maxWidth) =>
        child.Measure(maxWidth - 2 * child.Placement.Margin.X) + 2 * child.Placement.Margin;

    private bool IsSqueezable(Element child) => axis == Axis.Horizontal && child.Placement.Width is null;

    /// <summary>
    /// The length that the gaps and children ask for, how much of it can give way, and the sum of the shares of growth.
    /// </summary>
    private (float Taken, float Squeezable, float Growth) Demand(float width)
    {
        var (taken, squeezable, growth) = (-gap, 0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;

            var length = child.Placement.Growth > 0 ? 0 : Wanted(child, width)[Along];
            taken += gap + length;
            squeezable += IsSqueezable(child) ? length : 0;
            growth += child.Placement.Growth;
        }

        return (taken, squeezable, growth);
    }

    private void ArrangeInSlot(Element child, Rect slot)
    {
        var grows = child.Placement.Growth > 0;
        child.ArrangeWithin(slot, fillWidth: grows && axis == Axis.Horizontal, fillHeight: grows && axis == Axis.Vertical);
    }
}

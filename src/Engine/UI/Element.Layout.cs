namespace Teetotum.Engine.UI;

public partial class Element
{
    private bool _needsLayout = true;
    private (float MaxWidth, Vector2 Size)? _measured;

    /// <summary>What it asks of its parent's layout.</summary>
    public Placement Placement
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidateLayout();
        }
    } = new();

    /// <summary>Where layout last put it, in its parent's space.</summary>
    public Rect Frame { get; private set; }

    /// <summary>Brings the frames of its whole tree up to date. It costs nothing when nothing changed.</summary>
    public void EnsureLaidOut()
    {
        if (Parent is Element parent)
            parent.EnsureLaidOut();
        else
            Arrange(FrameAsRoot());
    }

    /// <summary>The size it wants when it may be no wider than <paramref name="maxWidth"/>.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        if (_measured is { } known && known.MaxWidth == maxWidth)
            return known.Size;

        var size = Placement is { Width: { } width, Height: { } height }
            ? new Vector2(width, height)
            : MeasureContent((Placement.Width ?? maxWidth) - 2 * Placement.Padding.X) + 2 * Placement.Padding;
        size = new Vector2(Placement.Width ?? size.X, Placement.Height ?? size.Y);
        _measured = (maxWidth, size);
        return size;
    }

    internal void Arrange(Rect frame)
    {
        var isResized = frame.Size != Frame.Size;
        Frame = frame;
        if (!_needsLayout && !isResized)
            return;

        _needsLayout = false;
        ArrangeContent(new Rect(Placement.Padding, frame.Size - 2 * Placement.Padding));
    }

    /// <summary>Takes its place in an area by its anchor, offset and stretch.</summary>
    internal void ArrangeWithin(Rect area, bool fillWidth = false, bool fillHeight = false)
    {
        if (Placement.Bleeds)
            area = area with { X = area.Centre.X - App.Viewport.Window.Width / 2, Width = App.Viewport.Window.Width };

        var room = area.Size - 2 * Placement.Margin;
        var size = new Vector2(
            fillWidth || Placement.FillsWidth ? room.X : Measure(room.X).X,
            fillHeight || Placement.FillsHeight ? room.Y : Measure(room.X).Y);
        Arrange(new Rect(area.TopLeft + Placement.Margin + Placement.Anchor * (room - size) + Placement.Offset, size));
    }

    /// <summary>For when the window changed shape, which any element may depend on.</summary>
    internal void InvalidateTree()
    {
        _needsLayout = true;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.InvalidateTree();
    }

    protected void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Parent as Element)
            (element._needsLayout, element._measured) = (true, null);
    }

    /// <summary>Stores a setting that layout depends on.</summary>
    protected void SetAndInvalidate<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        InvalidateLayout();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>The size of what is inside the padding. Children that stretch have no say in that direction.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is not { Placement: var placement } child)
                continue;

            var wanted = child.Measure(maxWidth - 2 * placement.Margin.X) + 2 * placement.Margin;
            size = Vector2.Max(size, new Vector2(placement.FillsWidth ? 0 : wanted.X, placement.FillsHeight ? 0 : wanted.Y));
        }

        return size;
    }

    /// <param name="area">What is inside the padding, in the element's own space.</param>
    protected virtual void ArrangeContent(Rect area)
    {
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.ArrangeWithin(area);
    }

    /// <summary>The child at an index if it is an element that takes up room.</summary>
    protected Element? ShownChild(int index) => Children[index] is Element { IsShown: true, IsAlive: true } child ? child : null;

    private protected virtual Rect FrameAsRoot() => new(Vector2.Zero, Measure(float.PositiveInfinity));
}

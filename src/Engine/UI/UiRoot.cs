namespace Teetotum.Engine.UI;

/// <summary>
/// A run's interface: its canvases in their order, and the way from the pointer and the keyboard to their controls.
/// </summary>
public sealed class UiRoot
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Billboard> _billboards = [];
    private readonly PointerRouter _pointer;
    private readonly InputState _input;
    private readonly Viewport _viewport;

    internal UiRoot(InputState input, Viewport viewport)
    {
        (_input, _viewport) = (input, viewport);
        _pointer = new PointerRouter(this, input);
    }

    /// <summary>While off, no control hears of the pointer or the keyboard.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The active canvases from bottom to top.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The active pieces of interface that stand in the world, which lie under every canvas.</summary>
    public IReadOnlyList<Billboard> Billboards => _billboards;

    /// <summary>The field that receives what is typed.</summary>
    public TextField? Focus
    {
        get;
        set
        {
            var previous = field;
            if (previous == value)
                return;

            field = value;
            _input.IsTyping = value is not null;
            previous?.FocusChanged();
            value?.FocusChanged();
        }
    }

    /// <summary>The topmost element at a point that blocks the pointer.</summary>
    public Element? HitTest(Vector2 point)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            _canvases[i].EnsureLaidOut();
            if (_canvases[i].Hit(point) is { } hit)
                return hit;
        }

        return null;
    }

    public void Paint(IPainter painter)
    {
        var brush = new Brush(Matrix3x2.Identity, _viewport.Window);
        SortFarToNear();
        foreach (var billboard in _billboards)
        {
            if (billboard.Depth > 0)
                PaintRoot(billboard, painter, brush);
        }

        foreach (var canvas in _canvases)
            PaintRoot(canvas, painter, brush);
    }

    internal void HandleInput()
    {
        if (Focus is { IsActive: false })
            Focus = null;

        _pointer.Route();
        for (var i = 0; i < _input.Keystrokes.Count && TakesInput; i++)
            Focus?.Type(_input.Keystrokes[i]);
    }

    internal void SetListed(Canvas canvas, bool isListed)
    {
        if (isListed)
            _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        else
            _canvases.Remove(canvas);
    }

    internal void SetListed(Billboard billboard, bool isListed)
    {
        if (isListed)
            _billboards.Add(billboard);
        else
            _billboards.Remove(billboard);
    }

    private static void PaintRoot(Element root, IPainter painter, in Brush brush)
    {
        root.EnsureLaidOut();
        root.PaintTree(painter, brush);
    }

    /// <summary>An insertion sort: the order barely changes between frames, and equals must not flicker.</summary>
    private void SortFarToNear()
    {
        for (var sorted = 1; sorted < _billboards.Count; sorted++)
        {
            for (var i = sorted; i > 0 && _billboards[i].Depth > _billboards[i - 1].Depth; i--)
                (_billboards[i], _billboards[i - 1]) = (_billboards[i - 1], _billboards[i]);
        }
    }
}

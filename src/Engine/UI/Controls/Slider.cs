namespace Teetotum.Engine.UI;

/// <summary>
/// A value shown as a bar that grows from the left, with a handle at its end if it has one. Without a handle
/// it is a progress bar, which the pointer does not move.
/// </summary>
public sealed class Slider : Control
{
    private readonly Element _bar;
    private readonly Element? _handle;

    public Slider(Element track, Element bar, Element? handle = null)
    {
        (_bar, _handle) = (bar, handle);
        BlocksPointer = handle is not null;
        Add(track.Filling(), bar);
        if (handle is not null)
            Add(handle);
    }

    /// <summary>Raised when the pointer changes the value.</summary>
    public event Action<float>? Changed;

    public float Maximum { get; init; } = 1;

    /// <summary>How far the bar keeps from the track's edges.</summary>
    public float Inset { get; init; }

    /// <summary>From 0 to <see cref="Maximum"/>.</summary>
    public float Value
    {
        get;
        set => SetAndInvalidate(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Maximum));
    }

    protected internal override Axis? DragAxis => _handle is null ? null : Axis.Horizontal;

    public Tween SlideTo(float value, float seconds) => this.Animate(() => Value, value, seconds, shown => Value = shown);

    protected internal override void OnPress(Vector2 point) => Follow(point);

    protected internal override void OnDrag(Vector2 point, Vector2 movement) => Follow(point);

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var rail = area.Grow(-Inset);
        var length = rail.Width * Value / Maximum;
        _bar.Arrange(rail with { Width = length });
        _handle?.Arrange(Rect.Around(new Vector2(rail.X + length, rail.Centre.Y), _handle.Frame.Size));
    }

    private void Follow(Vector2 point)
    {
        if (_handle is null)
            return;

        var before = Value;
        var rail = Area.Grow(-Inset);
        Value = (ToLocal(point).X - rail.X) / rail.Width * Maximum;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}

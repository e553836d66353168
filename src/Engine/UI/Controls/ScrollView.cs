namespace Teetotum.Engine.UI;

/// <summary>A window onto longer content, moved by dragging, flinging and the wheel. It moves in real time.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 160;

    // Each of these is a share, applied once a tick.
    private const float SpeedKept = 0.95f;
    private const float SpeedKeptPastTheEnd = 0.6f;
    private const float SpringBack = 0.2f;
    private const float SpeedSmoothing = 0.5f;

    /// <summary>How much of a drag beyond the ends the content follows.</summary>
    private const float Give = 0.35f;

    /// <summary>Below this, in units a tick, the content is at rest.</summary>
    private const float RestingSpeed = 0.1f;

    private readonly Axis _axis;
    private float _speed;
    private float _wheelAhead;
    private bool _isDragged;

    public ScrollView(Axis axis, Element content)
    {
        (_axis, Content, Clips) = (axis, content, true);
        Add(content);
        Attach(new EveryTick(Glide));
    }

    public Element Content { get; }

    /// <summary>How far the content has moved past the start of the window.</summary>
    public float Scroll
    {
        get => -Content.Shift[(int)_axis];
        set => Content.Shift = _axis == Axis.Vertical ? new Vector2(0, -value) : new Vector2(-value, 0);
    }

    public float MaxScroll
    {
        get
        {
            EnsureLaidOut();
            return MathF.Max(0, (Content.Frame.Size + 2 * Placement.Padding - Frame.Size)[(int)_axis]);
        }
    }

    protected internal override Axis? DragAxis => _axis;

    private float Overshoot => Scroll - Math.Clamp(Scroll, 0, MaxScroll);

    /// <summary>Ends any fling and goes to a place within the ends.</summary>
    public void JumpTo(float scroll)
    {
        _speed = _wheelAhead = 0;
        Scroll = Math.Clamp(scroll, 0, MaxScroll);
    }

    protected internal override void OnPress(Vector2 point) => _speed = _wheelAhead = 0;

    protected internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        var step = (ToLocal(point - movement) - ToLocal(point))[(int)_axis];
        (_isDragged, _wheelAhead) = (true, 0);
        _speed = float.Lerp(_speed, step, SpeedSmoothing);
        Scroll += Overshoot == 0 ? step : step * Give;
    }

    protected internal override void OnDragEnd() => _isDragged = false;

    protected internal override bool OnWheel(float notches)
    {
        _speed = 0;
        _wheelAhead = Math.Clamp(Scroll + _wheelAhead - notches * UnitsPerNotch, 0, MaxScroll) - Scroll;
        return true;
    }

    protected override void ArrangeContent(Rect area)
    {
        var size = area.Size;
        size[(int)_axis] = Content.Measure(_axis == Axis.Vertical ? area.Width : float.PositiveInfinity)[(int)_axis];
        Content.Arrange(new Rect(area.TopLeft, size));
    }

    private static float StepOf(float distance) => MathF.Abs(distance) < 1 ? distance : distance * SpringBack;

    private void Glide()
    {
        if (_isDragged)
            return;

        var wheelStep = StepOf(_wheelAhead);
        _wheelAhead -= wheelStep;
        Scroll += _speed + wheelStep;

        var overshoot = Overshoot;
        Scroll -= StepOf(overshoot);
        _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * (overshoot == 0 ? SpeedKept : SpeedKeptPastTheEnd);
    }
}

/*
 * Routes one reading of the pointer per call to the nearest control around what it hits. A press
 * is remembered until release, when it ends as either a drag or a tap. Pressing and dragging are
 * settled before hovering, so a control loses its pressed state in the same call in which a drag
 * begins.
 */
namespace Teetotum.Engine.UI;

/// <summary>Turns the pointer's comings and goings into hovers, taps and drags of controls.</summary>
internal sealed class PointerRouter(UiRoot ui, InputState input)
{
    /// <summary>How far a press may wander, in canvas units, before a list takes it for a drag.</summary>
    private const float DragThreshold = 20;

    private Control? _hovered;
    private Control? _pressed;
    private Control? _dragged;
    private Vector2 _pressPoint;
    private Vector2 _lastPoint;

    public void Route()
    {
        var under = ui.TakesInput ? Control.Around(ui.HitTest(input.Pointer)) : null;
        if (input.WasPressed)
            Press(under);
        else if (input.IsHeld)
            Drag();

        // While the pointer is held, only the control it went down on can be hovered, and none
        // once a drag has begun.
        Hover(_dragged is null && (!input.IsHeld || under == _pressed) ? under : null);
        if (input.WasReleased)
            Release(under);
        if (input.Wheel != 0)
            Scroll(under);
    }

    private void Hover(Control? control)
    {
        if (_hovered != control)
            _hovered?.SetPointerState(isHovered: false, isPressed: false);
        _hovered = control;
        control?.SetPointerState(isHovered: true, isPressed: input.IsHeld && control.IsInteractable);
    }

    private void Press(Control? control)
    {
        (_pressed, _pressPoint, _lastPoint) = (control, input.Pointer, input.Pointer);
        if (ui.Focus != control)
            ui.Focus = null;
        if (control is { IsUsable: true })
            control.OnPress(input.Pointer);
    }

    private void Drag()
    {
        _dragged ??= FindDragged(input.Pointer - _pressPoint);
        if (_dragged is not { IsUsable: true })
            return;

        _dragged.OnDrag(input.Pointer, input.Pointer - _lastPoint);
        // Stays at the press point until a drag starts, so the first movement includes the travel
        // that crossed the threshold.
        _lastPoint = input.Pointer;
    }

    private Control? FindDragged(Vector2 travel)
    {
        // Goes from the inside out: with travel (5, 25), a horizontal slider declines and the
        // vertical list around it takes the drag.
        for (var control = _pressed; control is not null; control = Control.Around(control.Parent))
        {
            if (control is { IsUsable: true, DragAxis: { } axis } && MathF.Abs(travel[(int)axis]) > DragThreshold)
                return control;
        }

        return null;
    }

    private void Release(Control? under)
    {
        var (pressed, dragged) = (_pressed, _dragged);
        // Cleared before the callbacks, so one that throws leaves no press behind.
        _pressed = _dragged = null;
        if (dragged is not null)
            dragged.OnDragEnd();
        else if (pressed == under && under is { IsUsable: true })
            under.OnTap();
    }

    private void Scroll(Control? control)
    {
        while (control is not null && !(control.IsUsable && control.OnWheel(input.Wheel)))
            control = Control.Around(control.Parent);
    }
}

namespace Teetotum.Engine.UI;

/// <summary>An element that answers the pointer. Points are on the canvas.</summary>
public abstract class Control : Element
{
    protected Control() => BlocksPointer = true;

    /// <summary>A control that is not interactable ignores the pointer, but still keeps it from what lies beneath.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    public bool IsHovered { get; private set; }

    /// <summary>The pointer went down on it, is still down, and is over it.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The direction in which it takes drags, including those that began on a control inside it.</summary>
    protected internal virtual Axis? DragAxis => null;

    internal bool IsUsable => IsActive && IsInteractable;

    /// <summary>The control that an object is, or the nearest one that it is part of.</summary>
    public static Control? Around(SceneObject? inner)
    {
        while (inner is not (null or Control))
            inner = inner.Parent;
        return inner as Control;
    }

    /// <summary>One of <see cref="IsInteractable"/>, <see cref="IsHovered"/> and <see cref="IsPressed"/> changed.</summary>
    protected virtual void OnStateChanged() { }

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>The pointer went down and up on it without being dragged away.</summary>
    protected internal virtual void OnTap() { }

    /// <summary>Called on every tick of a drag, also when the pointer rests.</summary>
    protected internal virtual void OnDrag(Vector2 point, Vector2 movement) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Answers whether it used the turn; if not, the control around it is asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    internal void SetPointerState(bool isHovered, bool isPressed)
    {
        if (!IsAlive || (IsHovered, IsPressed) == (isHovered, isPressed))
            return;

        (IsHovered, IsPressed) = (isHovered, isPressed);
        OnStateChanged();
    }
}

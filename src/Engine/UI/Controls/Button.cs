namespace Teetotum.Engine.UI;

/// <summary>A control that can be tapped. It has no look of its own.</summary>
public class Button : Control
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    protected internal override void OnTap() => Clicked?.Invoke();
}

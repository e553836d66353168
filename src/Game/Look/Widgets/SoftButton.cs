namespace Teetotum.Game.Look;

/// <summary>A button in the shape of whatever it holds, which gives a little under the pointer.</summary>
public sealed class SoftButton : Button
{
    private const float PressedScale = 0.93f;
    private const float Seconds = 0.08f;

    private readonly Element _content;
    private Tween? _give;

    public SoftButton(Action? onClick, Element content) : base(onClick) => Add(_content = content);

    protected override void OnStateChanged()
    {
        Brightness = IsHovered && IsInteractable ? SlabButton.HoverBrightness : 0;
        Greyness = IsInteractable ? 0 : 0.7f;
        _give?.Kill();
        _give = _content.ScaleTo(IsPressed ? PressedScale : 1, Seconds).InRealTime();
    }
}

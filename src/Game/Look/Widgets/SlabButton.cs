/*
 * Restyles a slab image and the content over it from the current flags on each state change, so a
 * press, hover or tone change leaves nothing behind from the last look.
 */
namespace Teetotum.Game.Look;

/// <summary>The game's button: it sinks when pressed, brightens under the mouse and greys when it cannot be used.</summary>
public sealed class SlabButton : Button
{
    internal const float HoverBrightness = 0.14f;

    private const float Travel = Plates.LipHeight - Plates.PressedLipHeight;

    private readonly Image _slab = new();
    private readonly Element _content;

    public SlabButton(Tone tone, Action? onClick, Element content) : base(onClick)
    {
        _content = content.FillingWidth().FillingHeight(Plates.LipHeight / 2);
        Add(_slab.Filling(), _content);
        // Set last, since the setter runs OnStateChanged, which needs the slab and content in
        // place.
        Tone = tone;
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    protected override void OnStateChanged()
    {
        var tone = IsInteractable ? Tone : Palette.Quiet;
        var sunk = IsPressed ? Travel : 0;
        _slab.Picture = IsPressed ? Plates.PressedSlab(tone) : Plates.Slab(tone);
        // Pressed, the slab is inset 5.5 at each end and moved down 5.5: its top drops 11 while
        // its bottom stays put.
        _slab.FillingHeight(sunk / 2).Shifted(0, sunk / 2);
        _slab.Brightness = IsHovered && IsInteractable ? HoverBrightness : 0;
        _slab.Greyness = IsInteractable ? 0 : 0.5f;
        // From 8 above centre at rest to 3 below when pressed, the same 11 as the slab's top.
        _content.Shifted(0, sunk - Plates.LipHeight / 2);
        _content.Greyness = IsInteractable ? 0 : 1;
        _content.Opacity = IsInteractable ? 1 : 0.75f;
    }
}

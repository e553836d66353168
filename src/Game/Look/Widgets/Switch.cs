/*
 * Slides a knob over a track and fades a lit bar in or out beneath it, driven only by the IsOn
 * setter; a tap just calls onToggle, so the switch looks unchanged until the owner assigns IsOn.
 */
namespace Teetotum.Game.Look;

/// <summary>An on-off switch. A tap only reports; whoever owns the setting then sets <see cref="IsOn"/>.</summary>
public sealed class Switch : Button
{
    /// <summary>
    /// Half of the 208 width less the 96 knob, so the knob stops flush with either end.
    /// </summary>
    private const float Travel = 56;
    private const float Seconds = 0.14f;

    private readonly Image _light = Ui.Box(Plates.Bar(Palette.Confirm), Ui.Label("ON", 34).At(Anchors.Left, 26)).Faded(0);
    private readonly Image _knob = Ui.Box(Plates.Bead(Palette.Quiet)).Shifted(-Travel, 0);

    public Switch(Action onToggle) : base(onToggle) =>
        this.Sized(208, Ui.SmallestTarget).Add(
            Ui.Box(Plates.Track, Ui.Caption("OFF", 34).At(Anchors.Right, -22), _light.Filling(Plates.InkWidth))
                .FillingWidth().Tall(80),
            _knob.Sized(Ui.SmallestTarget));

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            // Without this, a second change within the 0.14 seconds would leave two slides pulling
            // the knob opposite ways.
            _knob.KillTweens();
            _knob.Picture = Plates.Bead(value ? Palette.Gold : Palette.Quiet);
            _knob.Sequence()
                .Then(_knob.ShiftTo(value ? Travel : -Travel, 0, Seconds))
                .And(_light.FadeTo(value ? 1 : 0, Seconds))
                .InRealTime();
        }
    }

    protected override void OnStateChanged() => Brightness = IsHovered ? SlabButton.HoverBrightness : 0;
}

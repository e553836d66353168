/*
 * Lays out the ad's canvas, with two groups near the bottom edge: the waiting one, with the
 * countdown text and bar, and the finished one, which starts hidden. The label, the bar and both
 * groups are kept in fields because CountDown and OnEnable drive them later. Build also sets
 * CloseButton, which CountDown locks or unlocks, so it has to run before the countdown starts.
 */
namespace Teetotum.Game.Services;

public sealed partial class HouseAdScreen
{
    private readonly Slider _progress = Ui.ProgressBar(Palette.Gold).Sized(760, 60);
    private readonly Label _status = Ui.Label("", 56);
    private readonly Element _waiting = Ui.Column(18);
    private readonly Element _finished = Ui.Column(18);

    /// <summary>
    /// Both the corner button and the finished group's button call Close, so COLLECT pays nothing
    /// itself: CountDown calls OnRewarded in the same step that shows the group.
    /// </summary>
    protected override SceneObject Build() => Ui.Canvas(Layers.Services,
        Ui.Backdrop(promo.Backdrop),
        Ui.Stack(Ui.Rays(1500, Colour.White.Faded(0.6f)), promo.Scene().PoppingIn(0.1f)).At(Anchors.Centre, 0, -70),
        Ui.Ribbon(promo.Headline, promo.Tone).Wide(800).At(Anchors.Centre, 0, -610).PoppingIn(),
        Ui.Paragraph(promo.Pitch, 54).Wide(900).At(Anchors.Centre, 0, 440).FadingIn(0.25f),
        _waiting.Holding(_status, _progress, Ui.Label(isRewarded ? "Closing now gives no reward" : " ", 34))
            .At(Anchors.Bottom, 0, -100),
        _finished.Holding(FinishedNote(), Ui.Button(isRewarded ? "COLLECT" : "BACK TO GAME", Palette.Confirm, Close).Wide(600))
            .At(Anchors.Bottom, 0, -80).PoppingIn().Hidden(),
        PlaceholderTag().At(Anchors.TopLeft, Ui.Margin, Ui.Margin + 14),
        CloseButton = Ui.CloseButton(Close).At(Anchors.TopRight, -Ui.Margin, Ui.Margin));

    private static Image PlaceholderTag() =>
        Ui.Box(Plates.Pill, Ui.Row(14, Ui.Icon(Art.Megaphone, 56), Ui.Label("PLACEHOLDER AD", 36))).Padded(30, 12);

    private Element FinishedNote() =>
        Ui.Row(14, Ui.Icon(Art.Check, 64), Ui.Label(isRewarded ? "Reward earned!" : "Thanks for watching!", 52));
}

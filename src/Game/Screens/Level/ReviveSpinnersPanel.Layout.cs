/*
 * Lays out the revive offer: a picture, a ribbon, the countdown dial and the two answers. The dial
 * stays hidden until StartCountdown shows it, and OnUpdate then drives its fill and its number.
 */
namespace Teetotum.Game.Screens;

public sealed partial class ReviveSpinnersPanel
{
    /// <summary>A finger that was still casting skills must not decline by accident.</summary>
    private const float DeclineDelay = 0.6f;

    private readonly Label timerText = Ui.Label("", 76);
    /// <summary>
    /// OnUpdate fills this with the seconds left divided by 5, so it reads 1 or more during the
    /// first half of the offer and 0.5 at 2.5 seconds left.
    /// </summary>
    private readonly Image timerFillImage = new Image(Plates.Round) { FillKind = FillKind.Clockwise }.Tinted(Palette.Gold.Bottom);
    private readonly Image _dial = Ui.Box(Plates.Track).PoppingIn().Hidden();

    protected override Element Layout() => Ui.Screen(
        Ui.Stack(Ui.Rays(1100), Ui.Icon(Art.Revive, 460).Pulsing(1.06f), Ui.Sparkles())
            .At(Anchors.Centre, 0, -170).PoppingIn(0.1f),
        Ui.Ribbon("REVIVE?", Palette.Danger).At(Anchors.Centre, 0, -620).PoppingIn(),
        _dial.Sized(170).At(Anchors.Centre, 290, 10).Holding(timerFillImage.Filling(14), timerText),
        Ui.Paragraph("Bring all your spinners back\nat full health!", 56).Wide(920).At(Anchors.Centre, 0, 240).FadingIn(0.2f),
        Ui.VideoButton("REVIVE", ReviveButtonPressed).Sized(560, 180).At(Anchors.Centre, 0, 470).PoppingIn(0.25f),
        Ui.TextButton("No thanks", NoThanksButtonPressed).At(Anchors.Centre, 0, 650).PoppingIn(DeclineDelay));
}

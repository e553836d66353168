/*
 * Builds the test banner and the test ad screen, and sets the screen up for each request. Its
 * buttons hand Complete, Skip or FailToShow to End, which hides the screen and runs that ending on
 * the current request. The banner stands outside the screen, so the two are shown and hidden
 * independently.
 */
namespace Teetotum.Game.Dormant;

public sealed partial class FakeAdProvider
{
    private const float ButtonWidth = 620;

    private readonly Element _screen = Ui.Screen().Hidden();
    private readonly Label _kind = Ui.Label("", 44);
    private readonly Label _placement = Ui.Label("", 44);
    /// <summary>
    /// Assigned inside Build, so ShowScreen must not run before that.
    /// </summary>
    private SlabButton _skipButton = null!;

    private readonly Image _banner =
        Ui.Box(new Gradient(Palette.Offer.Top, Palette.Offer.Bottom),
                Ui.Row(20, Ui.Icon(Art.Megaphone), Ui.Label("TEST BANNER", 56)))
            .FillingWidth().Tall(120).At(Anchors.Bottom).Blocking().Hidden();

    protected override SceneObject Build() => Ui.Canvas(Layers.Services,
        _banner,
        _screen.Holding(
            Ui.Backdrop(new Gradient(Palette.Neutral.Bottom, Palette.Offer.Lip)),
            Ui.Dialog("TEST AD", onClose: null,
                Ui.Icon(Art.Megaphone, 240),
                Ui.Inset(Ui.Caption("Kind"), Ui.Spacer(), _kind),
                Ui.Inset(Ui.Caption("Placement"), Ui.Spacer(), _placement),
                Ui.Button("COMPLETE", Palette.Confirm, () => End(Complete)).Wide(ButtonWidth),
                _skipButton = Ui.Button("SKIP", Palette.Neutral, () => End(Skip)).Wide(ButtonWidth),
                Ui.Button("FAIL", Palette.Danger, () => End(request => FailToShow(request, "Failed by the tester")))
                    .Wide(ButtonWidth))));

    private void ShowScreen(Request request)
    {
        (_kind.Text, _placement.Text) = (request.Type.ToString(), request.Placement);
        // Skipping forfeits a reward, so just rewarded videos offer it; an interstitial can be
        // completed or failed.
        _skipButton.IsShown = request.Type == AdType.RewardedVideo;
        _screen.Show();
    }
}

/*
 * Draws a sealed pack as one picture shared by two images, each filled from its own edge, and
 * takes it apart when it is cut. CollectedCardsPanel calls Present for each pack, then
 * PlaySliceParticles at the tap and FallApart a moment later. Present and FallApart only trigger a
 * named animation; Arrive and Part do the moving, on the body and the two halves.
 */
namespace Teetotum.Game.Progression;

/// <summary>The pack on the opening screen: one picture in two halves, which a stroke parts just below the seal.</summary>
internal sealed class CardPack : Component
{
    private const float Width = 570, Height = 798;
    private const float SealShare = 0.18f;

    /// <summary>Keeps a hairline from showing between the halves.</summary>
    private const float Overlap = 0.004f;

    /// <summary>
    /// Measured from the pack's centre with up as negative: (0.18 - 0.5) * 798 is about -255.
    /// </summary>
    private const float CutY = (SealShare - 0.5f) * Height;

    /// <summary>
    /// The fills are 0.184 and 0.82, so the halves share a strip of about 3 units.
    /// </summary>
    private readonly Image cardPackImageTop = new() { FillKind = FillKind.FromTop, FillAmount = SealShare + Overlap };
    private readonly Image cardPackImageBottom = new() { FillKind = FillKind.FromBottom, FillAmount = 1 - SealShare };
    private readonly Element _body = Ui.Stack().Sized(Width, Height);
    private readonly Element sliceParticles = Ui.Stack().Sized(0).Hidden();
    private readonly Animations packAnimator;

    public CardPack() => packAnimator = new Animations { ["Reset"] = Arrive, ["OpenPack"] = Part };

    public void Present(Picture picture)
    {
        cardPackImageTop.Picture = cardPackImageBottom.Picture = picture;
        // Hidden here so that the next PlaySliceParticles is a fresh showing, which is what starts
        // Flash and Stroke.
        sliceParticles.Hide();
        packAnimator.Trigger("Reset");
    }

    public void PlaySliceParticles() => sliceParticles.Show();

    public void FallApart() => packAnimator.Trigger("OpenPack");

    protected override Element Build() => Ui.Stack(
        _body.Bobbing(18).Holding(
            cardPackImageBottom.Filling(), cardPackImageTop.Filling().Pivoted(new Vector2(0.5f, SealShare / 2))),
        sliceParticles.At(Anchors.Centre, 0, CutY).Holding(
            Ui.Icon(Art.Glow, 900).WhenShown(Flash),
            Ui.Stack(Ui.Box(Plates.Round).Sized(1000, 30).Pivoted(Anchors.Left).WhenShown(Stroke)).Tilted(-4),
            Ui.Sparkles(600),
            Ui.Confetti())).With(packAnimator);

    private static Tween Flash(Image glow) => glow.Scaled(0.3f).Faded(1).Sequence()
        .Then(glow.ScaleTo(2.2f, 0.45f))
        .And(glow.FadeTo(0, 0.45f))
        .InRealTime();

    private static Tween Stroke(Image blade)
    {
        // With its pivot at the left, a blade of no width shoots rightwards. It is across in 0.09
        // seconds, within the 0.1 that the panel waits before FallApart.
        blade.Scale = new Vector3(0, 1, 1);
        return blade.Sequence().Then(blade.ScaleTo(1, 0.09f)).Then(blade.ScaleTo(new Vector3(1.1f, 0, 1), 0.25f)).InRealTime();
    }

    private Tween Arrive()
    {
        // Part leaves the halves shifted, tilted and transparent, and the same object serves the
        // next pack.
        cardPackImageTop.Shifted(0, 0).Tilted(0).Faded(1);
        cardPackImageBottom.Shifted(0, 0).Tilted(0).Faded(1);
        return _body.Scaled(0).Tilted(-25).Sequence()
            .Then(_body.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .And(_body.TiltTo(0, 0.6f).Eased(Ease.OutBack))
            .InRealTime();
    }

    /// <summary>The seal spins away, and the wrapper drops off the cards that lie behind it.</summary>
    private Sequence Part() => _body.Sequence()
        .Then(cardPackImageTop.ShiftTo(420, -420, 0.55f))
        .And(cardPackImageTop.TiltTo(70, 0.55f))
        .And(cardPackImageTop.FadeTo(0, 0.2f).Delayed(0.35f))
        .And(cardPackImageBottom.ShiftTo(-40, 1300, 0.5f).Eased(Ease.InQuad))
        .And(cardPackImageBottom.TiltTo(-12, 0.5f))
        .And(cardPackImageBottom.FadeTo(0, 0.15f).Delayed(0.35f));
}

namespace Teetotum.Game.Screens;

public sealed partial class CashMultiplier
{
    /// <summary>From the needle's hub to the middle of the dial's band.</summary>
    private const float BandRadius = 200;

    /// <summary>The hub's place in the dial's drawing, and in the needle's, as shares of their sizes.</summary>
    /// <summary>
    /// "No thanks" lies where the skill cards were, so it waits until a tap meant for a card in the fight's last moment has
    /// landed, and cannot turn the offer down by mistake.
    /// </summary>
    private const float NoThanksDelay = 0.8f;

    private static readonly Vector2 DialHub = new(0.5f, 0.94f), NeedleHub = new(0.5f, 0.8f);

    private readonly Image arrowAnchor = new Image(Art.Needle).Pivoted(NeedleHub).Tilted(-LevelEndRules.NeedleReach);
    private readonly Label coinToMultiplyTxt = Ui.Label("0", 44).Coloured(Palette.Highlight);
    private readonly Label gemsToMultiplyTxt = Ui.Label("0", 44);
    private SlabButton coinMultiplierButton = null!;
    private SoftButton noThanksButton = null!;

    protected override SceneObject Build() => Ui.Column(0,
        Ui.Box(Art.Dial, Ui.Stack([.. ZoneLabels(), arrowAnchor.At(NeedleHub)]).Sized(0).At(DialHub)),
        new Element().Tall(34),
        coinMultiplierButton = Ui.Button(Palette.Offer, screen.ClaimButtonClicked, Ui.Row(24,
            Ui.Icon(Art.Video, 104),
            Ui.Column(0,
                Ui.Label("MULTIPLY", 56),
                Ui.Row(12, Amount(Art.Coin, coinToMultiplyTxt, 150), Amount(Art.Gem, gemsToMultiplyTxt, 60))))).Sized(620, 180),
        noThanksButton = Ui.TextButton("No thanks", screen.NoThanksClicked).PoppingIn(NoThanksDelay))
        .SlidingIn(0, 160).FadingIn();

    /// <summary>Of a set width, so that the icons stand still while the numbers run.</summary>
    private static Element Amount(Picture icon, Label amount, float width) =>
        Ui.Amount(icon, amount.Wide(width).Aligned(Anchors.Left));

    private static IEnumerable<Label> ZoneLabels()
    {
        var start = LevelEndRules.NeedleReach;
        foreach (var (factor, edge) in LevelEndRules.Zones)
        {
            var middle = (start + edge) / 2;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(middle));
            yield return Ui.Label($"x{factor}", 54).Sized(80, 70)
                .At(Anchors.Centre, -sin * BandRadius, -cos * BandRadius).Tilted(-middle / 2);
            start = edge;
        }
    }
}

namespace Teetotum.Game.Screens;

public sealed partial class LevelEndScript
{
    /// <summary>Kept free at the bottom for the banner ad.</summary>
    private const float BannerRoom = 150;

    /// <summary>Above CONTINUE, to set it apart from the rewards.</summary>
    private const float ContinueGap = 70;

    private const float LargeEmblem = 480;
    private const float SmallEmblem = 300;

    private static readonly Gradient WinWash = new(Colour.Hex(0x9A4BFF).Faded(0.8f), Palette.Panel.Lip.Faded(0.3f));
    private static readonly Gradient LossWash = new(Palette.Neutral.Lip.Faded(0.4f), Palette.Panel.Lip.Faded(0.3f));

    private readonly LevelEndSpinnerProgressionFillBar levelEndSpinnerProgressionFillBar = new();
    private readonly Label bossFightTxt = Ui.Label("", 44);
    private readonly IconFlight scrapSpread = Ui.FlyingIcons(Art.Scrap, iconSize: 60, spread: 130);
    private Element _continueRoom = null!;
    private Element subPannel = null!;
    private Element _emblem = null!;
    private Button fullscreenNoThanksButton = null!;
    private SlabButton _continueButton = null!;

    public LevelEndRewards endRewards { get; } = new();

    public Element TierBar => (Element)levelEndSpinnerProgressionFillBar.Object;

    /// <summary>
    /// CONTINUE closes the column, so that it stays by the rewards however tall they stand. The tap that leaves from anywhere
    /// lies under the column, where it catches what the column's buttons do not.
    /// </summary>
    protected override Element Layout() => Ui.Screen(
        Ui.Backdrop(win ? WinWash : LossWash).FadingIn(),
        fullscreenNoThanksButton = Ui.TapAnywhere(NoThanksClicked),
        Ui.Column(22,
            Heading(),
            win ? new Element().Hidden() : Ui.Caption("Merge your spinners to grow stronger").Tall(64).FadingIn(0.2f),
            subPannel = BossCountdown(),
            Ui.Stack(endRewards).Padded(0, 6),
            TierBar.PoppingIn(0.3f).Hidden(),
            cashMultiplier.Object.Hidden(),
            _continueRoom = Ui.Column(0,
                new Element().Tall(ContinueGap),
                _continueButton = Ui.Button("CONTINUE", Palette.Confirm, NoThanksClicked).PoppingIn(0.4f)))
            .At(Anchors.Centre, 0, -BannerRoom / 2 + 12),
        scrapSpread,
        win ? Celebration() : new Element());

    /// <summary>The multiplier takes its room from the emblem, where the tier bar leaves none.</summary>
    private void MakeRoom(bool offersMultiplier)
    {
        _continueRoom.IsShown = !offersMultiplier;
        _emblem.Sized(offersMultiplier && win ? SmallEmblem : LargeEmblem);
    }

    /// <summary>The ribbon lies over the emblem's foot.</summary>
    private Element Heading() => Ui.Column(-24,
        _emblem = (win ? Trophy() : FallenTop()).PoppingIn(),
        Ui.Ribbon(win ? "VICTORY!" : "GOOD TRY!", win ? Palette.Gold : Palette.Neutral).PoppingIn(0.1f),
        new Element().Tall(44));

    private static Element Trophy() => Ui.Stack(
        Ui.Rays(1100),
        Star(Anchors.Left, -150, -20, 0.5f),
        Star(Anchors.Right, 150, 20, 0.62f),
        new Image(Art.Trophy).Filling().Bobbing(10),
        Ui.Sparkles());

    private static Image Star(Vector2 side, float x, float tilt, float seconds) =>
        Ui.Icon(Art.Star, 150).At(side, x, 40).Tilted(tilt).Pulsing(1.14f, seconds);

    private static Element FallenTop() => Ui.Stack(
        Ui.Stack(Ui.Icon(Art.Glow, 900).Tinted(Palette.Neutral.Bottom.Faded(0.5f))).Sized(0),
        new Image(Art.BrokenTop).Filling());

    private static Element Celebration() =>
        Ui.Screen(Ui.Confetti().At(Anchors.Centre, -330, -620), Ui.Confetti().At(Anchors.Centre, 330, -620));

    private Image BossCountdown() =>
        Ui.Box(Plates.Bead(Palette.Danger), Ui.Row(14, Ui.Icon(Art.Skull, 60), bossFightTxt).Shifted(0, -3))
            .Padded(36, 0).Tall(88).PoppingIn(0.2f);
}

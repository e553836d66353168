/*
 * Lays out the trainer, his speech bubble and what lies behind them, and wires the taps and the
 * typewriter to the panel's state. The bubble's button and the tap-anywhere area share one
 * handler, SkipButtonPressed. The typewriter is given SetState, and through it reports how far a
 * line has come.
 */
namespace Teetotum.Game.Screens;

public sealed partial class TrainerOnboardingPanel
{
    /// <summary>Shifts of the holder: to below what the panels show, and to the middle of the board.</summary>
    private const float LowBubble = 320, HighBubble = -200;

    /// <summary>
    /// The portrait is 70 taller than its 240 tile and stands on the tile's bottom, so the surplus
    /// rises above it.
    /// </summary>
    private const float PortraitSize = 310, BubbleHeight = 250;

    private static readonly Plate Bubble =
        new(Colour.White, 44) { Outline = Palette.Ink, OutlineWidth = Plates.InkWidth, Shadow = 12 };

    private static readonly Plate Tile = new(Palette.Gold.Top, Palette.Gold.Bottom, 48)
    {
        Outline = Palette.Ink,
        OutlineWidth = Plates.InkWidth,
        Shadow = 12,
    };

    private readonly Element speechBubble = Ui.Box(Bubble);
    /// <summary>
    /// The bounds are passed as a function, so the win panel isn't needed yet when this one is
    /// constructed.
    /// </summary>
    private readonly TutorialMask maskImage = new TutorialMask(() => UIManager.instance.winPanel.TierBar.Bounds).Hidden();
    private readonly Image _moreMark = Ui.Icon(Art.ArrowDown, 56).Bobbing(10, 0.35f).Hidden();
    private readonly Button _tapAnywhere;

    /// <summary>
    /// These three use instance methods, which field initialisers can't refer to.
    /// </summary>
    public TrainerOnboardingPanel()
    {
        _tapAnywhere = Ui.TapAnywhere(SkipButtonPressed).Hidden();
        skipButton = new Button(SkipButtonPressed).Filling().Named("speech bubble");
        typewriter = new Typewriter(SetState) { timeBtwChars = 0.025f, timeAfterAStop = 0.3f };
    }

    public Typewriter typewriter { get; }

    public Button skipButton { get; }

    /// <summary>
    /// The shift adds to the 230 that Layout gives, so the holder lies 550 below the middle when
    /// low and 30 below it when high.
    /// </summary>
    public Element speechBubbleParent { get; } = Ui.Stack().Sized(1000, BubbleHeight).Shifted(0, LowBubble);

    protected override Element Layout() => Ui.Screen(
        maskImage,
        _tapAnywhere,
        speechBubbleParent.At(Anchors.Centre, 0, 230).Holding(
            Portrait().At(Anchors.BottomLeft).SlidingIn(-500, 0),
            speechBubble.Sized(690, BubbleHeight).At(Anchors.Right).Pivoted(Anchors.Left).PoppingIn(0.5f).Holding(
                Ui.Icon(Art.BubbleTail, 80).At(Anchors.Left, -61, 20),
                Ui.Stack(typewriter).FillingWidth(38).FillingHeight(30).Shifted(0, 10),
                Ui.Tag(TutorialTexts.TrainerName, Palette.Neutral).At(Anchors.TopLeft, 36, -32),
                _moreMark.At(Anchors.BottomRight, -22, -14),
                skipButton)));

    /// <summary>His head stands out of the tile, on whose lower outline his own lies.</summary>
    private static Image Portrait() =>
        Ui.Box(Tile, Ui.Icon(Art.BodyTrainer, PortraitSize).At(Anchors.Bottom, 0, -1)).Sized(260, 240);
}

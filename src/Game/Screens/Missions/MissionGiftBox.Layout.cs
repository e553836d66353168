/*
 * Builds the gift's pieces: closed and open icons, a claim button, a milestone tag, a tooltip and
 * the effects around them. The parts that depend on the gift's state start hidden or disabled, and
 * ShowState switches them once a missions set is known.
 */
namespace Teetotum.Game.Screens;

public sealed partial class MissionGiftBox
{
    private const float IconSize = 140;
    private const float WobbleDegrees = 7, WobbleSeconds = 0.22f;

    /// <summary>Leaves the button's label in view.</summary>
    private static readonly Vector2 HandOffset = new(70, 0);

    private readonly Image giftIconOpen = Ui.Icon(Art.GiftOpen, IconSize).Hidden();
    private readonly Burst spreadParticle = Ui.Sparkles(260).Hidden();
    private readonly TutorialHand tutorialHand;
    private readonly Element _glow = Ui.Rays(300).Hidden();
    private readonly Element _milestoneTag;
    private readonly Animations claimAnimator;

    public MissionGiftBox(int giftIndex)
    {
        // Must come first, since the closed icon and the milestone below are both looked up by
        // this index.
        currentGiftIndex = giftIndex;
        // Wobble is passed as a method and not called here, so it may use giftIconClosed, which is
        // only assigned on the next line. It stays off until the gift can be claimed.
        claimAnimator = new Animations(Wobble) { IsEnabled = false };
        giftIconClosed = Ui.Icon(GetGiftBoxClosedIcon(), IconSize).With(claimAnimator);
        claimButton = Ui.Button(Palette.Confirm, ClaimButtonClicked, Ui.Label("OPEN", 40)).Sized(180, Ui.SmallestTarget).Hidden();
        // The position is a function because the button has no final place yet while the
        // constructor runs.
        tutorialHand = new TutorialHand("gift", () => claimButton.Centre + HandOffset).Tilted(TutorialHand.FromRight);
        _milestoneTag = Ui.Box(Plates.Bead(Palette.Neutral), Ui.Label($"{Milestone}", 36)).Sized(60);
    }

    /// <summary>
    /// Indexed by gift, so the order matters and an index must lie between 0 and 2.
    /// </summary>
    public static IReadOnlyList<Picture> ClosedPictures { get; } = [Art.GiftSmall, Art.GiftMedium, Art.GiftLarge];

    public Image giftIconClosed { get; }

    public Button claimButton { get; }

    public MissionGiftBoxToolBar toolTip { get; } = new();

    protected override Element Build() => Ui.Stack(
        _glow,
        giftIconOpen,
        new SoftButton(GiftBoxClicked, giftIconClosed),
        _milestoneTag.At(Anchors.Centre, 0, 88),
        claimButton.At(Anchors.Centre, 0, 104),
        Ui.Stack(toolTip).At(Anchors.Centre, 0, -98),
        spreadParticle,
        tutorialHand).Sized(IconSize * 2);

    /// <summary>
    /// Starts at -7 degrees and swings to 7 and back without end, so the icon rests at an angle
    /// when it is switched off; ResetGiftIconClosed straightens it.
    /// </summary>
    private Tween Wobble() => giftIconClosed.Tilted(-WobbleDegrees)
        .Animate(-WobbleDegrees, WobbleDegrees, WobbleSeconds, angle => giftIconClosed.Angle = angle)
        .Eased(Ease.InOutSine).Yoyo();
}

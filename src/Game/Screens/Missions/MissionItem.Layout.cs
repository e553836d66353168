/*
 * Lays out a mission row: icon, description over a progress bar, prize, and one action area on the
 * right. The elements are made once with the row and start without mission data; SetUpMissionItem
 * in the other half of the class fills them, and ShowState swaps the backgrounds and chooses what
 * the action area shows.
 */
namespace Teetotum.Game.Screens;

public sealed partial class MissionItem
{
    private const float ButtonWidth = 200, ButtonHeight = 124;

    /// <summary>
    /// Shared by all rows, which only switch between them: the gold card marks a mission ready to
    /// claim, the panel card one under way or claimed.
    /// </summary>
    private static readonly Plate lockItemBackground = Card(Palette.Panel), unlockItemBackground = Card(Palette.Gold);
    private static readonly Plate lockPriceBackground = Plates.Inset;
    private static readonly Plate unlockPriceBackground = new(Palette.Gold.Lip, Plates.Inset.Radius);

    private readonly Image itemBackground = new(), priceBackground = new();
    private readonly Image _icon = Ui.Icon(null, 116), priceIcon = Ui.Icon(null, 70);
    private readonly Image rewardTick = Ui.Icon(Art.Check, 84);
    private readonly Label descriptionText = Ui.Label(size: 34), fillProgressText = Ui.Label(size: 32);
    private readonly Label prizeText = Ui.Label(size: 34).Coloured(Palette.Highlight);
    private readonly Label completeButton = Ui.Label("DONE", 46).Coloured(Palette.Gain);

    /// <summary>
    /// The buttons are made here and not in field initialisers, because their handlers are instance
    /// methods.
    /// </summary>
    public MissionItem()
    {
        claimButton = Ui.Button(Palette.Confirm, ClaimMission, Ui.Label("CLAIM", 44)).Pulsing(1.05f);
        skipButton = Ui.Button(Palette.Offer, SkipMission, Ui.Column(-6, Ui.Icon(Art.Video, 54), Ui.Label("CHANGE", 32)));
    }

    public Slider fillParent { get; } = Ui.ProgressBar(Palette.Confirm);

    public Button claimButton { get; }

    public Button skipButton { get; }

    /// <summary>
    /// The claim button, skip button and "DONE" label are stacked in the same space, so ShowState
    /// must leave just one of them shown. The tick lies over the price icon in the same way.
    /// </summary>
    protected override Element Build() => itemBackground.FillingWidth().Tall(176).Padded(22, 0).Holding(
        Ui.Row(
            16,
            _icon,
            Ui.Column(
                8,
                descriptionText.FillingWidth().Tall(52).Aligned(Anchors.Left),
                Ui.Stack(fillParent.Wide(464), fillProgressText).FillingWidth()).Growing(),
            priceBackground.Sized(128, 130).Holding(
                priceIcon.At(Anchors.Top, 0, 10),
                prizeText.Wide(116).At(Anchors.Bottom, 0, -8),
                rewardTick.At(Anchors.Top, 6, 2)),
            Ui.Stack(claimButton.Filling(), skipButton.Filling(), completeButton).Sized(ButtonWidth, ButtonHeight))
        .FillingWidth().At(Anchors.Centre, 0, -4));

    private static Plate Card(Tone tone) => new(tone.Top, tone.Bottom, 34)
    {
        Outline = Palette.Ink,
        OutlineWidth = Plates.InkWidth,
        Lip = tone.Lip,
        LipHeight = 10,
    };
}

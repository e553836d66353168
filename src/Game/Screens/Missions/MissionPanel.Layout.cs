/*
 * Builds the missions tab: the countdown, the gift bar, the mission rows, the end-of-day screen
 * and the challenge offer. Everything is created once, with the conditional layers hidden, and the
 * other half of the class then only shows, hides and fills them. The board and the end-of-day
 * screen share one area and take turns in it, while the challenge offer covers the whole tab.
 */
namespace Teetotum.Game.Screens;

public sealed partial class MissionPanel
{
    private static readonly Gradient Backdrop = new(Colour.Hex(0x1FA8B8), Colour.Hex(0x1B3C86));
    private static readonly Gradient ChallengeBackdrop = new(Colour.Hex(0xE8503C), Colour.Hex(0x4A1458));

    private readonly Label missionsText = Ui.Title();
    private readonly Label newMissionsCooldownText = Ui.Label(size: 36);
    private readonly Label completedMissionsCountText = Ui.Label(size: 38).Tall(64);
    private readonly Image challangeMissionsBackground = Ui.Backdrop(ChallengeBackdrop).Hidden();
    private readonly Element challangeMissionsPopUp = Ui.Screen().Hidden();
    private readonly Element todaysMissionsCompletedScreen = Ui.Screen().Hidden();
    private readonly IconFlight coinBurst = Ui.FlyingIcons(Art.Coin), gemburst = Ui.FlyingIcons(Art.Gem);
    /// <summary>
    /// Kept in a field so that the whole board can be hidden when the end-of-day screen takes its
    /// place.
    /// </summary>
    private readonly Element _board = Ui.Column(6);

    /// <summary>
    /// Made here because the click handler is an instance method, which a field initialiser cannot
    /// use.
    /// </summary>
    public MissionPanel() => challangeMissionsPopUpStartButton = Ui.Button("START", Palette.Gold, ChallangePopUpStartClicked);

    public MissionProgressBar missionProgressBar { get; } = new();

    /// <summary>
    /// A row's place in this list is the slot it shows, so there must be as many rows as the set
    /// has current missions.
    /// </summary>
    public IReadOnlyList<MissionItem> missionItems { get; } =
        [.. Enumerable.Range(0, MissionsManager.missionSlotCount).Select(_ => new MissionItem())];

    public Button challangeMissionsPopUpStartButton { get; }

    /// <summary>
    /// The challenge offer comes last, outside the tab screen, so that its dimming layer covers the
    /// title and the board too.
    /// </summary>
    protected override Element Layout() => Ui.Screen(
        Ui.TabScreen(missionsText, Ui.Backdrop(Backdrop).Holding(challangeMissionsBackground), Ui.Stack(
            todaysMissionsCompletedScreen.Holding(DayCompleted()),
            Ui.Box(Plates.Pill, Ui.Row(12, Ui.Icon(Art.Clock, 48), newMissionsCooldownText))
                .Sized(620, 64).At(Anchors.Top, 0, -8),
            Board().Filling(Ui.Margin).At(Anchors.Centre, 0, 16))),
        challangeMissionsPopUp.Holding(Ui.Dim().FadingIn(), ChallengeOffer()));

    /// <summary>The bursts lie over every panel, and play whether or not this one is open.</summary>
    protected override void OnStart() => Object.Add(new SceneObject().Holding(Ui.Canvas(Layers.Rewards, coinBurst, gemburst)));

    /// <summary>The rows spread out in a tall window.</summary>
    private Element Board() => _board.Holding([
        Ui.Spacer(), missionProgressBar, Ui.Spacer(), completedMissionsCountText,
        .. missionItems.SelectMany(item => (SceneObject[])[item, Ui.Spacer()])]);

    /// <summary>
    /// Draws one open gift for each gift of a set, so the picture follows GiftCount.
    /// </summary>
    private static Element DayCompleted() => Ui.Column(
        36,
        Ui.Stack(Ui.Rays(900), Ui.Icon(Art.Trophy, 380).Bobbing(), Ui.Confetti()).Tall(520),
        Ui.Label("ALL DONE!", 110).Coloured(Palette.Highlight),
        Ui.Panel(
            Ui.Row(40, [.. Enumerable.Range(0, MissionsSetSave.GiftCount).Select(_ => Ui.Icon(Art.GiftOpen, 150))]),
            Ui.Paragraph("You have finished today's missions. Come back tomorrow for more!", 44))).PoppingIn();

    /// <summary>
    /// Has no close handler: the start button is the way on, and UpdatePanel hides the offer once
    /// the set no longer asks for it. The "five" and "three" in the text are fixed words, not taken
    /// from missionSlotCount or GiftCount, so they must be changed along with those.
    /// </summary>
    private Element ChallengeOffer() => Ui.Dialog(
        "CHALLENGE",
        onClose: null,
        Ui.Stack(Ui.Rays(560), Ui.Icon(Art.Swords, 260).Pulsing()).Tall(340),
        Ui.Label("Daily missions done!", 58).Coloured(Palette.Highlight),
        Ui.Paragraph("Take on five harder missions before midnight and win three bigger gifts."),
        Ui.Row(40, [.. MissionGiftBox.ClosedPictures.Select(gift => Ui.Icon(gift, 160))]).Padded(0, 14),
        challangeMissionsPopUpStartButton);
}

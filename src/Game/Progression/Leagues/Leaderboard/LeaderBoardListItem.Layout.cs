namespace Teetotum.Game.Progression;

public sealed partial class LeaderBoardListItem
{
    public const float Width = 940;
    public const float Height = 124;

    private const float ChestX = -262;
    private const float RankX = 32;
    private const float RankWidth = 84;

    private static readonly Tone Plain = new(0x6A63CF, 0x4B44A8, 0x332C80);
    private static readonly Tone SecondPlace = new(0x9FB2DC, 0x62739F, 0x434F7C);
    private static readonly Tone ThirdPlace = new(0xE0955A, 0xB05E2C, 0x7A3C1C);

    // A rank hidden under the podium leaves its slot to a dotted rail under the rank numbers, so the gap between the
    // podium and the first row shown reads as ranks passed over. The dots are spaced by a quarter of the list's cell,
    // which is the row and the gap under it, so that the rails of neighbouring slots join into one.
    private const int RailDots = 4;
    private const float RailDot = 18;
    private const float RailPitch = (Height + InfiniteScroll.ItemSpacing) / RailDots;
    private const float RailX = RankX + RankWidth / 2 - RailDot / 2;
    private static readonly Plate RailBead = new(Plain.Top.Faded(0.8f), Plate.Round);

    private readonly Label nameText = Ui.Label("", 44);
    private readonly Label rankText = Ui.Label("", 46);
    private readonly Label starText = Ui.Label("", 44);
    private readonly Image starIcon = Ui.Icon(Art.Medal, 80);
    private readonly RewardBubble chestRewardPopup = new(pictureSize: 70);
    private readonly Element _face = Ui.Screen();
    private readonly Element _slot = Rail().Hidden();

    public LeaderBoardListItem(ItemType itemType)
    {
        GetItemType = itemType;
        rewardParent = Ui.Tappable(ChestClicked, Ui.Icon(Art.LeagueChestClosed, Ui.SmallestTarget)).Named("Rank chest").Hidden();
    }

    /// <summary>The chest of a top rank.</summary>
    public SoftButton rewardParent { get; }

    /// <summary>The player's row is green wherever it stands, so that it is found at a glance.</summary>
    private (Tone Tone, Picture? Badge) Style => GetItemType switch
    {
        ItemType.GoldBot => (Palette.Gold, Art.RankFirst),
        ItemType.BronzeBot => (SecondPlace, Art.RankSecond),
        ItemType.SilverBot => (ThirdPlace, Art.RankThird),
        ItemType.GoldPlayer => (Palette.Confirm, Art.RankFirst),
        ItemType.BronzePlayer => (Palette.Confirm, Art.RankSecond),
        ItemType.SilverPlayer => (Palette.Confirm, Art.RankThird),
        ItemType.RegularPlayer => (Palette.Confirm, null),
        _ => (Plain, null),
    };

    private static Element Rail()
    {
        var rail = Ui.Screen();
        for (var dot = 0; dot < RailDots; dot++)
        {
            var y = (RailPitch - RailDot) / 2 + dot * RailPitch;
            rail.Add(Ui.Box(RailBead).Sized(RailDot, RailDot).At(Anchors.TopLeft, RailX, y));
        }

        return rail;
    }

    protected override Element Build() => Ui.Stack(
        _slot,
        _face.Holding(
            Ui.Box(Plates.PressedSlab(Style.Tone)).Filling(),
            Ui.Icon(Style.Badge, 104).At(Anchors.Left, 22, 2),
            rankText.Sized(RankWidth, 64).At(Anchors.Left, RankX, -4),
            nameText.Aligned(Anchors.Left).Sized(420, 70).At(Anchors.Left, 150, -4),
            rewardParent.At(Anchors.Right, ChestX, -4),
            Ui.Box(Plates.Pill, starText.Sized(130, 60).At(Anchors.Right, -16)).Sized(190, 68).At(Anchors.Right, -24, -3),
            starIcon.At(Anchors.Right, -166, -3),
            chestRewardPopup.At(Anchors.Right, ChestX - Ui.SmallestTarget - 6, -2).Pivoted(Anchors.Right)))
        .Sized(Width, Height).At(Anchors.Top);
}

namespace Teetotum.Game.Screens;

public sealed partial class DuelAvatar
{
    // A special body fills the tile, and an ordinary one leaves room over its head.
    private const float SpecialFigure = 220;
    private const float OrdinaryFigure = 208;

    /// <summary>The side of the flag and the other marks at the corners, as a share of the tile's.</summary>
    private const float MarkShare = 0.3f;

    private const float SmallestMark = 54;

    private static readonly Plate Tile = new(Colour.White, Colour.Hex(0xF0D2DC), 32)
    {
        Outline = Palette.Ink,
        OutlineWidth = Plates.InkWidth,
        Shadow = 9,
    };

    /// <summary>A speech bubble may be wider than a small avatar, or its words could not be read.</summary>
    private const float WidestSpeech = 290;

    private static readonly Plate Bubble = new(Colour.White, 30) { Outline = Palette.Ink, OutlineWidth = Plates.InkWidth };

    private static readonly Drawing[] Emojis =
    [
        Art.EmojiTongue, Art.EmojiBegging, Art.EmojiRoar, Art.EmojiStars, Art.EmojiDevil,
        Art.EmojiAngry, Art.EmojiCry, Art.EmojiSad, Art.EmojiDislike,
    ];

    private readonly Element locked = Ui.Box(Plates.Inset, Ui.Icon(Art.Lock, side / 2)).Filling();
    private readonly Element unlocked = Ui.Screen().Hidden();
    private readonly Image notificationIndicator = Ui.Badge().Hidden();
    private readonly Label playerLevelText = Ui.Label();
    private readonly Image _emoji = new Image().PoppingIn().Hidden();
    private readonly Image speechBubble = Ui.Box(Bubble).PoppingIn().Hidden();
    private readonly Label speechBubbleText = new(Ui.Font, "", 36) { Colour = Palette.Ink };

    public Image skinBackground { get; } = new(Tile);

    public Image bodyImage { get; } = new();

    public Image faceImage { get; } = new();

    public Image hairImage { get; } = new();

    public Image clothImage { get; } = new();

    public Image avatarFlag { get; } = new();

    /// <summary>Outside the tile, like the rank: a screen that shows them places them. A typed tag is only text.</summary>
    public Label avatarName { get; } = new(Ui.Font, "", 56) { Outline = Palette.Ink, ReadsTags = false };

    public Label avatarRank { get; } = Ui.Label("", 42).Coloured(Palette.Highlight);

    protected override Element Build()
    {
        var mark = MathF.Max(SmallestMark, side * MarkShare);
        var overhang = mark / 4;
        playerLevelText.FontSize = mark * 0.54f;
        return Ui.Stack(
            locked,
            unlocked.Holding(
                skinBackground.Filling(), Layer(bodyImage), Layer(clothImage), Layer(faceImage), Layer(hairImage),
                avatarFlag.Sized(mark * 1.1f).At(Anchors.BottomLeft, -overhang, overhang * 1.3f).Tilted(-8),
                Ui.Box(Plates.Bead(Palette.Offer), playerLevelText.At(Anchors.Centre, 0, -2))
                    .Sized(mark).At(Anchors.BottomRight, overhang, overhang)),
            notificationIndicator,
            _emoji.Sized(mark * 1.4f).At(Anchors.TopRight, 2 * overhang, -2 * overhang),
            Ui.Stack(speechBubble.Holding(speechBubbleText).Padded(18, 0).Tall(80)).Wide(WidestSpeech).At(Anchors.Top, 0, -92))
            .Sized(side);
    }

    /// <summary>The figure's lower outline lies on the tile's.</summary>
    private Image Layer(Image part) => part.Sized(FigureSide(isSpecial: false)).At(Anchors.Bottom, 0, -Plates.InkWidth / 4);

    private float FigureSide(bool isSpecial) => (side - Plates.InkWidth) * (isSpecial ? 1 : OrdinaryFigure / SpecialFigure);
}

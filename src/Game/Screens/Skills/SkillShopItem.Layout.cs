/*
 * Builds the parts of a skill card and places them, while the other half of the class decides what
 * they show. Build makes the offer first, then the lock, the marks, the buttons and the foot, and
 * gathers them in _card, the element that is later moved and scaled. The null! fields are filled
 * there, so SetUpItem and the moves need Build to have run.
 */
namespace Teetotum.Game.Screens;

public sealed partial class SkillShopItem
{
    private const float FaceWidth = 276, Rim = 14, FootHeight = 104;

    private static readonly Plate Tray = new(Palette.Ink.Faded(0.45f), 46);

    private readonly SkillFace _face = new(type, FaceWidth);
    private readonly Image backGroundImage = new(Tray);
    private readonly Label unlockLevelText = Ui.Paragraph("", 40);
    private readonly Label skillLevelText = Ui.Label("", 40);
    private readonly Image selectedImg = Ui.Icon(Art.Check, 72);
    private readonly Image newImage = Ui.Tag("NEW", Palette.Danger).Pulsing();
    private Element _card = null!;
    private Element _foot = null!;
    private Element _ownedMarks = null!;
    private Element lockedImage = null!;
    private SlabButton equippedButton = null!;

    /// <summary>
    /// Three rims go into the height: above the face, between face and foot, and below the foot.
    /// The width is 276 + 2 * 14 = 304.
    /// </summary>
    public static Vector2 Size { get; } = new(FaceWidth + 2 * Rim, FaceWidth * SkillFace.HeightPerWidth + FootHeight + 3 * Rim);

    /// <summary>The card's face, a tap on which brings up its buttons.</summary>
    public Button infoButton { get; private set; } = null!;

    public Element buttonPopUp { get; private set; } = null!;

    public SlabButton equipButton { get; private set; } = null!;

    public SkillUpgradeOffer Offer { get; private set; } = null!;

    protected override SceneObject Build()
    {
        // Comes first, since the foot below is put together from the offer's two pieces.
        Offer = new(LevelUpSkill, LevelUpSkillWithRw);
        // The unlock text has the size and place of the foot, and SetUpItem shows one or the other
        // by whether the skill is owned.
        lockedImage = Ui.Screen(
            Ui.Icon(Art.Lock, 92).At(Anchors.TopRight, 0, -2).Tilted(10),
            unlockLevelText.Sized(FaceWidth, FootHeight).At(Anchors.Bottom, 0, -Rim));
        _ownedMarks = Ui.Screen(
            Ui.Box(Plates.Bead(Palette.Gold), skillLevelText.Shifted(0, -2)).Sized(78).At(Anchors.TopLeft, -14, -14),
            selectedImg.At(Anchors.TopRight, 12, -12),
            newImage.At(Anchors.Top, 0, -22));
        // Both equip buttons stand in the column, and CheckIfEquipped shows one of them.
        buttonPopUp = Ui.Box(Plates.CardVeil, Ui.Column(
            14,
            SmallButton("INFO", Palette.Neutral, EnableInfoPanel),
            equipButton = SmallButton("EQUIP", Palette.Confirm, EquipSkill),
            equippedButton = SmallButton("EQUIPPED", Palette.Quiet, null)).PoppingIn()).Hidden();
        equippedButton.IsInteractable = false;
        infoButton = new Button(ToggleButtonPopUp).Sounding(ClickSounds.Click)
            .Holding(_face, buttonPopUp.Filling(), _ownedMarks);
        _foot = Ui.Stack(Offer.Progress.FillingWidth(8), Offer.upgradeButtonObj.FillingWidth()).Sized(FaceWidth, FootHeight);
        return _card = Ui.Screen(
            backGroundImage.Filling(), infoButton.At(Anchors.Top, 0, Rim), _foot.At(Anchors.Bottom, 0, -Rim), lockedImage);
    }

    private static SlabButton SmallButton(string text, Tone tone, Action? onClick) =>
        Ui.Button(tone, onClick, Ui.Label(text, 42)).Sized(FaceWidth - 36, 108);
}

namespace Teetotum.Game.Screens;

public sealed partial class SkillSelectionPanel
{
    /// <summary>The shelf under the equipped skills hangs from the top of the canvas.</summary>
    private const float ShelfHeight = 680;

    private const float ListTop = ShelfHeight - Ui.TabContentTop;

    private static readonly Gradient Backdrop = new(Colour.Hex(0x3B2F94), Colour.Hex(0x1F1858));
    private static readonly Plate Shelf = new(Colour.Hex(0x2F86FF), Colour.Hex(0x5A4BD6), 4)
    {
        Outline = Palette.Ink,
        OutlineWidth = Plates.InkWidth,
        Lip = Palette.Offer.Lip,
        LipHeight = Plates.LipHeight,
        Shadow = 12,
    };

    private readonly Element _content = Ui.Screen();
    private readonly Element equippedParentBg = Ui.Row(44).Pivoted(Anchors.Top);
    private readonly Image gradientImageTr = new Image(Shelf).Tall(ShelfHeight);
    private readonly Label collectionText = Ui.Caption("", 42);
    private readonly Label swapText = Ui.Label("Tap a skill above to replace it", 54).PoppingIn().Hidden();
    private readonly Element swapSkillTargetLocation = new();
    private readonly IconFlight gemSpreadParticle = Ui.FlyingIcons(Art.Gem, spread: 110);
    private SlabButton swapScreenCloseButton = null!;
    private Element scrollbar = null!;

    public List<EquippedItemSlot> equippedItemSlots { get; } = [];

    /// <summary>In the catalogue's order, and then a card that stands for skills to come.</summary>
    public List<SkillShopItem> items { get; } = [];

    public ScrollView abilityScrollRect { get; private set; } = null!;

    public SkillInfoPopUp skillInfoPopUp { get; private set; } = null!;

    protected override Element Layout() => Ui.TabScreen("SKILLS", Backdrop, _content);

    /// <summary>In most levels the screen is never opened, so its cards wait until it is.</summary>
    private void BuildOnce()
    {
        if (items.Count > 0)
            return;

        items.AddRange(Skills.scriptableSkill.skills.Select(skill => new SkillShopItem(skill.skillType)));
        items.Add(new SkillShopItem(SkillTypes.none));
        equippedItemSlots.AddRange(EquippedItemSlot.OneForEachPlace());

        // Each card has a cell that stays, or hiding the others for a swap would move the lifted one.
        abilityScrollRect = Ui.Scroll(Ui.Column(
            16,
            Ui.Stack(collectionText).Tall(110),
            Ui.Grid(3, SkillShopItem.Size, gap: 30, [.. items.Select(item => Ui.Screen(item))])).Padded(0, 30));
        _content.Add(
            Ui.Screen(
                abilityScrollRect.Filling(),
                scrollbar = Ui.Scrollbar(abilityScrollRect).At(Anchors.Right, -24),
                swapText.At(Anchors.Top, 0, 120),
                swapSkillTargetLocation.At(Anchors.Top, 0, 590),
                swapScreenCloseButton = Ui.Button("CANCEL", Palette.Danger, CancelSwapping).Sounding(ClickSounds.Close)
                    .Sized(380, 130).At(Anchors.Top, 0, 830).PoppingIn().Hidden())
                .FillingHeight(ListTop / 2).At(Anchors.Centre, 0, ListTop / 2),
            gradientImageTr.Bleeding().At(Anchors.Top, 0, -Ui.TabContentTop),
            equippedParentBg.Holding([.. equippedItemSlots]).At(Anchors.Top, 0, 16));
        App.Scenes.Current.Add(skillInfoPopUp = new SkillInfoPopUp(), Ui.Canvas(Layers.Rewards, gemSpreadParticle));
    }
}

namespace Teetotum.Game.Screens;

/// <summary>One part in the avatar editor: its picture if it is owned, and otherwise the tier that gives it.</summary>
public sealed class CustomizationPanelScrollRectSlot(SkinItem item, CustomizationPanelScrollRect scrollRect) : Component
{
    public static readonly Vector2 Size = new(190, 208);

    private const float PictureSide = 176;

    // Parts are drawn where they sit on the figure, so those at its top and bottom are moved toward the middle.
    private const float HairDrop = 30;
    private const float ClothRise = 50;

    // Common to legendary climb from blue through green and violet to gold. The quiet grey-blue is kept for what is
    // disabled, so that an owned common part never reads as one the player cannot wear.
    private static readonly Tone[] ToneByRarity = [Palette.Neutral, Palette.Confirm, Palette.Offer, Palette.Gold];
    private static readonly Plate Halo = new(Palette.Gain, 42);

    private readonly Image _halo = Ui.Box(Halo).Filling(-7).Hidden();
    // A locked part sits sunk into the panel, darker than any owned part and without a lip to press.
    private readonly Element lockedParent = Ui.Box(Plates.Inset).Filling();
    private readonly Element unLockedParent = Ui.Box(Plates.Slab(ToneByRarity[(int)item.rarity])).Filling();

    public SkinItem skinItem => item;

    public Image notificationIndicator { get; } = Ui.Badge().Hidden();

    public bool selected => scrollRect.selectedSlot == this;

    private bool IsUnlocked => unLockedParent.IsShown;

    public void SetSlot(bool unLocked)
    {
        unLockedParent.IsShown = unLocked;
        lockedParent.IsShown = !unLocked;
        if (Save.Player.PartId(item.type) == item.skinId)
            HighlightSlot();
    }

    public void SelectSlot()
    {
        if (selected)
            return;

        if (IsUnlocked)
            scrollRect.SelectSlot(this);
        SetNotificationIndicator(false);
        Save.Inventory.freshUnlockedSkins.Remove(item.skinId);
        UserCustomizationPanel.instance.UpdateNotificationIndicatorsTapMenu();
    }

    public void HighlightSlot()
    {
        if (!selected && IsUnlocked)
            scrollRect.HighlightSlot(this);
    }

    public void SetNotificationIndicator(bool isShown) => notificationIndicator.IsShown = isShown;

    public void ShowSelected(bool isSelected) => _halo.IsShown = isSelected;

    protected override Element Build() =>
        Ui.Tappable(SelectSlot, Ui.Stack(
            _halo,
            lockedParent.Holding(
                Ui.Column(4, Ui.Icon(Art.Lock, 80), Ui.Caption($"Tier {item.unlockLevel}", 36)).At(Anchors.Centre, 0, -8)),
            unLockedParent.Holding(Picture()),
            notificationIndicator).Sized(Size.X, Size.Y)).Named(item.skinId);

    private Element Picture() => item.type switch
    {
        SkinItemType.Face => OnMannequin(PictureSide * 1.35f),
        SkinItemType.Hair => OnMannequin(PictureSide).At(Anchors.Centre, 0, -34).Shifted(0, HairDrop),
        SkinItemType.Cloth => Ui.Icon(item.sprite, PictureSide * 1.2f).At(Anchors.Centre, 0, -34).Shifted(0, -ClothRise),
        SkinItemType.Flag => Ui.Icon(item.sprite, PictureSide * 0.9f).At(Anchors.Centre, 0, -8),
        _ => Ui.Icon(item.sprite, PictureSide).At(Anchors.Centre, 0, -22),
    };

    private Element OnMannequin(float side) => Ui.Stack(Ui.Icon(Art.Mannequin, side), Ui.Icon(item.sprite, side));
}

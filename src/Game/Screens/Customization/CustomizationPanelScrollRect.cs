/*
 * Keeps the slots for one kind of part and remembers which is selected. UserCustomizationPanel
 * passes in the items, and each slot asks back for HighlightSlot if its part is the one worn. A
 * tap reaches SelectSlot through the slot, and that highlights, saves and reports, while a refresh
 * only highlights.
 */
namespace Teetotum.Game.Screens;

/// <summary>The parts of one kind in the avatar editor, of which the player wears one.</summary>
public sealed class CustomizationPanelScrollRect(SkinItemType kind) : Component
{
    public const float Width = 850;

    private const int Columns = 4;
    private const float Gap = 14;

    private readonly Element content = Ui.Grid(Columns, CustomizationPanelScrollRectSlot.Size, Gap).Padded(0, 24);
    private readonly Element focus = Ui.Screen(Ui.Icon(Art.Check, 68).At(Anchors.BottomRight, 10, 8).PoppingIn());
    private readonly List<CustomizationPanelScrollRectSlot> slots = [];

    public SkinItemType skinItemType => kind;

    public CustomizationPanelScrollRectSlot? selectedSlot { get; private set; }

    /// <summary>Makes the slots the first time, and refreshes them from then on.</summary>
    public void SetUpScrollRect(IReadOnlyList<SkinItem> items)
    {
        // Skips as many items as there are slots: with 5 slots and 7 items, only the last two get
        // new ones. This relies on the list keeping its order and growing only at its end.
        foreach (var item in items.Skip(slots.Count))
        {
            slots.Add(new CustomizationPanelScrollRectSlot(item, this));
            content.Add(slots[^1]);
        }

        foreach (var slot in slots)
            slot.SetSlot(PvPManager.instance.CheckIfSkinIsOwned(slot.skinItem.skinId));
    }

    public void SelectSlot(CustomizationPanelScrollRectSlot slot)
    {
        HighlightSlot(slot);
        SavePlayerSkinInfo(slot);
        Analytics.Send.AvatarSelected(GameSaveManager.instance.GetSelectedItemsString());
    }

    public void HighlightSlot(CustomizationPanelScrollRectSlot slot)
    {
        selectedSlot?.ShowSelected(false);
        selectedSlot = slot;
        slot.ShowSelected(true);
        // One check mark serves the whole list. It is hidden first so that Show makes it pop in
        // again.
        slot.Object.Add(focus.Hidden());
        focus.Show();
    }

    public void SavePlayerSkinInfo(CustomizationPanelScrollRectSlot slot)
    {
        // PartId returns a reference, so this assignment writes into the player's record itself.
        Save.Player.PartId(kind) = slot.skinItem.skinId;
        UserCustomizationPanel.instance.SetupAvatar();
    }

    /// <summary>
    /// The panel offers each id to every list, so an id of another kind finds no slot and is
    /// ignored.
    /// </summary>
    public void EnableNotificationIndicators(string id) =>
        slots.Find(slot => slot.skinItem.skinId == id)?.SetNotificationIndicator(true);

    protected override Element Build() => Ui.Scroll(content).Wide(Width).FillingHeight();
}

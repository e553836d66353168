namespace Teetotum.Game.Dormant;

/// <summary>Two buttons with which to try keys and chests without beating a boss.</summary>
public sealed class TestSceneUI : Component
{
    public required KeyBar keyBar { get; init; }

    public required ChestPanel chestPanel { get; init; }

    private static ChestSystemController Chests => ChestSystemController.instance;

    /// <summary>Narrow enough to leave the key bar in view.</summary>
    protected override Element Build() => Ui.Canvas(Layers.TabScreens, Ui.Panel(
        Ui.Title("CHEST TEST"),
        Ui.Caption("Three keys open the chests"),
        Choice(Art.Key, "ADD KEY", Palette.Neutral, AddKey),
        Choice(Art.ChestClosed, "OPEN CHESTS", Palette.Gold, OpenChestPanel)).Wide(680).At(Anchors.Centre, 0, -240).PoppingIn());

    private static SlabButton Choice(Picture icon, string text, Tone tone, Action onClick) =>
        Ui.Button(tone, onClick, Ui.Row(20, Ui.Icon(icon, 96), Ui.Label(text, 56))).Wide(600);

    /// <summary>A full bar has no place for a key to fly to.</summary>
    private void AddKey()
    {
        if (Chests.IsChestPanelReady())
            return;

        keyBar.CollectKey(Vector3.Zero);
        Chests.CollectKey(Vector3.Zero);
    }

    private void OpenChestPanel()
    {
        if (Chests.IsChestPanelReady())
            chestPanel.EnablePanel();
    }
}

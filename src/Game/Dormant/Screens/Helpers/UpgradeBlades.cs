/*
 * Shows the saved spawn tier beside the one after it, and reads the save again each time the card
 * is enabled.
 */
namespace Teetotum.Game.Dormant;

/// <summary>A card with the spawn tier beside the next one.</summary>
public sealed class UpgradeBlades : Component
{
    public Image CurrentSpinner { get; } = Ui.Icon(null, 280);

    public Image NextSpinner { get; } = Ui.Icon(null, 280);

    public Label CurrentSpinnerText { get; } = Ui.Caption("", 52);

    public Label NextSpinnerText { get; } = Ui.Label("", 52).Coloured(Palette.Gain);

    public required IReadOnlyList<Picture> NewBlades { get; init; }

    protected override SceneObject Build() => Ui.Panel(Ui.Row(30,
        Ui.Column(8, CurrentSpinner, CurrentSpinnerText), Ui.Icon(Art.Arrow, 100), Ui.Column(8, NextSpinner, NextSpinnerText)));

    protected override void OnEnable()
    {
        Show(Save.Progress.SpawnBlade, CurrentSpinner, CurrentSpinnerText);
        Show(Save.Progress.SpawnBlade + 1, NextSpinner, NextSpinnerText);
    }

    /// <summary>
    /// Only the picture is held to the list, not the number: with 15 blades, tier 15 shows the last
    /// picture under "LEVEL 16". NewBlades needs at least one entry, as the clamp throws on an
    /// empty list.
    /// </summary>
    private void Show(int tier, Image image, Label label) =>
        (image.Picture, label.Text) = (NewBlades[Math.Clamp(tier, 0, NewBlades.Count - 1)], $"LEVEL {tier + 1}");
}

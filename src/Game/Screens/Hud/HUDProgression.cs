/*
 * Shows the current spawn tier and the scrap paid toward the next, read afresh from the save and
 * the scrap manager whenever SetProgressionUI is called.
 */
namespace Teetotum.Game.Screens;

/// <summary>A card with the spawn tier, and how much of the next one has been paid in scrap.</summary>
public sealed class HUDProgression : Component
{
    private const float Full = 100;

    private readonly Label levelText = Ui.Label("", 52);
    private readonly Image spinnerImage = Ui.Icon(null, 170);
    private readonly Label progressText = Ui.Label("", 36);

    public Slider progressSlider { get; } = Ui.ProgressBar(Palette.Confirm, Full);

    public void SetProgressionUI()
    {
        // The tier counts from 0, which suits the picture list, and gets 1 added for the text. A
        // paid share of 0.25 puts the slider at 25.
        var (tier, scrap) = (Save.Progress.SpawnBlade, ScrapManager.instance);
        levelText.Text = $"Tier{tier + 1}";
        spinnerImage.Picture = UIManager.instance.PlayerBladeSprite[tier];
        (progressSlider.Value, progressText.Text) = ScrapManager.IsAtLastTier
            ? (Full, "COMPLETED")
            : (Full * Save.Progress.ScrapUpgradePercentage, $"{scrap.GetInvestedScrapAmount()}/{scrap.GetCurrentScrapCost()}");
    }

    protected override Element Build() => Ui.Inset(
        spinnerImage,
        Ui.Column(8, levelText, Ui.Row(12, Ui.Icon(Art.Scrap, 68), progressSlider.Wide(460).Holding(progressText))).Growing());
}

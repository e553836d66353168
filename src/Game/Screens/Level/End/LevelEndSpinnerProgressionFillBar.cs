/*
 * Draws the current and the next spawn tier with a percentage bar between them. SetFillBar reads
 * the saved state, and AnimateFillBar then tweens from whatever value the slider holds, so
 * SetFillBar has to come first for the fill to start from the right place. Both write through
 * ShowProgress, which keeps slider and label in step on a scale of 0 to 100. A fill that ends at
 * exactly 1 goes on to Celebrate.
 */
namespace Teetotum.Game.Screens;

/// <summary>The way from the spawn tier to the next one, which fills with the scrap that was spent on it.</summary>
public sealed class LevelEndSpinnerProgressionFillBar : Component
{
    private const float Full = 100;
    private const float FillDelay = 0.3f;
    private const float FillSeconds = 0.7f;
    private const float ReachedScale = 1.45f;
    private const float GrowSeconds = 0.2f;
    private const float TopSize = 132;

    private readonly Label currentSpinnerLevelText = Ui.Label("", 34);
    private readonly Label nextSpinnerLevelText = Ui.Label("", 34).Coloured(Palette.Highlight);
    private readonly Image currentSpinnerImage = Ui.Icon(null, TopSize);
    private readonly Image nextSpinnerImage = Ui.Icon(null, TopSize).Pivoted(Anchors.Bottom);
    private readonly Slider progressSlider = Ui.ProgressBar(Palette.Confirm, Full);
    private readonly Label _percentage = Ui.Label("", 36);
    private readonly Element _glory = Ui.Rays(400).PoppingIn().Hidden();

    /// <summary>Where the scrap flies.</summary>
    public Image ScrapIcon { get; } = Ui.Icon(Art.Scrap, 84);

    /// <summary>Shows the progress as it stands. There must be a next tier.</summary>
    public void SetFillBar()
    {
        // Saved tiers count from zero and shown ones from one: a saved 3 reads "Tier 4" and "Tier
        // 5", with pictures 3 and 4. The last tier has no picture after it, hence the need for a
        // next one.
        var (tier, pictures) = (Save.Progress.SpawnBlade, UIManager.instance.PlayerBladeSprite);
        (currentSpinnerLevelText.Text, currentSpinnerImage.Picture) = ($"Tier {tier + 1}", pictures[tier]);
        (nextSpinnerLevelText.Text, nextSpinnerImage.Picture) = ($"Tier {tier + 2}", pictures[tier + 1]);
        ShowProgress(Save.Progress.ScrapUpgradePercentage * Full);
    }

    /// <param name="endValue">From 0 to 1.</param>
    public void AnimateFillBar(float endValue)
    {
        var fill = this.Animate(progressSlider.Value, endValue * Full, FillSeconds, ShowProgress).Delayed(FillDelay);
        // Only exactly 1 counts as reaching the tier; 0.999 fills almost to the end and stops
        // quietly.
        if (endValue == 1)
            fill.OnDone(Celebrate);
    }

    protected override SceneObject Build() => Ui.Box(Plates.Panel,
        Tier(currentSpinnerImage, currentSpinnerLevelText).At(Anchors.Left, 30, -8),
        Ui.Caption("NEXT SPAWN TIER", 34).At(Anchors.Centre, 0, -48),
        progressSlider.Sized(490, 64).At(Anchors.Centre, 14, 18).Holding(_percentage, ScrapIcon.At(Anchors.Left, -40)),
        Tier(nextSpinnerImage, nextSpinnerLevelText, _glory).At(Anchors.Right, -30, -8)).Sized(940, 206);

    private static Element Tier(Image top, Label name, params ReadOnlySpan<SceneObject> behind) =>
        Ui.Stack([.. behind, top.At(Anchors.Top, 0, -4), name.At(Anchors.Bottom)]).Sized(156, 164);

    private void ShowProgress(float value)
    {
        progressSlider.Value = value;
        // Holds the label at 99% until the bar is really full, so 99.6, which would round to 100,
        // does not claim a tier that is not reached yet.
        _percentage.Text = $"{(value < Full ? Math.Min(Extension.CustomRoundToInt(value), Full - 1) : Full)}%";
    }

    /// <summary>The new top grows up out of the panel, standing on its name, which stays inside.</summary>
    private void Celebrate()
    {
        SoundManager.instance.TreviceMergeMasterSound();
        _glory.Show();
        nextSpinnerImage.ScaleTo(ReachedScale, GrowSeconds).OnDone(SoundManager.instance.SlashSound);
    }
}

/*
 * Moves the spawn tier up when it is paid for, and later stages the new top. The two halves meet
 * only through the save record: UpgradeSpawnSpinner sets ScrapUpgradeShouldLoad, and
 * InitializeSpinnerUpgradeSetup clears it and shows the tier that SpawnBlade then names. The
 * spinner's material and the mask methods share one Reveal, so changing its origin or radius
 * changes what the displayed top shows.
 */
namespace Teetotum.Game.Progression;

/// <summary>Raises the spawn tier, and puts the new tier on its podium at the start of the next level.</summary>
public sealed class SpinnerUpgradeManager : CustomSingleton<SpinnerUpgradeManager>
{
    private const float MaskSeconds = 2;
    private const float ArrivalSeconds = 0.45f;

    private readonly Reveal _mask = new();
    private readonly SceneObject parentObject = ShowcaseStage.Build().Hidden();

    public MaskSpinner? spawnedMaskSpinner { get; private set; }

    public void UpgradeSpawnSpinner()
    {
        if (ScrapManager.IsAtLastTier)
            return;

        var progress = Save.Progress;
        progress.SpawnBlade++;
        // The share was measured against the old tier's cost; kept at 1, it would make the next
        // tier count as paid for already.
        progress.ScrapUpgradePercentage = 0;
        progress.ScrapUpgradeShouldLoad = 1;
        VelbrookEventManager.instance.ScrapUpgrade();
    }

    public void InitializeSpinnerUpgradeSetup()
    {
        Save.Progress.ScrapUpgradeShouldLoad = 0;
        parentObject.Show();
        CameraManager.instance.EnableSpinnerUpgradeCamera(0);
        SpinnerUpgradeUI.instance.EnablePanel();

        var template = TierShowcases.Templates[Save.Progress.SpawnBlade];
        spawnedMaskSpinner = template.Create(parentObject, new Material { Reveal = _mask });
        // The mask's full radius is multiplied by the object's scale, so the final scale must
        // stand before the radius is set. Shrinking to 0 for the arrival comes last: measured
        // then, the radius would be only the seam's 0.1.
        spawnedMaskSpinner.Object.Scaled(ShowcaseStage.TopScale);
        spawnedMaskSpinner.StartRotatingSlowly();
        SetOriginOfMaskMaterial(spawnedMaskSpinner);
        SetRadiusOfMaskMaterial(spawnedMaskSpinner, 0);
        spawnedMaskSpinner.Object.Scaled(0).ScaleTo(ShowcaseStage.TopScale, ArrivalSeconds).Eased(Ease.OutBack);
    }

    public void DisableSpinnerUpgradeSetup()
    {
        parentObject.Hide();
        CameraManager.instance.EnableMergeCamera(0);
        SpinnerUpgradeUI.instance.DisablePanel();
    }

    public void SetOriginOfMaskMaterial(MaskSpinner spinner) => _mask.Origin = spinner.fillStartPoint;

    /// <param name="targetValue">How much of the model is a silhouette, from 0 to 1.</param>
    public void SetRadiusOfMaskMaterial(MaskSpinner spinner, float targetValue) => _mask.Radius = spinner.MaskRadius(targetValue);

    /// <summary>
    /// Both arguments are hidden shares from 0 to 1, not lengths, since each step goes through
    /// MaskRadius: 1 to 0 uncovers the whole top.
    /// </summary>
    public void AnimateRadiusOfMaskMaterial(float startRadius, float endRadius)
    {
        if (spawnedMaskSpinner is not { } spinner)
            return;

        this.Animate(startRadius, endRadius, MaskSeconds, value => SetRadiusOfMaskMaterial(spinner, value))
            .WithId("MultiplierReward");
    }

    protected override SceneObject Build() => base.Build().Holding(parentObject);
}

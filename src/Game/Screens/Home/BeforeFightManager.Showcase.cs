namespace Teetotum.Game.Screens;

// The next tier on its podium, in colour as far as scrap has paid for it.
public sealed partial class BeforeFightManager
{
    /// <summary>The ends of the badge's slider lie under its numbers; this is the stretch between them.</summary>
    private const float SliderStart = 22, SliderEnd = 80;

    private const float SwapDistance = 10, SwapSeconds = 1, SwapMaskDelay = 1.5f;

    /// <summary>Takes in a top that is still on its way to the podium.</summary>
    private const float SwapRadius = 10;

    private const float UpgradeSwapDelay = 1, UpgradePackDelay = 2;

    private float currentPercentage;

    public Reveal Mask { get; } = new();

    public MaskSpinner? currentMaskSpinner { get; private set; }

    /// <summary>The tier on the podium, counted from 1.</summary>
    public int currentMaskSpinnerLevel { get; private set; }

    public void InstantiateAndSetMainSpinner()
    {
        currentMaskSpinner?.Object.Destroy();
        PutNextTierOnStage();
        FitMask();
    }

    /// <summary>Lets the showcase and the badge follow scrap that is being spent.</summary>
    /// <param name="share">From 0 to 1.</param>
    public void ShowPaidShare(float share)
    {
        currentPercentage = share;
        ShowProgress();
        FitMask();
    }

    public void InstantiateAndSetUpgradedMainSpinner() => Run(InstantiateAndSetUpgradedMainSpinnerRoutine());

    public void UpgradeSpinner()
    {
        Run(UpgradeSpinnerRoutine());
        Screen.PlayLevelUpAnimation();
    }

    /// <summary>When no tier is left to come, the last one stays.</summary>
    private MaskSpinner PutNextTierOnStage()
    {
        var tier = Save.Progress.SpawnBlade + (ScrapManager.IsAtLastTier ? 0 : 1);
        var spinner = currentMaskSpinner =
            TierShowcases.Templates[tier].Create(scrapUpgradeEnvironmentParent, new Material { Reveal = Mask });
        spinner.Object.Scaled(ShowcaseStage.TopScale);
        spinner.StartRotatingSlowly();
        (currentPercentage, currentMaskSpinnerLevel) = (Save.Progress.ScrapUpgradePercentage, tier + 1);
        ShowProgress();
        return spinner;
    }

    private void ShowProgress()
    {
        var slider = Extension.ReMap(currentPercentage, 0, 1, SliderStart, SliderEnd);
        if (ScrapManager.IsAtLastTier)
            Screen.LevelBadge.SetLevelBadgeUI(currentMaskSpinnerLevel, 0);
        else
            Screen.LevelBadge.SetLevelBadgeUI(currentMaskSpinnerLevel - 1, slider);
        Screen.EnableLockedUI();
    }

    private void FitMask()
    {
        Mask.Origin = currentMaskSpinner!.fillStartPoint;
        Mask.Radius = currentMaskSpinner.MaskRadius(ScrapManager.IsAtLastTier ? 0 : 1 - currentPercentage);
    }

    private IEnumerator<Wait> InstantiateAndSetUpgradedMainSpinnerRoutine()
    {
        if (currentMaskSpinner?.Object is { } outgoing)
        {
            currentMaskSpinner.RemoveMask();
            outgoing.MoveTo(-SwapDistance * Vector3.UnitX, SwapSeconds).OnDone(outgoing.Destroy);
        }

        PutNextTierOnStage().Object.Placed(SwapDistance, 0, 0).MoveTo(Vector3.Zero, SwapSeconds);
        Mask.Radius = SwapRadius;
        yield return Wait.Seconds(SwapMaskDelay);

        FitMask();
    }

    private IEnumerator<Wait> UpgradeSpinnerRoutine()
    {
        SoundManager.instance.SpinnerUpgradeSound();
        Save.Progress.ScrapUpgradePercentage = 0;
        SpinnerManager.instance.UpgradeSpawnSpinner();
        yield return Wait.Seconds(UpgradeSwapDelay);

        InstantiateAndSetUpgradedMainSpinner();
        yield return Wait.Seconds(UpgradePackDelay);

        Log.Error("Pack Opened");
        PackManager.instance.OpenPack(
            new(PackManager.PackType.Bronze, CollectedCardsPanel.CollectedCardsPanelTypes.spinnerUpgraded, 1));
        Analytics.Send.PackGainedFromSpinnerUpgrade(PackManager.PackType.Bronze);
        Screen.canvasMask.Hide();
    }
}

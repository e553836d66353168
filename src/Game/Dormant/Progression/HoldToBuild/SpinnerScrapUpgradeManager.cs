namespace Teetotum.Game.Dormant;

/// <summary>The older way to the next spawn tier: hold a button, and scrap pours into the top until it is whole.</summary>
public sealed partial class SpinnerScrapUpgradeManager : Panel<SpinnerScrapUpgradeManager>
{
    /// <summary>How long a whole tier takes to pour, whatever it costs.</summary>
    private const float BuildSeconds = 3;

    private const float PopSeconds = 0.06f;
    private const float HapticSeconds = 0.12f;
    private const float UnlockSeconds = 1;

    private readonly ScrapUpgradeEnvironmentManager _environment = new();
    private readonly ScrapUpgradeSound _sound = new();
    private UpgradeProgress _progressAtPress;
    private bool _isHolding;
    private int _heldBalance;
    private int scrapSpent;
    private float _accumulator;
    private double _nextPop;
    private double _nextHaptic;

    public SpinnerScrapUpgradeManager() => IsDimmed = false;

    public enum ScrapUpgradeState
    {
        locked,
        unlockScreen,
        afterUnlockScreen,
    }

    public ScrapUpgradeState State { get; private set; }

    /// <summary>Scrap a second.</summary>
    private float amountSpentStep => _progressAtPress.Cost / BuildSeconds;

    /// <summary>The scrap of one step: a tick's worth at least.</summary>
    private int upgradeStep => (int)MathF.Ceiling(amountSpentStep * Clock.TickSeconds);

    private static BeforeFightManager Home => BeforeFightManager.instance;

    private int Missing => _progressAtPress.Remaining - scrapSpent;

    private float Share => _progressAtPress.ShareWith(scrapSpent);

    public override void EnablePanel()
    {
        base.EnablePanel();
        Home.DisableBattleSetup();
        Home.DisableBeforeFightSetup();
        UIManager.instance.SetHudOpacity(0);
        CameraManager.instance.EnableSpinnerUpgradeCamera(0);
        _environment.ShowEnvironment(Math.Min(Save.Progress.SpawnBlade + 1, Tiers.Count - 1));
        ReadSave();
        ShowProgress();
        SetState(ScrapUpgradeState.locked);
        VelbrookEventManager.instance.ScrapModeEnterUI();
    }

    /// <summary>Leads to the home screen, whose podium catches up with what was built.</summary>
    public override void DisablePanel()
    {
        StopHolding();
        StopRoutines();
        base.DisablePanel();
        _environment.HideEnvironment();
        UIManager.instance.SetHudOpacity(1);
        Home.InitializeBeforeFightScreen();
        if (State == ScrapUpgradeState.locked)
            Home.InstantiateAndSetMainSpinner();
        else if (Home.currentMaskSpinnerLevel == Save.Progress.SpawnBlade + 1)
            Home.InstantiateAndSetUpgradedMainSpinner();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Scenes.Current.Add(_environment, _sound);
    }

    protected override void OnUpdate()
    {
        if (!IsOpen || State != ScrapUpgradeState.locked)
            return;

        if (_holdButton.IsPressed && _holdButton.IsInteractable)
            Hold();
        else
            StopHolding();
    }

    private void Hold()
    {
        if (!_isHolding)
            StartHolding();

        Pour();
        ShowProgress();
        PlayFeedback();
        if (Missing == 0)
            Run(UnlockSequence());
        else if (_heldBalance == 0)
            StopHolding();
    }

    private void StartHolding()
    {
        ReadSave();
        (_isHolding, _accumulator) = (true, 0);
        _environment.SetBuilding(true);
        VelbrookEventManager.instance.ScrapTapToBuild();
    }

    private void Pour()
    {
        _accumulator += amountSpentStep * Clock.Delta;
        if (_accumulator <= 1)
            return;

        var amount = Math.Min(upgradeStep, Math.Min(_heldBalance, Missing));
        _heldBalance -= amount;
        scrapSpent += amount;
        _accumulator -= amount;
    }

    private void PlayFeedback()
    {
        if (Clock.Time >= _nextPop)
        {
            _nextPop = Clock.Time + PopSeconds;
            _sound.PlayPop();
        }

        if (Clock.Time >= _nextHaptic)
        {
            _nextHaptic = Clock.Time + HapticSeconds;
            Extension.VibrateIt(HapticPreset.RigidImpact);
            _environment.PlayHit();
        }
    }

    /// <summary>The balance and the progress are written together, so leaving in mid-hold loses no scrap.</summary>
    private void StopHolding()
    {
        if (!_isHolding)
            return;

        _isHolding = false;
        _environment.SetBuilding(false);
        BalanceManager.instance.SetScraps(_heldBalance);
        HUDManager.instance.hudTop.SetScrapText();
        ScrapManager.instance.SetSpinnerUpgradePercentage(Share);
        VelbrookEventManager.instance.ScrapSpent(scrapSpent);
        _holdButton.IsInteractable = _heldBalance > 0;
    }

    private void ReadSave()
    {
        _progressAtPress = new UpgradeProgress(ScrapManager.instance.GetCurrentScrapCost(), Save.Progress.ScrapUpgradePercentage);
        (_heldBalance, scrapSpent) = (BalanceManager.instance.GetScraps(), 0);
        _holdButton.IsInteractable = _heldBalance > 0 && !ScrapManager.IsAtLastTier;
    }

    private IEnumerator<Wait> UnlockSequence()
    {
        StopHolding();
        VelbrookEventManager.instance.ScrapBuildComplete();
        var newSkins = RaiseTier();
        SetState(ScrapUpgradeState.unlockScreen);
        _sound.PlayFinish();
        _environment.ShowUnlockLook();
        yield return Wait.Seconds(UnlockSeconds);
        SetState(ScrapUpgradeState.afterUnlockScreen);
        SkinRewardSpinnerUpgrade.FanOut(newSkins, _cards);
    }

    /// <returns>The skins that come with the new tier.</returns>
    private static List<SkinItem> RaiseTier()
    {
        SpinnerUpgradeManager.instance.UpgradeSpawnSpinner();

        // This screen is the new tier's showcase, so the next level needs none.
        Save.Progress.ScrapUpgradeShouldLoad = 0;
        UIManager.instance.ShowSpawnTier();
        var newSkins = PvPManager.instance.CheckForSkinRewards();
        PvPManager.instance.EarnSkinRewards();
        UserCustomizationPanel.instance.SetupPanel();
        return newSkins;
    }
}

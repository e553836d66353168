/*
 * Pours scrap into the next tier while the button is held, working on figures in memory. Open
 * shows the view and reads the save, and OnUpdate then calls Hold or StopHolding according to the
 * state and the button. The first held update reads the save again, Pour moves scrap from
 * _heldBalance to scrapSpent, and StopHolding writes the result back. When nothing is missing,
 * UnlockSequence ends the hold, raises the tier and leads to the tap that calls Continue.
 */
namespace Teetotum.Game.Dormant;

/// <summary>
/// The older way to the next spawn tier, played in the home screen's scrap view: hold a button, and scrap pours into the top
/// until it is whole.
/// </summary>
public sealed partial class SpinnerScrapUpgradeManager : CustomSingleton<SpinnerScrapUpgradeManager>
{
    /// <summary>How long a whole tier takes to pour, whatever it costs.</summary>
    private const float BuildSeconds = 3;

    private const float PopSeconds = 0.06f;
    private const float HapticSeconds = 0.12f;

    private readonly ScrapUpgradeEnvironmentManager _environment = new();
    private readonly ScrapUpgradeSound _sound = new();
    /// <summary>
    /// Cost and paid share as they stood at the last ReadSave. Missing and Share add scrapSpent to
    /// them.
    /// </summary>
    private UpgradeProgress _progressAtPress;
    private bool _isHolding;
    /// <summary>
    /// A working copy of the balance, which reaches the save only through StopHolding.
    /// </summary>
    private int _heldBalance;
    private int scrapSpent;
    /// <summary>
    /// Scrap that is due by time but not yet poured, fractions included.
    /// </summary>
    private float _accumulator;
    private double _nextPop;
    private double _nextHaptic;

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

    private static BeforeFightUI Screen => BeforeFightUI.instance;

    private static Button HoldButton => Screen.scrapUpgradeButton;

    private int Missing => _progressAtPress.Remaining - scrapSpent;

    private float Share => _progressAtPress.ShareWith(scrapSpent);

    public void Open()
    {
        _environment.ShowEnvironment();
        Screen.ShowScrapView();
        // ShowProgress draws from the figures that this fills, so it has to follow.
        ReadSave();
        ShowProgress();
        State = ScrapUpgradeState.locked;
        Analytics.Send.ScrapModeEnterUI();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Screen.scrapUpgradeUIParent.Add(_cards, _environment);
        Screen.tapToContinueButton.Clicked += Continue;
    }

    protected override SceneObject Build() => base.Build().Holding(_sound);

    protected override void OnUpdate()
    {
        // If any of these fails, the hold ends and is saved, even when the button vanishes under
        // the finger. Leaving the locked state also keeps a finished top from taking more.
        if (State == ScrapUpgradeState.locked && HoldButton is { IsActive: true, IsPressed: true, IsInteractable: true })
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
        // Checked before the balance, so that the last scrap can complete the tier. UnlockSequence
        // calls StopHolding itself, which saves the hold before the tier rises.
        if (Missing == 0)
            Run(UnlockSequence());
        else if (_heldBalance == 0)
            StopHolding();
    }

    private void StartHolding()
    {
        // Read again at each press, so scrap gained since the last hold is included.
        ReadSave();
        (_isHolding, _accumulator) = (true, 0);
        _environment.SetBuilding(true);
        Analytics.Send.ScrapTapToBuild();
    }

    private void Pour()
    {
        // A cost of 300 is due at 100 a second. With ticks of 0.02 seconds, that adds 2 a tick and
        // upgradeStep is 2. A cost of 30 adds only 0.2, so single scraps go in whenever the sum
        // passes 1.
        _accumulator += amountSpentStep * Clock.Delta;
        if (_accumulator <= 1)
            return;

        // Limited by both the balance and the need, so that each can land exactly on the zero that
        // Hold tests for.
        var amount = Math.Min(upgradeStep, Math.Min(_heldBalance, Missing));
        _heldBalance -= amount;
        scrapSpent += amount;
        // The remainder carries over, which keeps the pace even across ticks.
        _accumulator -= amount;
    }

    private void PlayFeedback()
    {
        // Pops and hits each keep their own next time, so their pace follows the clock and not the
        // number of updates.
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
        // OnUpdate comes here on every update without a hold. Going on would write an old
        // _heldBalance over scrap gained since.
        if (!_isHolding)
            return;

        _isHolding = false;
        _environment.SetBuilding(false);
        BalanceManager.instance.SetScraps(_heldBalance);
        HUDManager.instance.hudTop.SetScrapText();
        ScrapManager.instance.SetSpinnerUpgradePercentage(Share);
        Analytics.Send.ScrapSpent(scrapSpent);
        // An empty balance turns the button off, so a finger still on it does not start a new hold
        // at the next update.
        HoldButton.IsInteractable = _heldBalance > 0;
    }

    private void ReadSave()
    {
        _progressAtPress = new UpgradeProgress(ScrapManager.instance.GetCurrentScrapCost(), Save.Progress.ScrapUpgradePercentage);
        (_heldBalance, scrapSpent) = (BalanceManager.instance.GetScraps(), 0);
        HoldButton.IsInteractable = _heldBalance > 0 && !ScrapManager.IsAtLastTier;
    }

    private void ShowProgress()
    {
        // The last tier has nothing left to build, so it shows as full whatever the saved share.
        var share = ScrapManager.IsAtLastTier ? 1 : Share;
        Home.ShowPaidShare(share);
        // Rounded down, so 0.996 shows as 99 and 100 appears only when the top is whole.
        Screen.SetPercantage(MathF.Floor(100 * share));
        Screen.SetScrapCountText(_heldBalance);
    }
}

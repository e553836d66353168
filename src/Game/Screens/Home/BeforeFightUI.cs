/*
 * Fills the home panel with current values and switches between its states.
 * InitializeBeforeFightUI refreshes the everyday view, ShowScrapView replaces it, and two pairs of
 * methods swap the stats with the tier news and the build button with the continue button. Values
 * are pulled from the managers and the save at each call, so a change there shows only after the
 * matching method is called again.
 */
namespace Teetotum.Game.Screens;

/// <summary>What stands around the home screen's podium: the everyday view, and the one for spending scrap by hand.</summary>
public sealed partial class BeforeFightUI : Panel<BeforeFightUI>
{
    private const float BottomPartDrop = 680, RiseSeconds = 0.3f;

    /// <summary>
    /// The plain number behind the formatted scrap label, for callers that need the value on show.
    /// </summary>
    public int showedScrapCount { get; private set; }

    /// <summary>Under the tab screens and both bars.</summary>
    protected override int Layer => Layers.Hud;

    public void InitializeBeforeFightUI()
    {
        _title.Text = ScrapManager.IsAtLastTier ? "TOP TIER" : "NEXT TIER";
        equippedSkillsPanel.SetUpEquippedSkills();
        // With no attacker manager the count is 0, which also hides the counter.
        var attacks = AttackerListManager.instanceOrNull?.spawnedAttackers.Count ?? 0;
        (attacksRecievedCountText.Text, attacksRecievedParent.IsShown) = ($"{attacks}", attacks > 0);

        // The skills lead to their tab, from which only the tab bar leads back.
        _skillsHolder.IsShown = HUDManager.instance.hudBottom.navigator.parentObject.IsShown;
    }

    public void BeforeFightAnimationSetupAndPlay()
    {
        // A rise still running would go on moving the row against the new one.
        beforeFightUIBottomPart.KillTweens();
        beforeFightUIBottomPart.Shifted(0, BottomPartDrop).ShiftTo(0, 0, RiseSeconds);
    }

    /// <summary>
    /// Only shows the mask. Whoever ends the celebration hides canvasMask.
    /// </summary>
    public void PlayLevelUpAnimation() => canvasMask.Show();

    public void EnableLockedUI()
    {
        lockedUI.Show();
        unLockedUI.Hide();
        SetSpinnerStats();
    }

    public void SetLockedUI() => SetSpinnerStats();

    public void EnableUnLockedUI()
    {
        // SpawnBlade counts from 0 and the text from 1, so a SpawnBlade of 4 reads "Level 5".
        youCanNowUnlockText.Text = $"You can now spawn <color=#2AFF64>\nLevel {Save.Progress.SpawnBlade + 1}</color> spinners!";
        lockedUI.Hide();
        unLockedUI.Show();
    }

    public void SetSpinnerStats()
    {
        // The level counts from 1 and the templates from 0, so level 1 reads template 0.
        var (tier, stats) = (BeforeFightManager.instance.currentMaskSpinnerLevel - 1, EnemySpawnLogic.instance);
        spinnerHP.Text = Extension.FormatFloatWithPrefix(stats.GetPlayerSpinnerHpFromTheTemplate(tier));
        spinnerAttack.Text = Extension.FormatFloatWithPrefix(stats.GetPlayerSpinnerATKFromTheTemplate(tier));
    }

    public void SetPercantage(float target) => percentageText.Text = $"{Extension.FormatFloatWithPrefix(target)}%";

    public void SetScrapCountText(int target) =>
        (showedScrapCount, scrapCountText.Text) = (target, Extension.FormatFloatWithPrefix(target));

    /// <summary>Takes the everyday view's place, until the home screen is entered again.</summary>
    public void ShowScrapView()
    {
        beforeFightPanel.Hide();
        scrapUpgradeUIParent.Show();
        scrapUpgradeButton.Show();
        tapToBuild.Show();
        // Undoes an earlier EnableTapToContinueButton, whose button would otherwise cover the
        // build button.
        DisableTapToContinueButton();
        homeAndBattleButtonParent.EnableButtons();
    }

    public void EnableTapToContinueButton()
    {
        scrapUpgradeButton.Hide();
        tapToBuild.Hide();
        tapToContinueButton.Show();
    }

    public void DisableTapToContinueButton() => tapToContinueButton.Hide();

    /// <summary>
    /// The value is a share, not a percentage: 1 means the next tier is paid in full.
    /// </summary>
    public bool CheckForUpgradeAnimation() => Save.Progress.ScrapUpgradePercentage == 1;
}

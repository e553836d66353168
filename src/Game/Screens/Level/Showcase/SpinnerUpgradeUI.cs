/*
 * Presents the spawn tier just reached, with its stats and a button to go on. EnablePanel hides
 * the HUD, starts the staged reveal and fills in the texts. A tap on the button stops the reveal
 * and hands over to SpinnerUpgradeManager to take the setup down. DisablePanel brings the HUD back
 * and completes the flow step.
 */
namespace Teetotum.Game.Screens;

/// <summary>Announces the new spawn tier around its model, one piece after another.</summary>
public sealed partial class SpinnerUpgradeUI : Panel<SpinnerUpgradeUI>
{
    private const float LongBeat = 0.3f;
    private const float ShortBeat = 0.1f;

    /// <summary>
    /// Null until InitializeUI has run, which is what TapToContinuePressed checks before it acts.
    /// </summary>
    private Routine? UIAnimationRoutine;

    public SpinnerUpgradeUI() => IsDimmed = false;

    public override void EnablePanel()
    {
        base.EnablePanel();
        UIManager.instance.SetHudOpacity(0);
        InitializeUI();
    }

    public override void DisablePanel()
    {
        base.DisablePanel();
        UIManager.instance.SetHudOpacity(1);
        // Reports the step as done only after the panel is closed and the HUD is back, so whatever
        // the flow does next finds the screen restored.
        GameFlowManager.instance.CompleteFlowStep<SpinnerUpgradeStep>();
    }

    public void InitializeUI()
    {
        UIAnimationRoutine = Run(AnimateUI());
        SetSpinnerStats();
        // The saved tier counts from zero, so 4 is announced as "Tier 5".
        youCanSpawnText.Text = $"YOU CAN NOW SPAWN <color=#2AFF64>\nTier {Save.Progress.SpawnBlade + 1}</color> SPINNERS!";
    }

    public void SetSpinnerStats()
    {
        var (tier, stats) = (Save.Progress.SpawnBlade, EnemySpawnLogic.instance);
        spinnerHealthText.Text = Extension.FormatFloatWithPrefix(stats.GetPlayerSpinnerHpFromTheTemplate(tier));
        spinnerDamageText.Text = Extension.FormatFloatWithPrefix(stats.GetPlayerSpinnerATKFromTheTemplate(tier));
    }

    public void TapToContinuePressed()
    {
        if (UIAnimationRoutine is null)
            return;

        UIAnimationRoutine.Stop();
        SpinnerUpgradeManager.instance.DisableSpinnerUpgradeSetup();
    }

    /// <summary>
    /// Each wait sets the gap before the next piece. The button comes last, after 0.3 + 0.3 + 0.1 +
    /// 0.1 + 0.3 = 1.1 seconds, so the player sees the stats before being able to leave.
    /// </summary>
    private IEnumerator<Wait> AnimateUI()
    {
        _sparkles.Show();
        SoundManager.instance.TreviceLevelUpSound();
        yield return Wait.Seconds(LongBeat);
        confettiPartical.Show();
        _unlockedRibbon.Show();
        yield return Wait.Seconds(LongBeat);
        _healthStat.Show();
        yield return Wait.Seconds(ShortBeat);
        _damageStat.Show();
        yield return Wait.Seconds(ShortBeat);
        youCanSpawnText.Show();
        yield return Wait.Seconds(LongBeat);
        tapToContinueButton.Show();
    }
}

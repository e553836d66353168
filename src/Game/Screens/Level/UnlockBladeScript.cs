/*
 * Fills the celebration from the highest tier in the save: the two merged tops one tier below, the
 * new one, and its stats with the gain over the tier before. Closing it also moves the first
 * levels along, with an analytics event on level 0 and the fight tutorial on level 1.
 */
namespace Teetotum.Game.Screens;

/// <summary>Celebrates a merge that reached a tier for the first time, and says how much stronger that tier is.</summary>
public sealed partial class UnlockBladeScript : Panel<UnlockBladeScript>
{
    private static IReadOnlyList<Picture> bladeImages => UIManager.instance.PlayerBladeSprite;

    public override void EnablePanel()
    {
        // Clears the merge hint before the panel opens, so that it does not linger over the
        // celebration.
        TutorialManager.instance.DisableMergeTutorial();
        base.EnablePanel();
        var tier = Save.Progress.Spinner;
        smallSpinnerOne.Picture = smallSpinnerTwo.Picture = PictureOf(tier - 1);
        bigSpinner.Picture = PictureOf(tier);
        SetStats(tier);
    }

    public override void DisablePanel()
    {
        base.DisablePanel();
        if (Save.Progress.LevelNoInfinity == 0)
            Analytics.Send.FTUE_SpinnerUnlockDismiss();
        else if (Save.Progress.LevelNoInfinity == 1)
            TutorialManager.instance.InitializeFightTutorial();
    }

    /// <summary>
    /// Clamps to the pictures there are: with 24 of them, tier 24 still shows number 23, and -1
    /// shows number 0.
    /// </summary>
    private static Picture PictureOf(int tier) => bladeImages[Math.Clamp(tier, 0, bladeImages.Count - 1)];

    private static void SetStat(Label value, Label increase, Func<int, float> statOf, int tier)
    {
        value.Text = Extension.FormatFloatWithPrefix(statOf(tier), false, false);
        // The gain is the difference from the tier below: 150 after 100 reads "+50".
        increase.Text = "+" + Extension.FormatFloatWithPrefix(statOf(tier) - statOf(tier - 1), false, false);
    }

    private void SetStats(int tier)
    {
        spinnerLevelText.Text = $"Tier {tier + 1}";
        SetStat(HP, HPIncrease, EnemySpawnLogic.instance.GetPlayerSpinnerHpFromTheTemplate, tier);
        SetStat(DMG, DMGIncrease, EnemySpawnLogic.instance.GetPlayerSpinnerATKFromTheTemplate, tier);
    }
}

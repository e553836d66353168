/*
 * Fills the dialog from the save that CloudSaveManager holds and reacts to the player's answer.
 * Enabling marks the prompt as shown, opens the panel and then writes the balance, avatar, spinner
 * and last activity. Disabling completes CloudRestoreProgressStep, so whatever closes the panel
 * also moves the game's flow on.
 */
namespace Teetotum.Game.Dormant;

/// <summary>Shows what a cloud save holds, and asks whether to restore it.</summary>
public sealed partial class RestoreProgressCanvas : Panel<RestoreProgressCanvas>, IRestorePrompt
{
    /// <summary>
    /// Set by RestoreButtonClicked. While it is true both buttons do nothing, so a second tap can
    /// neither report again nor close the panel.
    /// </summary>
    private bool _restoreProcessing;

    /// <summary>
    /// Looked up at each use, so a save must be waiting before the panel is enabled, or filling it
    /// throws.
    /// </summary>
    private static GameSaveInfo CloudSave => CloudSaveManager.instance.gameSaveWaitingForRestoreProgress
        ?? throw new InvalidOperationException("No cloud save is waiting.");

    public override void EnablePanel()
    {
        CloudSaveManager.instance.restoreProgressShowed = true;
        base.EnablePanel();
        InitializeCanvas();
    }

    public override void DisablePanel()
    {
        base.DisablePanel();
        GameFlowManager.instance.CompleteFlowStep<CloudRestoreProgressStep>();
    }

    public void InitializeCanvas()
    {
        SetBalance();
        SetPlayerAvatar();
        SetSpinner();
        SetLastActivityTime();
    }

    public void RestoreButtonClicked()
    {
        if (_restoreProcessing)
            return;

        VelbrookEventManager.instance.CloudSaveRestored("restore");
        restoreProgressMask.Show();
        _restoreProcessing = true;
    }

    public void DeleteButtonClicked()
    {
        if (_restoreProcessing)
            return;

        VelbrookEventManager.instance.CloudSaveRestored("delete");
        DisablePanel();
    }

    private void SetBalance()
    {
        var progress = CloudSave.independentSaveInfo;
        // Coins are formatted with shouldBeMultiplied and gems without it, so the two calls are
        // not interchangeable.
        coinText.Text = Extension.FormatFloatWithPrefix(
            progress.TotalCoinsFloat, shouldBeMultiplied: true, shouldUseTheSecondPrecision: true);
        gemText.Text = Extension.FormatFloatWithPrefix(progress.TreviceTotalGems, shouldUseTheSecondPrecision: true);
    }

    private void SetPlayerAvatar() => duelAvatar.SetUpAvatar(CloudSave.playerInfo);

    private void SetSpinner()
    {
        var (tier, pictures) = (CloudSave.independentSaveInfo.SpawnBlade, UIManager.instance.PlayerBladeSprite);
        // Tiers count from 0. One past the last picture borrows that picture, while the text keeps
        // the real number: with 10 pictures, tier 12 shows the picture at index 9 and "Level 13
        // Spinners".
        spinnerImage.Picture = pictures[Math.Clamp(tier, 0, pictures.Count - 1)];
        spinnerLevelText.Text = $"Level {tier + 1} Spinners";
    }

    private void SetLastActivityTime() => lastActivitytext.Text = CloudSave.lastPlayTime ?? "";
}

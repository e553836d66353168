/*
 * Opens the settings panel and leaves DeactivateAction as the empty base version, so deactivating
 * this entry does not close the panel.
 */
namespace Teetotum.Game.Screens;

/// <summary>The cog at the top right.</summary>
public sealed class SettingsButton : MenuButton
{
    public override void ActivateAction()
    {
        base.ActivateAction();
        Analytics.Send.SettingsButtonClicked();
        SettingPanel.instance.EnablePanel();
    }

    public override bool CheckIfLocked() => IsBeforeItsLevel;

    public override bool CheckForNotifications() => false;
}

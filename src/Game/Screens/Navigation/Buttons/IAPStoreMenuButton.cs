/*
 * Opens and closes the shop panel for its tab, and keeps the tab locked while the store is
 * disabled or no skill is owned.
 */
namespace Teetotum.Game.Screens;

/// <summary>The shop tab, which opens with the first skill, since cards are most of what it sells.</summary>
public sealed class IAPStoreMenuButton : MenuButton
{
    private const string NoStore = "Coming Soon!";

    private static bool HasStore => IAPStoreManager.instance.isIAPenabled;

    public override void ActivateAction()
    {
        base.ActivateAction();
        // Reports whether the badge was still due, so it must come before the next line, which
        // sets the flag and would make this false.
        Analytics.Send.IAPStoreButtonClicked(!Save.Store.shouldHideNotificationBadge);
        Save.Store.shouldHideNotificationBadge = true;
        IAPStorePanel.instance.EnablePanel();
    }

    public override void DeactivateAction() => IAPStorePanel.instance.DisablePanel();

    public override bool CheckIfLocked() => !HasStore || SkillManager.instance.GetOwnedSkillCount() == 0;

    public override bool CheckForNotifications() => false;

    /// <summary>
    /// A disabled store takes precedence over the missing skill, so no tier is promised while there
    /// is nothing to open.
    /// </summary>
    public override string GetUnlockText() => HasStore ? "Unlocks at Tier 2" : NoStore;

    public override string GetLockText() => HasStore ? "Tier 2" : NoStore;
}

namespace Teetotum.Game.Screens;

/// <summary>The shop tab, which opens with the first skill, since cards are most of what it sells.</summary>
public sealed class IAPStoreMenuButton : MenuButton
{
    public override void ActivateAction()
    {
        base.ActivateAction();
        Analytics.Send.IAPStoreButtonClicked(!Save.Store.shouldHideNotificationBadge);
        Save.Store.shouldHideNotificationBadge = true;
    }

    public override bool CheckIfLocked() => Save.Skills.ownedSkills.Count == 0;

    public override bool CheckForNotifications() => false;

    public override string GetUnlockText() => "Unlocks at Tier 2";

    public override string GetLockText() => "Tier 2";
}

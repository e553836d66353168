/*
 * Opens and closes the skill selection panel for its tab, with a lock that depends on owned skills
 * and not on enableLevel.
 */
namespace Teetotum.Game.Screens;

/// <summary>The skills tab, which opens with the first skill.</summary>
public sealed class SkillCollectionButton : MenuButton
{
    public override void ActivateAction()
    {
        base.ActivateAction();
        SkillSelectionPanel.instance.EnablePanel();
    }

    public override void DeactivateAction() => SkillSelectionPanel.instance.DisablePanel();

    public override bool CheckIfLocked() => SkillManager.instance.GetOwnedSkillCount() == 0;

    /// <summary>
    /// Either list is enough: a skill newly fit to equip or one newly fit to upgrade.
    /// </summary>
    public override bool CheckForNotifications() =>
        Save.Skills.freshEquipableSkills.Count > 0 || Save.Skills.freshUpgradableSkills.Count > 0;

    /// <summary>
    /// Replaces the base text, which would name a level that plays no part in this lock.
    /// </summary>
    public override string GetUnlockText() => "Unlocks at Tier 2";

    public override string GetLockText() => "Tier 2";
}

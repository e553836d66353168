/*
 * Reports skills and their upgrades. Events about a single skill name it as the element and put
 * the level in dim1, while those of the panel and the upgrade put the level in the element.
 */
namespace Teetotum.Game.Telemetry;

// Skills: cast, swapped and upgraded.
public sealed partial class VelbrookEventManager
{
    public void SkillClick(string skillName) => GameAction("ability", skillName, "click", dim1: Level);

    public void SkillUnlock(string skillName) => GameAction("ability_unlock", skillName, "unlock", dim1: Level);

    public void SkillPanelEnabled() => GameAction("ability_panel", Level, "unlock");

    public void SkillSwapped(string oldAbility, string newAbility) =>
        GameAction("ability_panel", Level, $"swap_{oldAbility}_{newAbility}");

    /// <summary>
    /// The new level is the action: an upgrade to level 3 sends "3". The skill itself is not named.
    /// </summary>
    public void AbilityUpgraded(int upgradedLevel, bool isRewarded, bool isFromInfoPanel) =>
        GameAction("ability_upgrade", Level, Text(upgradedLevel),
            dim1: isRewarded ? "RV" : "currency", dim2: isFromInfoPanel ? "pop_up" : "direct");

    public void DiamondSpentToUpgradeAbility(SkillTypes skillType, int upgradedLevel, int diamondsSpent) =>
        Send("diamond_outflow", "upgrade_ability", skillType.ToString(), Text(upgradedLevel), diamondsSpent);
}

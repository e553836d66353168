/*
 * Fills the pop-up from SkillManager and opens it. SetAndEnableInfoPanel first stores the skill on
 * SkillSelectionPanel, where the button actions and ShowUpgrade read it back. ShowUpgrade writes
 * the same skill again after a level was gained, and punches the face and the level text.
 */
namespace Teetotum.Game.Screens;

/// <summary>One skill in full: what it does, and what its next level would change.</summary>
public sealed partial class SkillInfoPopUp : Panel<SkillInfoPopUp>
{
    private static SkillSelectionPanel Screen => SkillSelectionPanel.instance;

    public void SetAndEnableInfoPanel(SkillTypes type)
    {
        Screen.skillOnInfoPanel = type;
        Write(type);
        EnablePanel();
    }

    public void ShowUpgrade()
    {
        Write(Screen.skillOnInfoPanel);
        skillInfoIcon.PunchScale(0.1f, 0.4f, rebound: 0.4f);
        skillLevelText.PunchScale(0.3f, 0.4f, rebound: 0.4f);
    }

    private void Write(SkillTypes type)
    {
        var skills = SkillManager.instance;
        // The type must have an entry in the catalogue, as info is used below without a null test.
        var (info, level) = (skills.GetSkillInfo(type)!, skills.GetSkillLevel(type));
        skillInfoIcon.Skill = type;
        skillInfoName.Text = SkillManager.DisplayName(type);
        skillInfoDescription.Text = SkillManager.DescriptionAt(info, level);
        skillLevelText.Text = $"Level {level}";
        Offer.Show(type);
        infoEquippedButton.IsShown = skills.GetEquippedSkills().Contains(type);
        infoEquipButton.IsShown = !infoEquippedButton.IsShown;

        var headers = info.skillHeaderInfo;
        // The rows of the previous skill or level go first, or each call would add its own beneath
        // them.
        upgradedStats.DestroyChildren();
        // Names, value pairs and icons are matched by position, and Zip stops at the shortest:
        // three names with two icons would give two rows.
        foreach (var (name, (current, next), icon) in skills.GetHeaderStrings(headers, type)
            .Zip(skills.GetSkillStatStrings(headers, type), skills.GetSkillStatIcons(headers)))
        {
            upgradedStats.Add(UpgradeStatBlock(icon, name, $"{current} >> <color=#50FF00>{next}</color>"));
        }
    }
}

namespace Teetotum.Game.Screens;

/// <summary>The equipped skills as another screen shows them. A tap leads to the skill screen.</summary>
public sealed class EquippedSkillsPanel : Component
{
    private readonly List<EquippedItemSlot> _slots = EquippedItemSlot.OneForEachPlace();

    public void SetUpEquippedSkills() => EquippedItemSlot.SetUpAll(_slots, lockedString: "Level ");

    public void SkillSelectionEnterButtonClicked()
    {
        var navigator = HUDManager.instance.hudBottom.navigator;
        navigator.ButtonClicked(navigator.skillsTab);
    }

    protected override SceneObject Build()
    {
        var row = Ui.Row(30, [.. _slots]);
        row.IgnoresPointer = true;
        return Ui.Tappable(SkillSelectionEnterButtonClicked, row);
    }
}

/*
 * Keeps a swap in a single value, tempSkillToSwap: while it is not none, a swap is under way.
 * StartSwappingSkills sets it, and SwapSkills, CancelSwapping and ResetUIInstant all end it
 * through ReturnToList. SetSwapping changes the value and the look together, so nothing else
 * should write the field.
 */
namespace Teetotum.Game.Screens;

// Equipping: the chosen card is lifted out of the list, and a tap on a slot says which skill it replaces.
public sealed partial class SkillSelectionPanel
{
    private const float SwapSeconds = 0.5f;
    private const float SwappingSlotScale = 1.2f;
    private const float SwappingShelfHeight = 750;

    private SkillTypes tempSkillToSwap;

    public bool isSwappingSkills => tempSkillToSwap != SkillTypes.none;

    public void EquipSkill(SkillTypes type) => StartSwappingSkills(type);

    public void StartSwappingSkills(SkillTypes type)
    {
        SetSwapping(type, SwapSeconds);
        abilityScrollRect.JumpTo(abilityScrollRect.Scroll);
        // This hides the chosen card along with the others, so its lift comes after it.
        SetItemsEnabled(false);
        ItemOf(type).LiftTo(swapSkillTargetLocation.Centre, SwapSeconds);
    }

    /// <summary>An empty slot holds nothing to replace, so a tap on it is passed over.</summary>
    public void SwapSkills(SkillTypes skillToRemove)
    {
        var slot = Skills.GetEquippedSkills().IndexOf(skillToRemove);
        if (slot < 0)
            return;

        Analytics.Send.SkillSwapped(skillToRemove.ToString(), tempSkillToSwap.ToString());
        Skills.EquipSkill(tempSkillToSwap, slot);
        equippedItemSlots[slot].Celebrate();
        // Comes last because it clears tempSkillToSwap, which the report and the equipping above
        // still need. It also redraws the slots with the new skill.
        CancelSwapping();
    }

    public void CancelSwapping()
    {
        ReturnToList(SwapSeconds);
        SetUpPanel();
    }

    /// <summary>
    /// Unlike CancelSwapping it redraws no cards or slots: DisablePanel calls it, and EnablePanel
    /// sets them up at the next opening.
    /// </summary>
    public void ResetUIInstant() => ReturnToList(seconds: 0);

    public void SetItemsEnabled(bool flag) => items.ForEach(item => item.Object.IsShown = flag);

    private void ReturnToList(float seconds)
    {
        SetSwapping(SkillTypes.none, seconds);
        items.ForEach(item => item.MoveToOriginalPosition());
        SetItemsEnabled(true);
    }

    private void SetSwapping(SkillTypes lifted, float seconds)
    {
        // Set before everything else, since isSwappingSkills reads it in each line below.
        tempSkillToSwap = lifted;
        swapText.IsShown = swapScreenCloseButton.IsShown = isSwappingSkills;
        collectionText.IsShown = scrollbar.IsShown = abilityScrollRect.IsInteractable = !isSwappingSkills;
        foreach (var slot in equippedItemSlots)
        {
            if (isSwappingSkills)
                slot.StartSwapAnimation();
            else
                slot.StopSwapAnimation();
        }

        var (scale, height) = isSwappingSkills ? (SwappingSlotScale, SwappingShelfHeight) : (1, ShelfHeight);
        // The shelf's height is animated on this element too, so one call stops both the scaling
        // and the height.
        equippedParentBg.KillTweens();
        equippedParentBg.ScaleTo(scale, seconds);
        // Starts from the height of the moment, not from 680 or 750, so a swap cancelled midway
        // turns back without a jump.
        equippedParentBg.Animate(gradientImageTr.Placement.Height!.Value, height, seconds, tall => gradientImageTr.Tall(tall));
    }
}

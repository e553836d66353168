/*
 * Works out at each step whether a skill can be upgraded or should be equipped, and makes the one
 * tap that brings this closer: open the tab, close a pop-up, pick a slot, press a card's button.
 * With no errand left it goes back to the home tab. Nothing is remembered between steps, so an
 * interrupted visit simply resumes.
 */
namespace Teetotum.Playtesting;

/// <summary>
/// Visits the skill screen to buy every upgrade that it can, and to equip the newest skills, so that all get played.
/// </summary>
internal sealed class TendSkills(Bot bot) : Habit(bot)
{
    private static SkillManager Skills => SkillManager.instance;

    private static SkillSelectionPanel Screen => SkillSelectionPanel.instance;

    private static IEnumerable<SkillTypes> Owned => Save.Skills.ownedSkills.Select(skill => skill.skillType);

    /// <summary>
    /// Takes the end of the owned list as the newest. With three slots and A, B, C, D owned, B, C
    /// and D are wanted; if A, B and C are equipped, D is to be equipped and A is spare.
    /// </summary>
    private static IEnumerable<SkillTypes> Wanted => Owned.TakeLast(SkillManager.maxSkillSlotCount);

    public override bool TryStep()
    {
        if (!IsMergePhase)
            return false;

        var tabs = HUDManager.instance.hudBottom.navigator;
        var toUpgrade = Owned.FirstOrDefault(CanUpgrade);
        // Swaps are considered only when every slot is filled. Both searches rely on
        // SkillTypes.none being the enum's default, which FirstOrDefault gives when nothing
        // matches.
        var toEquip = Skills.GetEquippedSkills().Count == SkillManager.maxSkillSlotCount
            ? Wanted.Except(Skills.GetEquippedSkills()).FirstOrDefault()
            : SkillTypes.none;

        var hasErrand = toUpgrade != SkillTypes.none || toEquip != SkillTypes.none;
        if (!Screen.IsOpen)
            return hasErrand && tabs.selectedTab == tabs.homeTab && TryTap(tabs.skillsTab.tabButton);
        if (Screen.skillInfoPopUp.IsOpen)
            return TryTap(Art.Close.ToString()!);
        // A swap waits for the slot to give up; without a spare one within reach it is cancelled.
        if (Screen.isSwappingSkills)
            return TryTap(Screen.equippedItemSlots.Find(IsSpare)?.Button) || TryTap("CANCEL");
        // Without enough gems this is the video button, as CanUpgrade lets an unpayable skill
        // through only for a lavish player with a video available.
        if (toUpgrade != SkillTypes.none && Screen.ItemOf(toUpgrade).Offer is var offer)
            return TryTapInList(CanPay(toUpgrade) ? offer.upgradeBtn : offer.rwButton);
        if (toEquip != SkillTypes.none && Screen.ItemOf(toEquip) is var card)
            return TryTapInList(card.buttonPopUp.IsShown ? card.equipButton : card.infoButton);
        return TryTap(tabs.homeTab.tabButton);
    }

    private static bool IsSpare(EquippedItemSlot slot) =>
        slot.currentSkillType != SkillTypes.none && !Wanted.Contains(slot.currentSkillType);

    private static bool CanPay(SkillTypes type) =>
        BalanceManager.instance.GetGems() >= Skills.GetSkillInfo(type)!.GetCurrentRequiredDiamonds();

    private bool CanUpgrade(SkillTypes type) =>
        Skills.CanLevelUp(type) && Skills.HasCardsToUpgrade(type)
        && (CanPay(type) || (IsLavish && TarvelSDK.Monetization.IsRewardedVideoAvailable));

    /// <summary>
    /// A button out of reach is scrolled toward now and tapped in a later step.
    /// </summary>
    private bool TryTapInList(Element button) => TryTap(button) || Game.TryScrollToward(Screen.abilityScrollRect, button);
}

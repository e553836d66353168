/*
 * Raises a skill by one level along two paths. LevelUpSkill takes cards and gems and goes through
 * RaiseLevel. LevelUpSkillWithRw raises the level inside the video's reward and leaves the display
 * to the follow-up. Both meet in ShowRaised, which must run after the level has changed, since it
 * reads the new level for the screen and the report.
 */
namespace Teetotum.Game.Screens;

// Raising a skill's level, for gems and cards or for a video.
public sealed partial class SkillSelectionPanel
{
    private const string Placement = "upgrade_ability";

    public void LevelUpSkillFromInfoPanel() =>
        LevelUpSkill(skillOnInfoPanel, isFromInfoPanel: true, skillInfoPopUp.Offer.upgradeBtn);

    public void LevelUpSkillWithRwFromInfoPanel() => LevelUpSkillWithRw(skillOnInfoPanel, isFromInfoPanel: true);

    /// <summary>Takes the price without testing it: the button is offered only to a player who can pay.</summary>
    /// <param name="target">Where the gems fly.</param>
    public void LevelUpSkill(SkillTypes type, bool isFromInfoPanel, Element target)
    {
        if (!Skills.CanLevelUp(type))
            return;

        PlayGemSpreadParticle(target);
        SoundManager.instance.TrevicePurchaseSound();
        Extension.VibrateIt(HapticPreset.RigidImpact);
        GameEventsManager.instance.RaiseAbilityUpgraded(1);

        var info = Skills.GetSkillInfo(type)!;
        // Kept before the level rises, so that the spending, the ledger and the report all name
        // the same sum.
        var gems = info.GetCurrentRequiredDiamonds();
        Save.Skills.cardsAcquired[type] -= info.GetCurrentRequiredCardCount();
        Save.WriteSoon();
        BalanceManager.instance.SpendGems(gems);
        RaiseLevel(type, isRewarded: false, isFromInfoPanel);
        // The level is read after the raise: going from 3 to 4 is entered as level 4.
        Ledger.Bought($"level {Skills.GetSkillLevel(type)} of {type}", Ledger.Gems(gems));
        Analytics.Send.DiamondSpentToUpgradeAbility(type, Skills.GetSkillLevel(type), gems);
    }

    public void LevelUpSkillWithRw(SkillTypes type, bool isFromInfoPanel)
    {
        if (!Skills.CanLevelUp(type))
            return;

        Analytics.Send.RVClick(Placement);
        // Set by the reward and read by the follow-up, so the raise is shown only if a level was
        // really given.
        var isRaised = false;
        RVExperiment.instance.TryToShowRewardedVideo(Placement, VideoReward.Granting(() =>
        {
            GameEventsManager.instance.RaiseAdWatched(1);
            // Tested again because the level may have changed since the tap. At the last level
            // nothing is raised, and the returned text says so.
            if (!(isRaised = Skills.CanLevelUp(type)))
                return $"no level of {type}, which is at its last";

            // Raised here and not through RaiseLevel, which would show the result at once instead
            // of in the follow-up.
            ++Skills.Owned(type)!.skillLevel;
            return $"level {Skills.GetSkillLevel(type)} of {type}";
        }).Then(this, () =>
        {
            SoundManager.instance.TrevicePurchaseSound();
            if (isRaised)
                ShowRaised(type, isRewarded: true, isFromInfoPanel);
        }));
    }

    public void PlayGemSpreadParticle(Element target)
    {
        // Start and target are set anew at each play, as the gems fly from the top bar to
        // whichever button was used.
        gemSpreadParticle.Centre = HUDManager.instance.hudTop.gemImage.Centre;
        gemSpreadParticle.Target = target;
        gemSpreadParticle.Play();
    }

    private void RaiseLevel(SkillTypes type, bool isRewarded, bool isFromInfoPanel)
    {
        ++Skills.Owned(type)!.skillLevel;
        Save.WriteSoon();
        ShowRaised(type, isRewarded, isFromInfoPanel);
    }

    private void ShowRaised(SkillTypes type, bool isRewarded, bool isFromInfoPanel)
    {
        var level = Skills.GetSkillLevel(type);
        ItemOf(type).Bump();
        SetUpPanel();
        // The pop-up writes its texts only when told to, so without this it would go on showing
        // the old level and price.
        if (isFromInfoPanel)
            skillInfoPopUp.ShowUpgrade();
        Analytics.Send.AbilityUpgraded(level, isRewarded, isFromInfoPanel);
    }
}

/*
 * Shows a row of skill cards, fills them as hits land and passes a tapped card's skill on to its
 * effect. EnablePanel opens the row and SetupPanel deals the cards from the catalogue and the
 * equipped list. ChargeAbilities then advances the cards, and CastSkill spends one and applies it,
 * until SlowlyDisableCanvas slides the row away.
 */
namespace Teetotum.Game.Battle;

/// <summary>The bar of skill cards under a fight. The player's hits charge them, and a tap casts one that is ready.</summary>
public sealed partial class SkillCaster : Panel<SkillCaster>
{
    private const float ClosingSeconds = 0.35f;

    /// <summary>Far enough to be out of the window.</summary>
    private const float Drop = 460;

    /// <summary>Clears the banner strip.</summary>
    private const float Rise = 168;

    public SkillCaster() => IsDimmed = false;

    /// <summary>Gives the player every skill, for trying them out.</summary>
    public bool testSetup { get; set; }

    /// <summary>From left to right.</summary>
    public List<SkillCard> skillCards { get; } =
        [.. Enumerable.Range(0, SkillManager.maxSkillSlotCount).Select(_ => new SkillCard())];

    public SkillCard? currentSkillCard { get; set; }

    protected override int Layer => Layers.Hud;

    private static SkillManager Skills => SkillManager.instance;

    public override void EnablePanel()
    {
        // Without an owned skill the base call is skipped too, so the panel stays closed.
        if (Skills.GetOwnedSkillCount() == 0)
            return;

        base.EnablePanel();
        SetupPanel();
    }

    public void SetupPanel()
    {
        if (testSetup)
        {
            foreach (var skill in Skills.scriptableSkill.skills)
                Skills.ClaimSkill(skill.skillType);
        }

        // Locks first, then lets the equipped skills overwrite from the left. With two equipped,
        // cards 0 and 1 are unlocked and any others keep the unlock level of the catalogue skill
        // at their own position. Zip stops at the shorter list.
        foreach (var (card, skill) in skillCards.Zip(Skills.scriptableSkill.skills))
            card.SetUpLockedCard(skill.unlockLevel);
        foreach (var (card, type) in skillCards.Zip(Skills.GetEquippedSkills()))
            card.SetUpUnlockedCard(PvPManager.instance.GetSkillInfo(type)!);
    }

    public void SlowlyDisableCanvas()
    {
        // The buttons go dead before the slide, so a card cannot be tapped on its way out. Killing
        // the tweens stops an unfinished slide-in from pulling against this one.
        skillCards.ForEach(card => card.DisableButton());
        ParentRoot.KillTweens();
        ParentRoot.ShiftTo(0, Drop, ClosingSeconds).Eased(Ease.InBack).OnDone(DisablePanel);
    }

    public void ChargeAbilities()
    {
        foreach (var card in skillCards)
        {
            if (card.cardType == SkillCard.CardType.locked)
                continue;

            // Looked up at each charge, so the step follows the skill's current level.
            var step = Skills.GetSkillInfo(card.skillType)!.GetSkillChargeUpStep(Skills.GetSkillLevel(card.skillType));
            card.ChargeUp(step * TuningManager.instance.skillFillMultiplier);
        }
    }

    public void CastSkill(SkillCard card)
    {
        Analytics.Send.SkillClick(card.skillType.ToString());
        card.CastIt();
        ApplyEffectEasyToUse(card.skillType);
        GameEventsManager.instance.RaiseAbilityUsed(1);
    }

    protected override Element Layout() => Ui.Row(56, [.. skillCards]).At(Anchors.Bottom, 0, -Rise).SlidingIn(0, Drop);
}

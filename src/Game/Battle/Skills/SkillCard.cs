/*
 * Keeps a skill card's type and charge, and decides when it may be cast. Two values carry the
 * charge: skillLockPercentage is the target that hits lower, and the veil's FillAmount is what
 * OnLateUpdate moves towards it. A set-up method comes first; then ChargeUp lowers the lock, and a
 * click on a ready card goes to SkillCaster.
 */
using System.Diagnostics.CodeAnalysis;

namespace Teetotum.Game.Battle;

/// <summary>One card of the skill bar. What it shows trails its charge, and only what it shows counts for a cast.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "A property is named for its nested type.")]
public sealed partial class SkillCard : Component
{
    private const float FillPerSecond = 0.5f;
    private const float TutorialFillPerSecond = 2;
    private const float ChosenRise = 40;
    private const float ChoosingSeconds = 0.2f;

    /// <summary>Ten steps of 0.1 must empty the lock, whatever rounding leaves over.</summary>
    private const float NoLock = 1e-5f;

    public enum CardType
    {
        locked,
        unLocked,
        selected,
    }

    public CardType cardType { get; private set; }

    public SkillTypes skillType { get; private set; }

    /// <summary>1 just after a cast, 0 when charged.</summary>
    public float skillLockPercentage { get; private set; }

    /// <summary>
    /// A selected card fails this test too, so a card lifted by ChooseItem cannot be cast or chosen
    /// again while it stays lifted.
    /// </summary>
    public bool CanBeCast => skillCardButon.IsInteractable && cardType == CardType.unLocked && IsReadyToCast();

    public static string GetLockedText(int unlockLevel) => $"Reach\nTier {unlockLevel}";

    public void SetUpLockedCard(int unlockLevel)
    {
        lockedText.Text = GetLockedText(unlockLevel);
        Become(CardType.locked);
    }

    public void SetUpUnlockedCard(PvpSkillSaveInfo record)
    {
        var skills = SkillManager.instance;
        // A skill that the player does not own gets a locked card, and skillType and the charge
        // keep their earlier values.
        if (!skills.CheckIfAlreadyHave(record.skillType))
        {
            SetUpLockedCard(skills.GetSkillInfo(record.skillType)!.unlockLevel);
            return;
        }

        _face.Skill = skillType = record.skillType;
        SetFillAmount(skills.GetSkillFillAmount(skillType));
        Become(CardType.unLocked);
    }

    /// <summary>
    /// Sets target and veil together, so the card jumps to the value instead of sliding there.
    /// </summary>
    public void SetFillAmount(float value) => fillImage.FillAmount = skillLockPercentage = value;

    public void ChargeUp(float amount)
    {
        // From a lock of 0.3, a hit of 0.25 leaves 0.05, and the next one gives 0 rather than a
        // negative lock.
        skillLockPercentage = skillLockPercentage - amount > NoLock ? skillLockPercentage - amount : 0;
        SkillManager.instance.SetSkillFillAmount(skillType, skillLockPercentage);
    }

    /// <summary>The save hears of it with the next hit.</summary>
    public void CastIt()
    {
        // The veil is full at once, so a second tap straight after the cast is refused.
        SetFillAmount(1);
        ShowCast();
    }

    public void ChargeFully() => SetFillAmount(0);

    /// <summary>In real time, for a lesson that is given while the fight is frozen.</summary>
    public IEnumerator<Wait> ChargeFullyRoutine()
    {
        while (!IsReadyToCast())
        {
            // At 2 a second, a full veil takes half a second to clear.
            fillImage.FillAmount -= TutorialFillPerSecond * (float)Clock.TickSeconds;
            yield return Wait.NextTick;
        }

        // Brings the target in line with the cleared veil; otherwise OnLateUpdate would fill it
        // again.
        skillLockPercentage = 0;
    }

    /// <summary>
    /// An exact comparison, which is why ChargeUp rounds tiny remainders to 0.
    /// </summary>
    public bool IsReadyToCast() => fillImage.FillAmount == 0;

    public void ClickOnItem()
    {
        if (!CanBeCast)
            return;

        TutorialManager.instance.DisableCastAbilityTutorial();
        SkillCaster.instance.CastSkill(this);
    }

    /// <summary>Lifts a ready card out of the row without casting it.</summary>
    public void ChooseItem()
    {
        if (!CanBeCast)
            return;

        SkillCaster.instance.currentSkillCard = this;
        // Goes through the whole row, so the card chosen before drops back.
        foreach (var card in SkillCaster.instance.skillCards)
            card.SetChosen(card == this);
    }

    public void DisableButton() => skillCardButon.IsInteractable = false;

    protected override void OnLateUpdate()
    {
        var step = FillPerSecond * Clock.Delta;
        // Moves by one step at most and stops exactly on the target. With a step of 0.01 and a
        // lock of 0.3, a veil at 0.5 goes to 0.49, and one at 0.305 goes to 0.3.
        fillImage.FillAmount = Math.Clamp(skillLockPercentage, fillImage.FillAmount - step, fillImage.FillAmount + step);
        // Comes after the veil has moved, so the ready look appears in the same update in which it
        // reaches 0.
        ShowReadiness(cardType != CardType.locked && IsReadyToCast());
    }

    private void Become(CardType type)
    {
        cardType = type;
        lockedParent.IsShown = type == CardType.locked;
        unlockedParent.IsShown = type != CardType.locked;
    }

    private void SetChosen(bool isChosen)
    {
        // A locked card keeps its type, since writing unLocked here would open it.
        if (cardType != CardType.locked)
            cardType = isChosen ? CardType.selected : CardType.unLocked;
        selectedHighlight.IsShown = isChosen;
        // Stops a lift still under way, which would pull against the new one.
        parent.KillTweens();
        parent.ShiftTo(0, isChosen ? -ChosenRise : 0, ChoosingSeconds);
    }
}

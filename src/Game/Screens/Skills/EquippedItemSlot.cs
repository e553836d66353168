/*
 * Shows an equipped skill, or a lock with a level where none is equipped, on a button that acts
 * only during a swap. SetUpAll fills a row of slots from SkillManager. A tap passes the slot's
 * skill to SkillSelectionPanel, which in turn starts and stops the wiggle and has the slot
 * celebrate its new skill. Build creates the button and the lock, so the slot must be built before
 * it is locked or animated.
 */
namespace Teetotum.Game.Screens;

/// <summary>One of the three places of the skill bar, as the menus show it.</summary>
public sealed class EquippedItemSlot : Component
{
    private const float Width = 224;
    private const float WiggleDegrees = 2.5f, WiggleSeconds = 0.13f;

    private readonly SkillFace _face = new(width: Width);
    private readonly Label lockedText = Ui.Paragraph("", 36);
    private readonly Image swapHighlight = Ui.Box(Plates.CardRim).Filling(-10).Hidden();
    private Element lockedImage = null!;
    private Tween? swapAnimation;

    public SkillTypes currentSkillType => _face.Skill;

    public Button Button { get; private set; } = null!;

    public static List<EquippedItemSlot> OneForEachPlace() =>
        [.. Enumerable.Range(0, SkillManager.maxSkillSlotCount).Select(_ => new EquippedItemSlot())];

    /// <summary>A slot that is empty names the tier of the skill that will fill it.</summary>
    public static void SetUpAll(List<EquippedItemSlot> slots, string lockedString)
    {
        var (catalogue, equipped) = (SkillManager.instance.scriptableSkill.skills, SkillManager.instance.GetEquippedSkills());
        foreach (var (index, slot) in slots.Index())
        {
            // With two skills equipped, slots 0 and 1 are open and slot 2 is locked, with the
            // unlock level of catalogue[2]. The catalogue must therefore be at least as long as
            // the row.
            slot.SetLocked(index >= equipped.Count, catalogue[index].unlockLevel, lockedString);
            // Past the end of the equipped skills this gives the zero value of SkillTypes instead
            // of throwing.
            slot.SetUpSlot(equipped.ElementAtOrDefault(index));
        }
    }

    public void SetUpSlot(SkillTypes type) => _face.Skill = type;

    public void SetLocked(bool isLocked, int unlockLevel, string lockedString)
    {
        lockedImage.IsShown = isLocked;
        lockedText.Text = lockedString + unlockLevel;
    }

    public void SwapSkills()
    {
        if (SkillSelectionPanel.instance.isSwappingSkills)
            SkillSelectionPanel.instance.SwapSkills(currentSkillType);
    }

    public void StartSwapAnimation()
    {
        // Ends a wiggle that may still be running, so two tweens never turn the same button.
        StopSwapAnimation();
        // Swings from -2.5 to 2.5 degrees in 0.13 seconds and back. The tween is kept so that
        // StopSwapAnimation can kill it.
        swapAnimation = Button.Tilted(-WiggleDegrees).TiltTo(WiggleDegrees, WiggleSeconds).Eased(Ease.InOutSine).Yoyo();
        swapHighlight.Show();
    }

    public void StopSwapAnimation()
    {
        swapAnimation?.Kill();
        // A killed tween leaves the button at whatever tilt it had reached, so it is set straight
        // here.
        Button.Angle = 0;
        swapHighlight.Hide();
    }

    /// <summary>Greets the skill that was just put into it.</summary>
    public void Celebrate()
    {
        SoundManager.instance.CardCollectSound();
        Button.PunchScale(0.2f, 0.4f);
        Button.Add(Ui.Sparkles(300));
    }

    protected override SceneObject Build()
    {
        lockedImage = Ui.Column(4, Ui.Icon(Art.Lock, 76), lockedText.Wide(Width - 60)).Shifted(0, -8);
        return Button = new Button(SwapSkills).Holding(swapHighlight, _face, lockedImage);
    }
}

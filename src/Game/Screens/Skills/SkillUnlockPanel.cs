/*
 * Shows the skill in currentType with its description, and gives it to the player at the press of
 * a button. SetCurrentType has to come before EnablePanel, which makes the card from that type.
 * The press closes the panel, which completes the unlock step of the game flow, and then claims
 * the skill.
 */
namespace Teetotum.Game.Screens;

/// <summary>Presents a new skill. It hands over one at most in each level.</summary>
public sealed class SkillUnlockPanel : Panel<SkillUnlockPanel>
{
    private const float CardRise = 320;

    private readonly Element parent = Ui.Screen();
    private readonly Label description = Ui.Paragraph("", 50);
    /// <summary>
    /// Nothing in this class sets it back, so a second press on the same panel claims nothing.
    /// </summary>
    private bool getItButtonPressed;

    public SkillTypes currentType { get; private set; }

    public void SetCurrentType(SkillTypes type) => currentType = type;

    public override void EnablePanel()
    {
        base.EnablePanel();
        InstantiateSkillItem();
    }

    /// <summary>
    /// Completes the flow step however the panel is closed; the claim is made by the button's
    /// handler.
    /// </summary>
    public override void DisablePanel()
    {
        base.DisablePanel();
        SpinnerUpgradeManager.instance.DisableSpinnerUpgradeSetup();
        GameFlowManager.instance.CompleteFlowStep<SkillUnlockStep>();
    }

    public void InstantiateSkillItem()
    {
        // A type without info adds no card and leaves the text as it was, but the panel stays
        // open.
        if (SkillManager.instance.GetSkillInfo(currentType) is not { } info)
            return;

        parent.Add(Ui.Stack(new SkillUnlockItem(info)).At(Anchors.Centre, 0, -CardRise));
        description.Text = SkillManager.instance.GetDescription(info);
    }

    public void GetItButtonPressed()
    {
        if (getItButtonPressed)
            return;

        DisablePanel();
        getItButtonPressed = true;
        SkillManager.instance.ClaimSkill(currentType);
    }

    protected override Element Layout() => Ui.Screen(
        parent,
        Ui.Ribbon("NEW SKILL!").At(Anchors.Centre, 0, -760).PoppingIn(),
        Ui.Panel(description, Ui.Caption("Hits charge it. Tap its card to cast!", 38)).Wide(900)
            .At(Anchors.Centre, 0, 220).PoppingIn(0.3f),
        Ui.Button("GET IT!", Palette.Confirm, GetItButtonPressed).Sounding(ClickSounds.CollectSomething)
            .At(Anchors.Centre, 0, 580).PoppingIn(0.6f));
}

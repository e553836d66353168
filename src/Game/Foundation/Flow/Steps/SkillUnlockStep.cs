namespace Teetotum.Game.Foundation;

/// <summary>Hands over a skill that the spawn tier has earned.</summary>
public sealed class SkillUnlockStep : FlowStep
{
    public override bool CheckForStep() => SkillManager.instance.CheckIfSkillToUnlock() != SkillTypes.none;

    public override void ExecuteStep()
    {
        GameFlowManager.instance.shouldCheckIS = true;
        SkillUnlockPanel.instance.SetCurrentType(SkillManager.instance.CheckIfSkillToUnlock());
        SkillUnlockPanel.instance.EnablePanel();
    }
}

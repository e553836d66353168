namespace Teetotum.Game.Foundation;

/// <summary>Points at the skills tab, and waits until its screen has been closed again.</summary>
public sealed class AbilityMenuTutorialStep : FlowStep
{
    public override bool CheckForStep() => TutorialManager.instance.CheckForAbilityMenuTutorial();

    public override void ExecuteStep() =>
        TutorialManager.instance.EnableAbilityMenuTutorial(HUDManager.instance.hudBottom.navigator.skillsTab);
}

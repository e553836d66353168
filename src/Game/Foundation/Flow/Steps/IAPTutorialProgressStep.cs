namespace Teetotum.Game.Foundation;

/// <summary>Points at the shop tab, and waits until its screen has been closed again.</summary>
public sealed class IAPTutorialProgressStep : FlowStep
{
    public override bool CheckForStep() => TutorialManager.instance.CheckForIAPTutorial();

    public override void ExecuteStep() =>
        TutorialManager.instance.EnableIAPTutorial(HUDManager.instance.hudBottom.navigator.shopTab);
}

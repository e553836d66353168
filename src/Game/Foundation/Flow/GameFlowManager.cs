namespace Teetotum.Game.Foundation;

/// <summary>
/// Leads the player through the screens around a fight, one at a time. Callers run a flow on their own component, so it ends with
/// their scene.
/// </summary>
public sealed class GameFlowManager : LastingSingleton<GameFlowManager>
{
    /// <summary>An interstitial is due once the scene-start steps are done.</summary>
    public bool shouldCheckIS;

    public IReadOnlyList<FlowStep> sceneStartFlowSteps { get; init; } = [];

    public IReadOnlyList<FlowStep> beforeFightFlowSteps { get; init; } = [];

    public IReadOnlyList<FlowStep> afterFightFlowSteps { get; init; } = [];

    public Signal OnAfterFightFlowEnd { get; } = new();

    private IEnumerable<FlowStep> AllSteps => beforeFightFlowSteps.Concat(sceneStartFlowSteps).Concat(afterFightFlowSteps);

    public IEnumerator<Wait> StartInitialFlow()
    {
        yield return Wait.For(Process(sceneStartFlowSteps));
        CheckForIS();
        yield return Wait.For(Process(beforeFightFlowSteps));
        InitialFlowEnd();
    }

    public IEnumerator<Wait> StartAfterFightFlow()
    {
        yield return Wait.For(Process(afterFightFlowSteps));
        AfterFightFlowEnd();
    }

    public void ResetAllFlowSteps()
    {
        foreach (var step in AllSteps)
            step.ResetStep();
    }

    public void CompleteFlowStep(FlowStep? step) => step?.StepFinished();

    /// <summary>For a screen that closes: lets the flow go on, if it holds a step of this kind.</summary>
    public void CompleteFlowStep<T>() where T : FlowStep => CompleteFlowStep(GetFlowStepObject<T>());

    public T? GetFlowStepObject<T>() where T : FlowStep => AllSteps.OfType<T>().FirstOrDefault();

    public bool CheckIfAnySceneStartFlowStepIsWaiting() => sceneStartFlowSteps.Any(step => step.CheckForStep());

    public void CheckForIS()
    {
        if (shouldCheckIS)
            AdManagerCustom.instance.ShowInterstitialAfterFight();
        shouldCheckIS = false;
    }

    public void SceneStartFlowEnd() => CheckForIS();

    public void InitialFlowEnd()
    {
        var hud = HUDManager.instance;
        hud.hudBubbles.CheckAndShowBonusSpinnerButton();
        hud.hudBubbles.CheckAndShowDamageMultiplierButton();
        hud.actionButtons.SetFightButton();
        hud.HomeScreenButton.CheckAndShow();
        UserCustomizationPanel.instance.SetupPanel();
        hud.hudBottom.navigator.skillsTab.InitializeTab();
        TutorialManager.instance.CheckForCustomizationTutorial();
    }

    public void AfterFightFlowEnd()
    {
        KeyBar.instance.DisablePanelSlowly();
        OnAfterFightFlowEnd.Raise();
    }

    protected override SceneObject Build() => base.Build().With([.. AllSteps]);

    private static IEnumerator<Wait> Process(IReadOnlyList<FlowStep> steps)
    {
        foreach (var step in steps)
        {
            step.ProcessStep();
            yield return Wait.Until(() => step.IsCompleted);
        }
    }
}

/*
 * Switches between the home screen and the battle. InitializeBeforeFightScreen hides the battle's
 * objects, shows the stage and the UI, then starts the opening flow, and NewBattleButtonClicked
 * goes the other way and loads a battle. The stage and the top on it are made on first need and
 * kept between visits, so later ones only wake them.
 */
namespace Teetotum.Game.Screens;

/// <summary>The home screen, which takes the arena's place until the player asks for the battle again.</summary>
public sealed partial class BeforeFightManager : CustomSingleton<BeforeFightManager>
{
    /// <summary>Built at the first visit, since most levels see none.</summary>
    private SceneObject? _stage;

    public SceneObject spinnerGlowParticle { get; } = ShowcaseAuras.Glow().Hidden();

    public SceneObject spinnerShieldParticle { get; } = ShowcaseAuras.Shield().Hidden();

    /// <summary>The podium under its sky.</summary>
    public SceneObject scrapUpgradeEnvironmentParent => _stage ??= BuildStage();

    private static BeforeFightUI Screen => BeforeFightUI.instance;

    public void InitializeBeforeFightScreen()
    {
        GameFlowManager.instance.ResetAllFlowSteps();
        // Exactly one of the two effects is on: the shield while the player holds at least one,
        // and otherwise the glow. Both exist before the stage does, so they can be set here.
        spinnerShieldParticle.IsShown = Save.Player.shieldCount > 0;
        spinnerGlowParticle.IsShown = !spinnerShieldParticle.IsShown;
        Analytics.Send.FTUE_LandedOnHomeScreen();
        Analytics.Send.LandedOnHomeScreen();
        UserCustomizationPanel.instance.SetupAvatar();
        UserCustomizationPanel.instance.SetupScrollRects();
        Screen.scrapUpgradeUIParent.Hide();
        DisableBattleSetup();
        EnableBeforeFightSetup();
        OpenSkillsIfAsked();
        // Comes last, so that the flow starts on a screen that is already in place.
        Run(GameFlowManager.instance.StartInitialFlow());
    }

    public void DisableBattleSetup()
    {
        EnvironmentManager.instance.DisableEnvironment();
        GameManager.instance.playerSpinnerParent.Hide();
        UIManager.instance.duringFightUI.Hide();
        UIManager.instance.ResetBackground();
    }

    public void EnableBeforeFightSetup()
    {
        scrapUpgradeEnvironmentParent.Show();
        CameraManager.instance.EnableSpinnerUpgradeCamera(0);
        Screen.EnablePanel();
        Screen.beforeFightPanel.Show();
        Screen.InitializeBeforeFightUI();
        // The first visit has no top yet. Making one also starts its rotation, updates the badge
        // and fits the mask, so the rest is skipped.
        if (currentMaskSpinner is null)
        {
            InstantiateAndSetMainSpinner();
            return;
        }

        currentMaskSpinner.StartRotatingSlowly();
        Screen.BeforeFightAnimationSetupAndPlay();
        ShowProgress();
    }

    public void DisableBeforeFightSetup()
    {
        // Asks the field and not the property, which would build a stage only to hide it.
        _stage?.Hide();
        Screen.DisablePanel();
    }

    public void NewBattleButtonClicked()
    {
        TrainerOnboardingPanel.instance.DisablePanel();
        TutorialManager.instance.DisableSecondBattleTutorial();
        Analytics.Send.FTUE_BattleButtonTapped();
        // The home screen is put away before the battle loads.
        DisableBeforeFightSetup();
        GameManager.instance.LoadBattle();
    }

    public void ScrapUpgradeNewBattleButtonClicked()
    {
        Screen.scrapUpgradeUIParent.Hide();
        NewBattleButtonClicked();
        Analytics.Send.HomeScreenByPassedCondition(true);
    }

    public void ScrapUpgradeHomeButtonClicked()
    {
        InitializeBeforeFightScreen();
        Analytics.Send.HomeScreenByPassedCondition(false);
    }

    private static void OpenSkillsIfAsked()
    {
        if (!PackManager.instance.shouldOpenAbilityPanel)
            return;

        // Cleared before the tab opens, so that one request opens it once and the next visit
        // starts as usual.
        PackManager.instance.shouldOpenAbilityPanel = false;
        var tabs = HUDManager.instance.hudBottom.navigator;
        tabs.ButtonClicked(tabs.skillsTab);
    }

    /// <summary>
    /// The effects become children of the stage, so hiding it takes them along while each keeps its
    /// own shown state.
    /// </summary>
    private SceneObject BuildStage()
    {
        var stage = ShowcaseStage.Build().Holding(spinnerGlowParticle, spinnerShieldParticle);
        Object.Add(stage);
        return stage;
    }
}

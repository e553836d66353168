namespace Teetotum.Game.Screens;

// The one-time pointers at the tabs, of which one is up at a time.
public sealed partial class TutorialManager
{
    private NavigatorTab? _lifted;

    private static Navigator Tabs => HUDManager.instance.hudBottom.navigator;

    private static bool IsAtHome => Tabs.selectedTab == Tabs.homeTab;

    public bool CheckForMissionTutorial() =>
        Progress.MissionTutorialShowed == 0 && CanPointAt(Tabs.missionsTab) && Save.Missions.totalCompletedMissions == 0
        && MissionsManager.instance.Daily.GetReadyToClaimMissionsCount() > 0;

    public bool CheckForIAPTutorial() =>
        Progress.IAPTutorialShowed == 0 && CanPointAt(Tabs.shopTab) && IAPStoreManager.instance.IsInitialized;

    public bool CheckForAbilityMenuTutorial() =>
        Progress.AbilityMenuTutorialShowed == 0 && CanPointAt(Tabs.skillsTab)
        && SkillManager.instance.IsAnyCardUpgradable() && !SkillManager.instance.CheckIfAnySkillsUpgraded();

    public bool CheckForLeagueMenuTutorial() => Progress.LeagueMenuTutorialShowed == 0 && CanPointAt(Tabs.rankTab);

    public bool CheckForMissionClaimTutorial() =>
        Progress.MissionClaimShowed == 0 && MissionsManager.instance.Daily.GetClaimedMilestoneCount() == 0;

    public void EnableMissionTutorial(NavigatorTab tab) => PointAt(tab, TutorialTexts.MissionsHint);

    public void EnableIAPTutorial(NavigatorTab tab) => PointAt(tab, TutorialTexts.ShopHint);

    public void EnableAbilityMenuTutorial(NavigatorTab tab) => PointAt(tab, TutorialTexts.SkillsHint);

    public void EnableLeagueMenuTutorial(NavigatorTab tab) => PointAt(tab, TutorialTexts.RankHint);

    public void MissionTutorialCompleted()
    {
        Progress.MissionTutorialShowed = 1;
        PutTabBack();
        Analytics.Send.FTUE_MissionsUI();
    }

    public void IAPTutorialCompleted()
    {
        Progress.IAPTutorialShowed = 1;
        PutTabBack();
    }

    public void AbilityMenuTutorialCompleted()
    {
        Progress.AbilityMenuTutorialShowed = 1;
        PutTabBack();
    }

    public void LeagueTutorialCompleted()
    {
        Progress.LeagueMenuTutorialShowed = 1;
        PutTabBack();
    }

    /// <summary>Only from the board: another tab's screen may be the one asked for, or may have sent the bar away.</summary>
    private static bool CanPointAt(NavigatorTab tab) =>
        IsMergePhase && Tabs.parentObject.IsShown && IsAtHome && !tab.menuButton.CheckIfLocked();

    private void PointAt(NavigatorTab tab, string hint)
    {
        PutTabBack();
        _lifted = tab;
        Overlay.TabHint.Text = hint;
        Overlay.maskCanvas.Show();
        tab.iconAndButton.MoveUnder(Overlay.maskCanvas);
        tab.pointer.IsShown = tab.tutorialCircle.IsShown = true;

        // A skill that was handed over after the bar was set up has left the lock on.
        tab.UnlockIt();
    }

    private void PutTabBack()
    {
        if (_lifted is not { } tab)
            return;

        _lifted = null;
        Overlay.maskCanvas.IsShown = tab.pointer.IsShown = tab.tutorialCircle.IsShown = false;
        tab.Object.Add(tab.iconAndButton.Shifted(0, 0));
    }

    /// <summary>
    /// The bar may slide, or the window change shape, under a lifted tab; and the game itself may open another.
    /// </summary>
    private void KeepTabInPlace()
    {
        if (_lifted is null)
            return;

        if (IsAtHome)
            _lifted.iconAndButton.Centre = ((Element)_lifted.Object).Centre;
        else
            PutTabBack();
    }
}

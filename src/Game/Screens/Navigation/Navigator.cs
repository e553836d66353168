/*
 * Holds the five tabs and lets one be selected at a time. Each tab reports its click to
 * ButtonClicked, which ignores the selected tab, explains a locked one in a pop-up, and otherwise
 * closes the old tab and opens the new. InitializeNavigator decides by level whether the player
 * gets the tabs or an advertising banner.
 */
namespace Teetotum.Game.Screens;

/// <summary>
/// The tab bar. The selected tab is the one whose screen is open, so whoever wants such a screen opened goes through
/// <see cref="ButtonClicked"/>. A tab screen is a <see cref="TabPanel{T}"/>, laid out with
/// <see cref="Ui.TabScreen(string, Gradient, Element)"/>, which its <see cref="MenuButton"/> opens and closes.
/// </summary>
public sealed class Navigator : Component
{
    /// <summary>Before this level index a banner has the bar's place.</summary>
    private const int FirstLevelWithTabs = 6;

    private static readonly Gradient Face = new(Palette.Panel.Bottom, Palette.Panel.Lip);

    private readonly NavigatorTab[] _tabs;

    public Navigator()
    {
        // The order is the order on screen from left to right. The two outer tabs therefore turn
        // their pop-ups inward, and a tab added at either end would need the same.
        _tabs =
        [
            shopTab = new("Shop", Art.TabShop, new IAPStoreMenuButton(), ButtonClicked) { PopUpSide = Anchors.TopLeft },
            skillsTab = new("Skills", Art.TabSkills, new SkillCollectionButton(), ButtonClicked),
            homeTab = new("Home", Art.TabHome, new HomeButton(), ButtonClicked),
            missionsTab =
                new("Missions", Art.TabMissions, new MissionButton { enableLevel = MenuLevels.Missions }, ButtonClicked),
            rankTab = new("Rank", Art.TabRank, new LeagueMenuButton { enableLevel = MenuLevels.Rank }, ButtonClicked)
            {
                PopUpSide = Anchors.TopRight,
            },
        ];
        // Only records the choice; OnCreate later gives the tab its selected look through
        // StartSelected.
        selectedTab = homeTab;
    }

    /// <summary>
    /// Everything drawn in the bar hangs on this element, so hiding it hides the bar while the
    /// navigator itself stays.
    /// </summary>
    public Element parentObject { get; } = Ui.Screen();

    public NavigatorTab shopTab { get; }

    public NavigatorTab skillsTab { get; }

    public NavigatorTab homeTab { get; }

    public NavigatorTab missionsTab { get; }

    public NavigatorTab rankTab { get; }

    public NavigatorTab selectedTab { get; private set; }

    /// <summary>
    /// Level index 5 still gets the banner, 6 the tabs. The early return leaves the tabs
    /// uninitialised, so this has to run again once the level is reached.
    /// </summary>
    public void InitializeNavigator()
    {
        if (Save.Progress.LevelNoInfinity < FirstLevelWithTabs)
        {
            HideNavigator();
            AdManagerCustom.instance.DisplayBanners();
            return;
        }

        AdManagerCustom.instance.HideBanners();
        foreach (var tab in _tabs)
            tab.InitializeTab();
    }

    public void HideNavigator() => parentObject.Hide();

    public void ButtonClicked(NavigatorTab tab)
    {
        if (tab == selectedTab)
            return;

        // The lock element itself is the test, so a tab's lock must be up to date on screen for
        // the click to be judged rightly.
        if (tab.locked.IsShown)
        {
            EnableUnlockInfoPopUp(tab);
            return;
        }

        DisableAllUnlockInfoPopUp();
        // The old tab is closed before the new one opens, and selectedTab changes in between, so
        // code that runs during the opening already reads the new tab.
        selectedTab.UnSelectIt();
        selectedTab = tab;
        tab.SelectIt();
    }

    public void EnableUnlockInfoPopUp(NavigatorTab tab)
    {
        // Pressing the same locked tab again leaves its pop-up to run out instead of restarting
        // it.
        if (tab.unlockInfoParent.IsShown)
            return;

        // Keeps to one pop-up at a time.
        DisableAllUnlockInfoPopUp();
        tab.unlockInfoText.Text = tab.GetUnlockTextInfo();
        tab.unlockInfoParent.Show();
    }

    public void DisableAllUnlockInfoPopUp()
    {
        foreach (var tab in _tabs)
            tab.unlockInfoParent.Hide();
    }

    /// <summary>
    /// The thin ink line along the top edge comes before the tabs, so a raised tab is drawn over
    /// it.
    /// </summary>
    protected override Element Build() => Ui.Screen(parentObject.Holding(
        Ui.Backdrop(Face),
        new Image(Gradient.White).Tinted(Palette.Ink).Bleeding().Tall(Plates.InkWidth).At(Anchors.Top),
        Ui.Row(0, [.. _tabs])));

    protected override void OnCreate() => selectedTab.StartSelected();
}

namespace Teetotum.Game.Progression;

/// <summary>What both league screens are: the current league's title over its leaderboard, with the rules a tap away.</summary>
public abstract partial class LeaguePanel<T> : Panel<T> where T : LeaguePanel<T>
{
    /// <summary>Time to find one's row before it moves, in seconds.</summary>
    protected const float MoveDelay = 1;

    protected LeaguePanel()
    {
        IsDimmed = false;
        infoPanel = new LeagueInfoPanel(OnInfoPanelExitButtonClick);
        leaguePromotionPanel.PromotionPanelCompleted += OnResultPanelCompleted;
        leagueDemotionPanel.DemotionPanelCompleted += OnResultPanelCompleted;
        leagueRestartPanel.LeagueRestartPanelCompleted += OnResultPanelCompleted;
        PopUps = new SceneObject().Holding(infoPanel, leaguePromotionPanel, leagueDemotionPanel, leagueRestartPanel);
    }

    public ScrollController scrollController { get; } = new();

    public LeagueInfoPanel infoPanel { get; }

    /// <summary>They have canvases of their own, so they go into the scene beside the panel.</summary>
    public SceneObject PopUps { get; }

    protected static LeagueLayerController Controller => LeagueLayerController.instance;

    protected static int Medals => BalanceManager.instance.GetMedals();

    /// <summary>The league that is on show.</summary>
    protected LeagueData _leagueData { get; set; } = new();

    public int GetCurrentPlayerRank() => _leagueData.GetPlayerRank(Medals);

    public abstract void UpdatePlayerRank(float startDelay);

    public void InitLeagueTitle()
    {
        var name = _leagueData.leagueName;
        leagueBg.Picture = Leagues.Pictures.GetLeagueTexture(name);
        trophyImage.Picture = Leagues.Pictures.GetTrophySprite(name);
        leagueNameText.Text = Leagues.Pictures.GetLeagueName(name);
        leagueTimeText.Text = _leagueData.GetLeftTimeString();
    }

    public virtual void OnInfoButtonClick()
    {
        infoPanel.UpdatePanel(_leagueData);
        infoPanel.Object.Show();
    }

    public virtual void OnInfoPanelExitButtonClick() => infoPanel.Object.Hide();

    /// <summary>The rows are built here, the first time, so that a level that never shows them does not pay for them.</summary>
    protected void ShowCurrentLeague()
    {
        EnablePanel();
        _leagueData = Controller.GetCurrentLeagueData();
        InitLeagueTitle();
        scrollController.InitScrollPool();
        scrollController.InitScroll(_leagueData, Medals);
    }
}

namespace Teetotum.Game.Screens;

/// <summary>Holds the screens that the battle opens around a level, and the pictures and backdrops that they share.</summary>
public sealed class UIManager : CustomSingleton<UIManager>
{
    public const int BossBonus = 3;

    private const int LevelsPerBackground = 10;
    private const int FirstDailyRewardLevel = 11;

    private readonly HUDManager _hud = new();
    private readonly Canvas _barsCanvas = Ui.Canvas(Layers.Bars);

    public Canvas mainCanvas { get; } = Ui.Canvas(Layers.Hud);

    public Element duringFightUI => _hud.LevelControls;

    public LevelEndScript winPanel { get; } = new(win: true);

    public LevelEndScript losePanel { get; } = new(win: false);

    public LevelStartPanel bossLevelAnnouncement { get; } = new BossAnnouncement();

    public LevelStartPanel hardLevelAnnouncement { get; } = new HardLevelAnnouncement();

    /// <summary>The picture of each of the player's tiers.</summary>
    public IReadOnlyList<Picture> PlayerBladeSprite { get; } = [.. Enumerable.Range(0, Tops.Count).Select(Tops.Picture)];

    public Image SpawnBladeImg => _hud.actionButtons.SpawnPicture;

    public Image SpawnBladeRewardImg => _hud.actionButtons.RewardedSpawnPicture;

    public Button settingsButton => _hud.hudTop.SettingsCog;

    public void InitializeUI()
    {
        ShowSpawnTier();
        _hud.actionButtons.SetRVButton();
        SetWinAndLosePanel();
    }

    public void SetWinAndLosePanel()
    {
        var isBossLevel = GameManager.instance.CheckIfBossLevel();
        winPanel.endOfLevelScoreMultiplier = winPanel.cashMultiplier.endOfLevelScoreMultiplier = isBossLevel ? BossBonus : 1;
        winPanel.isBossLevel = losePanel.isBossLevel = isBossLevel;
        if (isBossLevel)
            winPanel.SetLevelCompletionBonus(BossBonus);
    }

    public void CheckForLevelStarCanvases() => SetWinAndLosePanel();

    public void ShowSpawnTier() =>
        SpawnBladeImg.Picture = SpawnBladeRewardImg.Picture = PlayerBladeSprite[Save.Progress.SpawnBlade];

    /// <summary>An unseen HUD goes on counting, which a hidden one would not.</summary>
    public void SetHudOpacity(float opacity) => mainCanvas.Opacity = _barsCanvas.Opacity = opacity;

    public void ResetBackground()
    {
        foreach (var background in GameManager.instance.backgrounds)
            background.Hide();
    }

    /// <summary>The backdrops come in order until all have been seen, and at random from then on.</summary>
    public void SetBackground()
    {
        var backgrounds = GameManager.instance.backgrounds;
        var index = (Save.Progress.LevelNoInfinity + 1) / LevelsPerBackground;
        backgrounds[index < backgrounds.Count ? index : App.EffectDice.Range(0, backgrounds.Count)].Show();
    }

    /// <summary>A boss is announced once, over its arena: a player who just lost to it knows what is coming.</summary>
    public bool CheckForAnnouncements() =>
        duringFightUI.IsShown && GameManager.instance.CheckIfBossLevel() && Save.Progress.ConsecutiveLose == 0;

    public void ShowAnnouncements() => bossLevelAnnouncement.EnablePanel();

    /// <summary>A first-time player is left in peace: the calendar waits for the next start of the program.</summary>
    public bool CheckForDailyRewards()
    {
        var level = Save.Progress.LevelNoInfinity;
        var isReturningPlayer =
            level > FirstDailyRewardLevel && Save.Record.sessionCount > 1 && Save.Progress.DailyRewardShown == 0;
        var hasJustArrived = AppStart.instance.firstSession && level >= FirstDailyRewardLevel;
        return (isReturningPlayer || hasJustArrived)
            && DailyRewardsManager.instance.CheckForAvaliableRewards() != DailyRewardsManager.NoReward;
    }

    protected override SceneObject Build() => new SceneObject().Holding(
        mainCanvas.Holding(_hud), _barsCanvas.Holding(_hud.Bars),
        bossLevelAnnouncement, hardLevelAnnouncement, winPanel, losePanel);
}

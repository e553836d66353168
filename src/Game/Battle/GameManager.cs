namespace Teetotum.Game.Battle;

/// <summary>Runs one level, from its set-up through the merge phase and the fight to the load of the next.</summary>
public sealed partial class GameManager : CustomSingleton<GameManager>
{
    public const string defaultSpinnerName = "Top1";
    public const int LevelsPerBoss = 6;

    private SceneObject? _background;

    /// <summary>The board has been set up.</summary>
    public bool firstLoad { get; private set; }

    public IReadOnlyList<SpinnerTemplate> playerTemplates => Tiers.Players;

    public IReadOnlyList<SpinnerTemplate> enemyTemplates => Tiers.Enemies;

    public IReadOnlyList<SpinnerTemplate> bonusSpinnerTemplates => Tiers.Bonus;

    public IReadOnlyList<Template<Boss>> Bosses => BossTemplates.All;

    /// <summary>The player's tops that are still standing, clones and the bonus spinner included.</summary>
    public List<PlayerSpinner> players { get; } = [];

    /// <summary>The enemy tops or bosses that are still standing.</summary>
    public List<CharacterBase> enemies { get; } = [];

    /// <summary>Holds the fighters of both sides.</summary>
    public SceneObject playerSpinnerParent { get; } = new("Fighters");

    /// <summary>The places that the arena can stand in, of which one is shown.</summary>
    public IReadOnlyList<SceneObject> backgrounds { get; } =
        [.. Enumerable.Range(0, Backdrops.Count).Select(index => Backdrops.Build(index).Hidden())];

    private static IndependentSaveInfo Progress => Save.Progress;

    private static EnvironmentManager Arena => EnvironmentManager.instance;

    private static SpinnerManager Board => SpinnerManager.instance;

    private static HUDManager Hud => HUDManager.instance;

    private static GameEventsManager Events => GameEventsManager.instance;

    /// <summary>The level as the publisher's tracking numbers it.</summary>
    private static int TrackedLevel => Progress.LevelNoInfinity + Progress.RevengeBattleIndex + 1;

    public bool CheckIfBossLevel() => (Progress.LevelNoInfinity + 1) % LevelsPerBoss == 0;

    /// <summary>A level is set up once. From then on this brings it back into view as it was left.</summary>
    public void LoadBattle()
    {
        if (firstLoad)
        {
            ShowArena();
            return;
        }

        InitializeDuringFightSetup();
        LoadEnemy();
    }

    public void InitializeFirstKaiTutorial() => LoadBattle();

    public void InitializeDuringFightSetup()
    {
        SetSpawnCost();
        ChooseBackground();
        ShowArena();
        Analytics.Send.ResetRVEventFlags();
        TarvelSDK.Tracking.TrackLevelStart(TrackedLevel);
        Analytics.Send.LevelStartWalletSize();
        Analytics.Send.SessionStartDiamondWalletSize();
        LoadPlayerSpinners();
        Hud.InitializeHud();
        Run(GameFlowManager.instance.StartInitialFlow());
    }

    public void LoadEnemy()
    {
        if (CheckIfBossLevel())
            Board.BossGenerate();
        else
            EnemySpawnLogic.instance.GenerateEnemySpinners();
    }

    public void NextLevel()
    {
        CloudSaveManager.instance.SaveToCloud("Level End");
        AddMoneyInEnd();
        LoadGameScene();
    }

    public void LoadGameScene()
    {
        AppStart.instance.firstSession = false;
        App.Scenes.Load(GameScenes.Level);
    }

    public void DestroyAlllayerSpinners()
    {
        LetGo();
        players.ForEach(spinner => spinner.Object.Destroy());
        players.Clear();
        Arena.ClearPlayerBoard();
    }

    protected override SceneObject Build() => new SceneObject().Holding([playerSpinnerParent, .. backgrounds]);

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.IsOn = false;
        Arena.ResetEnvironment();
    }

    protected override void OnEnable() => GameFlowManager.instance.OnAfterFightFlowEnd.Subscribe(this, EnableWinLosePanel);

    /// <summary>A fight that the last run decided but never paid is paid before anything else, as its end screen would.</summary>
    protected override void OnStart()
    {
        LevelEndScript.PayUnpaidLevelEnd();
        MissionsManager.instance.LoadMissions();
        if (Save.Progress.removeads > 0)
            IAPStoreManager.instance.DisableBanners();
        LoadBattle();
        PassiveAbilityManager.instance.ActivateClaimedAbilities();
        Save.WriteSoon();
    }

    protected override void OnUpdate()
    {
        if (fightStartedBool)
            WatchFight();
        else if (!fightEndedBool)
            FollowPointer();
    }

    protected override void OnDisable() => GameFlowManager.instanceOrNull?.OnAfterFightFlowEnd.Unsubscribe(EnableWinLosePanel);

    private static void ShowScreens()
    {
        var screens = UIManager.instance;
        screens.InitializeUI();
        screens.duringFightUI.Show();
        screens.mainCanvas.Show();
        Hud.hudTop.DisplayAllBalanceItems();
    }

    private void ChooseBackground()
    {
        UIManager.instance.ResetBackground();
        UIManager.instance.SetBackground();
        _background = backgrounds.Single(background => background.IsShown);
    }

    private void ShowArena()
    {
        Arena.arenaLines.Hide();
        Arena.EnableEnvironment();
        _background?.Show();
        ShowScreens();
        CameraManager.instance.EnableMergeCamera(0);
        playerSpinnerParent.Show();
    }

    private void LoadPlayerSpinners()
    {
        firstLoad = true;
        Board.GeneratePlayerSpinners();
    }
}

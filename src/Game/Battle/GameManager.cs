namespace Teetotum.Game.Battle;

/// <summary>Runs one level, from its set-up through the merge phase and the fight to the load of the next.</summary>
public sealed partial class GameManager : CustomSingleton<GameManager>
{
    public const string defaultSpinnerName = "Top1";
    public const int LevelsPerBoss = 6;

    private bool firstLoad;

    public IReadOnlyList<SpinnerTemplate> playerTemplates => Tiers.Players;

    public IReadOnlyList<SpinnerTemplate> enemyTemplates => Tiers.Enemies;

    public IReadOnlyList<SpinnerTemplate> bonusSpinnerTemplates => Tiers.Bonus;

    public IReadOnlyList<Template<Boss>> Bosses { get; set; } = BossTemplates.All;

    /// <summary>The player's tops that are still standing, clones and the bonus spinner included.</summary>
    public List<PlayerSpinner> players { get; } = [];

    /// <summary>The enemy tops or bosses that are still standing.</summary>
    public List<CharacterBase> enemies { get; } = [];

    /// <summary>Holds the fighters of both sides.</summary>
    public SceneObject playerSpinnerParent { get; } = new("Fighters");

    private static IndependentSaveInfo Progress => Save.Progress;

    private static EnvironmentManager Arena => EnvironmentManager.instance;

    private static SpinnerManager Board => SpinnerManager.instance;

    private static GameEventsManager Events => GameEventsManager.instance;

    private static VelbrookEventManager Reports => VelbrookEventManager.instance;

    /// <summary>The level as the publisher's tracking numbers it.</summary>
    private static int TrackedLevel => Progress.LevelNoInfinity + Progress.RevengeBattleIndex + 1;

    public bool CheckIfBossLevel() => (Progress.LevelNoInfinity + 1) % LevelsPerBoss == 0;

    public void LoadBattle()
    {
        InitializeDuringFightSetup();
        LoadEnemy();
    }

    public void InitializeFirstKaiTutorial() => LoadBattle();

    public void InitializeDuringFightSetup()
    {
        Arena.arenaLines.Hide();
        Arena.EnableEnvironment();
        SetSpawnCost();
        CameraManager.instance.EnableMergeCamera(0);
        playerSpinnerParent.Show();
        Reports.ResetRVEventFlags();
        TarvelSDK.Tracking.TrackLevelStart(TrackedLevel);
        Reports.LevelStartWalletSize();
        Reports.SessionStartDiamondWalletSize();
        LoadPlayerSpinners();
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

    protected override SceneObject Build() => new SceneObject().Holding(playerSpinnerParent);

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.IsOn = false;
        Arena.ResetEnvironment();
    }

    protected override void OnEnable() => GameFlowManager.instance.OnAfterFightFlowEnd.Subscribe(this, EnableWinLosePanel);

    protected override void OnStart() => LoadBattle();

    protected override void OnUpdate()
    {
        if (fightStartedBool)
            WatchFight();
        else if (!fightEndedBool)
            FollowPointer();
    }

    protected override void OnDisable() => GameFlowManager.instanceOrNull?.OnAfterFightFlowEnd.Unsubscribe(EnableWinLosePanel);

    private void LoadPlayerSpinners()
    {
        firstLoad = true;
        Board.GeneratePlayerSpinners();
    }
}

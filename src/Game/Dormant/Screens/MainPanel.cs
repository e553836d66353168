namespace Teetotum.Game.Dormant;

/// <summary>The older home screen: the player, the next tier at full spin, and one button.</summary>
public sealed partial class MainPanel : Panel<MainPanel>
{
    private const float LeaveSeconds = 0.5f;

    private readonly SceneObject _stage = ShowcaseStage.Build().Hidden();
    private MaskSpinner? _showcase;

    public MainPanel() => IsDimmed = false;

    public Reveal Mask { get; } = new();

    /// <summary>Under the tab screens and both bars.</summary>
    protected override int Layer => Layers.Hud;

    public override void EnablePanel()
    {
        base.EnablePanel();
        panelParent.KillTweens();
        panelParent.Faded(1);
        BeforeFightManager.instance.DisableBattleSetup();
        CameraManager.instance.EnableSpinnerUpgradeCamera(0);
        _stage.Show();
        playerLevel.Text = $"{Save.Progress.SpawnBlade + 1}";
        _avatar.SetUpAvatar(Save.Player);
        ShowNextTier();
    }

    public override void DisablePanel()
    {
        ReturnToArena();
        base.DisablePanel();
    }

    public void NewBattleButtonClicked()
    {
        if (!_stage.IsShown)
            return;

        Analytics.Send.FTUE_BattleButtonTapped();
        ReturnToArena();
        panelParent.FadeTo(0, LeaveSeconds).OnDone(DisablePanel);
    }

    /// <summary>The stage stands in the world, not on the panel's canvas.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        App.Scenes.Current.Add(_stage);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _stage.Destroy();
    }

    /// <summary>Loading the battle brings back the arena, its backdrop, the tops and the counters.</summary>
    private void ReturnToArena()
    {
        if (!_stage.IsShown)
            return;

        _stage.Hide();
        GameManager.instance.LoadBattle();
    }

    /// <summary>Before the first win it is the first, as a silhouette. When none is left to come, the last stays.</summary>
    private void ShowNextTier()
    {
        var progress = Save.Progress;
        var (tier, paid) = progress.LevelNoInfinity == 0 ? (0, 0)
            : ScrapManager.IsAtLastTier ? (progress.SpawnBlade, 1)
            : (progress.SpawnBlade + 1, progress.ScrapUpgradePercentage);

        _showcase?.Object.Destroy();
        _showcase = TierShowcases.Templates[tier].Create(_stage, new Material { Reveal = Mask });
        _showcase.Object.Scaled(ShowcaseStage.TopScale);
        _showcase.StartRotating();
        (Mask.Origin, Mask.Radius) = (_showcase.fillStartPoint, _showcase.MaskRadius(1 - paid));

        _tier.Text = $"Tier {tier + 1}";
        _health.Text = Extension.FormatFloatWithPrefix(EnemySpawnLogic.instance.GetPlayerSpinnerHpFromTheTemplate(tier));
        _attack.Text = Extension.FormatFloatWithPrefix(EnemySpawnLogic.instance.GetPlayerSpinnerATKFromTheTemplate(tier));
    }
}

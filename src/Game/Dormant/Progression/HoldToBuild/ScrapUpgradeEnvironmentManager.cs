namespace Teetotum.Game.Dormant;

/// <summary>
/// Makes a workshop of the home screen's podium: sparks while the top is built, and a festive look when it is whole. It belongs
/// in the scrap view, so that the look ends when the home screen hides that view.
/// </summary>
public sealed class ScrapUpgradeEnvironmentManager : CustomSingleton<ScrapUpgradeEnvironmentManager>
{
    private const float SkySeconds = 0.6f;
    private const float HitHeight = 0.8f;

    private static readonly Colour FestiveSky = Colour.Hex(0xFF5FB0);

    private readonly SceneObject _hit = FightEffects.Spark().Scaled(0.35f).Hidden();
    private readonly Sky _sky;
    private readonly Colour _everydaySky;

    public ScrapUpgradeEnvironmentManager()
    {
        var stage = Home.scrapUpgradeEnvironmentParent;
        _sky = stage.Children.OfType<Sky>().Single();
        _everydaySky = _sky.Top;
        stage.Add(_hit);
    }

    public Burst conffetiParent { get; } = Ui.Confetti().At(Anchors.Centre, 0, -480).Hidden();

    private static BeforeFightManager Home => BeforeFightManager.instance;

    private static MaskSpinner Top => Home.currentMaskSpinner!;

    public void ShowEnvironment()
    {
        Home.DisableBattleSetup();
        Home.EnableBeforeFightSetup();
        Home.InstantiateAndSetMainSpinner();
    }

    public void HideEnvironment() => Home.DisableBeforeFightSetup();

    public void SetBuilding(bool isBuilding)
    {
        if (isBuilding)
            Top.StartRotating();
        else
            Top.StartRotatingSlowly();
    }

    public void PlayHit()
    {
        _hit.Position = HitHeight * (Vector3.UnitY + App.EffectDice.OnSphere().Flat());
        _hit.Hide();
        _hit.Show();
    }

    public void ShowUnlockLook()
    {
        Top.UnlockAnimation();
        _sky.Animate(() => _sky.Top, FestiveSky, SkySeconds, colour => _sky.Top = colour);
        conffetiParent.Show();
    }

    public void RevertUnlockLook()
    {
        _sky.KillTweens();
        _sky.Top = _everydaySky;
        conffetiParent.Hide();
    }

    protected override Element Build() => Ui.Screen(conffetiParent);

    protected override void OnDisable()
    {
        RevertUnlockLook();
        _hit.Hide();
    }
}

namespace Teetotum.Game.Dormant;

/// <summary>The podium on which a top is built, and its festive look for when the top is whole.</summary>
public sealed class ScrapUpgradeEnvironmentManager : CustomSingleton<ScrapUpgradeEnvironmentManager>
{
    private const float SkySeconds = 0.6f;
    private const float HitHeight = 0.8f;

    private static readonly Colour FestiveSky = Colour.Hex(0xFF5FB0);

    private readonly SceneObject _stage = ShowcaseStage.Build().Hidden();
    private readonly Burst confetti = Ui.Confetti().At(Anchors.Centre, 0, -480).Hidden();
    private readonly SceneObject _hit = FightEffects.Spark().Scaled(0.35f).Hidden();
    private readonly Reveal _mask = new();
    private readonly Sky _sky;
    private readonly Colour _everydaySky;
    private MaskSpinner? _top;

    public ScrapUpgradeEnvironmentManager()
    {
        _sky = _stage.Children.OfType<Sky>().Single();
        _everydaySky = _sky.Top;
        _stage.Add(_hit);
    }

    public void ShowEnvironment(int tier)
    {
        _stage.Show();
        _top?.Object.Destroy();
        _top = TierShowcases.Templates[tier].Create(_stage, new Material { Reveal = _mask });
        _top.Object.Scaled(ShowcaseStage.TopScale);
        _top.StartRotatingSlowly();
        _mask.Origin = _top.fillStartPoint;
    }

    public void HideEnvironment()
    {
        RevertUnlockLook();
        _hit.Hide();
        _stage.Hide();
    }

    /// <param name="share">How much of the top shows its colours, from 0 to 1.</param>
    public void ShowShare(float share) => _mask.Radius = _top!.MaskRadius(1 - share);

    public void SetBuilding(bool isBuilding)
    {
        if (isBuilding)
            _top!.StartRotating();
        else
            _top!.StartRotatingSlowly();
    }

    public void PlayHit()
    {
        _hit.Position = HitHeight * (Vector3.UnitY + App.EffectDice.OnSphere().Flat());
        _hit.Hide();
        _hit.Show();
    }

    public void ShowUnlockLook()
    {
        _top!.UnlockAnimation();
        _sky.Animate(() => _sky.Top, FestiveSky, SkySeconds, colour => _sky.Top = colour);
        confetti.Show();
    }

    public void RevertUnlockLook()
    {
        _sky.KillTweens();
        _sky.Top = _everydaySky;
        confetti.Hide();
    }

    protected override SceneObject Build() => base.Build().Holding(_stage, Ui.Canvas(Layers.Rewards, confetti));
}

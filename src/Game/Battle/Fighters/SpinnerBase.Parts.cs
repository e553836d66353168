namespace Teetotum.Game.Battle;

// What a top is made of, and the moves that are only for show.
public abstract partial class SpinnerBase
{
    public const float Radius = 0.55f;

    private const float Bounce = 0.3f;

    /// <summary>Without it a top that misses can circle its target for ever.</summary>
    private const float ChaseDrag = 0.6f;

    /// <summary>Brings the winners to rest once nothing drives them.</summary>
    private const float CoastingDrag = 3;

    private const float HitFlash = 0.75f;
    private const float IconRise = 58;
    private const float DropHeight = 15;
    private const float VanishSeconds = 0.4f;

    /// <summary>Behind the stem as well as above it, so that the bar clears the top from where the cameras stand.</summary>
    private static readonly Vector3 BarPlace = new(0, 1.2f, 0.2f);

    private readonly SceneObject _shadow;
    private readonly Trail _trail;

    /// <param name="badge">Stands by the health bar.</param>
    /// <param name="accent">The colour of its trail.</param>
    protected SpinnerBase(SpinnerTemplate template, Mesh mesh, Colour accent, Element badge)
    {
        level = template.level;
        TakeStats(template);

        var model = new Model(mesh);
        Skin = new FighterSkin(this, model.Material, HitFlash);
        Spin = new SpinChar(this, model);
        modelTop = new SceneObject().Holding(Spin);
        healthBar = new HealthBar(HealthBar.TopWidth, badge);
        healthBar.Object.Position = BarPlace;
        _shadow = new Model(Tops.Shadow) { Material = new() { IsUnlit = true, Blending = Blending.Translucent } }
            .Placed(0, 0.02f, 0);
        _trail = new Trail { Colour = accent.Faded(0.55f), Width = 0.5f, IsEnabled = false };
    }

    public sealed override Body rb { get; } = new(BodyShape.Sphere(Radius))
    {
        Centre = new Vector3(0, Radius, 0),
        Bounce = Bounce,
        LockedPosition = Axes.Y,
        LockedRotation = Axes.All,
    };

    public sealed override SceneObject modelTop { get; }

    public sealed override HealthBar healthBar { get; }

    public SpinChar Spin { get; }

    protected sealed override FighterSkin Skin { get; }

    protected sealed override SceneObject KeyMount => healthBar.Object;

    public void Wear(Material material) => Skin.Wear(material);

    /// <summary>Hops for as long as it stands.</summary>
    public void Celebrate()
    {
        modelTop.PunchPosition(Vector3.UnitY, seconds: 1, rebound: 0).Looped();
        healthBar.Object.PunchPosition(Vector3.UnitY, seconds: 1, rebound: 0).Looped();
    }

    /// <summary>Falls from the sky onto the place where it already stands.</summary>
    public void DropIn(float seconds)
    {
        foreach (var part in (ReadOnlySpan<SceneObject>)[modelTop, healthBar.Object])
        {
            var place = part.Position;
            part.Position += DropHeight * Vector3.UnitY;
            part.MoveTo(place, seconds).Eased(Ease.InQuart);
        }

        _shadow.Scaled(0).ScaleTo(1, seconds).Eased(Ease.InQuad);
    }

    protected override SceneObject Build() => new SceneObject().Holding(modelTop, healthBar, _shadow).With(rb, Skin, _trail);

    protected override void OnLateUpdate()
    {
        rb.Drag = GameManager.instanceOrNull is { fightStartedBool: true } ? ChaseDrag : CoastingDrag;
        _trail.IsEnabled = !rb.IsKinematic;
    }

    protected override (float Height, float Rise) StateIconPlace(float yOffset) => (yOffset, IconRise);

    private void ShowKnockout()
    {
        healthBar.Object.Hide();
        _shadow.Hide();
        _trail.IsEnabled = false;
        ParticalManager.instance.Knockout(Position);
        modelTop.ScaleTo(0, VanishSeconds).Eased(Ease.InQuad).Delayed(FlyOutSeconds - VanishSeconds);
    }
}

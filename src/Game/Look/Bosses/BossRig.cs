namespace Teetotum.Game.Look;

/// <summary>An object that a boss's swing moves, and the part of it that hurts, in its own units.</summary>
public sealed record BossWeapon(SceneObject Part, BodyShape Shape, Vector3 Centre);

/// <summary>The moving model of one boss, with its shadow. It faces -z.</summary>
public sealed class BossRig
{
    /// <summary>The trigger that swings the weapons until another is given.</summary>
    public const string Attack = nameof(Attack);

    /// <summary>The trigger that bursts the boss apart within 1.2 s. Its weapons fly off, so disarm them first.</summary>
    public const string Dead = nameof(Dead);

    private const float BreathSeconds = 1.6f;
    private const float ShudderSeconds = 0.4f, ScatterSeconds = 0.7f;
    private const float ShadowScale = 1.75f;

    private readonly List<(Limb Limb, Model Model)> _pieces = [];
    private readonly List<BossWeapon> _weapons = [];
    private readonly List<SceneObject> _swooshes = [];
    private readonly SceneObject _figure, _shadow, _burst;
    private float _breaths;

    internal BossRig(BossDesign design, Portrait picture)
    {
        Picture = picture;
        _figure = new SceneObject().Holding(Assemble(design.Figure));
        _shadow = new Model(Tops.Shadow) { Material = new() { IsUnlit = true, Blending = Blending.Translucent } }
            .Placed(0, 0.02f, 0);
        _burst = FightEffects.Knockout().Scaled(1.7f).Hidden();
        Animations = new Animations(Wait) { [Attack] = () => Loop(design.SwingSeconds, isSwinging: true), [Dead] = Die };
        Root = new SceneObject(design.Name).Holding(_shadow, _figure, _burst, KeyMount).With(Animations);
    }

    /// <summary>The boss's feet are at its origin.</summary>
    public SceneObject Root { get; }

    public Portrait Picture { get; }

    /// <summary>Idles when shown; see <see cref="Attack"/> and <see cref="Dead"/>.</summary>
    public Animations Animations { get; }

    public IReadOnlyList<BossWeapon> Weapons => _weapons;

    /// <summary>Shared by every piece, so that they flash together.</summary>
    public Material Material { get; } = new() { Outline = Palette.Ink };

    /// <summary>Beside the head, clear of the face, the weapons and a health bar.</summary>
    public SceneObject KeyMount { get; } = new SceneObject(nameof(KeyMount)).Placed(-1.25f, 2.3f, 0);

    private Model Assemble(Limb limb)
    {
        var model = new Model(limb.Mesh) { Material = Material };
        _pieces.Add((limb, model));
        if (limb.Edge is var (shape, centre))
        {
            _weapons.Add(new(model, shape, centre));
            _swooshes.Add(new Swoosh().Object.Placed(centre.X, centre.Y, centre.Z));
            model.Add(_swooshes[^1]);
        }

        return model.Holding([.. limb.Limbs.Select(Assemble)]);
    }

    private Tween Wait()
    {
        _burst.Hide();
        _swooshes.ForEach(swoosh => swoosh.Show());
        _shadow.Scaled(ShadowScale);
        _figure.Scaled(1).Turned(0, 0, 0);
        Pose(new(0, _breaths));
        return Loop(BreathSeconds, isSwinging: false);
    }

    /// <summary>Carries on from the present breath and fits whole breaths into a round, so that nothing ever jumps.</summary>
    private Tween Loop(float seconds, bool isSwinging)
    {
        var (first, count) = (_breaths, MathF.Round(seconds / BreathSeconds));
        return Root.Animate(seconds, share => Pose(new(isSwinging ? share * seconds : 0, first + share * count)))
            .Eased(Ease.Linear).Looped();
    }

    private void Pose(Moment moment)
    {
        _breaths = moment.Breaths;
        foreach (var (limb, model) in _pieces)
        {
            (model.Position, model.Rotation) = limb.PoseAt(moment);
            model.Scale = Vector3.One;
        }
    }

    private Sequence Die()
    {
        _swooshes.ForEach(swoosh => swoosh.Hide());
        var death = Root.Sequence()
            .Then(Root.Animate(ShudderSeconds, Shudder).Eased(Ease.Linear))
            .Then(_burst.Show)
            .Then(_shadow.ScaleTo(0, ScatterSeconds))
            .And(_pieces[0].Model.ScaleTo(0, ScatterSeconds).Eased(Ease.InCubic));
        foreach (var (index, (_, model)) in _pieces.Index().Skip(1))
            death.And(Scatter(model, index));
        return death;
    }

    private void Shudder(float share) => _figure.Scaled(1 + 0.18f * share).Turned(0, 0, 9 * MathF.Sin(share * 4 * MathF.Tau));

    /// <summary>Throws a piece off its joint in an arc, each in a direction of its own.</summary>
    private Tween Scatter(Model piece, int index)
    {
        var (start, turn, away) = (piece.Position, piece.Rotation, Outline.Polar(1.3f, 137 * index));
        return Root.Animate(ScatterSeconds, share =>
        {
            piece.Position = start + new Vector3(away.X, 2.2f - 1.6f * share, away.Y) * share;
            piece.Rotation = turn * Geometry.Turn(away.Y * 60 * share, 0, -away.X * 60 * share);
        });
    }
}

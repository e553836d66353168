namespace Teetotum.Game.Battle;

/// <summary>The moving model of a top: it spins, leans into its motion, pops in, and rises into the hand.</summary>
public sealed class SpinChar(SpinnerBase spinnerBase, Model model) : Component
{
    private const float DegreesPerTick = 15, DowngradedDegreesPerTick = 7;
    private const float LeanDegreesPerSpeed = 3.6f, SteepestLean = 24;

    /// <summary>The share of the way to its pose that it covers in a tick.</summary>
    private const float Agility = 0.25f;

    // It sways as a real top does, and more as it runs down.
    private const float SwaysPerSecond = 1.1f, FreshSway = 2.5f, SpentSway = 13;
    private const float PopSeconds = 0.35f;

    /// <summary>Toward the eye, so that a held top stays under the pointer.</summary>
    private static readonly Vector3 Lift = new(0, 0.6f, -0.35f);

    private float _swayAngle;

    public bool IsLifted { get; set; }

    /// <summary>Springs up from nothing.</summary>
    public void Pop() => Object.Scaled(0.2f).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();

    protected override SceneObject Build() => new SceneObject().Holding(model);

    protected override void OnCreate() => _swayAngle = App.EffectDice.Range(0, MathF.Tau);

    protected override void OnUpdate()
    {
        if (spinnerBase.frozen)
            return;

        model.Turn(0, spinnerBase.downgraded ? DowngradedDegreesPerTick : DegreesPerTick, 0);
        _swayAngle = (_swayAngle + SwaysPerSecond * MathF.Tau * Clock.Delta) % MathF.Tau;
        Object.Rotation = Quaternion.Slerp(Object.Rotation, Lean(), Agility);
        Object.Position = Vector3.Lerp(Object.Position, IsLifted ? Lift : Vector3.Zero, Agility);
    }

    private Quaternion Lean()
    {
        var rush = spinnerBase.rb.Velocity.Flat() * LeanDegreesPerSpeed;
        var sway = float.Lerp(SpentSway, FreshSway, MathF.Min(spinnerBase.health / spinnerBase.maxHealth, 1));
        var (sin, cos) = MathF.SinCos(_swayAngle);
        var lean = rush.Direction() * MathF.Min(rush.Length(), SteepestLean) + sway * new Vector3(sin, 0, cos);
        return Geometry.Turn(lean.Z, 0, -lean.X);
    }
}

/*
 * Drops a meteor from a random start point when M is pressed, then swaps it for an explosion.
 * OnUpdate creates a MeteorObject and moves it to the target, and Land runs when that move is
 * done. Each callback captures its own meteor, so several can fall at once.
 */
namespace Teetotum.Game.Dormant;

/// <summary>The fireball's prototype: the M key drops a meteor on the arena. It hurts nobody.</summary>
public sealed class MeteorSkillMovement : Component
{
    private const float fallingDuration = 2;

    /// <summary>Degrees a tick.</summary>
    private const float rotationSpeed = 5;

    private const float SmokeSeconds = 1;
    private const float ExplosionSeconds = 2;

    private readonly Template<MeteorObject> _meteor = new(() => new MeteorObject(rotationSpeed));

    public IReadOnlyList<Vector3> SpawnPoints { get; init; } = ArenaLayout.FireballStarts;

    public Vector3 TargetPoint { get; init; } = ArenaLayout.Centre;

    protected override void OnUpdate()
    {
        if (App.Input.IsTyping || !App.Input.WentDown(Key.M))
            return;

        var meteor = _meteor.Create(Object, App.EffectDice.Pick(SpawnPoints));
        meteor.Object.MoveTo(TargetPoint, fallingDuration).Eased(Ease.Linear).OnDone(() => Land(meteor));
    }

    private void Land(MeteorObject meteor)
    {
        // The trail must leave the meteor before the meteor is destroyed, or it would vanish with
        // it. Its emitter stops first, and the smoke already in the air has a second to fade.
        meteor.Smoke.MoveUnder(Object);
        meteor.Smoke.Get<Emitter>()!.Stop();
        After(SmokeSeconds, meteor.Smoke.Destroy);
        meteor.Object.Destroy();

        var explosion = FightEffects.FireballExplosion();
        explosion.Position = TargetPoint;
        Object.Add(explosion);
        After(ExplosionSeconds, explosion.Destroy);
        Log.Info("Meteor movement Completed!");
    }
}

/// <summary>A tumbling ball of fire and its trail.</summary>
public sealed class MeteorObject(float degreesPerTick) : Component
{
    private readonly SceneObject _ball = FightEffects.Fireball();

    public SceneObject Smoke { get; } = FightEffects.FireballTrail();

    protected override SceneObject Build() => base.Build().Holding(_ball, Smoke);

    /// <summary>
    /// Scaling by the ticks that have passed keeps the speed independent of the update rate. Only
    /// the ball turns, as the trail is its sibling.
    /// </summary>
    protected override void OnUpdate() => _ball.Turn(degreesPerTick * Clock.Delta * Clock.TicksPerSecond, 0, 0);
}

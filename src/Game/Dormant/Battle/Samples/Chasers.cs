namespace Teetotum.Game.Dormant;

/// <summary>A flat missile that flies along its own y and steers toward the enemy.</summary>
public sealed class homingMissile : Component, ITriggerListener
{
    private const float Radius = 0.2f;
    private const float FuseSeconds = 0.02f;

    private readonly Body _body = Samples.FlatBody(Radius);
    private SceneObject? _target;

    public float speed { get; init; } = 5;

    /// <summary>In degrees a second, with the target square to one side.</summary>
    public float rotatingSpeed { get; init; } = 200;

    public void OnTrigger(Body other)
    {
        if (other.Tag != Samples.DeadlyTag)
            After(FuseSeconds, Object.Destroy);
    }

    protected override SceneObject Build() => base.Build().With(_body);

    protected override void OnStart()
    {
        (_body.IsKinematic, _body.HasGravity) = (false, false);
        _target = App.Tagged(Samples.EnemyTag).FirstOrDefault();
    }

    protected override void OnUpdate()
    {
        var facing = Vector3.Transform(Vector3.UnitY, Object.WorldRotation);
        var wanted = _target is { IsAlive: true } ? (_target.WorldPosition - Object.WorldPosition).Direction() : facing;
        _body.AngularVelocity = Vector3.Cross(facing, wanted) * float.DegreesToRadians(rotatingSpeed);
        _body.Velocity = facing * speed;
    }
}

/// <summary>Goes to the nearest of the enemies that were there at its start, and to the next when that one is gone.</summary>
public sealed class Turret : Component
{
    private const float Speed = 60;

    private List<SceneObject> _enemies = [];
    private SceneObject? _target;

    protected override void OnStart() => _enemies = [.. App.Tagged(Samples.EnemyTag)];

    protected override void OnUpdate()
    {
        _enemies.RemoveAll(static enemy => !enemy.IsAlive);
        if (_enemies.Count == 0)
            return;

        if (_target is not { IsAlive: true })
            _target = _enemies.MinBy(Object.DistanceTo)!;
        Object.StepTowards(_target, Speed * Clock.Delta);
    }
}

/// <summary>After a moment, flies to its target and is gone.</summary>
public sealed class Lerp : Component
{
    private const float DelaySeconds = 0.5f;
    private const float Speed = 20;
    private const float NearEnough = 0.01f;

    public required SceneObject Target { get; init; }

    protected override void OnStart() => Run(Fly());

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.Seconds(DelaySeconds);
        while (Object.DistanceTo(Target) >= NearEnough)
        {
            Object.StepTowards(Target, Speed * Clock.Delta);
            yield return Wait.NextTick;
        }

        Object.Destroy();
    }
}

namespace Teetotum.Game.Battle;

/// <summary>An effect that returns itself to the pool. It counts its own time, since a delayed call allocates.</summary>
public class PooledEffect(SceneObject look) : Component
{
    private float _secondsLeft;

    public void ReturnAfter(float seconds) => _secondsLeft = seconds;

    protected override SceneObject Build() => look;

    protected override void OnEnable() => _secondsLeft = float.PositiveInfinity;

    protected override void OnUpdate()
    {
        _secondsLeft -= Clock.Delta;
        if (_secondsLeft <= Clock.Tolerance)
            App.Pool.Return(this);
    }
}

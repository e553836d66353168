namespace Teetotum.Game.Dormant;

/// <summary>Collects the coins that touch its body.</summary>
public sealed class Player : CustomSingleton<Player>, ITriggerListener
{
    public float RangeMagnet { get; init; } = 3;

    public int addCoin { get; init; } = 1;

    public int CoinCount { get; private set; }

    public void OnTrigger(Body other)
    {
        if (other.Tag != Samples.CoinTag)
            return;

        Log.Info("Coin");
        CoinCount += addCoin;
    }
}

/// <summary>A flat coin that is tossed up when shown, and flies to a <see cref="Player"/> who comes near.</summary>
public sealed class Coins : Component
{
    private const float speed = 15;
    private const float Radius = 0.25f;

    /// <summary>How long the toss's force acts on the coin's unit mass.</summary>
    private const float TossSeconds = 0.02f;

    private readonly Body _body = Samples.FlatBody(Radius, Samples.CoinTag);
    private SceneObject? _player;
    private float _gravityScale;

    public void StopForce() => _body.Velocity = Vector3.Zero;

    protected override SceneObject Build() => base.Build().With(_body).Holding(new Billboard().Holding(Ui.Icon(Art.Coin, 60)));

    protected override void OnStart() => _player = App.Tagged(Samples.PlayerTag).FirstOrDefault();

    protected override void OnEnable()
    {
        var dice = App.EffectDice;
        _body.IsKinematic = false;
        _body.ChangeVelocity(new Vector3(dice.Range(-150, 150), dice.Range(150, 250), 0) * TossSeconds);
        Object.Turned(0, 0, dice.Range(30, 330));
        _gravityScale = dice.Range(10, 16) / 10f;
    }

    protected override void OnUpdate()
    {
        _body.Accelerate(PhysicsWorld.Gravity * (_gravityScale - 1));
        if (_player is not { IsAlive: true } || Object.DistanceTo(_player) > (Player.instanceOrNull?.RangeMagnet ?? 0))
            return;

        _body.IsKinematic = true;
        Object.StepTowards(_player, speed * Clock.Delta);
    }
}

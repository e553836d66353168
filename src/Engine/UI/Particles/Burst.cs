namespace Teetotum.Engine.UI;

/// <summary>
/// Pieces thrown from this element's middle each time it is shown or played: sparkles, or with gravity, confetti.
/// </summary>
public sealed class Burst(Picture piece, Vector2 pieceSize, params Colour[] colours) : Element
{
    /// <summary>How quickly the air stops a piece, per second.</summary>
    private const float Drag = 3.5f;

    /// <summary>The last share of its life, in which a piece shrinks away.</summary>
    private const float FadeShare = 0.35f;

    private const float FastestSpin = 9;

    private readonly List<(Vector2 Reach, float Size, float Spin, float Life, Colour Colour)> _pieces = [];
    private Tween? _flight;
    private float _time;

    public int Count { get; init; } = 24;

    /// <summary>How far the fastest pieces get.</summary>
    public float Reach { get; init; } = 420;

    /// <summary>The speed at which pieces end up sinking, in canvas units a second.</summary>
    public float Sink { get; init; }

    public float Seconds { get; init; } = 0.9f;

    /// <summary>Pieces also flip over as they spin, like paper.</summary>
    public bool Flutters { get; init; }

    public void Play()
    {
        var dice = App.EffectDice;
        _pieces.Clear();
        for (var i = 0; i < Count; i++)
        {
            var reach = dice.OnCircle() * Reach * MathF.Sqrt(dice.Range(0.08f, 1f));
            var (size, spin) = (dice.Range(0.55f, 1f), dice.Range(-FastestSpin, FastestSpin));
            _pieces.Add((reach, size, spin, Seconds * dice.Range(0.6f, 1f), dice.Pick(colours)));
        }

        _time = 0;
        _flight?.Kill();
        _flight = this.Animate(0, Seconds, Seconds, time => _time = time).Eased(Ease.Linear).InRealTime();
    }

    protected override void OnActiveChanged()
    {
        if (IsActive)
            Play();
    }

    protected override void Paint(IPainter painter, in Brush brush)
    {
        var thrown = 1 - MathF.Exp(-Drag * _time);
        var sunk = new Vector2(0, Sink * (_time - thrown / Drag));
        foreach (var (reach, size, spin, life, colour) in _pieces)
        {
            if (_time >= life)
                continue;

            var scale = size * MathF.Min(1, (1 - _time / life) / FadeShare);
            var flip = Flutters ? MathF.Cos(_time * spin * 2) : 1;
            var pose =
                brush.Posed(Area.Centre + reach * thrown + sunk * size, new Vector2(scale, scale * flip), spin * (_time + 1));
            painter.DrawPicture(pose, piece, Rect.Around(default, pieceSize), colour);
        }
    }
}

namespace Teetotum.Engine.UI;

/// <summary>
/// Icons that spill from this element's middle and then fly, one after another, to a target such as a counter. They fly in real
/// time, since rewards are often paid while the game is frozen.
/// </summary>
public sealed class IconFlight(Picture icon) : Element
{
    private const float SpillSeconds = 0.35f;
    private const float FlightSeconds = 0.5f;

    /// <summary>From the first icon's departure to the last one's.</summary>
    private const float StaggerSeconds = 0.3f;

    private const float ArrivalScale = 0.7f;

    /// <summary>The most icons that one flight shows.</summary>
    public const int MostIcons = 40;

    private readonly List<(Vector2 Spill, float Departure)> _icons = [];
    private Tween? _flight;
    private float _time;
    private int _arrived;
    private int _count = 10;

    /// <summary>Raised as each icon lands.</summary>
    public event Action? Arrived;

    /// <summary>Raised when the last icon has landed.</summary>
    public event Action? Finished;

    public Picture Icon { get; set; } = icon;

    /// <summary>
    /// However many it is asked for: within the stagger, more would merge into one stream, and a count that comes from a
    /// figure of the game must not decide what is allocated.
    /// </summary>
    public int Count
    {
        get => _count;
        set => _count = Math.Clamp(value, 0, MostIcons);
    }

    public float IconSize { get; init; } = 72;

    /// <summary>How far the icons spill before they fly.</summary>
    public float Spread { get; init; } = 170;

    /// <summary>Followed while it moves. Without one the icons fall back into the middle.</summary>
    public Element? Target { get; set; }

    public bool IsPlaying => _flight is { IsRunning: true };

    public void Play(Element from, Element to)
    {
        (Centre, Target) = (from.Centre, to);
        Play();
    }

    /// <summary>Starts afresh, dropping any icons that are still under way.</summary>
    public void Play()
    {
        _icons.Clear();
        for (var i = 0; i < Count; i++)
        {
            var spill = App.EffectDice.OnCircle() * Spread * App.EffectDice.Range(0.35f, 1f);
            _icons.Add((spill, SpillSeconds + StaggerSeconds * (i + 1) / Count));
        }

        const float Seconds = SpillSeconds + StaggerSeconds + FlightSeconds;
        (_time, _arrived) = (0, 0);
        _flight?.Kill();
        _flight = this.Animate(0, Seconds, Seconds, Advance).Eased(Ease.Linear).InRealTime().OnDone(() => Finished?.Invoke());
    }

    protected override void Paint(IPainter painter, in Brush brush)
    {
        if (!IsPlaying)
            return;

        var goal = Target is { IsAlive: true } ? ToLocal(Target.Centre) : Area.Centre;
        var spilled = MathF.Min(_time / SpillSeconds, 1);
        for (var i = _icons.Count - 1; i >= _arrived; i--)
        {
            var (spill, departure) = _icons[i];
            var flown = Ease.InQuad.At(Math.Clamp((_time - departure) / FlightSeconds, 0, 1));
            var position = Vector2.Lerp(Area.Centre + spill * Ease.OutCubic.At(spilled), goal, flown);
            var scale = Ease.OutBack.At(spilled) * float.Lerp(1, ArrivalScale, flown);
            painter.DrawPicture(
                brush.Posed(position, new Vector2(scale), 0), Icon, Rect.Around(default, new Vector2(IconSize)), Colour.White);
        }
    }

    private void Advance(float time)
    {
        _time = time;
        while (_arrived < _icons.Count && time + Clock.Tolerance >= _icons[_arrived].Departure + FlightSeconds)
        {
            _arrived++;
            Arrived?.Invoke();
        }
    }
}

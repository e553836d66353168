namespace Teetotum.Engine.Effects;

/// <param name="Freshness">1 where the object is now, falling to 0 at the end of the trail.</param>
public readonly record struct TrailPoint(Vector3 Position, float Freshness);

/// <summary>A ribbon on the floor that narrows and fades behind its object.</summary>
public sealed class Trail : Component
{
    /// <summary>The pieces that a trail of full length is made of.</summary>
    private const int Segments = 12;

    /// <summary>An object that has moved less than this from the last point leaves no new one.</summary>
    private const float ShortestStep = 0.01f;

    // Besides the segments' ends there is the head, and a spent point to fade out to.
    private readonly TrailPoint[] _points = new TrailPoint[Segments + 3];
    private int _count;

    public Colour Colour { get; set; } = Colour.White.Faded(0.5f);

    /// <summary>At the object, in world units.</summary>
    public float Width { get; set; } = 0.4f;

    /// <summary>How long a stretch takes to fade, in game time.</summary>
    public float Seconds { get; set; } = 0.35f;

    /// <summary>The world y that the ribbon lies at: a little above the floor.</summary>
    public float Height { get; set; } = 0.03f;

    public bool IsAdditive { get; set; }

    /// <summary>From the object backward.</summary>
    public ReadOnlySpan<TrailPoint> Points => _points.AsSpan(0, _count);

    /// <summary>Wipes the ribbon, so that a jump to another place leaves no streak.</summary>
    public void Clear() => _count = 0;

    protected override void OnEnable() => App.View.Trails.Set(this, isPresent: true);

    protected override void OnLateUpdate()
    {
        Fade(Clock.Delta / MathF.Max(Seconds, Clock.TickSeconds));

        var head = new TrailPoint(Object.WorldPosition with { Y = Height }, Freshness: 1);
        if (_count == 0)
            _count = 1;
        else if (IsDueAPoint(head.Position))
            LeavePoint();
        _points[0] = head;
    }

    protected override void OnDisable()
    {
        App.View.Trails.Set(this, isPresent: false);
        Clear();
    }

    private void Fade(float amount)
    {
        for (var i = 0; i < _count; i++)
            _points[i] = _points[i] with { Freshness = MathF.Max(_points[i].Freshness - amount, 0) };
        while (_count > 1 && _points[_count - 2].Freshness == 0)
            _count--;
        if (_count == 2 && _points[1].Freshness == 0)
            _count--;
    }

    private bool IsDueAPoint(Vector3 position) => _count == 1
        ? position != _points[0].Position
        : _points[0].Freshness - _points[1].Freshness >= 1f / Segments
            && Vector3.Distance(_points[0].Position, _points[1].Position) >= ShortestStep;

    /// <summary>Leaves the old head behind as a point of the ribbon.</summary>
    private void LeavePoint()
    {
        _count = Math.Min(_count + 1, _points.Length);
        Array.Copy(_points, 0, _points, 1, _count - 1);
    }
}

namespace Teetotum.Game.Look;

/// <summary>The streak behind a weapon. It shows only during a real blow, since a slow weapon would leave a smudge.</summary>
internal sealed class Swoosh : Component
{
    /// <summary>The lengths of streak between which it fades in.</summary>
    private const float Shortest = 1, Longest = 2;

    private static readonly Colour Bright = Colour.Hex(0xFFE3EA).Faded(0.85f);

    private readonly Trail _trail = new() { Colour = Colour.Clear, Width = 0.85f, Seconds = 0.22f, Height = 0.2f };

    protected override SceneObject Build() => new SceneObject().With(_trail);

    protected override void OnLateUpdate()
    {
        var points = _trail.Points;
        var length = points.IsEmpty ? 0 : Vector3.Distance(points[0].Position, points[^1].Position);
        _trail.Colour = Bright.Faded(Math.Clamp((length - Shortest) / (Longest - Shortest), 0, 1));
    }
}

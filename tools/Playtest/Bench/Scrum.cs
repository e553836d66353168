namespace Teetotum.Playtesting.Bench;

/// <summary>
/// Fifteen tops that chase fifteen others around a walled floor for ever: the load that the physics is measured under.
/// </summary>
internal static class Scrum
{
    public const int Count = 30;
    public const float Radius = 0.55f;
    public const float Bounce = 0.8f;

    private const float Push = 10;
    private const float TopSpeed = 6;

    public static (Vector3 Centre, Vector3 Size)[] Walls { get; } =
    [
        (new(4.5f, 0, 0), new(1, 4, 14)),
        (new(-4.5f, 0, 0), new(1, 4, 14)),
        (new(0, 0, 6.25f), new(10, 4, 1)),
        (new(0, 0, -6.25f), new(10, 4, 1)),
    ];

    /// <summary>A little out of line, so that the first collisions are not head on.</summary>
    public static Vector3 StartOf(int top) => new(top % 5 * 1.5f - 3 + top * 0.003f, 0, top / 5 * 1.5f - 3.75f);

    public static int RivalOf(int top) => (top + Count / 2) % Count;

    /// <summary>A top's next velocity: toward its rival, and round the middle so that the crowd never comes to rest.</summary>
    public static Vector3 Steer(Vector3 position, Vector3 velocity, Vector3 rival)
    {
        var swirl = new Vector3(-position.Z, 0, position.X) / 2 - position;
        velocity += (rival - position + swirl).Direction() * Push * Clock.TickSeconds;
        return velocity.Direction() * MathF.Min(velocity.Length(), TopSpeed);
    }
}

namespace Teetotum.Game.Progression;

/// <summary>The timing of the player's move along the leaderboard, in seconds.</summary>
public sealed record ScrollMoveData
{
    public Ease contentMoveCurve { get; init; } = Ease.InOutSine;

    /// <summary>The time between ticks. A move covers the curve's first tenth.</summary>
    public Curve soundCurve { get; init; } = new((0, 0.06f), (0.06f, 0.1f), (0.1f, 0.2f));

    public float totalDurationMax { get; init; } = 5;

    public float totalDurationMin { get; init; } = 0.7f;

    public float perItemMoveDuration { get; init; } = 0.07f;

    /// <summary>The row lifts in this time, before it travels.</summary>
    public float contentMoveDelay { get; init; } = 0.5f;

    public float DurationOf(int ranks) => Math.Clamp(perItemMoveDuration * Math.Abs(ranks), totalDurationMin, totalDurationMax);
}

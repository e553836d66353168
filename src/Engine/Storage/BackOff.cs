namespace Teetotum.Engine.Storage;

/// <summary>
/// When to try again a change that the disk refused: soon after a passing fault, and less and less often while it lasts, but
/// never so seldom that a player who frees some space must wait long for the game to notice.
/// </summary>
public sealed class BackOff
{
    public const double FirstPauseSeconds = 1;
    public const double LongestPauseSeconds = 15;

    private double _pause;
    private double _nextTry;

    /// <summary>Whether the last try failed.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Always while nothing fails; after a failure, once its pause is over. In seconds of real time.</summary>
    public bool IsDue(double now) => !IsFailing || now >= _nextTry - Clock.Tolerance;

    public void Note(bool hasWorked, double now)
    {
        if (hasWorked)
        {
            IsFailing = false;
            return;
        }

        _pause = IsFailing ? Math.Min(2 * _pause, LongestPauseSeconds) : FirstPauseSeconds;
        _nextTry = now + _pause;
        IsFailing = true;
    }
}

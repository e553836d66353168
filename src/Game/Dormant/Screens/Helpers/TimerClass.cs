/*
 * Counts timeRemaining down while it is running, and stops itself one update after reaching zero.
 */
namespace Teetotum.Game.Dormant;

/// <summary>Counts down on a label.</summary>
public sealed class TimerClass : Component
{
    private int _shownSeconds = -1;

    public float timeRemaining { get; set; } = 10;

    public bool timerIsRunning { get; private set; }

    public required Label timeText { get; init; }

    public void TimePlayStop(bool running) => timerIsRunning = running;

    protected override void OnUpdate()
    {
        if (!timerIsRunning)
            return;

        if (timeRemaining > 0)
        {
            timeRemaining -= Clock.Delta;
            // Adding one before cutting off the fraction counts a begun second as whole: 9.3 left
            // shows 10, 0.4 shows 1, and just below zero shows 0.
            Show((int)(timeRemaining + 1));
        }
        else
        {
            Log.Info("Time has run out!");
            (timeRemaining, timerIsRunning) = (0, false);
        }
    }

    private void Show(int seconds)
    {
        if (seconds != _shownSeconds)
            timeText.Text = Extension.ConvertSecondsToMMSS(_shownSeconds = seconds);
    }
}

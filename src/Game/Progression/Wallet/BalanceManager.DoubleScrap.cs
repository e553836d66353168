/*
 * Runs the double-scrap time on a timer whose remaining seconds are mirrored in the save record.
 * StartTheScrapTimer adds to the record and loads the total into the timer; each step then writes
 * the remainder back and updates the top bar, if there is one.
 */
namespace Teetotum.Game.Progression;

public sealed partial class BalanceManager
{
    private readonly Timer scrapTimer = new();

    public bool IsTwoXScrapsEnabled() => scrapTimer.GetRemainingTime() > 1;

    /// <summary>Adds to the time for which scrap counts double. That time stands still while the game is closed.</summary>
    public void StartTheScrapTimer(int extraSeconds)
    {
        Save.TimedRewards.scrapMultiplierDurationInSecond += extraSeconds;
        if (extraSeconds != 0)
            Save.WriteSoon();
        scrapTimer.SetRemaingTime(Save.TimedRewards.scrapMultiplierDurationInSecond);
    }

    protected override SceneObject Build() => base.Build().With(scrapTimer);

    protected override void OnEnable()
    {
        scrapTimer.OnTimerStep.Subscribe(this, OnScrapTimerStep);
        scrapTimer.OnTimerEnd.Subscribe(this, OnScrapTimerEnd);
    }

    /// <summary>
    /// Adding 0 resumes the saved time without asking for a write, as nothing has changed.
    /// </summary>
    protected override void OnStart() => StartTheScrapTimer(0);

    protected override void OnDisable()
    {
        scrapTimer.OnTimerStep.Unsubscribe(OnScrapTimerStep);
        scrapTimer.OnTimerEnd.Unsubscribe(OnScrapTimerEnd);
    }

    private void OnScrapTimerStep(int remainingSeconds)
    {
        // Keeps the record current, so a later top-up adds to what is left and not to the earlier
        // total.
        Save.TimedRewards.scrapMultiplierDurationInSecond = remainingSeconds;
        TopBar?.SetTimer(remainingSeconds);
    }

    private void OnScrapTimerEnd()
    {
        Save.TimedRewards.scrapMultiplierDurationInSecond = 0;
        TopBar?.DisableTimer();
    }
}

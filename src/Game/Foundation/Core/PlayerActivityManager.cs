/*
 * Stores the times of log-in, log-out and the last daily reward claim as texts in the preferences,
 * and raises an event for each minute of play. Starting up records a log-in and begins the minute
 * loop. Loss of focus, a pause change and quitting each record a log-out, and the latest one
 * overwrites the others. Times are written by Store and read by Stored, which leave the text form
 * to StoredTime.
 */
using System.Globalization;

namespace Teetotum.Game.Foundation;

/// <summary>Remembers when the player came and went, and announces each minute of play.</summary>
public sealed class PlayerActivityManager : LastingSingleton<PlayerActivityManager>
{
    /// <summary>
    /// These keys name entries in players' preferences: under a changed key, the time already
    /// stored is no longer found.
    /// </summary>
    public const string LastLoginKey = "PlayerActivity_LastLogin";
    public const string LastLogOutKey = "PlayerActivity_LastLogOut";
    public const string LastDailyRewardClaim = "PlayerActivity_LastDailyRewardClaim";

    public void PlayerLoggedIn() => SetLastLoginTimestamp(Clock.Now);

    public void PlayerLoggedOut() => SetLastLogOutTimestamp(Clock.Now);

    public void SetLastLoginTimestamp(DateTime timestamp) => Store(LastLoginKey, timestamp);

    public void SetLastLogOutTimestamp(DateTime timestamp) => Store(LastLogOutKey, timestamp);

    public void SetLastDailyRewardClaim(DateTime timestamp) => Store(LastDailyRewardClaim, timestamp);

    /// <summary>
    /// From OnStart on, this is the start of the present run unless another time is set, as the
    /// earlier one has been overwritten.
    /// </summary>
    public DateTime GetLastLoginTimestamp() => StoredOrNow(LastLoginKey);

    public DateTime GetLastLogOutTimestamp() => StoredOrNow(LastLogOutKey);

    /// <summary>None before the first claim, and none where the text is not a moment or lies too far ahead.</summary>
    public DateTime? GetLastDailyRewardClaim() => Stored(LastDailyRewardClaim);

    /// <summary>
    /// Part minutes are dropped: 119 seconds give 1. With no readable log-out time the current time
    /// stands in, which gives 0.
    /// </summary>
    public int GetTimeSinceLastLogoutInMinutes() => (int)GetTimeDifference(GetLastLogOutTimestamp(), Clock.Now).TotalMinutes;

    public TimeSpan GetTimeDifference(DateTime startTime, DateTime endTime) => endTime - startTime;

    protected override void OnStart()
    {
        PlayerLoggedIn();
        Run(InvokeActionEveryMinute());
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            PlayerLoggedOut();
    }

    protected override void OnPauseChanged(bool isPaused) => PlayerLoggedOut();

    protected override void OnQuit() => PlayerLoggedOut();

    private IEnumerator<Wait> InvokeActionEveryMinute()
    {
        // Waits before it raises, so the first event comes after a full minute and a part minute
        // at the end is not announced.
        while (true)
        {
            yield return Wait.Seconds(TimeSpan.SecondsPerMinute);
            GameEventsManager.instance.RaiseGamePlayerForOneMinute(1);
        }
    }

    private void Store(string key, DateTime timestamp)
    {
        App.Preferences.SetText(key, StoredTime.Write(Clock, timestamp));
        // Flushed at once, since a log-out is often stored just as the app is about to stop.
        App.Preferences.Flush();
    }

    private DateTime StoredOrNow(string key) => Stored(key) ?? Clock.Now;

    /// <summary>Before offsets, these times were written in the machine's own culture.</summary>
    private DateTime? Stored(string key) => StoredTime.ReadLocal(Clock, App.Preferences.GetText(key), CultureInfo.CurrentCulture);
}

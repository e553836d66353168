namespace Teetotum.Game.Monetization;

/// <summary>How many rewarded videos the player has watched.</summary>
public sealed class RVExperimentSave
{
    /// <summary>The start of the day that <see cref="watchedRVToday"/> counts.</summary>
    public DateTime startTime;

    public int watchedRVToday;
    public int watchedRVTotal;

    public DateTime GetStartTime() => startTime;

    public void SetStartTime(DateTime time) => startTime = time;

    public int GetWatchedRVToday() => watchedRVToday;

    public int GetWatchedRVTotal() => watchedRVTotal;

    public void ResetWatchedRVToday() => watchedRVToday = 0;

    public void RVWatched()
    {
        SaveRepairs.RaiseCount(ref watchedRVToday);
        SaveRepairs.RaiseCount(ref watchedRVTotal);
    }
}

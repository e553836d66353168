namespace Teetotum.Game.Monetization;

/// <summary>The gateway of every rewarded placement: picks a video or an interstitial for it, counts it and reports it.</summary>
public sealed class RVExperiment : LastingSingleton<RVExperiment>
{
    private const int VideosOnlyGroup = 1;

    // The other groups get videos once they have reached all three.
    private const int WatchedInTotal = 4;
    private const int WatchedToday = 3;
    private const int LevelIndex = 18;

    /// <summary>
    /// Either the reward is granted, once the video has run its length, and its effect follows when the ad has closed; or
    /// <paramref name="failureCallback"/> is called, perhaps before this returns.
    /// </summary>
    public void TryToShowRewardedVideo(string placementName, VideoReward reward, Action<AdError>? failureCallback = null)
    {
        var isReplacement = ShouldRVReplacedWithIS();
        if (isReplacement)
            AdsHelper.ShowInterstitial(placementName, Succeed, Fail, ignoreInterval: true);
        else
            AdsHelper.ShowRewardedVideo(placementName, Succeed, Fail);

        void Succeed()
        {
            Analytics.Send.RVSuccess(placementName, isReplacement);

            // Whatever the video paid is written with it, also what it changed beyond the wallet, and during a fight too: the
            // fight is fought again after a kill, but the video was watched.
            var granted = "";
            Save.GrantOutsideTheFight(() =>
            {
                Save.Videos.RVWatched();
                granted = reward.Grant();
            });
            Ledger.Granted(granted, $"the video at {placementName}");
            reward.ScheduleEffect();
        }

        void Fail(AdError error)
        {
            Analytics.Send.RVFail(placementName, isReplacement, error.ErrorMessage);
            failureCallback?.Invoke(error);
        }
    }

    public bool ShouldRVReplacedWithIS()
    {
        // The ad removal switches interstitials off, so replacing would take every reward from a player who bought it.
        var hasRemovedAds = Save.Progress.removeads > 0 || TarvelSDK.Monetization.HasPurchasedNoAds;
        var isRegular = Save.Videos is { watchedRVTotal: >= WatchedInTotal, watchedRVToday: >= WatchedToday }
            && Save.Progress.LevelNoInfinity >= LevelIndex;
        return TarvelSDK.ActiveTestGroupIndex != VideosOnlyGroup && !hasRemovedAds && !isRegular;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeRVExperiment();
    }

    private void InitializeRVExperiment()
    {
        var videos = Save.Videos;
        if (Clock.Now - videos.startTime <= TimeSpan.FromDays(1))
            return;

        videos.ResetWatchedRVToday();
        videos.SetStartTime(Extension.GetLatest24HourPeriod(Clock.Now));
    }
}

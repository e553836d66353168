/*
 * Turns what the providers report into the manager's state, its public callbacks, reloads and
 * tracking. A main provider reports to MainProvider_OnAdEvent, which deals with failures and the
 * end of the app-open phase and passes the rest to FallbackProvider_OnAdEvent, the handler that a
 * fallback reports to directly. A failed show may move the request to the fallback, with the
 * callbacks that ShowAd kept.
 */
namespace Teetotum.Game.Monetization;

public sealed partial class AdManager
{
    public Action<AdEventInfo>? OnPaid { get; set; }

    public Action<AdEventInfo>? OnLoad { get; set; }

    public Action<AdEventInfo>? OnAppOpenFinished { get; set; }

    private void MainProvider_OnAdEvent(AdEventInfo info)
    {
        if (info.AdEvent == AdEvent.FailedToShow)
            HandleFailedToShowEvent(info);
        else if (info.AdEvent == AdEvent.Finished)
            HandleFinishEvent(info);
        else if (info.AdEvent == AdEvent.FailedToLoad)
            RetryLoad(info.AdType);
        else
            FallbackProvider_OnAdEvent(info);
    }

    private void FallbackProvider_OnAdEvent(AdEventInfo info)
    {
        if (info.AdEvent == AdEvent.Loaded)
            HandleLoadEvent(info);
        else if (info.AdEvent == AdEvent.Closed)
            HandleClosedEvent(info);
        else if (info is { AdEvent: AdEvent.Paid, ImpressionData: not null })
            OnPaid?.Invoke(info);
    }

    private void HandleLoadEvent(AdEventInfo info)
    {
        // Ends the back-off: if failures had stretched the wait to 8 seconds, the next failure
        // waits 2 again.
        ForgetFailedLoads(info.AdType);
        if (info.AdType is AdType.Banner or AdType.Interstitial or AdType.RewardedVideo)
            OnLoad?.Invoke(info);
    }

    private void HandleFailedToShowEvent(AdEventInfo info)
    {
        var adType = info.AdType;
        if (adType == AdType.AppOpen)
        {
            IsShowingAd = false;
        }
        else if (Fallback(adType) is not { } fallback)
        {
            // Without a fallback the provider answers the caller itself, so only the state and the
            // next load are left to do.
            SetShowing(adType, false);
            LoadAd(adType);
        }
        else if (fallback.IsAdAvailable(adType))
        {
            // The event brings no callbacks, so the kept ones go along.
            HandOver(fallback, adType, info.PlacementName, successCallback, failureCallback);
        }
        else
        {
            // A main provider with a fallback leaves a failed show unanswered, so the caller gets
            // its answer here.
            Refuse(adType, failureCallback, FallbackHasNoAd(fallback, info.PlacementName));
        }
    }

    private void HandleClosedEvent(AdEventInfo info)
    {
        SetShowing(info.AdType, false);
        if (info.AdType is not (AdType.Interstitial or AdType.RewardedVideo))
            return;

        LoadAd(info.AdType);
        // Called after a rewarded video as well as after an interstitial.
        TarvelSDK.Monetization.ResetInterstitialTime();
        var (close, provider) = (TarvelSDK.Tracking.AdEvent.Close, info.ProviderName);
        if (info.AdType == AdType.Interstitial)
            TarvelSDK.Tracking.TrackInterstitial(close, provider, provider, info.PlacementName);
        else
            TarvelSDK.Tracking.TrackRewarded(close, provider, provider, info.PlacementName);
    }

    private void HandleFinishEvent(AdEventInfo info)
    {
        if (info.AdType == AdType.AppOpen)
            OnAppOpenFinished?.Invoke(info);
    }
}

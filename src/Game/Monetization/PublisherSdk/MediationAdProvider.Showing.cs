/*
 * Asks the ad service to show or hide ads, and turns its later notices into the caller's callbacks
 * and the manager's events. ShowAd only stores the callbacks and the placement and starts the ad;
 * the outcome comes back through OnShowNotice, which works from that stored state. One set of
 * callbacks serves interstitials and rewarded videos alike. A rewarded video succeeds only if its
 * Rewarded notice comes before its Closed notice.
 */
namespace Teetotum.Game.Monetization;

public sealed partial class MediationAdProvider
{
    /// <summary>
    /// The keys decide which types have their placement remembered, as ShowAd writes only to
    /// entries that exist.
    /// </summary>
    private readonly Dictionary<AdType, string> _lastPlacements = new()
    {
        [AdType.Interstitial] = "",
        [AdType.RewardedVideo] = "",
    };

    private Action? onSuccessCallback;
    private Action<AdError>? onFailureCallback;
    private Action? onEarnedCallback;
    private bool hasEarnedReward;

    public void ShowAd(
        AdType adType, string placementName, Action? onSuccess, Action<AdError>? onFailure, Action? onEarned = null)
    {
        onSuccessCallback = onSuccess ?? onSuccessCallback;
        onFailureCallback = onFailure ?? onFailureCallback;
        // Replaced even by null, so a video shown without an earned callback can't run the one
        // left by an earlier video.
        if (adType == AdType.RewardedVideo)
            onEarnedCallback = onEarned;
        if (!Serves(adType))
            return;

        // A reward left over from an earlier video must not count for this one.
        if (adType == AdType.RewardedVideo)
            hasEarnedReward = false;
        if (_lastPlacements.ContainsKey(adType))
            _lastPlacements[adType] = placementName;

        if (adType == AdType.AppOpen)
            ShowAppOpenAd();
        else
            Service.Show(Unit(adType));
    }

    public void HideBanners()
    {
        if (!IsBannerEnabled())
            return;

        Service.HideBanner();
        BannerWhiteSpaceHandler.SetWhiteSpaceActive(false);
    }

    public void DisableBanners()
    {
        if (!IsBannerEnabled())
            return;

        HideBanners();
        // There may be no banner request to dispose of.
        preBidBannerRequest?.Dispose();
        Service.DiscardBanner();
    }

    private void OnShowNotice(AdNotice notice)
    {
        var adType = notice.Unit.Type;
        var placement = _lastPlacements.GetValueOrDefault(adType, "");
        if (notice.Event == AdEvent.Rewarded)
            EarnReward();
        else if (notice.Event == AdEvent.FailedToShow)
            OnShowFailed(adType, ErrorOf(notice, placement));
        else if (notice.Event == AdEvent.Closed && adType == AdType.RewardedVideo)
            OnRewardedVideoClosed(placement);
        else if (notice.Event == AdEvent.Closed)
            OnInterstitialClosed(placement);
    }

    /// <summary>The reward is the player's from the moment the video has run its length, not from when they close it.</summary>
    private void EarnReward()
    {
        // Repeated Rewarded notices for one video call the earned callback once.
        if (hasEarnedReward)
            return;

        hasEarnedReward = true;
        onEarnedCallback?.Invoke();
    }

    private void OnShowFailed(AdType adType, AdError error)
    {
        if (adType == AdType.RewardedVideo)
            hasEarnedReward = false;
        // With a fallback provider the failure callback stays silent, and only the event below
        // tells of the failure.
        if (!_hasFallBackProvider)
            onFailureCallback?.Invoke(error);
        Raise(adType, AdEvent.FailedToShow, error.PlacementName, error);
    }

    private void OnInterstitialClosed(string placement)
    {
        onSuccessCallback?.Invoke();
        Raise(AdType.Interstitial, AdEvent.Closed, placement);
    }

    private void OnRewardedVideoClosed(string placement)
    {
        AdError? error = null;
        // Rewarded then Closed ends in success and an event without an error; Closed alone ends in
        // failure, and the event carries the same error as the callback.
        if (hasEarnedReward)
        {
            Note("Rewarded video closed with reward");
            onSuccessCallback?.Invoke();
        }
        else
        {
            Note("Rewarded video closed without reward");
            error = new AdError("Rewarded Video has been closed without reward", GetProviderName(), placement);
            onFailureCallback?.Invoke(error);
        }

        hasEarnedReward = false;
        Raise(AdType.RewardedVideo, AdEvent.Closed, placement, error);
    }
}

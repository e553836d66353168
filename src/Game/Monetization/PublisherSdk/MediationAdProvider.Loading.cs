/*
 * Loads each ad type from the mediation service, with a bid from the pre-bid service where one is
 * wanted. LoadAd sends a served type to its own method, and all but the app-open ad then meet in
 * Load, which asks for the bid first or goes straight to the service. Banners ask for a bid on
 * every load, interstitials and rewarded videos only on their first. The results come back through
 * OnLoadNotice, which raises them as events.
 */
namespace Teetotum.Game.Monetization;

public sealed partial class MediationAdProvider
{
    // In the pre-bid service's points.
    private static readonly Vector2 BannerBidSize = new(320, 50);
    private static readonly Vector2 VideoBidSize = new(320, 480);

    private bool _isFirstPreBidInterstitialRequest = true;
    private bool _isFirstPreBidRewardedVideoRequest = true;
    private IDisposable? preBidBannerRequest;

    private static IPreBidService PreBid => OutsideServices.Current.PreBid;

    public void LoadAd(AdType adType)
    {
        if (!Serves(adType))
            return;

        if (adType == AdType.Banner)
            LoadBannerAd();
        else if (adType == AdType.Interstitial)
            LoadInterstitialAd();
        else if (adType == AdType.RewardedVideo)
            LoadRewardedAd();
        else
            LoadAppOpenAd();
    }

    private void StartPreBid()
    {
        if (!_settings.isPreBidEnabled)
        {
            Note("The pre-bid adapter is disabled");
            return;
        }

        PreBid.Start(_settings.preBidSettings.GetAppID(), Service.Name,
            _settings.isPreBidTestingEnabled, _settings.isPreBidLoggingEnabled);
        Note("The pre-bid adapter is initialised");
    }

    /// <summary>
    /// The app-open type must stay out of this list: LoadAppOpenAd calls this method during the
    /// first session, so the two would call each other without end.
    /// </summary>
    private void LoadAds()
    {
        LoadAd(AdType.Interstitial);
        LoadAd(AdType.RewardedVideo);
        LoadAd(AdType.Banner);
    }

    private void LoadInterstitialAd()
    {
        // Read before it is cleared, so the first load gets true and later ones false. It is used
        // up even when pre-bidding is disabled.
        var withBid = _isFirstPreBidInterstitialRequest;
        _isFirstPreBidInterstitialRequest = false;
        Load(AdType.Interstitial, withBid, bidSize: null);
    }

    private void LoadRewardedAd()
    {
        var withBid = _isFirstPreBidRewardedVideoRequest;
        _isFirstPreBidRewardedVideoRequest = false;
        Load(AdType.RewardedVideo, withBid, VideoBidSize);
    }

    private void LoadBannerAd()
    {
        // Drops the earlier bid request, so that its late answer does not load a second banner.
        preBidBannerRequest?.Dispose();
        Service.BannerBackground = Colour.White;
        preBidBannerRequest = Load(AdType.Banner, withBid: true, BannerBidSize);
    }

    /// <summary>A failed bid is passed on like any other, and never stops the load.</summary>
    /// <returns>The request for a bid, if one was made.</returns>
    private IDisposable? Load(AdType adType, bool withBid, Vector2? bidSize)
    {
        // The service's load waits inside the callback, so disposing of the returned request
        // before the bid arrives is meant to call off that load too.
        if (withBid && _settings.isPreBidEnabled)
            return PreBid.Request(_settings.preBidSettings.UnitFor(adType), bidSize, bid => Service.Load(Unit(adType), bid));

        Service.Load(Unit(adType), bid: null);
        return null;
    }

    private void OnLoadNotice(AdNotice notice)
    {
        var (adType, isLoaded) = (notice.Unit.Type, notice.Event == AdEvent.Loaded);
        // The blank strip follows the banner: shown once one has loaded, hidden when a load fails.
        if (adType == AdType.Banner)
            BannerWhiteSpaceHandler.SetWhiteSpaceActive(isLoaded);
        // A failed banner is raised without error details; a failed interstitial or rewarded video
        // carries them.
        Raise(adType, notice.Event, error: isLoaded || adType == AdType.Banner ? null : ErrorOf(notice, ""));
    }
}

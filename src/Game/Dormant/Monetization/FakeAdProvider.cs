/*
 * Plays the part of an ad provider by tracking which ad types are enabled and which are loaded.
 * LoadAd marks a type as loaded, ShowAd requires both marks, and the buttons of the test screen
 * finish the ad through End. Outcomes go to the request's own callbacks and, through Raise, to
 * OnAdEvent. One full-screen request is held at a time, in _showing.
 */
namespace Teetotum.Game.Dormant;

/// <summary>Stands in for an ad network: every ad loads, and its screen lets the tester choose how it ends.</summary>
public sealed partial class FakeAdProvider : Component, IAdProvider
{
    private readonly HashSet<AdType> _enabled = [];
    private readonly HashSet<AdType> _loaded = [];
    private Request? _showing;
    private bool _isInitialized;
    private bool _hasFallback;

    public Action<AdEventInfo>? OnAdEvent { get; set; }

    public bool IsBannerEnabled() => _enabled.Contains(AdType.Banner);

    public bool IsInterstitialEnabled() => _enabled.Contains(AdType.Interstitial);

    public bool IsRewardedVideoEnabled() => _enabled.Contains(AdType.RewardedVideo);

    public bool IsInitialized() => _isInitialized;

    public bool HasFallBackProvider() => _hasFallback;

    public void SetHasFallbackProvider(bool hasFallback) => _hasFallback = hasFallback;

    public bool IsAdAvailable(AdType adType) => _enabled.Contains(adType) && _loaded.Contains(adType);

    /// <summary>
    /// Disabling leaves the loaded mark in place, so a type that is enabled again can be shown
    /// without a new load.
    /// </summary>
    public void SetAdTypeEnabled(AdType adType, bool isEnabled) => _ = isEnabled ? _enabled.Add(adType) : _enabled.Remove(adType);

    public void Init(bool isAdQualitySDKEnabled) => _isInitialized = true;

    public string GetProviderName() => nameof(FakeAdProvider);

    public void SetAttributionData(UserAttributionData uaData) { }

    public void LoadAd(AdType adType) => this.AnswerSoon(() =>
    {
        // Tested inside the callback, so what counts is whether the type is enabled when the
        // answer runs. Add returns false for a type that is already loaded, so repeated loads
        // raise Loaded just once.
        if (_enabled.Contains(adType) && _loaded.Add(adType))
            Raise(new Request(adType), AdEvent.Loaded);
    });

    public void ShowAd(
        AdType adType, string placementName, Action? onSuccess, Action<AdError>? onFailure, Action? onEarned = null)
    {
        var request = new Request(adType, placementName, onSuccess, onFailure);
        if (!IsAdAvailable(adType))
        {
            FailToShow(request, "No ad is loaded");
        }
        else if (adType == AdType.Banner)
        {
            _banner.Show();
        }
        else
        {
            // A full-screen ad is used up by being shown and needs another LoadAd, whereas a
            // banner keeps its mark until DisableBanners.
            _loaded.Remove(adType);
            _showing = request;
            ShowScreen(request);
        }
    }

    public void HideBanners() => _banner.Hide();

    public void DisableBanners()
    {
        HideBanners();
        _loaded.Remove(AdType.Banner);
    }

    private void End(Action<Request> ending)
    {
        // Hidden before the ending runs, because a callback may show the next ad at once, and
        // hiding afterwards would take that new screen away. ShowAd sets _showing before the
        // screen appears, so it is not null when a button gets here.
        _screen.Hide();
        ending(_showing!);
    }

    /// <summary>
    /// For a rewarded video, listeners hear Rewarded before OnSuccess is called and Closed after
    /// it. An AppOpen ad adds Finished at the very end.
    /// </summary>
    private void Complete(Request request)
    {
        if (request.Type == AdType.RewardedVideo)
            Raise(request, AdEvent.Rewarded);
        request.OnSuccess?.Invoke();
        Raise(request, AdEvent.Closed);
        if (request.Type == AdType.AppOpen)
            Raise(request, AdEvent.Finished);
    }

    private void Skip(Request request)
    {
        // Called whether or not there is a fallback, unlike in FailToShow: this ad did appear and
        // was closed early.
        request.OnFailure?.Invoke(new AdError("The video was closed early", GetProviderName(), request.Placement));
        Raise(request, AdEvent.Closed);
    }

    private void FailToShow(Request request, string message)
    {
        var error = new AdError(message, GetProviderName(), request.Placement);
        // With a fallback provider, OnFailure is not called here and the FailedToShow event alone
        // carries the error, since another provider may still serve the request.
        if (!_hasFallback)
            request.OnFailure?.Invoke(error);
        Raise(request, AdEvent.FailedToShow, error);
    }

    private void Raise(Request request, AdEvent adEvent, AdError? error = null) =>
        OnAdEvent?.Invoke(new AdEventInfo(request.Type, adEvent)
        {
            PlacementName = request.Placement,
            ProviderName = GetProviderName(),
            AdError = error,
        });

    private sealed record Request(
        AdType Type, string Placement = "", Action? OnSuccess = null, Action<AdError>? OnFailure = null);
}

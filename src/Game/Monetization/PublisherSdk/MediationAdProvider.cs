/*
 * Holds the ad types that are switched on, starts the ad service and sorts its notices. Init
 * starts the service once; OnSDKInitialized then opens the debugger, loads the app-open ad or
 * loads the other ads. From then on OnNotice hands each notice to the handler for payments,
 * app-open ads, loads or shows, and those here report through Raise to OnAdEvent. Serves is the
 * shared gate: a type must be enabled before it is shown or counts as available.
 */
namespace Teetotum.Game.Monetization;

/// <summary>Drives the outside ad service, and turns its notices into callbacks and the manager's events.</summary>
public sealed partial class MediationAdProvider : Component, IAdProvider
{
    private readonly Settings _settings = Settings.Current;
    /// <summary>
    /// Filled through SetAdTypeEnabled. Init chooses its first load from this set, so the types
    /// must be enabled before the service reports that it has started.
    /// </summary>
    private readonly HashSet<AdType> _enabledTypes = [];
    private bool _isInitialized;
    private bool _hasFallBackProvider;
    private bool initializationRequested;

    public Action<AdEventInfo>? OnAdEvent { get; set; }

    public bool hasSetAttributionData { get; private set; }

    private static IAdService Service => OutsideServices.Current.Ads;

    /// <summary>
    /// Tells whether the type is switched on, not whether an ad is loaded; IsAdAvailable answers
    /// that.
    /// </summary>
    public bool IsBannerEnabled() => Serves(AdType.Banner);

    public bool IsInterstitialEnabled() => Serves(AdType.Interstitial);

    public bool IsRewardedVideoEnabled() => Serves(AdType.RewardedVideo);

    public bool IsInitialized() => _isInitialized;

    public bool HasFallBackProvider() => _hasFallBackProvider;

    public void SetHasFallbackProvider(bool hasFallback) => _hasFallBackProvider = hasFallback;

    public string GetProviderName() => Service.Name;

    /// <summary>
    /// Only the fact that data arrived is kept, not the data.
    /// </summary>
    public void SetAttributionData(UserAttributionData uaData) => hasSetAttributionData = true;

    public void SetAdTypeEnabled(AdType adType, bool isEnabled)
    {
        // A value outside Banner to AppOpen goes to Remove even when isEnabled is true, so it
        // can't enter the set.
        if (isEnabled && adType is >= AdType.Banner and <= AdType.AppOpen)
            _enabledTypes.Add(adType);
        else
            _enabledTypes.Remove(adType);
    }

    /// <summary>
    /// Needs a started service and an enabled type. A banner then counts as available without
    /// asking the service, while an app-open ad must also be loaded, unexpired and not already on
    /// screen.
    /// </summary>
    public bool IsAdAvailable(AdType adType) => _isInitialized && Serves(adType) && adType switch
    {
        AdType.Banner => true,
        AdType.AppOpen => !isShowingAppOpenAd && Service.IsReady(Unit(adType)) && Clock.Now < appOpenAdExpirationTime,
        _ => Service.IsReady(Unit(adType)),
    };

    public void Init(bool isAdQualitySDKEnabled)
    {
        // The app id is also the service's key, so it stays out of the log.
        Note("Initializing ...");
        if (initializationRequested)
        {
            Note("There is an ongoing initialization request");
            return;
        }

        // Set before the service starts, so another Init is turned away even while the first is
        // still waiting for its answer.
        initializationRequested = true;
        StartPreBid();
        Service.Start(_settings.mediationSettings.GetAppID(), OnSDKInitialized, OnNotice);
    }

    protected override void OnCreate() => LoadFirstSessionFlagFromLocal();

    private void OnSDKInitialized()
    {
        Note("Initialized");
        _isInitialized = true;
        OutsideServices.Current.Attribution.FollowAdRevenue();
        // The debugger takes the place of loading, so no ad would end the app-open phase; it is
        // ended here instead.
        if (_settings.isMediationDebuggerEnabled)
        {
            Service.OpenDebugger();
            FinishAppOpenPhase();
        }
        else if (Serves(AdType.AppOpen))
        {
            LoadAppOpenAd();
        }
        else
        {
            // With no app-open ad to wait for, the phase ends at once and the other ads load
            // straight away.
            FinishAppOpenPhase();
            LoadAds();
        }
    }

    private void OnNotice(AdNotice notice)
    {
        // Payments are tested first, so those for app-open ads also reach OnRevenuePaid and not
        // OnAppOpenNotice.
        if (notice.Event == AdEvent.Paid)
            OnRevenuePaid(notice);
        else if (notice.Unit.Type == AdType.AppOpen)
            OnAppOpenNotice(notice);
        else if (notice.Event is AdEvent.Loaded or AdEvent.FailedToLoad)
            OnLoadNotice(notice);
        else
            OnShowNotice(notice);
    }

    private void OnRevenuePaid(AdNotice notice)
    {
        Note("New impression data received");
        // Types without a remembered placement report their unit id. A banner's payment carries
        // the banner unit's id, while an interstitial shown at "level_end" carries "level_end".
        var placement = _lastPlacements.GetValueOrDefault(notice.Unit.Type, notice.Unit.Id);
        Raise(notice.Unit.Type, AdEvent.Paid, placement, impression: notice.Impression);
    }

    private bool Serves(AdType adType) => _enabledTypes.Contains(adType);

    private AdUnit Unit(AdType adType) => _settings.mediationSettings.UnitFor(adType);

    private AdError ErrorOf(AdNotice notice, string placement) =>
        new(notice.Error ?? "Failed with unknown reason", GetProviderName(), placement);

    /// <summary>
    /// Adds the provider's name to the event. Without a handler in OnAdEvent, nothing is sent.
    /// </summary>
    private void Raise(
        AdType adType, AdEvent adEvent, string placement = "", AdError? error = null, AdImpression? impression = null) =>
        OnAdEvent?.Invoke(new AdEventInfo(adType, adEvent)
        {
            PlacementName = placement,
            ProviderName = GetProviderName(),
            AdError = error,
            ImpressionData = impression,
        });

    private void Note(string message) => AdLogger.Log(GetProviderName(), message);
}

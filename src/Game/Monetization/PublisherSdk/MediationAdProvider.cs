namespace Teetotum.Game.Monetization;

/// <summary>Drives the outside ad service, and turns what it reports into the request's callback and the manager's events.</summary>
public sealed partial class MediationAdProvider : Component, IAdProvider
{
    private readonly Settings _settings = Settings.Current;
    private readonly HashSet<AdType> _enabledTypes = [];
    private bool _isInitialized;
    private bool _hasFallBackProvider;
    private bool initializationRequested;

    public Action<AdEventInfo>? OnAdEvent { get; set; }

    public bool hasSetAttributionData { get; private set; }

    private static IAdService Service => OutsideServices.Current.Ads;

    public bool IsBannerEnabled() => Serves(AdType.Banner);

    public bool IsInterstitialEnabled() => Serves(AdType.Interstitial);

    public bool IsRewardedVideoEnabled() => Serves(AdType.RewardedVideo);

    public bool IsInitialized() => _isInitialized;

    public bool HasFallBackProvider() => _hasFallBackProvider;

    public void SetHasFallbackProvider(bool hasFallback) => _hasFallBackProvider = hasFallback;

    public string GetProviderName() => Service.Name;

    public void SetAttributionData(UserAttributionData uaData) => hasSetAttributionData = true;

    public void SetAdTypeEnabled(AdType adType, bool isEnabled)
    {
        if (isEnabled && adType is >= AdType.Banner and <= AdType.AppOpen)
            _enabledTypes.Add(adType);
        else
            _enabledTypes.Remove(adType);
    }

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

        initializationRequested = true;
        StartPreBid();
        Service.Start(_settings.mediationSettings.GetAppID(), OnSDKInitialized, OnReport);
    }

    protected override void OnCreate() => LoadFirstSessionFlagFromLocal();

    private void OnSDKInitialized()
    {
        Note("Initialized");
        _isInitialized = true;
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
            FinishAppOpenPhase();
            LoadAds();
        }
    }

    private void OnReport(AdReport report)
    {
        if (report.Event == AdEvent.Paid)
            OnRevenuePaid(report);
        else if (report.Unit.Type == AdType.AppOpen)
            OnAppOpenReport(report);
        else if (report.Event is AdEvent.Loaded or AdEvent.FailedToLoad)
            OnLoadReport(report);
        else
            OnShowReport(report);
    }

    private void OnRevenuePaid(AdReport report)
    {
        Note("New impression data received");
        var placement = _lastPlacements.GetValueOrDefault(report.Unit.Type, report.Unit.Id);
        Raise(report.Unit.Type, AdEvent.Paid, placement, impression: report.Impression);
    }

    private bool Serves(AdType adType) => _enabledTypes.Contains(adType);

    private AdUnit Unit(AdType adType) => _settings.mediationSettings.UnitFor(adType);

    private AdError ErrorOf(AdReport report, string placement) =>
        new(report.Error ?? "Failed with unknown reason", GetProviderName(), placement);

    private void Raise(AdType adType, AdEvent adEvent, string placement = "", AdError? error = null, AdImpression? impression = null) =>
        OnAdEvent?.Invoke(new AdEventInfo(adType, adEvent)
        {
            PlacementName = placement,
            ProviderName = GetProviderName(),
            AdError = error,
            ImpressionData = impression,
        });

    private void Note(string message) => AdLogger.Log(GetProviderName(), message);
}

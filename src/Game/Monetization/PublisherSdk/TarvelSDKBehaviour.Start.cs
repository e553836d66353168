/*
 * Brings up the publisher's layer in order: outside services, test group, consent if asked for,
 * then ad providers. OnCreate starts the chain, and each later step runs from the callback of the
 * one before it. The group must be known before the providers are set up, since it decides which
 * ad types are served. Where no ads can follow, GoOnWithoutAds raises the app-open signal, so that
 * the loading screen isn't left waiting.
 */
namespace Teetotum.Game.Monetization;

public sealed partial class TarvelSDKBehaviour
{
    private const int DefaultTestGroup = 1;
    private const string ConsentTag = "CMP";

    private static readonly AdType[] ServedTypes = [AdType.Banner, AdType.Interstitial, AdType.RewardedVideo, AdType.AppOpen];

    private bool HasAttribution => !string.IsNullOrEmpty(_settings.attributionAndroidToken);

    protected override void OnCreate()
    {
        // Instance ignores a component that is no longer alive, so only a living one makes this
        // newcomer destroy itself.
        if (Instance is not null)
        {
            Log.Warning("TarvelSDK: Multiple instances detected, destroying self.");
            Object.Destroy();
            return;
        }

        Statics.Instance = this;
        Object.KeepAcrossLoads();
        if (_settings.isAppAnalyticsEnabled)
            Outside.AppAnalytics.CheckDependencies(this, StartAppAnalytics);
        App.Scenes.Lasting.Add(new BannerWhiteSpaceHandler());
        StartSocial();
        // Set before the ad manager is attached and the group is fetched, so their log lines
        // already follow the setting.
        AdLogger.SetLoggingEnabled(_settings.isDebuggingEnabled);
        Object.Attach(_adManager);
        // Must come before FetchTestGroup, whose continuation asks for the consent that is started
        // here.
        if (_settings.isCMPEnabled)
            StartConsent();
        FetchTestGroup();
    }

    private void StartSocial()
    {
        if (string.IsNullOrEmpty(_settings.socialAppID) || string.IsNullOrEmpty(_settings.socialClientToken))
            return;

        var social = Outside.Social;
        // A service that is already running only reports the activation; otherwise the report
        // waits until the start is done.
        if (social.IsStarted)
            social.ReportActivation();
        else
            social.Start(this, _settings.socialAppID, _settings.socialClientToken, social.ReportActivation);
    }

    private void StartConsent()
    {
        Outside.Consent.Start(_settings.consentKey);
        // The id is kept for the revenue records that HandleImpressionData sends.
        if (HasAttribution)
            Outside.Attribution.FetchUserId(this, id => attributionUserId = id);
    }

    private void FetchTestGroup()
    {
        if (!HasAttribution)
        {
            // The listeners are created after this component.
            After(Wait.NextTick, () => RunAfterTestGroupFoundOperations(DefaultTestGroup));
            return;
        }

        NoteAttribution("Fetching test group ID ...");
        // A missing group and a failed fetch both fall back to group 1, so the start goes on
        // either way.
        Outside.Attribution.FetchTestGroup(this,
            group => RunAfterTestGroupFoundOperations(group ?? DefaultTestGroup),
            _ => RunAfterTestGroupFoundOperations(DefaultTestGroup));
    }

    private void RunAfterTestGroupFoundOperations(int group)
    {
        (activeTestGroupIndex, HasTestGroup) = (group, true);
        // The index is set before the signal, so listeners that read the active settings see the
        // new group's.
        OnTestGroupFound.Raise(group);
        NoteAttribution($"Got the test group ID: {group}");
        if (!_settings.isCMPEnabled)
        {
            InitializeAdProviders();
            return;
        }

        AdLogger.Log(ConsentTag, "Request to show CMP dialogue");
        // If asking fails, no provider is set up and the game goes on without ads.
        Outside.Consent.Ask(OnConsentClosed, _ => GoOnWithoutAds());
    }

    private void OnConsentClosed()
    {
        OnConsentFinished.Raise();
        AdLogger.Log(ConsentTag, "CMP request has been finished");
        InitializeAdProviders();
    }

    private void InitializeAdProviders()
    {
        if (!_settings.mediationSettings.ShouldInitialize())
        {
            GoOnWithoutAds();
            return;
        }

        var provider = Object.Attach(new MediationAdProvider());
        // With a group's default settings this gives banner, interstitial and rewarded video, as
        // app-open ads are off by default.
        var adTypes = Array.FindAll(ServedTypes, activeTestGroupSettings.Enables);
        foreach (var adType in adTypes)
            _adManager.AddAdProvider(adType, provider);
        // The handlers are in place before Initialize, so nothing the providers report while
        // starting is missed.
        _adManager.OnPaid = HandleImpressionData;
        _adManager.OnLoad = OnAdAvailable.Raise;
        _adManager.OnAppOpenFinished = OnAppOpenAdFinished.Raise;
        _adManager.Initialize(isAdQualitySDKEnabled: false);
        // With every type off, the provider was added for none, so nothing else would end the
        // app-open phase.
        if (adTypes.Length == 0)
            GoOnWithoutAds();

        SendTestGroup();
        if (HasAttribution)
            FetchUserAttribution();
    }

    /// <summary>No provider will end the app-open phase, and the loading screen waits for that.</summary>
    private static void GoOnWithoutAds() => OnAppOpenAdFinished.Raise(new AdEventInfo(AdType.AppOpen, AdEvent.Finished));
}

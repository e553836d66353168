/*
 * Keeps a main and an optional fallback provider for each ad type and passes loads, shows and
 * banner calls on to them. Providers are added first, then Initialize starts them; from there
 * LoadAd fills both, and ShowAd picks the main one if it has an ad, or else tries the fallback.
 * HandOver starts a show and Refuse turns one down, and both keep IsShowingAd in step. The
 * callbacks are kept between calls, since a failed show may have to be repeated with the fallback.
 */
namespace Teetotum.Game.Monetization;

/// <summary>Routes each request to the provider of its ad type, or to its fallback, and keeps the ad removal.</summary>
public sealed partial class AdManager : Component
{
    public const string NoAdsKey = "TarvelNoAdsPurchased";
    private const string LogTag = "Ad Manager";

    private readonly Dictionary<AdType, IAdProvider> mainAdProviders = [];
    private readonly Dictionary<AdType, IAdProvider> fallbackAdProviders = [];
    /// <summary>
    /// Kept by ShowAd, because the event of a failed show carries no callbacks and the fallback
    /// needs them.
    /// </summary>
    private Action? successCallback;
    private Action<AdError>? failureCallback;
    private Action? earnedCallback;

    public bool hasPurchasedNoAds { get; private set; }

    /// <summary>A full-screen ad that was requested here is up. A banner does not count.</summary>
    public bool IsShowingAd { get; private set; }

    /// <summary>The ad removal takes effect here, so one bought later reaches the provider at the next start.</summary>
    public void AddAdProvider(AdType adType, IAdProvider adProvider, IAdProvider? fallbackAdProvider = null)
    {
        mainAdProviders[adType] = adProvider;
        // Uses the flag as it stands now, so OnCreate must have read it before providers are
        // added.
        adProvider.SetAdTypeEnabled(adType, ShouldEnableAdType(adType));
        adProvider.OnAdEvent = MainProvider_OnAdEvent;
        if (fallbackAdProvider is null)
            return;

        // Tells the main provider to leave a failed show unanswered, as HandleFailedToShowEvent
        // will turn to the fallback.
        adProvider.SetHasFallbackProvider(true);
        fallbackAdProviders[adType] = fallbackAdProvider;
        fallbackAdProvider.SetAdTypeEnabled(adType, ShouldEnableAdType(adType));
        fallbackAdProvider.OnAdEvent = FallbackProvider_OnAdEvent;
    }

    public void Initialize(bool isAdQualitySDKEnabled)
    {
        foreach (var (adType, provider) in mainAdProviders)
        {
            // A provider registered for three types is started three times, so its Init has to
            // bear repeated calls.
            provider.Init(isAdQualitySDKEnabled);
            Fallback(adType)?.Init(isAdQualitySDKEnabled);
        }
    }

    public bool IsAdAvailable(AdType adType) =>
        Main(adType)?.IsAdAvailable(adType) == true || Fallback(adType)?.IsAdAvailable(adType) == true;

    /// <summary>
    /// With the removal bought, a banner, interstitial or app-open ad is disabled, while a rewarded
    /// video stays enabled.
    /// </summary>
    public bool ShouldEnableAdType(AdType adType) =>
        !(hasPurchasedNoAds && adType is AdType.Banner or AdType.Interstitial or AdType.AppOpen);

    public void LoadAd(AdType adType)
    {
        if (!ShouldEnableAdType(adType))
            return;

        // Both are filled, so that the fallback can have an ad ready when the main provider has
        // none or fails to show its own.
        Main(adType)?.LoadAd(adType);
        Fallback(adType)?.LoadAd(adType);
    }

    /// <summary>Ask <see cref="IsAdAvailable"/> first: a lone provider without an ad calls nothing back.</summary>
    public void ShowAd(
        AdType adType, string placementName, Action? onSuccess, Action<AdError>? onFailure, Action? onEarned = null)
    {
        successCallback = onSuccess ?? successCallback;
        failureCallback = onFailure ?? failureCallback;
        // Replaced even by null, so that an earlier video's reward is not handed on with this
        // request.
        earnedCallback = onEarned;
        if (Main(adType) is not { } main)
            Refuse(adType, onFailure, new AdError("There is no provider for the requested ad type", "", placementName));
        else if (main.IsAdAvailable(adType))
            HandOver(main, adType, placementName, onSuccess, onFailure);
        else if (main.HasFallBackProvider())
            ShowFallbackAd(adType, placementName, onSuccess, onFailure);
    }

    /// <summary>
    /// Goes past ShowAd, which would wipe the kept earned callback of a full-screen ad still under
    /// way.
    /// </summary>
    public void ShowBanners() => Main(AdType.Banner)?.ShowAd(AdType.Banner, "", null, null);

    public void HideBanners()
    {
        Main(AdType.Banner)?.HideBanners();
        Fallback(AdType.Banner)?.HideBanners();
    }

    public void DisableBanners()
    {
        Main(AdType.Banner)?.DisableBanners();
        Fallback(AdType.Banner)?.DisableBanners();
    }

    public void SetUserAttributionData(UserAttributionData uaData)
    {
        // The union drops repeats, so a provider that serves several types is told once.
        foreach (var provider in mainAdProviders.Values.Union(fallbackAdProviders.Values))
            provider.SetAttributionData(uaData);
    }

    public void SetNoAdsPurchased(bool value)
    {
        // LoadAd obeys the new value at once, while the providers keep what AddAdProvider told
        // them.
        hasPurchasedNoAds = value;
        SaveNoAdsFlagToLocal();
    }

    protected override void OnCreate() => LoadNoAdsFlagFromLocal();

    private IAdProvider? Main(AdType adType) => mainAdProviders.GetValueOrDefault(adType);

    private IAdProvider? Fallback(AdType adType) => fallbackAdProviders.GetValueOrDefault(adType);

    private void ShowFallbackAd(AdType adType, string placementName, Action? onSuccess, Action<AdError>? onFailure)
    {
        if (Fallback(adType) is not { } fallback)
        {
            Refuse(adType, onFailure,
                new AdError("There is no fallback provider for the requested ad type too", "", placementName));
        }
        else if (fallback.IsAdAvailable(adType))
        {
            HandOver(fallback, adType, placementName, onSuccess, onFailure);
        }
        else
        {
            // The caller is answered first; the load that follows is for a later request, not for
            // this one.
            Refuse(adType, onFailure, FallbackHasNoAd(fallback, placementName));
            LoadAd(adType);
        }
    }

    private static AdError FallbackHasNoAd(IAdProvider fallback, string placementName) =>
        new("Ad is not available for fallback provider", fallback.GetProviderName(), placementName);

    private void HandOver(
        IAdProvider provider, AdType adType, string placementName, Action? onSuccess, Action<AdError>? onFailure)
    {
        // Set before the call, as a provider may report a failure or a close from within it, and
        // setting the flag afterwards would leave it stuck.
        SetShowing(adType, true);
        provider.ShowAd(adType, placementName, onSuccess, onFailure, earnedCallback);
    }

    private void Refuse(AdType adType, Action<AdError>? onFailure, AdError error)
    {
        // Cleared before the callback, so that an ad requested from within the callback does not
        // have its flag wiped afterwards.
        SetShowing(adType, false);
        onFailure?.Invoke(error);
    }

    /// <summary>A banner never closes, so counting it would refuse every interstitial from then on.</summary>
    private void SetShowing(AdType adType, bool isShowing)
    {
        if (adType != AdType.Banner)
            IsShowingAd = isShowing;
    }

    private void SaveNoAdsFlagToLocal()
    {
        App.Preferences.SetInt(NoAdsKey, hasPurchasedNoAds ? 1 : 0);
        App.Preferences.Flush();
        AdLogger.Log(LogTag, $"NoAds flag saved to local: {hasPurchasedNoAds}");
    }

    private void LoadNoAdsFlagFromLocal()
    {
        // Anything but 1 counts as not bought.
        hasPurchasedNoAds = App.Preferences.GetInt(NoAdsKey) == 1;
        AdLogger.Log(LogTag, $"NoAds flag loaded from local: {hasPurchasedNoAds}");
    }
}

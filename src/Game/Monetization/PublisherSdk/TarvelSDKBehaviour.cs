namespace Teetotum.Game.Monetization;

/// <summary>Starts the outside services, learns the player's test group and owns the ad manager, for the whole run.</summary>
public sealed partial class TarvelSDKBehaviour : Component
{
    private readonly Settings _settings = Settings.Current;

    public static TarvelSDKBehaviour? Instance => Statics.Instance is { IsAlive: true } instance ? instance : null;

    /// <summary>The app analytics are ready, and the remote settings with them.</summary>
    public static bool appAnalyticsInitialized
    {
        get => Statics.IsAppAnalyticsReady;
        set => Statics.IsAppAnalyticsReady = value;
    }

    /// <summary>Raised once in every run, whatever fails.</summary>
    public static Signal<int> OnTestGroupFound => Statics.TestGroupFound;

    public static Signal OnConsentFinished => Statics.ConsentFinished;

    /// <summary>A banner, an interstitial or a rewarded video has loaded.</summary>
    public static Signal<AdEventInfo> OnAdAvailable => Statics.AdAvailable;

    /// <summary>Raised in every run, whatever fails and whether or not an ad was shown.</summary>
    public static Signal<AdEventInfo> OnAppOpenAdFinished => Statics.AppOpenAdFinished;

    public AdManager _adManager { get; } = new();

    public int activeTestGroupIndex { get; private set; } = DefaultTestGroup;

    public bool HasTestGroup { get; private set; }

    public TarvelTestGroupSettings activeTestGroupSettings => _settings.ForGroup(activeTestGroupIndex);

    /// <summary>The real time at which the last interstitial or rewarded video closed.</summary>
    public double lastInterstitialShowTime { get; private set; }

    private static Shared Statics => App.Current.State<Shared>();

    private static OutsideServices Outside => OutsideServices.Current;

    public void ShowInterstitial(string placementName, Action? onSuccess, Action<AdError>? onFailure) =>
        _adManager.ShowAd(AdType.Interstitial, placementName, onSuccess, onFailure);

    public void ShowRewardedVideo(string placementName, Action? onSuccess, Action<AdError>? onFailure, Action? onEarned) =>
        _adManager.ShowAd(AdType.RewardedVideo, placementName, onSuccess, onFailure, onEarned);

    public void ShowAppOpenAd() => _adManager.ShowAd(AdType.AppOpen, "", null, null);

    public void LoadInterstitialAd() => _adManager.LoadAd(AdType.Interstitial);

    public void LoadRewardedVideoAd() => _adManager.LoadAd(AdType.RewardedVideo);

    public void ShowBanners() => _adManager.ShowBanners();

    public void HideBanners() => _adManager.HideBanners();

    public void DisableBanners() => _adManager.DisableBanners();

    public void SetNoAdsPurchased(bool value) => _adManager.SetNoAdsPurchased(value);

    public void ResetInterstitialTime() => lastInterstitialShowTime = Clock.RealTime;

    private sealed class Shared
    {
        public readonly Signal<int> TestGroupFound = new();
        public readonly Signal ConsentFinished = new();
        public readonly Signal<AdEventInfo> AdAvailable = new();
        public readonly Signal<AdEventInfo> AppOpenAdFinished = new();
        public TarvelSDKBehaviour? Instance;
        public bool IsAppAnalyticsReady;
    }
}

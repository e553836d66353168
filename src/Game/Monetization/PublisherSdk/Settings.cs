namespace Teetotum.Game.Monetization;

/// <summary>What the publisher decides: keys, ad units and each test group's ads. See <see cref="PublisherSettings"/>.</summary>
public sealed class Settings
{
    public string socialAppID = "";
    public string socialClientToken = "";
    public string attributionAndroidToken = "";
    public string consentKey = "";
    public bool isAppAnalyticsEnabled;
    public TarvelTestGroupSettings testGroup1Settings = new();
    public TarvelTestGroupSettings testGroup2Settings = new();
    public TarvelTestGroupSettings testGroup3Settings = new();
    public AdProviderSettings mediationSettings = new();
    public AdProviderSettings preBidSettings = new();

    /// <summary>Asks for the player's consent before any ad provider starts.</summary>
    public bool isCMPEnabled;

    public bool isPreBidEnabled;

    /// <summary>Switches <see cref="AdLogger"/> on.</summary>
    public bool isDebuggingEnabled;

    /// <summary>Opens the ad service's debugger in place of loading ads.</summary>
    public bool isMediationDebuggerEnabled;

    public bool isPreBidLoggingEnabled;
    public bool isPreBidTestingEnabled;

    /// <summary>This run's own copy, since the remote setting overwrites the cooldowns.</summary>
    public static Settings Current => App.Current.State<Slot>().Settings;

    public TarvelTestGroupSettings ForGroup(int group) =>
        group switch { 3 => testGroup3Settings, 2 => testGroup2Settings, _ => testGroup1Settings };

    private sealed class Slot
    {
        public Settings Settings { get; } = PublisherSettings.Create();
    }
}

/// <summary>The game's ids at one ad service.</summary>
public sealed class AdProviderSettings
{
    public string AppIdAndroid = "";
    public string bannerPlacementIdAndroid = "";
    public string interstitialPlacementIdAndroid = "";
    public string rewardedVideoPlacementIdAndroid = "";
    public string appOpenPlacementIdAndroid = "";

    public string GetAppID() => AppIdAndroid;

    public string GetBannerPlacementID() => bannerPlacementIdAndroid;

    public string GetInterstitialPlacementID() => interstitialPlacementIdAndroid;

    public string GetRewardedVideoPlacementID() => rewardedVideoPlacementIdAndroid;

    public string GetAppOpenPlacementID() => appOpenPlacementIdAndroid;

    public bool ShouldInitialize() => !string.IsNullOrEmpty(AppIdAndroid);

    public AdUnit UnitFor(AdType adType) => new(adType, adType switch
    {
        AdType.Banner => GetBannerPlacementID(),
        AdType.Interstitial => GetInterstitialPlacementID(),
        AdType.RewardedVideo => GetRewardedVideoPlacementID(),
        AdType.AppOpen => GetAppOpenPlacementID(),
        _ => "",
    });
}

/// <summary>The ads that one test group sees.</summary>
public sealed class TarvelTestGroupSettings
{
    public bool isBannerEnabled = true;
    public bool isInterstitialEnabled = true;

    /// <summary>Seconds from the close of one full-screen ad to the next paced interstitial.</summary>
    public float interstitialCooldown = 30;

    public bool isRewardedVideoEnabled = true;
    public bool isAppOpenEnabled;

    public bool Enables(AdType adType) => adType switch
    {
        AdType.Banner => isBannerEnabled,
        AdType.Interstitial => isInterstitialEnabled,
        AdType.RewardedVideo => isRewardedVideoEnabled,
        AdType.AppOpen => isAppOpenEnabled,
        _ => false,
    };
}

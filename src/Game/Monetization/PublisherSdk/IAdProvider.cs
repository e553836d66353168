namespace Teetotum.Game.Monetization;

/// <summary>A source of ads, as the <see cref="AdManager"/> sees it.</summary>
public interface IAdProvider
{
    Action<AdEventInfo>? OnAdEvent { get; set; }

    bool IsBannerEnabled();

    bool IsInterstitialEnabled();

    bool IsRewardedVideoEnabled();

    bool IsInitialized();

    bool HasFallBackProvider();

    void SetHasFallbackProvider(bool hasFallback);

    bool IsAdAvailable(AdType adType);

    void SetAdTypeEnabled(AdType adType, bool isEnabled);

    /// <summary>Called once for each type that the provider serves.</summary>
    void Init(bool isAdQualitySDKEnabled);

    void LoadAd(AdType adType);

    /// <summary>The provider calls back, except after a failed show that its fallback is to take over.</summary>
    /// <param name="onEarned">For a rewarded video: called once as it has run its length, before it closes.</param>
    void ShowAd(
        AdType adType, string placementName, Action? onSuccess, Action<AdError>? onFailure, Action? onEarned = null);

    string GetProviderName();

    /// <summary>Hides the banner and throws it away.</summary>
    void DisableBanners();

    void HideBanners();

    void SetAttributionData(UserAttributionData uaData);
}

/*
 * Gives the ad manager two fake providers, a main one and a spare, and checks which of them ends
 * up showing an interstitial. Showing and failing write to one shared list, so a single entry
 * proves that exactly one outcome was reported. The spare is tried both when the main provider has
 * no ad and when it has one but reports that it could not show it.
 */
namespace Teetotum.Game.Tests.Monetization;

public sealed class FallbackTests
{
    /// <summary>
    /// With mainFails set, the main provider has an ad but breaks on showing it, so the spare is
    /// asked second. If that has none either, the error names the spare, the last one tried.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "main")]
    [InlineData(false, true, false, "spare")]
    [InlineData(false, false, false, "spare: Ad is not available for fallback provider")]
    [InlineData(true, true, true, "spare")]
    [InlineData(true, false, true, "spare: Ad is not available for fallback provider")]
    public void The_fallback_takes_over_what_the_main_provider_cannot_show(
        bool mainHasAd, bool spareHasAd, bool mainFails, string outcome)
    {
        using var game = new Playtest().LaunchScene(scene => scene.Add(new AdManager()));
        var manager = game.Find<AdManager>();
        var outcomes = new List<string>();
        manager.AddAdProvider(AdType.Interstitial,
            new Provider("main", mainHasAd, mainFails, outcomes), new Provider("spare", spareHasAd, fails: false, outcomes));

        manager.ShowAd(AdType.Interstitial, "level_end", null, error => outcomes.Add(error.ToString()));

        Assert.Equal([outcome], outcomes);
        // The fake never reports an ad as closed, so after a success the manager must still count
        // it as showing, and after a failure it must not.
        Assert.Equal(outcome is "main" or "spare", manager.IsShowingAd);
    }

    private sealed class Provider(string name, bool hasAd, bool fails, List<string> shown) : IAdProvider
    {
        private bool _hasFallback;

        public Action<AdEventInfo>? OnAdEvent { get; set; }

        public void ShowAd(
        AdType adType, string placementName, Action? onSuccess, Action<AdError>? onFailure, Action? onEarned = null)
        {
            // Failure is told through the event alone, not through onFailure, so the manager must
            // have subscribed before it calls ShowAd.
            if (fails)
                OnAdEvent!(new AdEventInfo(adType, AdEvent.FailedToShow));
            else
                shown.Add(name);
        }

        public string GetProviderName() => name;
        public bool IsAdAvailable(AdType adType) => hasAd;
        public bool HasFallBackProvider() => _hasFallback;
        public void SetHasFallbackProvider(bool hasFallback) => _hasFallback = hasFallback;
        public bool IsBannerEnabled() => false;
        public bool IsInterstitialEnabled() => true;
        public bool IsRewardedVideoEnabled() => false;
        public bool IsInitialized() => true;
        public void SetAdTypeEnabled(AdType adType, bool isEnabled) { }
        public void Init(bool isAdQualitySDKEnabled) { }
        public void LoadAd(AdType adType) { }
        public void DisableBanners() { }
        public void HideBanners() { }
        public void SetAttributionData(UserAttributionData uaData) { }
    }
}

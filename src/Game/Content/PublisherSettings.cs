/*
 * Builds the advertising, analytics and consent settings that the game ships with, and the answers
 * that the local remote-setting service gives. Each method makes new objects at every call, so a
 * caller that changes its result does not affect the next one. InterstitialCooldown feeds both:
 * Create hands it to the test groups, and RemoteValues writes it into the ad-frequency text, so
 * one edit keeps the two in step.
 */
namespace Teetotum.Game.Content;

/// <summary>The publisher's settings as shipped. The local services accept any key that is not empty.</summary>
public static class PublisherSettings
{
    /// <summary>In seconds.</summary>
    public const float InterstitialCooldown = 120;

    /// <summary>Seconds without a touch before the coffee break.</summary>
    public const float IdleAdDelay = 60;

    /// <summary>
    /// The three test groups hold separate objects with the same 120 seconds, so the cooldown does
    /// not depend on the group. No app-open placement is given under preBidSettings, which leaves
    /// that member at its default.
    /// </summary>
    public static Settings Create() => new()
    {
        socialAppID = "local-social-app",
        socialClientToken = "local-social-token",
        attributionAndroidToken = "local-attribution-token",
        consentKey = "00000000000000000000000000000000",
        isAppAnalyticsEnabled = true,
        isPreBidEnabled = true,
        testGroup1Settings = new() { interstitialCooldown = InterstitialCooldown },
        testGroup2Settings = new() { interstitialCooldown = InterstitialCooldown },
        testGroup3Settings = new() { interstitialCooldown = InterstitialCooldown },
        mediationSettings = new()
        {
            AppIdAndroid = "local-ads-key",
            bannerPlacementIdAndroid = "house-banner",
            interstitialPlacementIdAndroid = "house-interstitial",
            rewardedVideoPlacementIdAndroid = "house-rewarded",
            appOpenPlacementIdAndroid = "house-app-open",
        },
        preBidSettings = new()
        {
            AppIdAndroid = "local-bids-key",
            bannerPlacementIdAndroid = "bid-banner",
            interstitialPlacementIdAndroid = "bid-interstitial",
            rewardedVideoPlacementIdAndroid = "bid-rewarded",
        },
    };

    /// <summary>What the local remote-setting service answers, by key.</summary>
    public static Dictionary<string, string> RemoteValues() => new()
    {
        [AdFrequencyConfig.adfrequencyKey] = AdFrequencyExperiment.Everywhere(InterstitialCooldown).ToString(),
    };
}

/*
 * Decides whether an ad may be shown now, and passes the request to the living TarvelSDKBehaviour
 * or refuses it through the failure callback. An ad counts as available only if the player's test
 * group enables its type and the ad manager has one. Interstitials are also held back by a
 * cooldown and by an ad already in progress. Without a living behaviour the queries answer false,
 * show requests are refused and the other commands do nothing.
 */
namespace Teetotum.Game.Monetization;

public static partial class TarvelSDK
{
    /// <summary>Shows ads. The game asks through <see cref="AdsHelper"/>, which also freezes it meanwhile.</summary>
    public static class Monetization
    {
        private const string NotAvailable = "Ad is not available";

        public static Signal<int> OnTestGroupFound => TarvelSDKBehaviour.OnTestGroupFound;

        public static bool IsInterstitialAvailable => IsAvailable(AdType.Interstitial);

        public static bool IsRewardedVideoAvailable => IsAvailable(AdType.RewardedVideo);

        public static bool IsAppOpenAvailable => IsAvailable(AdType.AppOpen);

        public static bool HasPurchasedNoAds => Sdk is { _adManager.hasPurchasedNoAds: true };

        private static TarvelSDKBehaviour? Sdk => TarvelSDKBehaviour.Instance;

        /// <summary>
        /// Strictly later than the last close plus the group's cooldown: with a close at 100 and a
        /// cooldown of 30, it is false at 130 and true just after. The last close starts at 0, so
        /// the first paced interstitial waits too.
        /// </summary>
        public static bool IsInterstitialCooldownReady() =>
            Sdk is { } sdk
            && sdk.App.Clock.RealTime > sdk.lastInterstitialShowTime + sdk.activeTestGroupSettings.interstitialCooldown;

        /// <summary>Exactly one of the callbacks is called, a refusal before this returns.</summary>
        public static void ShowInterstitial(
            string placementName, Action? successCallback, Action<AdError>? failureCallback, bool ignoreInterval = false)
        {
            // The order picks the message: an ongoing ad is reported before a cooldown, and a
            // cooldown before a missing ad. Only the last branch asks for a load, since only there
            // is the missing ad what stands in the way.
            if (Sdk is not { } sdk)
            {
                Refuse(NotAvailable);
            }
            else if (sdk._adManager.IsShowingAd)
            {
                Refuse("There is an ongoing ad");
            }
            else if (!ignoreInterval && !IsInterstitialCooldownReady())
            {
                Refuse("Cooldown is not ready yet");
            }
            else if (IsInterstitialAvailable)
            {
                sdk.ShowInterstitial(placementName, successCallback, failureCallback);
            }
            else
            {
                Refuse(NotAvailable);
                sdk.LoadInterstitialAd();
            }

            // The provider name is empty because no provider took part in the refusal.
            void Refuse(string message) => failureCallback?.Invoke(new AdError(message, "", placementName));
        }

        /// <inheritdoc cref="ShowInterstitial"/>
        /// <param name="earnedCallback">Called as the video has run its length, while it is still up.</param>
        public static void ShowRewardedVideo(
            string placementName, Action? successCallback, Action<AdError>? failureCallback, Action? earnedCallback = null)
        {
            // No cooldown is checked here: the interval paces interstitials only.
            if (Sdk is { } sdk && IsRewardedVideoAvailable)
            {
                sdk.ShowRewardedVideo(placementName, successCallback, failureCallback, earnedCallback);
            }
            else
            {
                failureCallback?.Invoke(new AdError(NotAvailable, "", placementName));

                // As for an interstitial: otherwise a video whose load had failed would never be asked for again.
                Sdk?.LoadRewardedVideoAd();
            }
        }

        /// <summary>
        /// Starts the cooldown afresh from the present real time.
        /// </summary>
        public static void ResetInterstitialTime() => Sdk?.ResetInterstitialTime();

        public static void ShowBanners() => Sdk?.ShowBanners();

        public static void HideBanners() => Sdk?.HideBanners();

        public static void DisableBanners() => Sdk?.DisableBanners();

        public static void SetNoAdsPurchased(bool value) => Sdk?.SetNoAdsPurchased(value);

        /// <summary>
        /// The test group is asked first, so a type it leaves out is unavailable even if an ad is
        /// loaded.
        /// </summary>
        private static bool IsAvailable(AdType adType) =>
            Sdk is { } sdk && sdk.activeTestGroupSettings.Enables(adType) && sdk._adManager.IsAdAvailable(adType);
    }
}

/*
 * Sends level progress, ad events and custom events to up to three services: attribution, app
 * analytics and the social service. The public methods are thin fronts for TrackProgress, TrackAd
 * and TrackAction, which shape one call into what each service takes. Attribution gets its reports
 * at once, while app analytics get nothing until they are ready, and events from before then are
 * dropped, not queued. TrackLevelStart also stores the level, which TrackAction later attaches to
 * custom events.
 */
using System.Globalization;

namespace Teetotum.Game.Monetization;

public static partial class TarvelSDK
{
    /// <summary>Tells the publisher's services of the player's progress and of the ads they see.</summary>
    public static class Tracking
    {
        // The social service hears of each of the first few levels, then only of milestones.
        private const int LastEarlySocialLevel = 5;
        /// <summary>
        /// Past the early levels only multiples of this are sent: 10, 20 and so on up to
        /// LastSocialLevel.
        /// </summary>
        private const int SocialLevelStep = 10;
        private const int LastSocialLevel = 100;

        /// <summary>
        /// The member names go out as text in reports and event names, so renaming one changes what
        /// the services receive.
        /// </summary>
        public enum ProgressEvent { Start, Fail, Complete }

        /// <summary>
        /// Inside this class the name hides the namespace's own AdEvent, which has other members.
        /// </summary>
        public enum AdEvent { Load, Open, Close, Click, Show }

        private static IAttribution Attribution => OutsideServices.Current.Attribution;

        /// <summary>
        /// Null until the app analytics are ready, so callers use ?. and their event is skipped in
        /// the meantime.
        /// </summary>
        private static IAppAnalytics? ReadyAppAnalytics =>
            TarvelSDKBehaviour.appAnalyticsInitialized ? OutsideServices.Current.AppAnalytics : null;

        public static void TrackLevelStart(int level, string? param1 = "", string? param2 = "")
        {
            // Saved to the preferences, so custom events still carry the right level after a
            // restart. Completing or failing a level leaves it alone.
            LastLevelStartIndexReceived = level;
            TrackProgress(ProgressEvent.Start, level, param1, param2);
        }

        public static void TrackLevelComplete(int level, string? param1 = "", string? param2 = "") =>
            TrackProgress(ProgressEvent.Complete, level, param1, param2);

        public static void TrackLevelFail(int level, string? param1 = "", string? param2 = "") =>
            TrackProgress(ProgressEvent.Fail, level, param1, param2);

        public static void TrackInterstitial(AdEvent adEvent, string sdkName, string network, string placement) =>
            TrackAd(adEvent, "interstitial", sdkName, network, placement);

        public static void TrackRewarded(AdEvent adEvent, string sdkName, string network, string placement) =>
            TrackAd(adEvent, "rewarded", sdkName, network, placement);

        public static void TrackBanner(AdEvent adEvent, string sdkName, string network, string placement) =>
            TrackAd(adEvent, "banner", sdkName, network, placement);

        /// <param name="revenue">In US dollars.</param>
        public static void TrackAppOpenAds(double revenue) =>
            ReadyAppAnalytics?.Send("app_open_ad", ("currency", "USD"), ("value", revenue));

        public static void TrackEvent(string eventName) => TrackEvent(eventName, new Dictionary<string, string>());

        public static void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters)
        {
            // Both services get the same pairs, each in its own shape: text for attribution,
            // objects for app analytics.
            Attribution.Publish(new UserEvent(eventName, [.. parameters.Select(pair => (pair.Key, pair.Value))]));
            ReadyAppAnalytics?.Send(eventName, [.. parameters.Select(pair => (pair.Key, (object?)pair.Value))]);
        }

        /// <summary>
        /// Passes no value, so the report's Value stays null, which keeps it apart from a count of
        /// 0.
        /// </summary>
        public static void TrackEvent(string eventName, string category, string element, string action) =>
            TrackAction(eventName, category, element, action);

        public static void TrackEventCount(string eventName, string category, string element, string action, float value) =>
            TrackAction(eventName, category, element, action, value);

        /// <param name="value">In seconds.</param>
        public static void TrackEventDuration(string eventName, string category, string element, string action, double value) =>
            TrackAction(eventName, category, element, action, value, ValueUnit.Seconds);

        public static void TrackSetUserProperty(string name, string value) => ReadyAppAnalytics?.SetUserProperty(name, value);

        private static void TrackProgress(ProgressEvent progressEvent, int level, string? eventName, string? details)
        {
            // Level 7 with Start gives "Level_7" and "Level_7_Start". The invariant culture keeps
            // the names the same on every device.
            var levelName = string.Create(CultureInfo.InvariantCulture, $"Level_{level}");
            var progression = progressEvent.ToString();
            var stepName = $"{levelName}_{progression}";

            // Without an event name the report is named after the level and has no parameters.
            // With one, that name is used and the level moves into the level_name parameter.
            Attribution.Publish(new LevelReport(progression,
                string.IsNullOrEmpty(eventName) ? new(levelName, []) : new(eventName, [("level_name", levelName)])));
            App.Current.Log.Info("Track Progress:" + progression);
            ReadyAppAnalytics?.Send(stepName,
                ("eventName", eventName ?? levelName), ("progressType", progression),
                ("levelId", levelName), ("details", details));
            // The social service gets only the step name, and only once it has started.
            if (OutsideServices.Current.Social is { IsStarted: true } social && IsSocialLevel(level))
                social.Send(stepName);
        }

        /// <summary>
        /// Levels 1 to 5 pass, then 10, 20 and so on to 100. Level 7 fails the step, and 0,
        /// negative levels and 110 fall outside the range.
        /// </summary>
        private static bool IsSocialLevel(int level) =>
            level is >= 1 and <= LastSocialLevel && (level <= LastEarlySocialLevel || level % SocialLevelStep == 0);

        private static void TrackAd(AdEvent adEvent, string format, string sdkName, string network, string placement)
        {
            // A number cast to the enum without a matching member is dropped, as its text would be
            // bare digits.
            if (Enum.IsDefined(adEvent))
                Attribution.Publish(new AdReport(adEvent.ToString(), format, sdkName, network, placement));
        }

        private static void TrackAction(
            string eventName, string category, string element, string action, double? value = null, ValueUnit unit = default)
        {
            (string Name, string Text)[] dimensions = [("category", category), ("element", element), ("action", action)];
            // Empty or null dimensions are left out of the attribution report, while the app
            // analytics below receive all three as they are.
            Attribution.Publish(new UserEvent(eventName, [.. dimensions.Where(pair => !string.IsNullOrEmpty(pair.Text))])
            {
                Value = value,
                Unit = unit,
            });
            // Level_Index is the last level started, read from the preferences, so it needs no
            // argument from the caller.
            ReadyAppAnalytics?.Send(eventName,
                ("Level_Index", LastLevelStartIndexReceived), ("Category", category), ("Element", element), ("Action", action));
        }
    }
}

/*
 * Reports the test group, the player's attribution and ad revenue to the outside services.
 * StartAppAnalytics runs once the dependency check answers and sets appAnalyticsInitialized, which
 * the app analytics reports here test before they send. The test group and attribution are sent as
 * the ad providers are set up, and HandleImpressionData then runs for each paid ad the manager
 * passes on.
 */
namespace Teetotum.Game.Monetization;

public sealed partial class TarvelSDKBehaviour
{
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Empty until StartConsent's request for the id is answered; revenue reported before that
    /// carries the empty id.
    /// </summary>
    private string attributionUserId = "";

    /// <summary>
    /// Built anew at each read, so it follows the active group: group 2 gives a name ending in
    /// "_test_group_2".
    /// </summary>
    private string testGroupEventName =>
        FormattableString.Invariant($"{Outside.Attribution.Name}_test_group_{activeTestGroupIndex}");

    private static string Or(string? text, string ifEmpty) => string.IsNullOrEmpty(text) ? ifEmpty : text;

    private static void NoteAttribution(string message) => AdLogger.Log(Outside.Attribution.Name, message);

    private void StartAppAnalytics(DependencyState dependencyStatus)
    {
        // The flag stays false on this path, so the app analytics are left out while the other
        // services carry on.
        if (dependencyStatus != DependencyState.Available)
        {
            Log.Error($"Could not resolve all that the app analytics need: {dependencyStatus}");
            return;
        }

        Log.Info("Enabling data collection.");
        Outside.AppAnalytics.StartCollecting(SessionTimeout);
        Log.Info("Set user properties.");
        Outside.AppAnalytics.SetUserProperty("sign_up_method", "local_profile");
        // Set last, because other code takes it as leave to send, and collection must have started
        // by then.
        appAnalyticsInitialized = true;
    }

    private void SendTestGroup()
    {
        // The event is skipped, not kept for later, if the app analytics aren't ready yet.
        if (!appAnalyticsInitialized)
            return;

        NoteAttribution($"Sending test group id to the app analytics: {testGroupEventName}");
        Outside.AppAnalytics.Send(testGroupEventName);
    }

    private void FetchUserAttribution()
    {
        var tag = Outside.Attribution.Name;
        NoteAttribution($"Fetching {tag} user attribution data...");
        Outside.Attribution.FetchAttribution(this,
            SendUserAttribution, error => NoteAttribution($"Failed to fetche {tag} user attribution data: {error}"));
    }

    private static void SendUserAttribution(UserAttributionData data)
    {
        const string Unknown = "unknown";
        string[] names = [data.NetworkName, data.ChannelName, data.CampaignName, data.SourceBundleID];
        // Empty names are only left out of the log; the event below sends "unknown" in their
        // place.
        foreach (var name in names.Where(name => name.Length > 0))
            NoteAttribution($"The player came through {name}");

        if (appAnalyticsInitialized)
        {
            Outside.AppAnalytics.Send($"{Outside.Attribution.Name}_attribution",
                ("network_name", Or(data.NetworkName, Unknown)),
                ("channel_name", Or(data.ChannelName, Unknown)),
                ("campaign_name", Or(data.CampaignName, Unknown)));
        }
    }

    private void HandleImpressionData(AdEventInfo adInfo)
    {
        const string Unknown = "Unknown";
        // The pattern also fails on null, so an event without impression data ends here.
        if (adInfo.ImpressionData is not var (unit, format, network, revenue))
            return;

        if (appAnalyticsInitialized)
        {
            Outside.AppAnalytics.Send("ad_impression",
                ("ad_platform", Outside.Ads.Name), ("ad_source", Or(network, Unknown)), ("ad_unit_name", Or(unit, Unknown)),
                ("ad_format", format), ("currency", "USD"), ("value", revenue));
        }

        // Runs whether or not the app analytics are ready, and passes unit and network as they
        // came, without "Unknown".
        Outside.RevenueBridge.Report(
            new RevenueRecord(Outside.Attribution.Name, attributionUserId, unit, format, network, revenue));
    }
}

/*
 * Sends progress, chest and ad events through the tracking code and checks what reaches the
 * attribution, analytics and social services. The running game records each report with its
 * service, kind, name and fields, and the tests compare these as lines of text, in order. Started
 * lets the services come up first; one test leaves that out to see what happens without them.
 */
using Tracking = Teetotum.Game.Monetization.TarvelSDK.Tracking;

namespace Teetotum.Game.Tests.Monetization;

public sealed class TrackingTests
{
    [Fact]
    public void Progress_goes_to_each_service_in_its_own_form()
    {
        using var game = Started();

        Tracking.TrackLevelStart(7);
        Tracking.TrackLevelFail(30, "duel", "close");
        Tracking.TrackLevelComplete(8, null);
        Tracking.TrackEventCount("chest", "keys", "", "open", 2);

        // Level 30 reaches the social service, but 7 and 8 do not. A null name falls back to the
        // level's, and the empty chest element is left out for attribution but kept as an empty
        // field for analytics.
        Assert.Equal(
        [
            "attribution level_start Level_7",
            "app_analytics event Level_7_Start eventName= progressType=Start levelId=Level_7 details=",
            "attribution level_fail duel level_name=Level_30",
            "app_analytics event Level_30_Fail eventName=duel progressType=Fail levelId=Level_30 details=close",
            "social event Level_30_Fail",
            "attribution level_complete Level_8",
            "app_analytics event Level_8_Complete eventName=Level_8 progressType=Complete levelId=Level_8 details=",
            "attribution event chest category=keys action=open",
            "app_analytics event chest Level_Index=7 Category=keys Element= Action=open",
        ], Lines(game));
    }

    [Fact]
    public void The_social_service_hears_of_the_first_levels_and_every_tenth_to_a_hundred()
    {
        using var game = Started();

        // The numbers sit around the limits: 0 and 110 are multiples of ten yet go unreported, as
        // do 6 and 15.
        foreach (var level in new[] { 0, 1, 5, 6, 10, 15, 100, 110 })
            Tracking.TrackLevelComplete(level);

        Assert.Equal(["Level_1_Complete", "Level_5_Complete", "Level_10_Complete", "Level_100_Complete"],
            game.Reports.Where(entry => entry.Service == LocalSocial.Service).Select(entry => entry.Name));
    }

    [Fact]
    public void Services_that_have_not_started_and_unknown_ad_events_are_passed_over()
    {
        using var game = new Playtest().LaunchScene(_ => { });

        Tracking.TrackLevelStart(1);
        Tracking.TrackRewarded(Tracking.AdEvent.Close, "s", "n", "p");
        // The value 9 belongs to no known ad event, so nothing is sent.
        Tracking.TrackInterstitial((Tracking.AdEvent)9, "s", "n", "p");

        Assert.Equal(
            ["attribution level_start Level_1", "attribution ad Close format=rewarded sdk=s network=n placement=p"], Lines(game));
    }

    private static Playtest Started()
    {
        var game = new Playtest().Launch();
        game.Pass(1);
        // Drops what the services reported while starting, so that the tests see only their own
        // events.
        game.Reports.Clear();
        return game;
    }

    /// <summary>
    /// A field without a value still prints its name and equals sign, so an empty field can be told
    /// from a missing one.
    /// </summary>
    private static IEnumerable<string> Lines(Playtest game) => game.Reports.Select(entry =>
        string.Join(' ', [entry.Service, entry.Kind, entry.Name, .. entry.Fields.Select(pair => $"{pair.Name}={pair.Value}")]));
}

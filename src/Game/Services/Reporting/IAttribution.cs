namespace Teetotum.Game.Services;

/// <summary>
/// Knows where a player came from and which test group they are in, and takes the game's own events. Answers come on the game
/// thread, and only while the asker is alive.
/// </summary>
public interface IAttribution
{
    /// <summary>How other services' records refer to this one.</summary>
    string Name { get; }

    void FetchUserId(Owner asker, Action<string> onAnswer);

    /// <summary>The answer is null for a player who has been given no group.</summary>
    void FetchTestGroup(Owner asker, Action<int?> onAnswer, Action<string> onError);

    void FetchAttribution(Owner asker, Action<UserAttributionData> onAnswer, Action<string> onError);

    /// <summary>From now on the service follows the ad mediation's revenue by itself.</summary>
    void FollowAdRevenue();

    void Publish(UserEvent userEvent);

    void Publish(LevelReport report);

    void Publish(AdReport report);
}

/// <summary>What brought the player to the game. Whatever is not known is empty.</summary>
public sealed record UserAttributionData(
    string NetworkName, string ChannelName, string CampaignName, string SourceBundleID, DateTime CreatedAt);

/// <param name="Progress">"Start", "Fail" or "Complete".</param>
public sealed record LevelReport(string Progress, UserEvent Event);

/// <param name="Kind">"Load", "Open", "Close", "Click" or "Show".</param>
public sealed record AdReport(string Kind, string Format, string SdkName, string Network, string Placement);

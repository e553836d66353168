namespace Teetotum.Game.Monetization;

public enum AdType
{
    None,
    Banner,
    Interstitial,
    RewardedVideo,
    AppOpen,
    RewardedInterstitial,
    Native,
    CollapsibleBanner,
}

public enum AdEvent
{
    Loaded,
    FailedToLoad,
    FailedToShow,
    Closed,
    Rewarded,
    Paid,
    Clicked,

    /// <summary>The app-open phase is over, whether or not it showed an ad.</summary>
    Finished,
}

/// <summary>Why a request for an ad came to nothing.</summary>
/// <param name="AdSource">The provider that failed, or empty when the request never reached one.</param>
public sealed record AdError(string ErrorMessage, string AdSource, string PlacementName)
{
    public override string ToString() => $"{AdSource}: {ErrorMessage}";
}

/// <summary>What a provider tells the ad manager.</summary>
public sealed record AdEventInfo(AdType AdType, AdEvent AdEvent)
{
    public string PlacementName { get; init; } = "";

    public string ProviderName { get; init; } = "";

    public AdError? AdError { get; init; }

    /// <summary>Carried by <see cref="AdEvent.Paid"/>.</summary>
    public AdImpression? ImpressionData { get; init; }
}

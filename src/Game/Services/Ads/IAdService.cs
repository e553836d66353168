namespace Teetotum.Game.Services;

/// <summary>A place for one type of ad, under the id that a service knows it by.</summary>
public readonly record struct AdUnit(AdType Type, string Id);

/// <summary>One showing of an ad.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdImpression(string AdUnitId, string Format, string NetworkName, double Revenue);

/// <summary>Something that happened to a unit's ad.</summary>
/// <param name="Error">Given with a failure, if the service knows the reason.</param>
/// <param name="Impression">Given with <see cref="AdEvent.Paid"/>.</param>
public sealed record AdNotice(AdUnit Unit, AdEvent Event, string? Error = null, AdImpression? Impression = null);

/// <summary>Loads and shows ads. It reports on the game's thread, never before the call that caused it has returned.</summary>
public interface IAdService
{
    string Name { get; }

    Colour BannerBackground { get; set; }

    void Start(string key, Action onStarted, Action<AdNotice> onNotice);

    /// <summary>A banner goes to the bottom of the window and shows as soon as it has loaded.</summary>
    void Load(AdUnit unit, Bid? bid);

    /// <summary>No full-screen ad is ready while another is up.</summary>
    bool IsReady(AdUnit unit);

    /// <summary>Uses up a full-screen ad, or brings the hidden banner back.</summary>
    void Show(AdUnit unit);

    void HideBanner();

    void DiscardBanner();

    /// <summary>Both in canvas units.</summary>
    float BannerHeight(float width);

    void OpenDebugger();
}

public sealed partial class OutsideServices
{
    public IAdService Ads { get => field ??= new HouseAds(); set; }
}

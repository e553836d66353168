namespace Teetotum.Game.Services;

/// <summary>An advertiser's offer for a slot or, when none came, the reason.</summary>
public sealed record Bid(string? Offer, string? Error = null);

/// <summary>Collects an offer for a slot before the ad service fills it.</summary>
public interface IPreBidService
{
    /// <param name="adService">The name of the service that the bids go on to.</param>
    void Start(string key, string adService, bool isTesting, bool isLogging);

    /// <returns>Withdraws the request when disposed of.</returns>
    IDisposable Request(AdUnit slot, Vector2? size, Action<Bid> onAnswer);
}

public sealed partial class OutsideServices
{
    public IPreBidService PreBid { get => field ??= new LocalPreBid(); set; }
}

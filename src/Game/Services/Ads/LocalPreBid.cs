/*
 * Answers each request, after a short delay, with an offer made from the slot's id; the size plays
 * no part in it.
 */
namespace Teetotum.Game.Services;

/// <summary>An auction whose only bidder is the game itself.</summary>
public sealed class LocalPreBid : IPreBidService
{
    private bool _isLogging;

    public void Start(string key, string adService, bool isTesting, bool isLogging) => _isLogging = isLogging;

    public IDisposable Request(AdUnit slot, Vector2? size, Action<Bid> onAnswer)
    {
        if (_isLogging)
            App.Current.Log.Info($"Bidding for {slot.Id}");
        return new OpenRequest(LocalAnswers.Soon(() => onAnswer(new Bid(Offer: $"house offer for {slot.Id}"))));
    }

    private sealed class OpenRequest(Routine answer) : IDisposable
    {
        /// <summary>
        /// Stopping the routine before it fires keeps onAnswer from being called.
        /// </summary>
        public void Dispose() => answer.Stop();
    }
}

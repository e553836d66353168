namespace Teetotum.Game.Monetization;

public sealed partial class AdManager
{
    /// <summary>Soon after a passing fault, and less and less often while the fault lasts.</summary>
    private const float FirstRetrySeconds = 2;

    private const float LongestRetrySeconds = 60;

    private readonly Dictionary<AdType, float> retrySeconds = [];
    private readonly Dictionary<AdType, Routine> retries = [];

    /// <summary>
    /// Otherwise only an offer that was refused would ask again for a full-screen ad whose load failed, and the player who
    /// made it was turned away. The wait is in real time, as the game may be frozen for an ad meanwhile.
    /// </summary>
    private void RetryLoad(AdType adType)
    {
        var isPending = retries.GetValueOrDefault(adType) is { IsRunning: true };
        if (isPending || adType is not (AdType.Interstitial or AdType.RewardedVideo))
            return;

        var seconds = retrySeconds.GetValueOrDefault(adType, FirstRetrySeconds);
        retrySeconds[adType] = Math.Min(2 * seconds, LongestRetrySeconds);
        retries[adType] = After(Wait.RealSeconds(seconds), () =>
        {
            if (!IsAdAvailable(adType))
                LoadAd(adType);
        });
    }

    private void ForgetFailedLoads(AdType adType) => retrySeconds.Remove(adType);
}

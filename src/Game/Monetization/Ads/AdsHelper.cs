namespace Teetotum.Game.Monetization;

/// <summary>The way to every interstitial and rewarded video. Its events carry the placement.</summary>
public static class AdsHelper
{
    /// <summary>Before every request, even one that is refused.</summary>
    public static Signal<string> OnAdStart => State.Start;

    /// <summary>After the caller's callback, so a reward is paid while the game is still frozen.</summary>
    public static Signal<string> OnAdStop => State.Stop;

    /// <summary>After <see cref="OnAdStop"/>, when the ad was watched.</summary>
    public static Signal<string> OnAdSuccess => State.Success;

    /// <summary>Some request has not stopped yet. A request may be made, and refused, while another's ad is up.</summary>
    public static bool HasOpenRequest => State.OpenRequests > 0;

    private static Shared State => App.Current.State<Shared>();

    public static void ShowInterstitial(
        string placementName, Action? successCallback, Action<AdError>? failureCallback, bool ignoreInterval = false)
    {
        var (success, failure) = Begin(placementName, successCallback, failureCallback);
        TarvelSDK.Monetization.ShowInterstitial(placementName, success, failure, ignoreInterval);
    }

    /// <summary>
    /// The reward is paid as soon as the video has run its length, while the game is still frozen under it; the game goes on
    /// once it closes. A provider that tells only of the close pays then.
    /// </summary>
    public static void ShowRewardedVideo(string placementName, Action? successCallback, Action<AdError>? failureCallback)
    {
        var isPaid = false;
        var (success, failure) = Begin(placementName, Pay, failureCallback);
        TarvelSDK.Monetization.ShowRewardedVideo(placementName, success, failure, () => App.Current.Log.Guard(Pay));

        void Pay()
        {
            if (isPaid)
                return;

            isPaid = true;
            successCallback?.Invoke();
        }
    }

    private static (Action Success, Action<AdError> Failure) Begin(
        string placementName, Action? success, Action<AdError>? failure)
    {
        State.OpenRequests++;
        OnAdStart.Raise(placementName);
        return (Succeed, error => Stop(() => failure?.Invoke(error)));

        void Succeed()
        {
            Stop(() => success?.Invoke());
            OnAdSuccess.Raise(placementName);
        }

        // Guarded, or a callback that throws would leave the game frozen.
        void Stop(Action answer)
        {
            App.Current.Log.Guard(answer);
            State.OpenRequests--;
            OnAdStop.Raise(placementName);
        }
    }

    private sealed class Shared
    {
        public readonly Signal<string> Start = new();
        public readonly Signal<string> Stop = new();
        public readonly Signal<string> Success = new();
        public int OpenRequests;
    }
}

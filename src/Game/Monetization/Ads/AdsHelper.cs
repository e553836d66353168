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

    /// <summary>
    /// Calls <paramref name="effect"/> once no full-screen ad is up: at once if none is, or else as the last one closes, after
    /// its stop and success events have thawed the game, unless <paramref name="owner"/> is gone by then.
    /// </summary>
    public static void AfterEveryAd(Owner owner, Action effect)
    {
        State.Effects.Add((owner, effect));
        RunEffects();
    }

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
        return (Succeed, Fail);

        void Succeed()
        {
            Stop(() => success?.Invoke());
            OnAdSuccess.Raise(placementName);
            RunEffects();
        }

        void Fail(AdError error)
        {
            Stop(() => failure?.Invoke(error));
            RunEffects();
        }

        // Guarded, or a callback that throws would leave the game frozen.
        void Stop(Action answer)
        {
            App.Current.Log.Guard(answer);
            State.OpenRequests--;
            OnAdStop.Raise(placementName);
        }
    }

    private static void RunEffects()
    {
        var effects = State.Effects;
        while (!HasOpenRequest && effects.Count > 0)
        {
            var (owner, effect) = effects[0];
            effects.RemoveAt(0);
            if (owner.IsAlive)
                App.Current.Log.Guard(effect);
        }
    }

    private sealed class Shared
    {
        public readonly Signal<string> Start = new();
        public readonly Signal<string> Stop = new();
        public readonly Signal<string> Success = new();

        /// <summary>In the order in which they were asked for, each with its owner.</summary>
        public readonly List<(Owner Owner, Action Effect)> Effects = [];

        public int OpenRequests;
    }
}

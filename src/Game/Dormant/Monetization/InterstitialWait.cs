/*
 * Keeps a shared flag that says whether an interstitial may be shown, and sets it to true again
 * every CoolDownTimer seconds. The flag lives in the app's state and starts as true, so it can be
 * read before any such component exists. Clearing it is left to users of the setter.
 */
namespace Teetotum.Game.Dormant;

/// <summary>The pacing from before <see cref="AdManagerCustom"/>: a permission that is renewed at intervals.</summary>
public sealed class InterstitialWait : Component
{
    public static InterstitialWait? instance => App.Current.State<Shared>().Instance;

    public static bool isInterstitialCanShow
    {
        get => App.Current.State<Shared>().CanShow;
        set => App.Current.State<Shared>().CanShow = value;
    }

    /// <summary>In seconds.</summary>
    public required int CoolDownTimer { get; init; }

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true })
        {
            Object.Destroy();
        }
        else
        {
            App.State<Shared>().Instance = this;
            Object.KeepAcrossLoads();
        }

        InterstitialPermission();
    }

    /// <summary>
    /// Schedules itself again, so renewals keep their own beat and do not count from the last ad:
    /// with 60 seconds, a flag cleared at second 50 is true again at 60.
    /// </summary>
    private void InterstitialPermission()
    {
        isInterstitialCanShow = true;
        After(CoolDownTimer, InterstitialPermission);
    }

    private sealed class Shared
    {
        public InterstitialWait? Instance;
        public bool CanShow = true;
    }
}

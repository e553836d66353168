namespace Teetotum.Game.Monetization;

/// <summary>Asks for the idle interstitial each time the player has left the pointer alone for long enough.</summary>
public sealed class InactiveAd : LastingSingleton<InactiveAd>
{
    private float timer;

    /// <summary>In seconds of game time, so an ad's own length does not count.</summary>
    public float HintDelay { get; init; } = 15;

    public void ResetTimer() => timer = 0;

    protected override void OnUpdate()
    {
        if (App.Input.IsHeld)
            ResetTimer();

        timer += Clock.Delta;
        if (timer > HintDelay && AdManagerCustom.instanceOrNull is { } pacing)
        {
            pacing.ShowIdleAdInterstitial();
            ResetTimer();
        }
    }
}

namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    /// <summary>What goes wrong with ads from now on, over restarts too.</summary>
    public AdTrouble AdTrouble { get; set; }

    /// <summary>Every ad that the game asked to have loaded, over all runs.</summary>
    public List<(AdType Type, Bid? Bid)> AdLoads { get; } = [];

    /// <summary>The full-screen ad that is up.</summary>
    public HouseAdScreen? Ad => App.Scenes.FindActive<HouseAdScreen>();

    public bool ShowsBanner => App.Scenes.FindActive<BannerStrip>() is not null;

    /// <summary>The first ads arrive a moment after the level, and the next a moment after each close.</summary>
    public void WaitForAds() => WaitUntil(
        () => TarvelSDK.Monetization.IsRewardedVideoAvailable
            && (TarvelSDK.Monetization.IsInterstitialAvailable || TarvelSDK.Monetization.HasPurchasedNoAds),
        "ads to load");

    /// <summary>The remote settings, which pace the ads, are fetched a moment after the level, and this waits for them.</summary>
    public void WaitForRemoteSettings() => WaitUntil(() => ConfigManager.instance.fetchCompleted, "the remote settings");

    /// <summary>Waits for a full-screen ad, sits it out and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil(() => Ad is { HasRunItsLength: true }, "an ad to run its length");
        Tap(Ad!.CloseButton);
    }

    /// <summary>Sits out a full-screen ad and leaves it up, its reward earned but not collected.</summary>
    public void LetAdRunItsLength() => WaitUntil(() => Ad is { HasRunItsLength: true }, "an ad to run its length");

    /// <summary>Taps a button that plays a video, once one is ready, and earns its reward.</summary>
    public void TakeOffer(string textOrName)
    {
        WaitForAds();
        Tap(textOrName);
        WatchAd();
    }

    /// <summary>Waits for a full-screen ad and closes it as soon as it allows, which forfeits a video's reward.</summary>
    public void CloseAdEarly()
    {
        WaitUntil(() => Ad is not null, "an ad");
        Tap(Ad!.CloseButton);
    }

    private void ScriptServices()
    {
        OutsideServices.Current.Ads = new ScriptedAds(this);
        OutsideServices.Current.Attribution = new LocalAttribution(AnalyticsJournal.Current) { TestGroup = _setup.TestGroup };
    }
}

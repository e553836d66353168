/*
 * Plays through the rules on when full-screen ads may appear: after a fight, in an idle coffee
 * break, and beside a banner. Each test starts a game at a given level with a cooldown served as
 * remote settings, asks for an ad, and compares the tracked events with an expected string. The
 * clock's scale is checked as well, because an open ad freezes the game at 0 and each way out must
 * bring it back to 1.
 */
using Teetotum.Game.Tests.Foundation;

namespace Teetotum.Game.Tests.Monetization;

public sealed class AdPacingTests
{
    /// <summary>
    /// Looked up at each use, so no reference is carried from one test's game into the next.
    /// </summary>
    private static AdManagerCustom Pacing => AdManagerCustom.instance;

    /// <summary>
    /// Level 3 is too early and leaves no event at all. Bought ad removal and a cooldown of -1 are
    /// refused before a request is tracked, whereas a cooldown still running is refused after it.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, "")]
    [InlineData(4, 0, 0, "request")]
    [InlineData(4, 1, 0, "fail RemoveAds")]
    [InlineData(4, 0, -1, "fail RemoteConfigBlock")]
    [InlineData(4, 0, 50, "request,fail Cooldown is not ready yet")]
    public void The_level_end_ad_is_held_back_for_a_stated_reason(int level, int removeAds, float cooldown, string events)
    {
        using var game = Started(level, cooldown);
        Save.Progress.removeads = removeAds;

        Pacing.ShowInterstitialAfterFight();

        Assert.Equal(events, Outcomes(game));
        Assert.Equal(events == "request", game.Ad is not null);
        Assert.Equal(events == "request" ? 0 : 1, game.App.Clock.Scale);
    }

    [Fact]
    public void An_ad_and_its_freeze_outlast_a_level_load_and_refused_requests_and_its_close_restarts_the_cooldown()
    {
        using var game = Started(level: 5, cooldown: 1);
        game.Pass(1); // The cooldown counts from the start of the run too.
        GameFlowManager.instance.shouldCheckIS = true;
        GameFlowManager.instance.CheckForIS();
        game.App.Scenes.Load(GameScenes.Level);
        // Too early to close the ad: the request that follows is still refused because one is
        // ongoing.
        game.Tap(game.Ad!.CloseButton.Centre);

        Pacing.ShowInterstitialAfterFight();
        AdsHelper.ShowRewardedVideo("free_key", () => Assert.Fail("No video was shown."), null);
        game.Pass(3);
        Assert.Equal(0, game.App.Clock.Scale);

        game.WatchAd();
        Assert.Equal(1, game.App.Clock.Scale);
        // The refused video is missing here because Outcomes keeps interstitial events only. The
        // two requests are the ad that opened and the one turned down.
        Assert.Equal("request,request,fail There is an ongoing ad,success", Outcomes(game));
        // The cooldown of one second had run out before the ad, so being unready now shows that
        // closing it began a new one.
        Assert.False(TarvelSDK.Monetization.IsInterstitialCooldownReady());
        game.Pass(1.1f);
        Assert.True(TarvelSDK.Monetization.IsInterstitialCooldownReady());
    }

    [Fact]
    public void A_reward_that_throws_does_not_leave_the_game_frozen()
    {
        using var game = Started(level: 5, cooldown: 0);
        AdsHelper.ShowRewardedVideo("free_key", () => throw new InvalidOperationException(), null);

        // The reward is paid, and throws, as the video runs its length; the player closes it after that.
        Assert.Throws<PlaytestException>(game.WatchAd);
        game.CloseAdEarly();

        Assert.Equal(1, game.App.Clock.Scale);
    }

    [Theory]
    [InlineData(AdTrouble.None, 225, "request,success")]
    [InlineData(AdTrouble.FailsToShow, 0, "request,fail The ad broke")]
    public void A_minute_without_a_touch_brings_a_coffee_break_that_pays_for_a_watched_ad(
        AdTrouble trouble, float paid, string events)
    {
        using var game = Started(level: 3, cooldown: 0);
        (game.AdTrouble, Save.Progress.SpawnCost) = (trouble, 225);
        var coins = BalanceManager.instance.GetCoins();
        game.Pass(30);
        // The touch starts the minute afresh: 59.5 seconds later, 89.5 after the start, there is
        // still no break. One more second passes the minute.
        game.Tap(Vector2.Zero);
        game.Pass(59.5f);
        Assert.False(AdBreak.instance.IsOpen);

        game.Pass(1);
        Assert.True(game.Shows("+225K"));
        // The break freezes the game and shows its reward before the ad itself opens, about a
        // second later.
        Assert.Equal((0, null), (game.App.Clock.Scale, game.Ad));
        game.Pass(1);
        // An ad that fails to show needs no player: the break closes by itself, unfreezes the game
        // and pays nothing.
        if (trouble == AdTrouble.None)
            game.WatchAd();

        Assert.False(AdBreak.instance.IsOpen);
        Assert.Equal((1, coins + paid), (game.App.Clock.Scale, BalanceManager.instance.GetCoins()));
        Assert.Equal(events, Outcomes(game));
    }

    /// <summary>
    /// A break may come from level 3 on, one level before the ad after a fight. A running cooldown
    /// stops it after the request without a failure event, unlike the ad after a fight.
    /// </summary>
    [Theory]
    [InlineData(2, 0, AdTrouble.None, "")]
    [InlineData(3, 500, AdTrouble.None, "request")]
    [InlineData(3, -1, AdTrouble.None, "fail RemoteConfigBlock")]
    [InlineData(3, 0, AdTrouble.Unavailable, "request,fail InterstitialNotAvailable")]
    public void No_coffee_break_begins_without_an_ad_to_follow(int level, float cooldown, AdTrouble trouble, string events)
    {
        using var game = Started(level, cooldown);
        game.AdTrouble = trouble;

        Pacing.ShowIdleAdInterstitial();

        Assert.Equal((false, 1), (AdBreak.instance.IsOpen, game.App.Clock.Scale));
        Assert.Equal(events, Outcomes(game));
    }

    [Fact]
    public void The_banner_shows_only_when_wanted_and_is_no_obstacle_to_an_interstitial()
    {
        using var game = Started(level: 20, cooldown: 0);
        Assert.True(AppStart.instance.bannerIsLoaded);
        Assert.False(game.ShowsBanner);

        Pacing.DisplayBanners();
        // Showing a banner must not count as an ongoing ad, or the interstitial below would be
        // refused and there would be nothing to watch.
        game.Find<AdManager>().ShowAd(AdType.Banner, "", null, null);
        Assert.True(game.ShowsBanner);
        Pacing.ShowInterstitialAfterFight();
        game.WatchAd();

        Pacing.HideBanners();
        Save.Progress.removeads = 1;
        Pacing.DisplayBanners();
        Assert.False(game.ShowsBanner);
    }

    /// <summary>
    /// Waits for both the ads and the remote settings, since a request made sooner would not be
    /// judged by the cooldown given here.
    /// </summary>
    private static Playtest Started(int level, float cooldown)
    {
        var remote = AdFrequencyExperiment.Everywhere(cooldown).ToString();
        var game = Playtest.Start(save => save.AtLevel(level), new Setup { Prepare = _ => ConfigManagerTests.Serve(remote) });
        game.WaitForAds();
        game.WaitForRemoteSettings();
        return game;
    }

    /// <summary>
    /// Trim removes the space left when an event has no reason, so a plain request reads "request".
    /// </summary>
    private static string Outcomes(Playtest game) => string.Join(',',
        game.Events.Where(sent => sent.Name == "interstitial").Select(sent => $"{sent.Action} {sent.Custom1}".Trim()));
}

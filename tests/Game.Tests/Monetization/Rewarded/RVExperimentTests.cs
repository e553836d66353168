/*
 * Follows a request for a rewarded video through RVExperiment to its outcome: paid, failed, closed
 * early or replaced by an interstitial. Started opens a game at level 5 in a chosen test group
 * with ads already loaded, and Request asks for a video whose payment, follow-up and error each
 * add a line to _answers. The order of those lines and the clock scale written in them show when
 * each callback ran relative to the ad. Counters are read from the static Save, and analytics from
 * what the game recorded as sent.
 */
namespace Teetotum.Game.Tests.Monetization;

public sealed class RVExperimentTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty and holds the
    /// answers of one case only.
    /// </summary>
    private readonly List<string> _answers = [];

    [Fact]
    public void A_watched_video_pays_while_frozen_shows_it_after_the_close_is_counted_and_is_reported_to_every_service()
    {
        using var game = Started();
        Request();
        game.Pass(0.2f);
        Assert.Equal(0, game.App.Clock.Scale);
        Assert.False(CanBeHeard(game));
        // Even a spot by the left edge lands on a child of the ad, so the game beneath gets no
        // touches.
        Assert.Same(game.Ad!.Object, game.App.UI.HitTest(new Vector2(5, 1900))!.Parent);

        game.Tap("COLLECT");

        // The payment runs while the clock still stands at 0, and the follow-up only once the
        // close has set it back to 1.
        Assert.Equal(["paid at scale 0", "shown at scale 1"], _answers);
        Assert.Equal((1, true), (game.App.Clock.Scale, CanBeHeard(game)));
        Assert.Equal((1, 1), (Save.Videos.watchedRVToday, Save.Videos.watchedRVTotal));
        Assert.Equal(["rewarded_video free_key level_5 success"], game.Sent("rewarded_video"));
        Assert.Equal("free_key", game.Reports.Single(entry => entry is { Kind: "ad", Name: "Close" })["placement"]);
        // The services name the ad unit under different keys, so either key counts.
        Assert.Equal(2, game.Reports.Count(entry => Equals(entry["ad_unit_name"] ?? entry["ad_unit"], "house-rewarded")));

        game.WaitForAds();
        // The first video was loaded with a bid, and the one loaded to follow it without.
        Assert.Equal([true, false],
            game.AdLoads.Where(load => load.Type == AdType.RewardedVideo).Select(load => load.Bid is not null));
        Request();
        game.CloseAdEarly();
        Assert.Equal("Rewarded Video has been closed without reward", _answers[^1]);
    }

    [Theory]
    [InlineData(1, AdTrouble.Unavailable, "Ad is not available", "rewarded_video")]
    [InlineData(1, AdTrouble.FailsToShow, "The ad broke", "rewarded_video")]
    [InlineData(2, AdTrouble.Unavailable, "Ad is not available", "rewarded_video_replacement")]
    [InlineData(2, AdTrouble.FailsToShow, "The ad broke", "rewarded_video_replacement")]
    public void A_failure_pays_nothing_thaws_the_game_and_spoils_no_later_request(
        int group, AdTrouble trouble, string reason, string name)
    {
        using var game = Started(group);
        game.AdTrouble = trouble;

        Request();
        game.Pass(0.2f);

        // The reason is the only answer, so neither the payment nor its follow-up ran.
        Assert.Equal([reason], _answers);
        Assert.Equal((1, 0), (game.App.Clock.Scale, Save.Videos.watchedRVTotal));
        Assert.Equal([$"{name} free_key level_5 fail {reason}"], game.Sent("rewarded_video"));

        // A second request in the same game shows that the failed one left nothing pending: it
        // succeeds and the total is exactly 1.
        game.AdTrouble = AdTrouble.None;
        Request();
        game.WatchAd();
        Assert.Equal($"{name} free_key level_5 success", game.Sent("rewarded_video")[^1]);
        Assert.Equal(1, Save.Videos.watchedRVTotal);
    }

    [Fact]
    public void An_interstitial_stands_in_until_all_three_thresholds_are_met_but_never_in_group_1()
    {
        using (Started(group: 3))
        {
            // 4 videos in total, level index 18 and 3 videos today just meet the thresholds. Each
            // line below lowers one of them by one, which is enough to bring the interstitial
            // back.
            Assert.False(IsReplaced(total: 4, levelIndex: 18, today: 3));
            Assert.True(IsReplaced(3, 18, 3));
            Assert.True(IsReplaced(4, 17, 3));
            Assert.True(IsReplaced(4, 18, 2));
        }

        using (Started(group: 1))
            Assert.False(IsReplaced(0, 0, 0));

        static bool IsReplaced(int total, int levelIndex, int today)
        {
            (Save.Videos.watchedRVTotal, Save.Progress.LevelNoInfinity, Save.Videos.watchedRVToday) = (total, levelIndex, today);
            return RVExperiment.instance.ShouldRVReplacedWithIS();
        }
    }

    [Fact]
    public void The_ad_removal_ends_interstitials_and_banners_but_keeps_the_rewards()
    {
        using var game = Started(group: 2);
        Save.Progress.removeads = 1;
        TarvelSDK.Monetization.SetNoAdsPurchased(true);
        // Forgets the loads made before the purchase, so that the last check sees only those made
        // after the restart.
        game.AdLoads.Clear();
        game.Restart().WaitForAds();

        Request();
        game.WatchAd();

        Assert.Equal(["paid at scale 0", "shown at scale 1"], _answers);
        Assert.All(game.AdLoads, load => Assert.Equal(AdType.RewardedVideo, load.Type));
    }

    /// <summary>
    /// The game starts at ten, so 13.9 hours later it is 23:54 on the same day and 14.1 hours later
    /// 00:06 on the next. Only the day's count falls to 0; the total stays at 2.
    /// </summary>
    [Theory]
    [InlineData(13.9, 2)]
    [InlineData(14.1, 0)]
    public void The_day_count_restarts_at_the_first_start_after_midnight(double hoursAfterTen, int today)
    {
        using var game = Started();
        (Save.Videos.watchedRVToday, Save.Videos.watchedRVTotal) = (2, 2);

        game.WallClock.Advance(TimeSpan.FromHours(hoursAfterTen));
        game.Restart();

        Assert.Equal((today, 2), (Save.Videos.watchedRVToday, Save.Videos.watchedRVTotal));
    }

    [Fact]
    public void Without_the_publishers_layer_a_request_fails_and_the_game_goes_on()
    {
        using var game = Started();
        TarvelSDKBehaviour.Instance!.Object.Destroy();

        Request();
        // The first request goes through the experiment and this one straight to the helper. Both
        // must answer at once, as no time passes before the check.
        AdsHelper.ShowRewardedVideo("free_key", null, error => _answers.Add(error.ErrorMessage));

        Assert.Equal(["Ad is not available", "Ad is not available"], _answers);
        Assert.Equal(1, game.App.Clock.Scale);
    }

    private static Playtest Started(int group = 1)
    {
        var game = Playtest.Start(save => save.AtLevel(5), new Setup { TestGroup = group });
        game.WaitForAds();
        return game;
    }

    /// <summary>
    /// Empties the record of sounds first, so that only the one asked for here can count.
    /// </summary>
    private static bool CanBeHeard(Playtest game)
    {
        game.Sounds.Clear();
        SoundManager.instance.CollectSound();
        return game.Sounds.Count > 0;
    }

    /// <summary>
    /// The clock scale is read inside the callbacks, so each line tells the scale when that step
    /// ran, not when the video was requested.
    /// </summary>
    private void Request() => RVExperiment.instance.TryToShowRewardedVideo("free_key", VideoReward.Granting(() =>
        {
            _answers.Add($"paid at scale {App.Current.Clock.Scale}");
            return "nothing";
        }).Then(GameManager.instance, () => _answers.Add($"shown at scale {App.Current.Clock.Scale}")),
        error => _answers.Add(error.ErrorMessage));
}

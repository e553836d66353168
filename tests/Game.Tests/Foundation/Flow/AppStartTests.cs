/*
 * Checks the way from launch through the loading screen to the level, including failing services,
 * the consent question and the app-open ad. `Prepare` changes settings or services before the
 * start uses them. Tests that watch the loading itself call `Launch` and wait step by step, while
 * the others let `Playtest.Start` take them through it. Restarts on the same Playtest show what is
 * remembered from one session to the next.
 */
namespace Teetotum.Game.Tests.Foundation;

public sealed class AppStartTests
{
    /// <summary>
    /// Each entry spoils one thing. The theory below names it by its key, because attribute
    /// arguments must be constants and cannot hold delegates. "no ad types" empties only group 1,
    /// the group which that theory expects to be active.
    /// </summary>
    private static readonly Dictionary<string, Action<Settings>> Breakages = new()
    {
        ["no attribution token"] = settings => settings.attributionAndroidToken = "",
        ["attribution error"] = _ => OutsideServices.Current.Attribution = new UnreachableAttribution(),
        ["no app analytics"] = _ => OutsideServices.Current.AppAnalytics =
            new LocalAppAnalytics(AnalyticsJournal.Current) { Dependencies = DependencyState.Missing },
        ["consent error"] = settings => (settings.isCMPEnabled, settings.consentKey) = (true, ""),
        ["no app id"] = settings => settings.mediationSettings.AppIdAndroid = "",
        ["debugger"] = settings => settings.isMediationDebuggerEnabled = true,
        ["no ad types"] = settings => settings.testGroup1Settings =
            new() { isBannerEnabled = false, isInterstitialEnabled = false, isRewardedVideoEnabled = false },
    };

    /// <summary>The local services answer within a few ticks, and the player waits for nothing else.</summary>
    private const float LoadingSeconds = 0.25f;

    [Fact]
    public void The_loading_screen_gives_way_to_the_level_at_once_and_the_test_group_is_reported_without_any_key()
    {
        // Group 2 differs from the group 1 that a failed start ends up with, so the report below
        // must come from the answer. Debugging is switched on to have log output in which a key
        // could show up.
        var setup = new Setup { TestGroup = 2, Prepare = _ => Settings.Current.isDebuggingEnabled = true };
        using var game = new Playtest(setup).Launch();
        Assert.True(game.Shows("LOADING..."));

        game.WaitUntil(() => game.IsInLevel, "the level", seconds: LoadingSeconds);
        Assert.False(game.Shows("LOADING..."));
        Assert.True(AppStart.instance.firstSession);
        Assert.EndsWith("test_group_2", Assert.Single(game.Sent("session_start")));
        Assert.Contains(game.Reports, entry => entry.Name == "local_test_group_2");

        var settings = Settings.Current;
        game.Quit();
        var written = game.Output + File.ReadAllText(Path.Combine(game.DataFolder, AnalyticsJournal.FileName));
        // Shows that the log was really written; without this, the search for keys below could
        // pass on empty text.
        Assert.Contains("[TarvelSDK Monetization] HouseAds : Initialized", written);
        Assert.All(
            [settings.mediationSettings.GetAppID(), settings.preBidSettings.GetAppID(),
                settings.attributionAndroidToken, settings.socialClientToken],
            key => Assert.DoesNotContain(key, written));
    }

    [Fact]
    public void The_loading_screen_fades_over_a_level_that_can_be_played_meanwhile()
    {
        using var game = new Playtest().Launch();
        game.WaitUntil(() => game.IsInLevel, "the level", seconds: LoadingSeconds);
        var curtain = game.Find<LoadingCurtain>();
        // The button must accept taps while the curtain is still there, so the next line has to
        // check the curtain before any more time passes.
        game.WaitUntil(() => game.CanTap(HUDManager.instance.actionButtons.fightButton), "FIGHT!", seconds: 0.3f);
        Assert.True(curtain.IsAlive);

        game.Pass(0.5f);
        Assert.False(curtain.IsAlive);
    }

    /// <summary>
    /// Trouble with attribution or analytics leaves the ads working. Trouble with consent, the app
    /// id, the debugger or the ad types leaves the game without them. In each case the test group
    /// is 1.
    /// </summary>
    [Theory]
    [InlineData("no attribution token", true)]
    [InlineData("attribution error", true)]
    [InlineData("no app analytics", true)]
    [InlineData("consent error", false)]
    [InlineData("no app id", false)]
    [InlineData("debugger", false)]
    [InlineData("no ad types", false)]
    public void The_game_starts_whatever_is_wrong_outside(string breakage, bool hasAds)
    {
        using var game = Playtest.Start(setup: new Setup { Prepare = _ => Breakages[breakage](Settings.Current) });
        game.Pass(1);

        Assert.Equal(1, TarvelSDK.ActiveTestGroupIndex);
        Assert.Equal(hasAds, TarvelSDK.Monetization.IsRewardedVideoAvailable);
    }

    [Theory]
    [InlineData("ACCEPT", 1)]
    [InlineData("DECLINE", 0)]
    public void Nothing_is_loaded_until_the_consent_question_is_answered_and_it_is_asked_once(string button, int kept)
    {
        using var game = new Playtest(new Setup { Prepare = _ => Settings.Current.isCMPEnabled = true }).Launch();
        // Far longer than a normal load takes, so still being in the start scene means that the
        // question holds it up.
        game.Pass(3);
        Assert.Equal(GameScenes.Start, game.App.Scenes.Current.BuildIndex);
        Assert.Empty(game.AdLoads);

        game.Tap(button);
        game.WaitForLevel();
        // Nobody taps an answer this time, so the ads arrive only if the stored one is used.
        game.Restart().WaitForAds();

        // The fallback of -1 tells a missing answer from a stored refusal, which is 0.
        Assert.Equal(kept, game.App.Preferences.GetInt(LocalConsent.AnswerKey, -1));
    }

    [Fact]
    public void The_app_open_ad_skips_the_first_start_holds_the_next_and_never_blocks_by_failing()
    {
        var setup = new Setup { Prepare = _ => Settings.Current.testGroup1Settings.isAppOpenEnabled = true };
        using var game = Playtest.Start(setup: setup);
        Assert.DoesNotContain(game.AdLoads, load => load.Type == AdType.AppOpen);

        // The second launch stays in the start scene until the ad has been watched.
        game.Launch().Pass(4);
        Assert.Equal(GameScenes.Start, game.App.Scenes.Current.BuildIndex);
        game.WatchAd();
        game.WaitForLevel();

        // An ad loaded during the level becomes available but must not show itself. After four
        // hours away it no longer counts as available.
        game.Find<AdManager>().LoadAd(AdType.AppOpen);
        game.Pass(1);
        Assert.Null(game.Ad);
        Assert.True(TarvelSDK.Monetization.IsAppOpenAvailable);
        game.StepAway(TimeSpan.FromHours(4));
        Assert.False(TarvelSDK.Monetization.IsAppOpenAvailable);

        // An ad that fails to show, and then one that fails to load, must let the restart go
        // through; no assertion follows because getting through is the check.
        game.AdTrouble = AdTrouble.FailsToShow;
        game.Restart().WaitForAds();
        game.AdTrouble = AdTrouble.FailsToLoad;
        game.Restart();
    }

    private sealed class UnreachableAttribution() : LocalAttribution(AnalyticsJournal.Current)
    {
        /// <summary>
        /// The error comes on the next tick and not within the call, as it would from a service
        /// that answers later.
        /// </summary>
        public override void FetchTestGroup(Owner asker, Action<int?> onAnswer, Action<string> onError) =>
            asker.After(Wait.NextTick, () => onError("offline"));
    }
}

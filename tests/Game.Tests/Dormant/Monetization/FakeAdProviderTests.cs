/*
 * Plays a rewarded test ad to each of its endings through `AdManager`. The provider is registered,
 * loaded and shown, then one button decides which of the two callbacks runs.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Dormant;

public sealed class FakeAdProviderTests
{
    [Theory]
    [InlineData("COMPLETE", "paid")]
    [InlineData("SKIP", "failed")]
    [InlineData("FAIL", "failed")]
    public void Each_ending_answers_once_and_leaves_the_manager_ready(string button, string answer)
    {
        using var game = Playtest.Start();
        game.WaitForAds();
        var (manager, provider, answers) = (game.Find<AdManager>(), game.Add(new FakeAdProvider()), new List<string>());
        manager.AddAdProvider(AdType.RewardedVideo, provider, null);
        manager.LoadAd(AdType.RewardedVideo);
        game.WaitUntil(() => manager.IsAdAvailable(AdType.RewardedVideo), "the ad");

        manager.ShowAd(AdType.RewardedVideo, "here", () => answers.Add("paid"), _ => answers.Add("failed"));
        game.Tap(button);
        // `LoadAd` is not called again here, so this wait ends only if the manager fetches the
        // next ad itself.
        game.WaitUntil(() => manager.IsAdAvailable(AdType.RewardedVideo), "the next ad");

        Assert.Equal([answer], answers);
        Assert.False(manager.IsShowingAd || game.Shows("TEST AD"));
    }
}

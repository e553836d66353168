/*
 * Starts a game whose ads fail to load, then checks that the bonus offer tells the player so, that
 * loading is retried at a bearable pace, and that the video pays once loads succeed.
 */
namespace Teetotum.Game.Tests.Monetization;

public sealed class FailedLoadTests
{
    [Fact]
    public void Videos_that_failed_to_load_at_the_start_are_asked_for_again_and_play_and_pay_once_loads_work()
    {
        using var game = Playtest.Start(save => save.AtLevel(7).WithBoard(1));
        game.AdTrouble = AdTrouble.FailsToLoad;
        // The fault is set before the restart so that it hits the loads made at startup; those are
        // then cleared, leaving only what follows the tap.
        game.Restart().Pass(1);
        game.AdLoads.Clear();

        game.Tap("BONUS");
        Assert.True(game.Shows("No internet\nconnection!"));
        Assert.Equal(1, VideoLoads());

        // Asked again and again, but less and less often: neither given up nor hammered.
        game.Pass(60);
        Assert.InRange(VideoLoads(), 4, 8);

        game.AdTrouble = AdTrouble.None;
        game.TakeOffer("BONUS");
        Assert.True(SpinnerManager.instance.CheckIfBonusSpinnerSpawned());
        Assert.False(game.Shows("BONUS"));

        int VideoLoads() => game.AdLoads.Count(load => load.Type == AdType.RewardedVideo);
    }
}

/*
 * Checks the offer to revive the board after a lost fight: taking it, failing to get the video,
 * letting the time run out and the bot's answer. AtTheOffer brings a game to the point where the
 * offer is open and the clock stands still. From there a video resumes the fight with the tops
 * restored, and a decline leads to the lose screen.
 */
namespace Teetotum.Game.Tests.Screens;

public sealed class ReviveTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_brings_the_board_back_once_and_the_fight_can_go_either_way(bool win)
    {
        using var game = AtTheOffer();
        game.TakeOffer("REVIVE");
        game.WaitUntil(() => game.Battle.fightStartedBool, "the fight to go on");
        // Two tops came from the save and the third from the bonus. Each must be at full health,
        // within reach and moved by physics again.
        Assert.Equal(3, game.Battle.players.Count(top => top.health == top.maxHealth && !top.unreachable && !top.rb.IsKinematic));

        game.DecideFight(win);
        Assert.Equal(win ? UIManager.instance.winPanel : UIManager.instance.losePanel, game.WaitForLevelEnd());
        // The bonus top is kept after a win and lost with the fight.
        Assert.Equal(win, SpinnerManager.instance.CheckIfBonusSpinnerSaved());
        // The fight came to an end twice, before and after the revival, but is reported once.
        Assert.Single(game.Sent("game_action battle_end"));
    }

    [Theory]
    [InlineData(AdTrouble.None)]
    [InlineData(AdTrouble.Unavailable)]
    [InlineData(AdTrouble.FailsToShow)]
    public void After_a_failed_video_the_game_stays_frozen_until_the_player_declines(AdTrouble trouble)
    {
        using var game = AtTheOffer();
        game.AdTrouble = trouble;
        game.Tap("REVIVE");
        // With no trouble set the video does open, so it has to be closed early to fail. In the
        // other two cases it fails by itself.
        if (trouble == AdTrouble.None)
            game.CloseAdEarly();
        // Twelve seconds is longer than the countdown in the next test lasts, so nothing but the
        // player may close the panel here.
        game.Pass(12);
        Assert.Equal((0, true), (game.App.Clock.Scale, ReviveSpinnersPanel.instance.IsOpen));

        game.Sounds.Clear();
        game.Tap("No thanks");
        Assert.NotEmpty(game.Sounds);
        Assert.Equal(UIManager.instance.losePanel, game.WaitForLevelEnd());
        // One loss is recorded, and the board keeps its own two tops without the bonus one.
        Assert.Equal((1, 2), (Save.Progress.ConsecutiveLose, Save.Board.Count));
    }

    [Fact]
    public void A_countdown_declines_when_it_runs_out_but_waits_for_a_video()
    {
        using var game = AtTheOffer();
        ReviveSpinnersPanel.instance.StartCountdown();
        game.Pass(8.5f);
        game.Tap("REVIVE");
        // These two seconds would use up the countdown if it ran on during the video. It must
        // still show its last second afterwards.
        game.Pass(2);
        game.CloseAdEarly();
        Assert.True(game.Shows("1"));

        game.Pass(1.6f);
        Assert.False(ReviveSpinnersPanel.instance.IsOpen);
        game.WaitForLevelEnd();
        Assert.Single(game.Sent("game_action battle_end"));
    }

    [Theory]
    [InlineData(Temperament.Frugal, false)]
    [InlineData(Temperament.Lavish, true)]
    public void The_bot_answers_the_offer(Temperament temperament, bool revives)
    {
        using var game = AtTheOffer();
        var battle = game.Battle;
        // The bot plays until the offer is settled either way, and CheckIfRevived then tells which
        // way it went.
        new Bot(game, temperament).PlayUntil(() => !battle.IsRevivePending, "an answer");
        Assert.Equal(revives, battle.CheckIfRevived());
    }

    /// <summary>A lost fight with a bonus top on the board: the offer is open.</summary>
    internal static Playtest AtTheOffer()
    {
        // The bonus is taken before the fight, as it would be in play, which makes three tops out
        // of two. The caller owns the returned game and disposes it.
        var game = Playtest.Start(save => save.AtLevel(7).WithBoard(1, 2));
        game.TakeOffer("BONUS");
        game.WaitForAds();
        game.LoseFight().WaitFor("REVIVE?");
        return game;
    }
}

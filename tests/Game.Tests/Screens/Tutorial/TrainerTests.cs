/*
 * Checks the trainer's talks and the typewriter that writes them out letter by letter. The typing
 * tests run a bare scene from StartTyping, where a callback keeps the latest state in a field that
 * the waits read. The talk tests use a full game and tap through the lines to see what the end of
 * a talk sets off.
 */
using Teetotum.Game.Look.Sounds;

using static Teetotum.Game.Screens.TrainerOnboardingPanel;

namespace Teetotum.Game.Tests.Screens.Tutorial;

public class TrainerTests
{
    private PanelState _state;

    /// <summary>
    /// Ten characters take 60 ticks, 6 each. The star is a pause of 48 more and is not shown, and
    /// hurrying finishes the line in 2 ticks whatever it holds.
    /// </summary>
    [Theory]
    [InlineData("0123456789", false, 60)]
    [InlineData("01234*56789", false, 108)]
    [InlineData("01234*56789", true, 2)]
    public void A_line_takes_its_time_unless_it_is_hurried_also_while_the_game_is_frozen(string line, bool isHurried, int ticks)
    {
        using var game = StartTyping(line, out var typewriter);
        // A scale of 0 freezes game time while the tick count runs on, so the typing must not
        // depend on game time.
        game.App.Clock.Scale = 0;
        game.WaitUntil(() => _state == PanelState.textAnim, "the typing");
        var start = game.App.Clock.TickCount;

        if (isHurried)
            typewriter.SetTextFaster();
        game.WaitUntil(() => _state == PanelState.currentTextAnimDone, "the end of the line");

        Assert.Equal((ticks, "0123456789"), (game.App.Clock.TickCount - start, typewriter.Text.Text));
    }

    [Fact]
    public void The_cursor_stays_behind_a_half_typed_highlight()
    {
        using var game = StartTyping("a [big] top", out var typewriter);

        game.WaitFor("a bi_");

        // The brackets turn into a colour tag. Halfway through the word the closing tag is not
        // there yet, and the cursor must come last.
        Assert.Matches("^a <color=#.{6}>bi_$", typewriter.Text.Text);
    }

    [Fact]
    public void The_end_of_fight_talk_runs_the_win_when_its_last_line_is_tapped_away()
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(1));
        TrainerOnboardingPanel.instance.Talk(PanelType.endOfFightTutorial);

        // Forgets earlier sounds, so that the win effect can only come from the end of the talk.
        game.ForgetWhatWasHeard();
        game.HearTrainerOut();
        game.Tick(2);

        Assert.Equal((null, true), (game.TrainerMoment, game.Sounds.Contains(Clips.TreviceSmallWinEffect)));
    }

    [Fact]
    public void The_second_fight_talk_starts_afresh_after_a_talk_cut_short_and_stays_until_the_battle_button_is_pressed()
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(1));
        var trainer = TrainerOnboardingPanel.instance;
        BeforeFightManager.instance.InitializeBeforeFightScreen();
        trainer.Talk(PanelType.endOfFightTutorial);
        // Stops on the last line without closing the talk, so the next one begins while this one
        // is still open.
        while (trainer.typewriter.HasNextLine)
            game.Tap(trainer.skipButton);

        trainer.Talk(PanelType.secondFightTutorial);
        game.WaitUntil(() => trainer.currentPanelState == PanelState.currentTextAnimDone, "the line");
        game.Tap(trainer.skipButton);
        // Tapping its line away does not close this talk. It waits in afterAction for the battle
        // button.
        Assert.Equal((true, PanelState.afterAction), (trainer.IsOpen, trainer.currentPanelState));

        game.FollowHand("new battle");
        Assert.Equal((null, false), (game.TrainerMoment, game.IsMasked));
    }

    private Playtest StartTyping(string line, out Typewriter typewriter)
    {
        var game = new Playtest().LaunchScene(scene =>
            scene.Add(Ui.Canvas(0, new Typewriter(state => _state = state) { leadingChar = "_" })));
        typewriter = game.Find<Typewriter>();
        typewriter.SetUpTypeWriter([line]);
        return game;
    }
}

/*
 * Checks that the flow manager shows its steps in order, one at a time, and that an open step
 * holds up the rest. The tests start a flow as a routine, let time pass and complete steps by
 * hand. The first two use `Step`, a stub that counts its showings; the last plays through real
 * packs and a boss level.
 */
namespace Teetotum.Game.Tests.Foundation;

public class GameFlowManagerTests
{
    [Fact]
    public void Steps_show_one_at_a_time_and_those_with_nothing_to_show_are_passed()
    {
        using var game = Playtest.Start();
        Step idle = new(isDue: false), first = new(), second = new(), last = new();
        var flow = new GameFlowManager
        {
            sceneStartFlowSteps = [idle, first],
            beforeFightFlowSteps = [second],
            afterFightFlowSteps = [last],
        };
        game.App.Scenes.Current.Add(flow);
        Assert.True(flow.CheckIfAnySceneStartFlowStepIsWaiting());
        // All four steps have this type, yet the lookup returns `second`, so it does not begin
        // with the scene-start steps.
        Assert.Same(second, flow.GetFlowStepObject<Step>());

        var run = flow.Run(flow.StartInitialFlow());
        game.Pass(1);
        Assert.Equal((0, 1, 0), (idle.Showings, first.Showings, second.Showings));

        // Completing null must do no harm. Completing `first` lets the same run go on to the
        // before-fight steps at the next tick.
        flow.CompleteFlowStep(null);
        flow.CompleteFlowStep(first);
        game.Tick();
        Assert.Equal((1, true), (second.Showings, run.IsRunning));

        flow.CompleteFlowStep(second);
        game.Tick();
        // The run ends without touching `last`, because after-fight steps wait for a flow of their
        // own.
        Assert.Equal((0, false), (last.Showings, run.IsRunning));
    }

    [Fact]
    public void The_after_fight_flow_announces_its_end_and_waits_again_after_a_reset()
    {
        using var game = new Playtest().LaunchScene(scene =>
        {
            scene.Add(new GameFlowManager { afterFightFlowSteps = [new Step()] });
            scene.Add(new KeyBar());
        });
        var flow = GameFlowManager.instance;
        var ends = 0;
        flow.OnAfterFightFlowEnd.Subscribe(flow, () => ends++);

        // The second round shows that the reset makes a completed step wait again: the end is not
        // announced until the step is completed once more.
        for (var fights = 0; fights < 2; fights++)
        {
            flow.ResetAllFlowSteps();
            flow.Run(flow.StartAfterFightFlow());
            game.Pass(1);
            Assert.Equal(fights, ends);

            flow.CompleteFlowStep(flow.GetFlowStepObject<Step>());
            game.Tick();
            Assert.Equal(fights + 1, ends);
        }
    }

    [Fact]
    public void A_pack_opened_after_the_fight_does_not_let_the_next_flow_run_past_its_own_pack()
    {
        using var game = Playtest.Start(save => save.AtLevel(5).WithBoard(0, 0).WithSkill(SkillTypes.freeze));
        game.WinFight().WaitForLevelEnd();

        // A purchase that is delivered late, and then a chest's pack, which waits for the next level.
        PackManager.instance.OpenPack(new(PackManager.PackType.Bronze, default, 0));
        game.CutPack();
        game.LeavePack();
        // Queued while the level's end is still on screen, so this pack belongs to the next
        // level's flow, unlike the one just opened and left.
        PackManager.instance.QueueGoldPacks(1, default);
        game.LeaveLevelEnd();

        game.Pass(1);
        // The earlier pack must not count as completing this step. If it did, the boss's
        // announcement would open while the gold pack is still on screen.
        Assert.Equal((true, false), (game.PackScreen.IsOpen, UIManager.instance.bossLevelAnnouncement.IsOpen));
        game.CutPack();
        game.LeavePack();
        game.WaitUntil(() => UIManager.instance.bossLevelAnnouncement.IsOpen, "the boss's announcement");
    }

    /// <summary>
    /// Never completes itself, so a flow stays at this step until the test calls
    /// `CompleteFlowStep`.
    /// </summary>
    private sealed class Step(bool isDue = true) : FlowStep
    {
        public int Showings { get; private set; }

        public override bool CheckForStep() => isDue;

        public override void ExecuteStep() => Showings++;
    }
}

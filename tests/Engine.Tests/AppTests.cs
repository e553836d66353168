/*
 * Runs the engine tick by tick in a TestRun to check that runs are repeatable and that input is
 * not lost between ticks. Play queues a tap on every tenth tick, the button that fills the canvas
 * calls Throw, and each thrown body later adds its position to a list in the app's state. Story
 * reads that list, so comparing two stories compares whole runs.
 */
namespace Teetotum.Engine.Tests;

public sealed class AppTests
{
    private const int Ticks = 300;

    [Fact]
    public void Seed_and_input_decide_a_run_whatever_runs_beside_it()
    {
        using var alone = NewRun(seed: 7);
        for (var tick = 0; tick < Ticks; tick++)
            Play(alone, tick);

        using var first = NewRun(seed: 7);
        using var second = NewRun(seed: 8);
        second.App.Clock.Scale = 0.5f;
        for (var tick = 0; tick < Ticks; tick++)
        {
            Play(first, tick);
            Play(second, tick);
            // Extra rolls of the effect dice must leave the story alone, as would not be so if
            // they drew from the same sequence as Dice.
            first.App.EffectDice.OnSphere();
        }

        // Two empty stories would be equal too, so taps must be shown to have thrown something.
        Assert.NotEmpty(Story(alone));
        Assert.Equal(Story(alone), Story(first));
        Assert.NotEqual(Story(alone), Story(second));
    }

    [Fact]
    public void A_tap_shorter_than_a_tick_is_seen_down_and_then_up()
    {
        using var run = new TestRun();
        var input = run.App.Input;
        // Both events are queued before one tick, yet the release is held back to the next, so the
        // press is seen for a whole tick.
        input.QueuePress(new Vector2(10, 20));
        input.QueueRelease(new Vector2(11, 21));

        run.Tick();
        Assert.Equal(
            (true, true, false, new Vector2(10, 20)), (input.WasPressed, input.IsHeld, input.WasReleased, input.Pointer));
        run.Tick();
        Assert.Equal((false, false, true), (input.WasPressed, input.IsHeld, input.WasReleased));
    }

    /// <summary>Each tap throws a top at random, and the story is where each one was a little later.</summary>
    private static TestRun NewRun(int seed) =>
        new(seed, new ScenePlan("", scene => scene.Add(new Canvas().Holding(new Button(() => Throw(scene)).Filling()))));

    private static void Throw(Scene scene)
    {
        var app = App.Current;
        var body = new Body(BodyShape.Sphere(0.5f)) { IsKinematic = false, HasGravity = false };
        scene.Add(new SceneObject { Position = app.Dice.InSphere() }.With(body));
        body.ChangeVelocity(app.Dice.OnSphere());
        // App.Current is looked up again when the callback runs, so a position lands in the story
        // of whichever run is ticking then.
        body.After(1, () => App.Current.State<List<Vector3>>().Add(body.Object.Position));
    }

    private static void Play(TestRun run, int tick)
    {
        if (tick % 10 == 0)
        {
            run.App.Input.QueuePress(Vector2.One);
            run.App.Input.QueueRelease(Vector2.One);
        }

        run.Tick();
    }

    private static List<Vector3> Story(TestRun run) => run.App.State<List<Vector3>>();
}

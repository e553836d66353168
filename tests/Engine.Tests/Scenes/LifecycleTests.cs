/*
 * Runs small scenes through whole ticks and compares the order in which hooks fire with an
 * expected line of text. Probes add "name.hook" entries to the shared _diary, and Read joins and
 * empties it, so a test often calls Read once to drop the entries of its set-up and again for
 * those of the tick under test. TestRun supplies the app, and disposing of it fails the test if a
 * fault is still in its Faults list. The later tests use the same set-up for signals, unloading,
 * pooling and moving objects.
 */
using System.Runtime.CompilerServices;

namespace Teetotum.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _diary = [];

    [Fact]
    public void A_scene_is_whole_before_its_first_hook_and_a_tick_keeps_its_order()
    {
        Probe? foundOnCreate = null;
        using var run = new TestRun(scenes: new ScenePlan("", scene =>
        {
            // The create hook of "a" runs before that of "b", yet it looks up the last Probe of
            // the scene. It can find "b" only if the whole plan has been built before any hook
            // runs.
            var first =
                new Probe("a", _diary) { On = { ["create"] = _ => foundOnCreate = App.Current.Scenes.All<Probe>().Last() } };
            scene.Add(first, new Probe("b", _diary));
            // With a delay and a length of 0, both fall due in the very first tick. The expected
            // text puts them after all updates and before the late updates, the call ahead of the
            // tween.
            first.After(0, () => _diary.Add("call"));
            first.Animate(0, _ => _diary.Add("tween"));
        }));
        run.Tick();

        Assert.Equal("a.create a.enable b.create b.enable a.start b.start a.update b.update call tween a.late b.late", Read());
        Assert.Same(run.Scene.Children[1].Get<Probe>(), foundOnCreate);
    }

    [Fact]
    public void A_hidden_object_is_created_when_first_shown_and_starts_once()
    {
        using var run = new TestRun();
        var parent = new SceneObject().Holding(new Probe("a", _diary)).Hidden();
        run.Scene.Add(parent);
        run.Tick();
        Assert.Empty(_diary);
        Assert.Null(run.App.Scenes.FindActive<Probe>());

        parent.Show();
        run.Tick();
        parent.Hide();
        run.Tick();
        parent.Show();
        run.Tick();
        // Showing the object a second time gives enable without create or start, so those two
        // belong to the first showing only.
        Assert.Equal("a.create a.enable a.start a.update a.late a.disable a.enable a.update a.late", Read());
    }

    [Fact]
    public void Each_component_updates_once_however_the_others_are_switched_meanwhile()
    {
        using var run = new TestRun();
        var probes = "abcde".Select(name => run.Add(new Probe($"{name}", _diary))).ToList();
        run.Tick();
        // "a" and "d" are off as the tick begins. The hooks below switch "a" on after its turn has
        // passed and "d" on before its turn has come, so only "d" is updated in this tick.
        probes[0].IsEnabled = probes[3].IsEnabled = false;
        // Tuple assignments run from left to right, so "b" goes off and on again within its own
        // update. That must not earn it a second one.
        probes[1].On["update"] = self => (self.IsEnabled, self.IsEnabled) = (false, true);
        probes[2].On["update"] = self => (probes[0].IsEnabled, probes[1].IsEnabled, probes[3].IsEnabled) = (true, false, true);
        Read();

        run.Tick();

        // The diary is filtered here instead of passed to Read, because the switching also writes
        // enable and disable entries.
        Assert.Equal(["b.update", "c.update", "d.update", "e.update"], _diary.Where(entry => entry.Contains("update")));
    }

    [Fact]
    public void The_destroyed_are_dead_at_once_and_hear_of_it_at_the_end_of_the_tick()
    {
        using var run = new TestRun();
        var killer = run.Add(new Probe("a", _diary));
        var victim = new Probe("b", _diary);
        var parent = new SceneObject().Holding(victim);
        run.Scene.Add(parent);
        run.Tick();
        Read();

        killer.On["update"] = _ =>
        {
            parent.Destroy();
            // Destroying twice must still give a single disable and a single destroy entry below.
            parent.Destroy();
            Assert.False(victim.IsAlive);
        };
        run.Tick();

        // "b" has neither update nor late here: it died during the update of "a", which came
        // first. Its disable and destroy follow once the late updates are done.
        Assert.Equal("a.update a.late b.disable b.destroy", Read());
        Assert.Equal([killer.Object], run.Scene.Children);
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_tick_and_spares_only_what_was_kept()
    {
        // "kept" marks its own object during create, and "old" asks for the scene with build index
        // 1 in the middle of an update. The late updates of both must still run before the switch.
        var first = new ScenePlan("first", scene => scene.Add(
            new Probe("kept", _diary) { On = { ["create"] = self => self.Object.KeepAcrossLoads() } },
            new Probe("old", _diary) { On = { ["update"] = self => self.App.Scenes.Load(1, () => _diary.Add("loaded")) } }));
        using var run = new TestRun(1, first, new ScenePlan("second", scene => scene.Add(new Probe("new", _diary))));
        Read();

        run.Tick();

        // The callback of the load comes last, after the new scene has been created and enabled.
        // "new" has no start or update yet, since the tick is already over.
        Assert.EndsWith("kept.late old.late old.disable old.destroy new.create new.enable loaded", Read());
        Assert.Equal(1, run.Scene.BuildIndex);
        // The two are "kept" and "new": All also finds what was carried over from the old scene.
        Assert.Equal(2, run.App.Scenes.All<Probe>().Count());
    }

    [Fact]
    public void A_paused_app_stands_still_and_a_quit_is_heard_before_anything_is_destroyed()
    {
        using var run = new TestRun();
        run.Add(new Probe("manager", _diary)).Object.KeepAcrossLoads();
        run.Add(new Probe("level", _diary));
        Read();

        run.App.SetFocus(false);
        run.App.SetPaused(true);
        // Pausing and quitting are each asked for twice but may be heard only once. The tick in
        // between must add nothing, not even the start that both probes still have ahead of them.
        run.App.SetPaused(true);
        run.Tick();
        run.App.Quit();
        run.App.Quit();

        Assert.Equal(
            "manager.blur level.blur manager.pause level.pause manager.quit level.quit "
            + "level.disable level.destroy manager.disable manager.destroy",
            Read());
    }

    [Fact]
    public void A_throwing_hook_is_logged_once_with_the_log_off_and_the_rest_go_on()
    {
        using var run = new TestRun();
        run.App.Log.IsOn = false;
        // "a" writes to a list of its own, so _diary holds the entries of "b" alone.
        run.Add(new Probe("a", []) { On = { ["update"] = _ => throw new InvalidOperationException("broken") } });
        run.Add(new Probe("b", _diary));

        run.App.Log.Info("unheard");
        run.Tick(3);

        Assert.Equal(3, _diary.Count(entry => entry == "b.update"));
        // Splitting into two pieces means that the word occurs exactly once, although the hook
        // threw in three ticks.
        Assert.Equal(2, run.Output.ToString().Split("broken").Length);
        Assert.DoesNotContain("unheard", run.Output.ToString());
        Assert.Empty(run.Errors.ToString());
        // Each throw still arrives as a fault, hence three. Taking them out is needed, or
        // disposing of the run would fail the test.
        Assert.Equal(3, run.Faults.RemoveAll(_ => true));
    }

    [Fact]
    public void A_signal_reaches_a_snapshot_of_its_living_subscribers()
    {
        using var run = new TestRun();
        var (owner, doomed) = (new SceneObject(), new SceneObject());
        var signal = new Signal<int>();
        void Late(int value) => _diary.Add($"late{value}");
        // A handler added during a raise waits for the next one. Raise 1 adds Late without calling
        // it, raise 2 calls it once and adds it again, and after one is taken away raise 3 calls
        // it once.
        signal.Subscribe(owner, _ => signal.Subscribe(owner, Late));
        signal.Subscribe(doomed, value => _diary.Add($"doomed{value}"));

        signal.Raise(1);
        doomed.Destroy();
        signal.Raise(2);

        // Each raise has subscribed it once, and only one of the two is taken away.
        signal.Unsubscribe(Late);
        signal.Raise(3);

        Assert.Equal("doomed1 late2 late3", Read());
    }

    [Fact]
    public void An_unloaded_scene_is_let_go_of_as_it_is_replaced()
    {
        var (signal, lasting) = (new Signal(), new SceneObject());
        // Empty until the plan of the old scene sets it. Being weak, it lets the test watch the
        // scene without keeping it in memory.
        var scene = new WeakReference<Scene>(null!);
        using var run =
            new TestRun(scenes: [new ScenePlan("old", LeavingWork(signal, lasting, scene)), new ScenePlan("new", _ => { })]);
        run.App.Scenes.Load(1);
        run.Tick();

        // Straight after the switch, as while the game is paused then: nothing that outlasts the scene still points into it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(scene.TryGetTarget(out _));
    }

    /// <summary>
    /// A scene that leaves a lasting subscription, a signal of its own that a lasting object heard, a delayed call, a tween and
    /// a pooled spare behind. Out of line, so that no local of the test holds it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private Action<Scene> LeavingWork(Signal signal, SceneObject lasting, WeakReference<Scene> seen) => scene =>
    {
        seen.SetTarget(scene);
        var worker = new SceneObject();
        scene.Add(worker);
        scene.App.Scenes.Lasting.Add(lasting);
        signal.Subscribe(worker, worker.Hide);
        var own = new Signal();
        // The subscriber outlives the scene while the handler points back into it through worker,
        // so this link has to be cut as well.
        own.Subscribe(lasting, worker.Hide);
        // The delay and the tween below run for 100, far beyond the single tick of the test, so
        // both are still pending when the scene is replaced.
        worker.After(100, worker.Hide);
        worker.ScaleTo(5, 100);
        worker.App.Pool.Return(worker.App.Pool.Take(new Template<Probe>(() => new Probe("spark", _diary))));
    };

    [Fact]
    public void A_pooled_object_comes_back_clean_and_an_old_timer_does_not_cut_its_next_life_short()
    {
        using var run = new TestRun();
        var template = new Template<Probe>(() => new Probe("spark", _diary));
        var first = run.App.Pool.Take(template);
        first.Object.ScaleTo(5, 1);
        // The timer is due at 1 s, but the object goes back at 0.5 s and is taken again at once.
        // The second life is then watched until 1.5 s, past the moment when the old timer would
        // have ended it.
        first.After(1, () => run.App.Pool.Return(first));
        run.Pass(0.5f);
        run.App.Pool.Return(first);
        // A second return must not store the object twice, or the two takes below would hand out
        // the same one.
        run.App.Pool.Return(first);

        var (second, third) = (run.App.Pool.Take(template, Vector3.UnitX), run.App.Pool.Take(template));
        run.Pass(1);

        Assert.Same(first, second);
        Assert.NotSame(first, third);
        Assert.True(second.Object.IsActive);
        Assert.Equal((Vector3.UnitX, Vector3.One), (second.Object.Position, second.Object.Scale));
    }

    [Fact]
    public void Moving_under_a_turned_and_scaled_parent_keeps_the_place_in_the_world()
    {
        using var run = new TestRun();
        var parent = new SceneObject().Placed(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var child = new SceneObject().Placed(5, 0, 0);
        run.Scene.Add(parent, child);

        // The child lies at (4, -2, -3) from the parent. Its local place has to undo the turn and
        // the doubled scale for the world position to stay at (5, 0, 0).
        child.MoveUnder(parent);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), child.WorldMatrix.Translation) < 1e-4f);

        parent.Position += Vector3.UnitY;
        Assert.True(Vector3.Distance(new Vector3(5, 1, 0), child.WorldMatrix.Translation) < 1e-4f);
    }

    /// <summary>
    /// Empties the diary as it reads, so each call covers only what was written since the one
    /// before.
    /// </summary>
    private string Read()
    {
        var text = string.Join(' ', _diary);
        _diary.Clear();
        return text;
    }
}

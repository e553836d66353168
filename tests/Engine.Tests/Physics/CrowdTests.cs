/*
 * Runs thirty tops in a walled arena to test repeatability, allocation and cleanup under load.
 * BuildArena sets up walls and Chasers, which steer at their targets and bounce off what they hit.
 * Fight plays fifteen seconds of this and returns each top's position and hits, which must be
 * equal for equal seeds. The other tests run the same arena to measure memory or to load the scene
 * repeatedly.
 */
using System.Runtime.CompilerServices;

namespace Teetotum.Engine.Tests.Physics;

/// <summary>Fifteen tops against fifteen in a walled arena.</summary>
public sealed class CrowdTests
{
    private const int TopCount = 30;

    private static readonly ScenePlan Arena = new("Arena", BuildArena);

    [Fact]
    public async Task The_same_seed_gives_the_same_fight_after_and_beside_other_worlds()
    {
        var alone = Fight(seed: 1);
        Assert.InRange(alone.Sum(top => top.Hits), 1000, int.MaxValue);
        // The walls' inner faces are at 4 and 5.75, so centres stay within 3.5 and 5.25; the rest
        // is slack for overlap.
        Assert.All(alone, top => Assert.True(MathF.Abs(top.Position.X) < 3.6f && MathF.Abs(top.Position.Z) < 5.4f));
        Assert.NotEqual(alone, Fight(seed: 2));
        Assert.Equal(alone, Fight(seed: 1));

        using var together = new Barrier(2);
        var fights = Enumerable.Range(0, 2).Select(_ =>
            Task.Factory.StartNew(() => Fight(seed: 1, together), TaskCreationOptions.LongRunning));
        Assert.All(await Task.WhenAll(fights), fight => Assert.Equal(alone, fight));
    }

    [Fact]
    public void Steady_contacts_allocate_nothing_and_changing_ones_next_to_nothing()
    {
        using var run = new TestRun(1, Arena);
        // Lets lists and caches grow to their working size before measuring.
        run.Pass(20);
        Assert.InRange(BytesAllocated(run, ticks: 600), 0, 600 * 16);

        using var quiet = new TestRun();
        var (top, _) = (quiet.Top(0), quiet.Wall(0.995f));
        quiet.Tick(10);

        // The runtime compiles a method again once it has been called often, and may allocate as it does; a contact that
        // allocated would do so in every stretch.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesAllocated(quiet, ticks: 100)));
        // Ten ticks and three stretches of 100 make 310, less the first, which is a contact. It
        // proves the touch lasted while memory was measured.
        Assert.Equal(309, top.Heard().Stays);
    }

    [Fact]
    public void Scene_loads_leave_nothing_behind_and_quitting_frees_the_solver()
    {
        using var run = new TestRun(1, Arena);
        var solver = run.App.Physics.Solver;
        var (bodies, firstTop) = (solver.RigidBodies.Count, WatchATop(run));
        for (var load = 0; load < 20; load++)
        {
            run.Pass(1);
            run.App.Scenes.Load(0);
            run.Tick();
        }

        GC.Collect();
        Assert.False(firstTop.IsAlive);
        // Tops start 1.5 apart and 0.5 or more clear of the walls, so a tick after a load nothing
        // touches yet.
        Assert.Equal((bodies, 0), (solver.RigidBodies.Count, solver.RawData.Contacts.Length));
        run.App.Quit();
        Assert.True(solver.IsDisposed);
    }

    /// <summary>
    /// Must not be inlined: a reference to the top left in the caller's frame could keep it alive
    /// through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WatchATop(TestRun run) => new(run.App.Scenes.FindActive<Chaser>());

    /// <summary>
    /// Counts the calling thread's allocations only; anything a tick did on another thread would
    /// not show.
    /// </summary>
    private static long BytesAllocated(TestRun run, int ticks)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Tick(ticks);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Bodies leave and come back throughout, so that two worlds draw the solver's ids by turns.</summary>
    private static (Vector3 Position, int Hits)[] Fight(int seed, Barrier? together = null)
    {
        using var run = new TestRun(seed, Arena);
        var tops = run.App.Scenes.All<Chaser>().ToArray();
        for (var round = 0; round < TopCount; round++)
        {
            // Keeps the two fights in step round by round, so their bodies are re-added at about
            // the same time. The timeout stops one fight from waiting forever if the other fails.
            together?.SignalAndWait(TimeSpan.FromSeconds(10));
            tops[round].Object.Hide();
            tops[round].Object.Show();
            run.Pass(0.5f);
        }

        return [.. tops.Select(top => (top.Object.Position, top.Hits))];
    }

    private static void BuildArena(Scene scene)
    {
        foreach (var side in new[] { -1, 1 })
        {
            scene.Add(new SceneObject().Placed(side * 4.5f, 0, 0).With(new Body(BodyShape.Box(1, 4, 14))));
            scene.Add(new SceneObject().Placed(0, 0, side * 6.25f).With(new Body(BodyShape.Box(10, 4, 1))));
        }

        // All tops must exist before the loop, since half of the targets come later in the array.
        var tops = Enumerable.Range(0, TopCount).Select(_ => new Chaser()).ToArray();
        for (var i = 0; i < TopCount; i++)
        {
            // Pairs tops with each other, 0 with 15 and 15 with 0, three rows apart in the same
            // column.
            tops[i].Target = tops[(i + TopCount / 2) % TopCount];
            // Five columns by six rows; i / 5 is a whole-number division. Top 7 stands at x = 2 ×
            // 1.5 - 3 = 0 and z = 1.5 - 3.75 = -2.25.
            scene.Add(new SceneObject().Placed(i % 5 * 1.5f - 3, 0, i / 5 * 1.5f - 3.75f).With(tops[i].Body, tops[i]));
        }
    }

    private sealed class Chaser : Component, IContactListener
    {
        public Body Body { get; } = Props.NewTop();

        public Chaser Target { get; set; } = null!;

        public int Hits { get; private set; }

        public void OnContact(Contact contact)
        {
            Hits++;
            // Kicks away from the point of contact with some random spread. Each hit draws from
            // the dice, so a change in the order of contacts changes the whole fight.
            Body.ChangeVelocity(((Object.Position - contact.Point).Direction() + App.Dice.OnSphere() * 0.3f) * 4);
        }

        protected override void OnUpdate()
        {
            Body.Accelerate((Target.Object.Position - Object.Position).Direction() * 10);
            // Caps the speed at 6, since kicks and steering would otherwise add up.
            if (Body.Velocity.Length() > 6)
                Body.Velocity = Body.Velocity.Direction() * 6;
        }
    }
}

/*
 * Checks emitters and trails by stepping a TestRun and reading the particles and points they hold.
 * Pass and Tick move the run on, while the app clock's Scale sets how much game time that makes.
 * Counts gives the number of live particles in each plume, in the order of the emitter's styles.
 * The last test measures allocation on the current thread while effects run.
 */
namespace Teetotum.Engine.Tests.Effects;

public sealed class EffectTests
{
    private static readonly ParticleStyle Sparks = new() { Burst = 10, Life = 0.5f };

    [Fact]
    public void Particles_are_born_on_time_and_die_in_game_time()
    {
        using var run = new TestRun();
        var emitter = run.Add(new Emitter(Sparks, new ParticleStyle { Rate = 20, Delay = 0.25f, Duration = 1, Life = 2 }));
        run.Pass(0.25f);
        Assert.Equal([10, 0], Counts(emitter));

        run.App.Clock.Scale = 0;
        run.Pass(5);
        Assert.Equal([10, 0], Counts(emitter));

        run.App.Clock.Scale = 1;
        run.Pass(1.5f);
        // Game time is now 1.75. The sparks died at 0.5; the second style emitted 20 a second from
        // 0.25 to 1.25, and its first particle lives until about 2.25.
        Assert.Equal([0, 20], Counts(emitter));
        Assert.True(emitter.IsPlaying);

        // This reaches 3.75, past the 3.25 or so at which the last particle dies.
        run.Pass(2);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_pooled_emitter_plays_afresh_where_it_is_put_without_touching_the_games_dice()
    {
        using var untouched = new TestRun();
        using var run = new TestRun();
        var template = new Template<Emitter>(() => new Emitter(Sparks, Sparks with { IsLocal = true }));
        var emitter = run.App.Pool.Take(template);
        // Lets the emitter use up part of its life, so that a full burst after the second Take
        // shows it started over.
        run.Tick(5);
        run.App.Pool.Return(emitter);
        Assert.Equal(0, run.App.View.Emitters.Count);

        Assert.Same(emitter, run.App.Pool.Take(template));
        emitter.Object.Placed(4, 0, 0).Scaled(2);
        run.Tick();

        Assert.Equal([10, 10], Counts(emitter));
        var (inWorld, local) = (emitter.Plumes[0].Particles[0], emitter.Plumes[1].Particles[0]);
        // The world plume carries the object's place and doubled scale in its particles, whereas
        // the local one stays at the origin at plain size.
        Assert.Equal((new Vector3(4, 0, 0), 2 * local.Size), (inWorld.Position, inWorld.Size));
        Assert.Equal(Vector3.Zero, local.Position);
        // Both runs start alike, so an equal next roll shows that the emitter drew nothing from
        // Dice.
        Assert.Equal(untouched.App.Dice.Range(0f, 1f), run.App.Dice.Range(0f, 1f));
    }

    [Fact]
    public void A_stopped_emitter_lets_its_particles_finish()
    {
        using var run = new TestRun();
        var emitter = run.Add(new Emitter(new ParticleStyle { Rate = 30, Life = 1 }));
        run.Pass(3);
        emitter.Stop();
        run.Pass(0.5f);
        // About 30 particles were alive at the stop, and half a second later the older half of
        // them has died.
        Assert.InRange(Counts(emitter)[0], 14, 16);
        run.Pass(0.5f);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0.2f, 0.5f)]
    [InlineData(1, 2)]
    public void A_trail_covers_its_seconds_of_travel_on_the_floor_and_fades_at_rest(float timeScale, float seconds)
    {
        using var run = new TestRun();
        var trail = run.Add(new Trail { Seconds = seconds, Height = 0.1f });
        run.App.Clock.Scale = timeScale;
        for (var i = 0; i < 400; i++)
        {
            // X equals game time, so the trail's length in X is also the number of game seconds it
            // covers, whatever the time scale.
            trail.Object.Position = new Vector3((float)run.App.Clock.Time, 5, 0);
            run.Tick();
        }

        // The first point is the newest. It follows the object in X and Z but lies at Height, not
        // at the object's 5.
        Assert.Equal(trail.Object.Position with { Y = 0.1f }, trail.Points[0].Position);
        Assert.InRange(trail.Points[0].Position.X - trail.Points[^1].Position.X, 0.9f * seconds, 1.2f * seconds);

        // Dividing by the scale makes the wait 1.2 × seconds of game time: 0.6 at scale 0.2 takes
        // 3.
        run.Pass(1.2f * seconds / timeScale);
        Assert.Equal(1, trail.Points.Length);
    }

    [Fact]
    public void Running_effects_allocate_nothing()
    {
        using var run = new TestRun();
        var trail = run.Add(new Trail());
        trail.Object.Attach(new Emitter(new ParticleStyle { Rate = 100, Life = (0.9f, 1), Speed = 1 }));
        run.Tick(3);

        // The runtime compiles a method again once it has been called often, and may allocate as it does; an effect that
        // allocated would do so in every stretch.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesAllocatedMoving(trail, run)));
    }

    private static long BytesAllocatedMoving(Trail trail, TestRun run)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            // Moving on every tick keeps the trail laying new points while old ones expire.
            trail.Object.Position += Vector3.UnitX;
            run.Tick();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static int[] Counts(Emitter emitter) => [.. emitter.Plumes.ToArray().Select(plume => plume.Particles.Length)];
}

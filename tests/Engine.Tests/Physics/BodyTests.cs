/*
 * Tests how bodies move, collide and follow their scene objects. Each test gets its own TestRun,
 * places bodies through the helpers in Props, lets time pass and compares positions or speeds with
 * values worked out by hand. A tick is 1/60 of a second at normal clock scale, so an acceleration
 * of 60 for one tick adds a speed of 1. Tops are spheres of radius 0.5 locked at their height, so
 * two of them touch at a distance of 1.
 */
using static Teetotum.Engine.Tests.Physics.Props;

namespace Teetotum.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_acceleration_acts_on_the_next_step_only_and_drag_wears_speed_off()
    {
        var top = _run.Top(0);
        top.Mass = 5;
        // Gives 60 / 60 = 1 along x whatever the mass. The y parts of both calls are lost to the
        // locked axis.
        top.Accelerate(new Vector3(60, 60, 0));
        top.ChangeVelocity(new Vector3(0, 9, 2));

        _run.Pass(1);
        AssertNear(new Vector3(1, 0, 2), top.Velocity);
        AssertNear(new Vector3(1, 0, 2), top.Object.Position);

        top.Drag = 1;
        _run.Pass(1);
        // A drag of 1 for one second leaves 1/e of the speed.
        AssertNear(new Vector3(1, 0, 2) / MathF.E, top.Velocity, 0.01f);
        Assert.Throws<ArgumentOutOfRangeException>(() => top.Accelerate(new Vector3(float.NaN)));
    }

    [Fact]
    public void Frozen_time_moves_nothing_and_stores_up_no_pushes()
    {
        var top = _run.Top(0, speed: 1);
        _run.App.Clock.Scale = 0;
        _run.Push(top, new Vector3(60, 0, 0), ticks: 100);
        Assert.Equal(Vector3.Zero, top.Object.Position);

        _run.App.Clock.Scale = 0.5f;
        _run.Pass(1);
        // Only one of the hundred pushes is left to act. At half scale a step is 1/120 s, so it
        // adds 60 / 120 = 0.5, and a speed of 1.5 over half a second makes 0.75.
        AssertNear(new Vector3(0.75f, 0, 0), top.Object.Position);
    }

    [Fact]
    public void A_kinematic_body_stops_dead_takes_no_pushes_and_is_freed_at_rest()
    {
        var (frozen, other) = (_run.Top(0, speed: 6), _run.Top(-3, speed: 6));
        _run.Tick();
        frozen.IsKinematic = true;
        frozen.ChangeVelocity(Vector3.UnitX);
        _run.Push(frozen, Vector3.UnitX, ticks: 60);
        frozen.IsKinematic = false;
        // By now the other top has run into the frozen one and stopped. Removing it leaves nothing
        // that could move the frozen top once it is freed.
        other.Object.Destroy();
        _run.Pass(1);

        AssertNear(new Vector3(0.1f, 0, 0), frozen.Object.Position);
        // The frozen top stands at 0.1 after its single tick at speed 6, and two radii make 1.
        Assert.Equal(-0.9f, other.Object.Position.X, 0.03f);
    }

    [Fact]
    public void An_unlocked_top_tumbles_about_its_centre_and_falls_through_a_layer_it_does_not_meet()
    {
        _run.App.Physics.SetLayersMeet(20, 0, meet: false);
        _run.Put(new Body(BodyShape.Box(9, 1, 9)), 0, -0.5f, 0);
        var top = _run.Top(0);
        (top.Centre, top.LockedPosition, top.LockedRotation) = (new Vector3(0, 0.5f, 0), Axes.None, Axes.Y);
        _run.Pass(1);
        AssertNear(Vector3.Zero, top.Object.Position, 0.02f);

        top.Layer = 20;
        // Adds π radians per second about z, half a turn in the second that follows. The y part is
        // locked away.
        top.AccelerateAngular(new Vector3(0, 60, 60 * MathF.PI));
        _run.Pass(1);
        AssertNear(-Vector3.UnitY, Vector3.Transform(Vector3.UnitY, top.Object.Rotation), 0.02f);
        // The centre falls from 0.5 by 9.81 / 2. Upside down, the origin sits 0.5 above the
        // centre, hence 1 - 9.81 / 2.
        AssertNear(new Vector3(0, 1 - 9.81f / 2, 0), top.Object.Position, 0.15f);
    }

    [Fact]
    public void Bodies_go_where_their_objects_or_parents_are_put()
    {
        var (top, wall) = (_run.Top(0, speed: 3), _run.Wall(3));
        var arena = new SceneObject().Holding(top, wall);
        _run.Scene.Add(arena);
        _run.Tick();

        (arena.Position, arena.Rotation) = (new Vector3(50, 0, 0), Geometry.Turn(0, 180, 0));
        top.Object.WorldPosition = new Vector3(43, 0, 1);
        _run.Pass(2);

        AssertNear(new Vector3(46, 0, 1), top.Object.WorldPosition, 0.03f);
    }

    [Fact]
    public void Mass_bounce_and_friction_shape_an_impact()
    {
        var (heavy, light) = (_run.Top(-2, speed: 4), _run.Top(0));
        (heavy.Mass, light.Bounce) = (3, 1);
        _run.Pass(1);
        // An elastic hit of mass 3 at speed 4 on mass 1 at rest leaves (3 - 1) / 4 × 4 = 2 and
        // passes on 2 × 3 / 4 × 4 = 6. Bounce on one of the two is enough.
        AssertNear(new Vector3(2, 0, 0), heavy.Velocity, 0.1f);
        AssertNear(new Vector3(6, 0, 0), light.Velocity, 0.1f);

        var wall = _run.Wall(-20);
        var slider = _run.Top(-19);
        slider.Velocity = Vector3.UnitZ;
        // The pushes press the slider against the wall's face at -19.5, since friction needs
        // pressure to act.
        _run.Push(slider, -5 * Vector3.UnitX, ticks: 30);
        Assert.Equal(1, slider.Velocity.Z, 0.02f);
        wall.Friction = 1;
        _run.Push(slider, -5 * Vector3.UnitX, ticks: 30);
        Assert.Equal(0, slider.Velocity.Z, 0.02f);
    }

    [Fact]
    public void A_swinging_weapon_knocks_a_top_away_and_one_that_is_put_there_does_not()
    {
        var weapon = _run.Put(new Body(BodyShape.Box(0.2f, 0.2f, 2)), 0, 0, 1.5f);
        var arm = new SceneObject().Holding(weapon);
        _run.Scene.Add(arm);
        var top = _run.Top(2);
        for (var i = 0; i < 20; i++)
        {
            // Five degrees a tick is about 5.2 radians per second, so the weapon moves at about
            // 10.5 where it meets the top, 2 from the axis.
            arm.Turn(0, 5, 0);
            _run.Tick();
        }

        _run.Pass(0.2f);
        Assert.Same(top, Assert.Single(weapon.Heard().Contacts).Other);
        Assert.InRange(top.Velocity.Length(), 8, 14);

        top.Velocity = Vector3.Zero;
        top.Object.Position = new Vector3(20, 0, 0);
        arm.Rotation = Quaternion.Identity;
        // Overlaps the top by 0.1 + 0.5 - 0.5 = 0.1. The top is only eased out to 20.1, with no
        // speed gained from the weapon's jump.
        weapon.Object.Position = new Vector3(19.5f, 0, 0);
        _run.Pass(0.5f);
        Assert.Equal(2, weapon.Heard().Contacts.Count);
        AssertNear(new Vector3(20.1f, 0, 0), top.Object.Position, 0.03f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.01f, 0.7f)]
    [InlineData(0.15f, 0.7f)]
    public void A_top_held_at_its_height_is_not_shot_out_by_what_overlaps_it(float x, float y)
    {
        // The sphere put on it may share its centre or lie almost straight above, where the
        // shortest way out is along the locked axis. The top may only be moved sideways, and no
        // further than about touching distance.
        var top = _run.Top(0);
        _run.Put(new Body(BodyShape.Sphere(0.5f)), x, y, 0);

        _run.Tick();
        Assert.InRange(top.Object.Position.Length(), 0, 0.25f);
        _run.Pass(1);
        Assert.InRange(top.Object.Position.Length(), 0, 1.1f);
    }

    [Fact]
    public void A_body_grows_with_its_object_from_nothing_and_can_change_shape()
    {
        var (top, post) = (_run.Top(1), _run.Put(new Body(BodyShape.Sphere(0.5f)), 0, 0, 0));
        // A scale of zero leaves the shapes without any size, and a tick has to get through that.
        post.Object.Scale = top.Object.Scale = Vector3.Zero;
        _run.Tick();
        (post.Object.Scale, top.Object.Scale) = (new Vector3(2), Vector3.One);
        _run.Pass(1);
        // The post's radius is 0.5 × 2 = 1, plus 0.5 for the top.
        Assert.Equal(1.5f, top.Object.Position.X, 0.03f);

        post.Shape = BodyShape.Box(1.4f, 5, 5);
        _run.Pass(1);
        // The scale of 2 applies to the new shape too: half of 1.4 × 2 is 1.4, plus 0.5.
        Assert.Equal(1.9f, top.Object.Position.X, 0.03f);
    }

    [Fact]
    public void A_body_put_nowhere_is_reported_once_and_the_others_go_on()
    {
        var (lost, other) = (_run.Top(0), _run.Top(2, speed: 1));
        lost.Object.Position = new Vector3(float.NaN);

        _run.Pass(1);

        AssertNear(new Vector3(3, 0, 0), other.Object.Position);
        // Sixty ticks give one fault. RemoveAll counts the expected faults and takes them off the
        // list as well.
        Assert.Equal(1, _run.Faults.RemoveAll(fault => fault is InvalidOperationException));
    }

    [Fact]
    public void A_pooled_body_comes_back_at_rest_and_touching_nothing()
    {
        var template = new Template<Body>(() => new SceneObject().With(new Ear()).Attach(NewTop()));
        // The wall's face is at 0.495, so a top at the origin touches it from the first tick.
        var wall = _run.Wall(0.995f);
        var top = _run.App.Pool.Take(template);
        _run.Tick();
        top.Velocity = Vector3.UnitZ;
        top.Accelerate(Vector3.UnitZ * 60);

        _run.App.Pool.Return(top);
        Assert.Same(top, _run.App.Pool.Take(template));
        _run.Pass(1);

        AssertNear(Vector3.Zero, top.Object.Position, 0.01f);
        // The second contact shows that going back to the pool ended the first touch; otherwise
        // the wall would hear only a stay.
        Assert.Equal(2, wall.Heard().Contacts.Count);
    }
}

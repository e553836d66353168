/*
 * Tests what listeners hear of touching bodies: one contact when a touch begins, stays while it
 * lasts, and triggers for bodies that are passed through. Bodies come from Props with an Ear on
 * each object, and the tests compare the Ears on both sides after time has passed. Several tests
 * start with bodies slightly overlapping, so the touch begins on the first tick.
 */
using static Teetotum.Engine.Tests.Physics.Props;

namespace Teetotum.Engine.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(0.6f, 0.3f, 1)]
    [InlineData(0.97f, 0, 1)]
    [InlineData(1.005f, 0, 0)]
    public void Both_sides_hear_once_of_a_hit_and_never_of_a_near_miss(float offset, float bounce, int hits)
    {
        var (top, post) = (_run.Top(-2, offset, speed: 7), _run.Put(new Body(BodyShape.Sphere(0.5f)), 0, 0, 0));
        top.Bounce = bounce;

        _run.Pass(2);

        Assert.Equal(Enumerable.Repeat(post, hits), top.Heard().Contacts.Select(contact => contact.Other));
        Assert.Equal(Enumerable.Repeat(top, hits), post.Heard().Contacts.Select(contact => contact.Other));
        // The top touches when its centre is 1 from the post's, and the point lies halfway. An
        // offset of 0.6 gives (-0.8, 0, 0.6) / 2. For the near miss the root is NaN, but there is
        // no contact to compare it with.
        var expected = new Vector3(-MathF.Sqrt(1 - offset * offset), 0, offset) / 2;
        Assert.All(top.Heard().Contacts, contact => AssertNear(expected, contact.Point, 0.1f));
    }

    [Fact]
    public void Leaning_is_one_touch_that_stays_even_through_a_freeze_and_a_return_is_another()
    {
        var (top, wall) = (_run.Top(0), _run.Wall(0.999f));
        top.Velocity = Vector3.UnitZ;
        _run.Push(top, Vector3.UnitX * 10, ticks: 200);
        top.IsKinematic = true;
        _run.Tick(50);
        top.IsKinematic = false;
        _run.Tick(100);
        // Of the 350 ticks, the 50 kinematic ones give no stay and the first gives the contact:
        // 200 + 100 - 1 = 299.
        Assert.Equal((1, 299, 299), (top.Heard().Contacts.Count, top.Heard().Stays, wall.Heard().Stays));

        top.ChangeVelocity(Vector3.UnitX * -2);
        // Leaving at 2 against an acceleration of 10, the top is back after 0.4 s, well within the
        // 60 ticks.
        _run.Push(top, Vector3.UnitX * 10, ticks: 60);
        Assert.Equal(2, top.Heard().Contacts.Count);
    }

    [Fact]
    public void A_trigger_is_passed_through_and_entered_once_also_when_a_wall_becomes_one()
    {
        var (top, zone, wall) = (_run.Top(0), _run.Wall(2), _run.Wall(5));
        zone.IsTrigger = true;
        // The top needs about 1.3 s to reach the wall at x = 4, so two seconds take it through the
        // zone and into the wall.
        _run.Push(top, Vector3.UnitX * 5, ticks: 120);
        Assert.Equal([zone], top.Heard().Triggers);
        Assert.Equal([top], zone.Heard().Triggers);

        wall.IsTrigger = true;
        _run.Push(top, Vector3.UnitX * 5, ticks: 120);
        Assert.Equal([zone, wall], top.Heard().Triggers);
        Assert.Same(wall, Assert.Single(top.Heard().Contacts).Other);
        Assert.True(top.Object.Position.X > 7);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_listener_hides_or_destroys_neither_hears_nor_is_heard_of(bool destroys)
    {
        var (first, middle, last) = (_run.Top(-0.9f), _run.Top(0), _run.Top(0.9f));
        // Taken now because Heard goes through the object, which the reaction may destroy.
        var middleEar = middle.Heard();
        first.Heard().Reaction = contact =>
        {
            if (destroys)
                contact.Other.Object.Destroy();
            else
                contact.Other.Object.Hide();
            // Adds a body far from the others while contacts are being handed out, which must not
            // upset the rest of them.
            _run.Top(30, speed: 1);
        };

        _run.Tick(3);

        Assert.Single(first.Heard().Contacts);
        Assert.Empty(middleEar.Contacts);
        Assert.Empty(last.Heard().Contacts);
        Assert.Equal(0, first.Heard().Stays + last.Heard().Stays);
    }

    [Fact]
    public void Contacts_come_in_the_order_of_the_bodies_and_survive_a_listener_that_throws()
    {
        // Four tops surround the first at 0.9 and touch it, but are about 1.27 from their nearest
        // neighbours and so do not touch each other.
        var tops = new[] { _run.Top(0), _run.Top(0.9f), _run.Top(0, -0.9f), _run.Top(-0.9f), _run.Top(0, 0.9f) };
        tops[0].Heard().Reaction = _ => throw new InvalidOperationException();

        _run.Tick();

        // The Ear stores a contact before it runs the reaction, so the list is complete although
        // each call threw.
        Assert.Equal(tops[1..], tops[0].Heard().Contacts.Select(contact => contact.Other));
        Assert.All(tops[1..], top => Assert.Single(top.Heard().Contacts));
        Assert.Equal(4, _run.Faults.RemoveAll(fault => fault is InvalidOperationException));
    }
}

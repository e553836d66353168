/*
 * Checks tweens by letting time pass on a test run and reading where one scene object has got to.
 * Move starts a linear tween along x, and Track lets stretches of time pass one after another and
 * notes x after each, so the expected positions can be worked out by hand. xUnit builds a new
 * instance for each test, so the run and the target are not shared between tests. The ease and
 * curve tests call their functions directly and let no time pass.
 */
namespace Teetotum.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private const float Precision = 1e-3f;

    private readonly TestRun _run = new();
    private readonly SceneObject _target = new();

    public TweenTests() => _run.Scene.Add(_target);

    private float X => _target.Position.X;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        // Reads the eases by reflection, so a property added to Ease is tested without a change
        // here, while one of another type would fail the cast.
        foreach (var ease in typeof(Ease).GetProperties().Select(property => (Ease)property.GetValue(null)!))
        {
            Assert.Equal(0, ease.At(0), Precision);
            Assert.Equal(1, ease.At(1), Precision);
            // Neighbours a thousandth apart may differ by 0.02, which leaves room for a slope of
            // about 20 and for overshooting, but not for a jump.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
        }
    }

    [Fact]
    public void A_curve_passes_through_its_points_and_never_beyond_them()
    {
        var curve = new Curve((0, 0), (0.1f, 0.9f), (0.5f, 1), (1, 1));
        // Samples from -0.1 to 1.09, so the curve is also tried outside its first and last points.
        var values = Enumerable.Range(-10, 120).Select(i => curve.Evaluate(i / 100f)).ToList();

        Assert.Equal(0.9f, curve.Evaluate(0.1f), Precision);
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second, pair.First - 1e-6f, 1 + 1e-6f));
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_things_are_by_then_and_is_done_once()
    {
        var done = 0;
        Move(10, seconds: 1).Delayed(0.5f).OnDone(() => done++);
        _run.Pass(0.25f);
        _target.Placed(4, 0, 0);

        // At 0.45 s the delay still holds x at 4. At 1 s the move is half way from 4 to 10, and at
        // 1.5 s it ends. Had the start been taken when the tween was made, the second value would
        // be 5.
        Assert.Equal([4, 7, 10, 10], Track(0.2f, 0.55f, 0.5f, 1));
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData(false, 2, new[] { 3f, 2, 4, 4 })]
    [InlineData(true, 2, new[] { 3f, 2, 0, 0 })]
    [InlineData(true, Tween.Forever, new[] { 3f, 2, 1, 4 })]
    public void Rounds_repeat_or_swing(bool isYoyo, int rounds, float[] expected)
    {
        var tween = Move(4, seconds: 1);
        _ = isYoyo ? tween.Yoyo(rounds) : tween.Looped(rounds);

        // The readings fall at 0.75, 1.5, 2.25 and 3 s. Two rounds are over by the third one,
        // leaving a loop at 4 and a swing back at 0; an endless swing is then a quarter into its
        // third round.
        Assert.Equal(expected, Track(0.75f, 0.75f, 0.75f, 0.75f));
    }

    [Fact]
    public void A_looping_sequence_plays_its_parts_in_turn_and_its_calls_once_a_round()
    {
        var calls = 0;
        _target.Sequence()
            .Then(() => calls++).Then(Move(2, 1)).And(_target.ScaleTo(3, 0.5f)).Pause(1).Then(Move(6, 1)).Then(() => calls += 10)
            .Looped(2);

        // One round lasts 3 s: one for the move and the scaling side by side, one of pause, one
        // for the second move. So x is 1 at 0.5 s, rests at 2 at 1.5 s and is half way to 6 at 2.5
        // s.
        Assert.Equal([1, 2, 4], Track(0.5f, 1, 1));
        Assert.Equal((1, 3), (calls, _target.Scale.X));
        // At 3.5 s the second round is half a second old and x is 1 again, so a round starts from
        // 0 and not from the 6 where the last one ended.
        Assert.Equal([1, 2, 4, 6], Track(1, 1, 1, 5));
        Assert.Equal(22, calls);
    }

    [Theory]
    [InlineData("kill", 5, false)]
    [InlineData("id", 5, false)]
    [InlineData("owner", 5, false)]
    [InlineData("destroy", 5, false)]
    [InlineData("another id", 10, true)]
    public void Only_a_tween_that_reaches_its_end_is_done(string ending, float x, bool isDone)
    {
        var done = false;
        var tween = Move(10, seconds: 1).WithId("move").OnDone(() => done = true);
        _run.Pass(0.5f);

        Action end = ending switch
        {
            "kill" => tween.Kill,
            "id" => () => Tween.KillAll("move"),
            "owner" => _target.KillTweens,
            "destroy" => _target.Destroy,
            _ => () => Tween.KillAll("other"),
        };
        end();

        Assert.Equal([x], Track(1));
        Assert.Equal(isDone, done);
    }

    [Fact]
    public void Only_real_time_tweens_move_in_a_frozen_game()
    {
        var count = 0;
        Move(10, seconds: 1);
        _target.Count(0, int.MaxValue, 1, value => count = value).InRealTime();
        _run.App.Clock.Scale = 0;
        // The counter must end on int.MaxValue exactly, which a float cannot hold.
        _run.Pass(1);

        Assert.Equal((0, int.MaxValue), (X, count));
    }

    [Fact]
    public void Overlapping_punches_reach_their_kick_and_leave_no_trace()
    {
        _target.PunchScale(0.6f, 1, swings: 1);
        _run.Pass(0.5f);
        Assert.Equal(1.6f, _target.Scale.X, Precision);

        // The second punch starts while the first still has the scale at 1.6. Taking that as the
        // scale to return to would leave the target too large.
        _target.PunchScale(0.3f, 1);
        _run.Pass(1);
        Assert.Equal(1, _target.Scale.X, Precision);
    }

    [Fact]
    public void A_trigger_replaces_the_playing_move_and_showing_starts_the_first_again()
    {
        var moves = _target.Attach(
            new Animations(() => _target.Placed(0, 0, 0).MoveTo(Vector3.UnitX, 1)) { ["Dead"] = () => Move(-9, 1) });
        _run.Pass(1);
        moves.Speed = 0;
        // At speed 0 the new move is taken up but stands still, so x stays 1; at speed 1 half a
        // second brings it half way from 1 to -9.
        moves.Trigger("Dead");
        Assert.Equal([1], Track(1));

        moves.Speed = 1;
        Assert.Equal([-4], Track(0.5f));

        _target.Hide();
        Assert.Equal([-4], Track(1));
        _target.Show();
        // The first animation's factory puts the target back at 0 before moving it, which is why a
        // stretch of no time already reads 0.
        Assert.Equal([0, 1], Track(0, 1));
    }

    private Tween Move(float x, float seconds) => _target.MoveTo(new Vector3(x, 0, 0), seconds).Eased(Ease.Linear);

    /// <summary>Where the target is after each of these stretches of time.</summary>
    private float[] Track(params float[] seconds) => Array.ConvertAll(seconds, stretch =>
    {
        _run.Pass(stretch);
        // Rounding hides small errors from summed frames, and adding 0 turns a negative zero into
        // a plain one.
        return MathF.Round(X, 2) + 0;
    });
}

/*
 * Checks taps, drags, the wheel, a slider and flying icons by queueing pointer input and ticking
 * the game, as a player's finger would drive it. The constructor puts one button in the middle of
 * a canvas of order 5 and counts its clicks in a field. Stroke plays a whole press, one point to a
 * tick, and most tests then compare the count or a scroll position. ListAroundButton moves that
 * same button into a scrolling list without changing where it appears.
 */
namespace Teetotum.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly TestRun _run = new();
    private readonly Canvas _canvas = new(order: 5);
    private readonly Button _button;
    private int _clicks;

    public PointerTests()
    {
        _button = new Button(() => _clicks++).Sized(200, 100).Holding(new Image().Filling());
        _run.Scene.Add(_canvas.Holding(_button));
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("under a picture", 1)]
    [InlineData("over a lower canvas", 1)]
    [InlineData("while frozen", 1)]
    [InlineData("under a higher canvas", 0)]
    [InlineData("disabled", 0)]
    [InlineData("hidden", 0)]
    [InlineData("not yet popped in", 0)]
    [InlineData("moved away", 0)]
    [InlineData("input off", 0)]
    public void A_tap_counts_only_where_the_button_can_be_reached(string circumstance, int clicks)
    {
        // The button reaches 50 above and below Middle, so a shift of 60 takes it just out from
        // under the tap. An image laid over it lets the tap through, while a blocking canvas stops
        // it only from a higher order than 5. The plain case shows a button that is already shown,
        // which changes nothing.
        Action arrange = circumstance switch
        {
            "under a picture" => () => _canvas.Add(new Image().Filling()),
            "over a lower canvas" => () => _run.Scene.Add(new Canvas(order: 4).Blocking()),
            "while frozen" => () => _run.App.Clock.Scale = 0,
            "under a higher canvas" => () => _run.Scene.Add(new Canvas(order: 6).Blocking()),
            "disabled" => () => _button.IsInteractable = false,
            "hidden" => _canvas.Hide,
            "not yet popped in" => () => _button.Scaled(0),
            "moved away" => () => _button.Shifted(0, 60),
            "input off" => () => _run.App.UI.TakesInput = false,
            _ => _button.Show,
        };
        arrange();
        Stroke(Middle);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_press_must_begin_and_end_on_the_button()
    {
        var outside = Middle + new Vector2(300, 0);
        Stroke(Middle, outside);
        Stroke(outside, Middle);
        Assert.Equal(0, _clicks);

        // Leaving the button does not spoil a press that comes back before it ends.
        Stroke(Middle, outside, Middle);
        Assert.Equal(1, _clicks);
        Assert.False(_button.IsPressed);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_pressing_and_it_glides_to_rest_within_its_ends()
    {
        var list = ListAroundButton();
        // Six points 40 apart drag the content up by 200, starting on the button. The scroll at
        // release should be near that, and the glide must then add more than 50 within a tenth of
        // a second.
        Stroke([.. Enumerable.Range(0, 6).Select(step => Middle - new Vector2(0, 40 * step))]);
        var released = list.Scroll;
        _run.Pass(0.1f);
        Assert.Equal(0, _clicks);
        Assert.InRange(released, 190, 250);
        Assert.True(list.Scroll > released + 50);

        _run.Pass(3);
        // 1000 of content behind a window of 400 can scroll by 600 at most, and that is where the
        // glide stops.
        Assert.Equal(600, list.Scroll, 0.01f);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_and_what_is_clipped_cannot_be_tapped()
    {
        var list = ListAroundButton();
        _run.App.Input.QueueMove(Middle);
        _run.App.Input.QueueWheel(-2);
        _run.Pass(1);
        Assert.Equal(320, list.Scroll, 0.01f);

        // Scrolled by 320, the button's centre lies 320 above the middle, outside a window that
        // reaches only 200 up. The centre is still reported there, but a tap on it finds nothing.
        Stroke(_button.Centre);
        Assert.Equal(0, _clicks);

        list.JumpTo(0);
        Stroke(_button.Centre);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var bar = new Element();
        var slider = new Slider(new Element(), bar, new Element().Sized(40)) { Maximum = 100 }.Sized(400, 100);
        var values = new List<float>();
        slider.Changed += values.Add;
        _canvas.Add(slider);

        Stroke(Middle, Middle + new Vector2(900, 0), Middle - new Vector2(100, 0));

        // The slider spans 340 to 740 on the canvas. The press at 540 gives 50, the point far to
        // the right is held at 100, and 440 gives 25. The release at that last point must not
        // report 25 again.
        Assert.Equal([50, 100, 25], values);
        Assert.Equal(100, bar.Bounds.Width);
    }

    /// <summary>A count from a figure of the game, however large, flies no more icons than can be told apart.</summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(int.MaxValue, IconFlight.MostIcons)]
    [InlineData(-10, 0)]
    public void Flying_icons_all_arrive_before_the_end_is_announced_even_while_frozen(int count, int arriving)
    {
        var flight = new IconFlight(Gradient.White) { Count = count, Target = _button };
        var (arrived, arrivedByTheEnd) = (0, new List<int>());
        flight.Arrived += () => arrived++;
        // Notes how many icons had arrived at each announcement, so a list of one number proves
        // both that the end came once and that it came last. With nothing to fly it still comes,
        // with 0.
        flight.Finished += () => arrivedByTheEnd.Add(arrived);
        _canvas.Add(flight);
        _run.App.Clock.Scale = 0;

        flight.Play();
        _run.Pass(2);

        Assert.Equal([arriving], arrivedByTheEnd);
    }

    /// <summary>A window 400 high onto 1000 of content, with the button in the middle of the canvas.</summary>
    private ScrollView ListAroundButton()
    {
        // The button's top is 150 down the content and its half height is 50, so its centre is 200
        // down, the middle of the 400 window.
        var list = new ScrollView(Axis.Vertical, new Element().Tall(1000).Holding(_button.At(Anchors.Top, 0, 150))).Sized(400);
        _canvas.Add(list);
        return list;
    }

    /// <summary>Presses at the first point, moves through the rest, and lets go.</summary>
    private void Stroke(params Vector2[] points)
    {
        _run.App.Input.QueuePress(points[0]);
        // Each event gets its own tick, so the press, the moves and the release are seen in
        // separate frames.
        _run.Tick();
        foreach (var point in points.Skip(1))
        {
            _run.App.Input.QueueMove(point);
            _run.Tick();
        }

        // Lets go at the last point, which for a single point is where the press began, making it
        // a tap.
        _run.App.Input.QueueRelease(points[^1]);
        _run.Tick();
    }
}

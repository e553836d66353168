/*
 * Checks the bounds that elements get from anchors, containers, the window and the camera. Show
 * puts elements on a new canvas in the running scene, and Box makes one of fixed size. The tests
 * run no frame: they change something and read Bounds or Centre straight away, so a layout must be
 * up to date whenever it is asked for. The expected numbers are in canvas units, not window
 * pixels.
 */
namespace Teetotum.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The interface keeps a column 1080 wide and at least 1920 high. A window of 540 by 1200 has
    /// two units to a pixel, so the bottom is 2400, or 2308 below a strip of 92. One of 1080 by 960
    /// is 2160 units wide, and 540 of them stick out on either side of the column.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 1920, 0, 1080)]
    [InlineData(540, 1200, 0, 2400, 0, 1080)]
    [InlineData(1080, 960, 0, 1920, -540, 2160)]
    [InlineData(540, 1006, 92, 1920, 0, 1080)]
    [InlineData(1080, 1006, 92, 1920, -540, 2160)]
    [InlineData(540, 1200, 92, 2308, 0, 1080)]
    public void Any_window_keeps_the_interface_whole_and_the_backdrop_full(
        int width, int height, float strip, float bottom, float left, float span)
    {
        var corner = Box(100, 50).At(Anchors.BottomRight, -40, -10);
        var backdrop = new Element().Filling().Bleeding();
        Show(new Element().Filling().Holding(backdrop, corner));
        // Asks for the bounds once before the window changes, so that a layout kept from the old
        // size would fail the test.
        _ = corner.Bounds;

        _run.App.Viewport.Resize(width, height);
        _run.App.Viewport.TopStrip = strip;

        Assert.Equal(new Rect(940, bottom - 60, 100, 50), corner.Bounds);
        Assert.Equal(new Rect(left, 0, span, bottom), backdrop.Bounds);
        // The strip lies above the canvas's zero line, so the window starts at a negative height.
        Assert.Equal(-strip, _run.App.Viewport.Window.Y);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_when_a_child_goes()
    {
        var (first, narrow, wide, last) =
            (Box(100, 20), new Element().Growing(), new Element().Growing(3), Box(50, 40).At(Anchors.Bottom));
        var row = new Flow(Axis.Horizontal, gap: 10).Holding(first, narrow, wide, last);
        Show(row.Sized(600, 100).Padded(10, 10).At(Anchors.TopLeft));

        // Padding leaves 580 of the 600. The two boxes take 150 and three gaps 30, and the 400
        // left over is split 1 to 3 into 100 and 300.
        Assert.Equal(new Rect(10, 40, 100, 20), first.Bounds);
        Assert.Equal((100, 300), (narrow.Bounds.Width, wide.Bounds.Width));
        Assert.Equal(new Rect(540, 50, 50, 40), last.Bounds);

        first.Hide();
        wide.Destroy();
        // A hidden or destroyed child gives up its gap as well: 580 less 50 for the last box and
        // one gap of 10 is 520.
        Assert.Equal((10, 520), (narrow.Bounds.X, narrow.Bounds.Width));
    }

    [Fact]
    public void Containers_take_the_size_of_what_they_hold()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Element().Filling()).ToArray();
        var grid = new Grid(columns: 2, new Vector2(100, 50), gap: 10).Holding(cells);
        var panel =
            new Element().Padded(20, 20).Holding(new Flow(Axis.Vertical, gap: 5).Holding(Box(80, 30), grid)).At(Anchors.TopLeft);
        Show(panel);

        // Five cells in two columns make three rows, 210 by 170. The box of 30, a gap of 5 and 20
        // of padding on each side bring the panel to 250 by 245.
        Assert.Equal(new Rect(0, 0, 250, 245), panel.Bounds);
        Assert.Equal(new Rect(130, 115, 100, 50), cells[3].Bounds);

        // Four cells need only two rows, so the panel loses one cell and one gap: 245 - 60 = 185.
        cells[0].Hide();
        Assert.Equal(185, panel.Bounds.Height);
    }

    [Fact]
    public void An_element_changes_parent_without_appearing_to_move()
    {
        var tab = Box(100, 100).At(Anchors.BottomLeft, 30, 0);
        // The scale and the shift make this parent's coordinates differ from the old one's, so a
        // tab that merely kept its offset would jump.
        var mask = Box(400, 400).Scaled(0.5f).Shifted(70, 0);
        Show(Box(600, 200).At(Anchors.Bottom).Holding(tab), mask);
        var before = tab.Centre;

        tab.MoveUnder(mask);

        Assert.Equal(before, tab.Centre);
    }

    [Fact]
    public void A_billboard_stands_where_its_place_appears_and_shrinks_with_distance()
    {
        var bar = Box(120, 20);
        var fighter = new SceneObject().Placed(1, 2, 10).Holding(new Billboard().Placed(0, 1, 0).Holding(bar));
        _run.Scene.Add(new Camera(), fighter);
        var near = bar.Bounds;
        Assert.True(Vector2.Distance(_run.App.View.ToCanvas(new Vector3(1, 3, 10)), near.Centre) < 0.01f);

        // Twice the depth, from 10 to 20, halves the width on the canvas.
        fighter.Placed(1, 2, 20);
        Assert.Equal(near.Width / 2, bar.Bounds.Width, 0.01f);
    }

    private static Element Box(float width, float height) => new Element().Sized(width, height);

    private void Show(params SceneObject[] elements) => _run.Scene.Add(new Canvas().Holding(elements));
}

/*
 * Lays out small interfaces in a playtest, draws them through a studio and reads the pixels back.
 * Most tests use plain red, lime or blue shapes, so that one pixel or one channel tells what was
 * drawn there. The studio and the game are made anew for each test, and Draw launches the scene
 * and photographs it in one go.
 */
using SkiaSharp;
using Teetotum.Playtesting;

namespace Teetotum.Desktop.Tests.Rendering;

[Collection("GL")]
public sealed class InterfaceRenderingTests : IDisposable
{
    /// <summary>
    /// The picture is 540 pixels wide for 1080 units of canvas, so unit 150 is read at pixel 75.
    /// </summary>
    private const int UnitsPerPixel = 2;

    private static readonly Colour Red = new(1, 0, 0);

    private readonly Studio _studio = new(540, 960);
    private readonly Playtest _game = new();

    public void Dispose()
    {
        _game.Dispose();
        _studio.Dispose();
    }

    [GlFact]
    public void Fills_clips_and_opacity_leave_what_they_should()
    {
        // Five samples, 200 units square, stand one below the other at the left edge.
        using var picture = Draw(() => Ui.Screen(
            Corner(new Image(Square("red")) { FillKind = FillKind.Clockwise, FillAmount = 0.25f }, top: 0),
            Corner(new Image(Square("red")) { FillKind = FillKind.FromBottom, FillAmount = 0.5f }, top: 200),
            Corner(new Element { Clips = true }.Holding(new Image(new Plate(Red, 40)).Sized(900, 200).At(Anchors.TopLeft)),
                top: 400),
            Corner(Ui.Stack(new Image(Gradient.White).Tinted(Red).Filling().Faded(0.8f)).Faded(0.5f), top: 600),
            Corner(new Image(new Plate(Red, 40)) { FillKind = FillKind.Clockwise, FillAmount = 0.25f }, top: 800)));
        int RedAt(int x, int y) => picture.GetPixel(x / UnitsPerPixel, y / UnitsPerPixel).Red;

        // A quarter turn from the top fills the upper right quadrant and leaves the other two
        // places black.
        Assert.Equal([255, 0, 0], [RedAt(150, 50), RedAt(150, 150), RedAt(50, 50)]);
        // The sample spans 200 to 400, so its lower half begins at 300, between the two places.
        Assert.Equal([0, 255], [RedAt(100, 290), RedAt(100, 310)]);
        // The plate's rounded corner leaves (2, 402) black. Its right end is at 900, so the clip
        // cuts it square at 200: red at 190, black at 210.
        Assert.Equal([0, 255, 0], [RedAt(2, 402), RedAt(190, 402), RedAt(210, 500)]);
        // The two opacities multiply: 0.8 × 0.5 × 255 = 102.
        Assert.InRange(RedAt(100, 700), 101, 103);
        Assert.Equal([255, 0, 0], [RedAt(150, 850), RedAt(150, 950), RedAt(50, 850)]);
    }

    [GlFact]
    public void Only_a_solid_backdrop_over_the_whole_window_saves_drawing_what_is_beneath()
    {
        Image backdrop = null!;
        _game.LaunchScene(scene => scene.Add(
            new Camera(), new Sky(Red, Red), Ui.Canvas(0, backdrop = Ui.Backdrop(new Gradient(Colour.Black, Colour.Black)))));
        int RedInCorner()
        {
            using var picture = _studio.Photograph(_game.App);
            return picture.GetPixel(2, 2).Red;
        }

        Assert.Equal(0, RedInCorner());
        backdrop.Faded(0.5f);
        // Half of the red sky comes through: 0.5 × 255 is about 127.
        Assert.InRange(RedInCorner(), 126, 129);
        // Solid again, but moved 40 units, which bares the corner pixel, only 4 units from the
        // edge. The sky must then be drawn after all.
        backdrop.Faded(1).Shifted(0, 40);
        Assert.Equal(255, RedInCorner());
    }

    [GlFact]
    public void Pictures_that_are_slow_to_paint_are_spread_over_several_frames()
    {
        var painted = new HashSet<int>();
        using var studio = new Studio(540, 960, paintsAllAtOnce: false);
        _game.LaunchScene(scene => scene.Add(Ui.Canvas(0, Ui.Row(0, [.. Enumerable.Range(0, 3).Select(Top)]))));

        // One portrait is painted per frame, and the fourth frame paints none again.
        foreach (var expected in new[] { 1, 2, 3, 3 })
        {
            studio.Draw(_game.App);
            Assert.Equal(expected, painted.Count);
        }

        Image Top(int tier) => Ui.Icon(new Portrait(() =>
        {
            // Longer than any frame's allowance, however fast the machine.
            Thread.Sleep(50);
            painted.Add(tier);
            return Tops.Player(tier);
        }));
    }

    [GlFact]
    public void A_picture_that_was_dropped_to_make_room_is_painted_again()
    {
        var reads = 0;
        // Red on the first reading and lime on any later one, so the colour seen at the end tells
        // which reading it came from.
        var first = new Drawing("first", new Vector2(100), () => Square(++reads == 1 ? "red" : "lime").ReadSvg());
        Image image = null!;
        Draw(() => image = new Image(first).Filling()).Dispose();
        // A second frame with the same picture must not read it again.
        _studio.Draw(_game.App);
        Assert.Equal(1, reads);

        // Each turn brings in a new drawing, enough of them to push the first one out.
        for (var i = 0; i < 50; i++)
        {
            image.Picture = Square("blue");
            _studio.Draw(_game.App);
        }

        image.Picture = first;
        using var picture = _studio.Photograph(_game.App);
        Assert.Equal(SKColors.Lime, picture.GetPixel(270, 480));
    }

    private static Drawing Square(string colour) => new(colour, new Vector2(100), () =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="{colour}"/></svg>
        """);

    private static Element Corner(Element element, float top) => element.Sized(200).At(Anchors.TopLeft, 0, top);

    /// <summary>
    /// The black backdrop makes bare places read as zero. The caller disposes of the bitmap.
    /// </summary>
    private SKBitmap Draw(Func<Element> layout)
    {
        _game.LaunchScene(scene => scene.Add(Ui.Canvas(0, Ui.Backdrop(new Gradient(Colour.Black, Colour.Black)), layout())));
        return _studio.Photograph(_game.App);
    }
}

/*
 * Checks the size and drawing of real windows opened on a virtual desktop. One test compares the
 * game's opening size with expected values. The other resizes a probe window, polls screenshots
 * until its button is sharp, then clicks just outside and just inside each side and counts the
 * lines the probe prints. Viewport converts between the button's units and the window's pixels.
 */
namespace Teetotum.Desktop.Tests.Windowing;

public class WindowTests
{
    [WindowTheory]
    [InlineData(1200, "1", 540, 960)]
    [InlineData(768, "1", 405, 720)]
    [InlineData(2160, "2", 1080, 1920)]
    public void The_window_opens_as_tall_as_suits_the_desktop(int desktopHeight, string scale, int width, int height)
    {
        using var desktop = new VirtualDesktop(height: desktopHeight);

        Assert.Equal((width, height), desktop.OpenGame(("SDL_VIDEO_X11_SCALING_FACTOR", scale)).Size);
    }

    [WindowFact]
    public void At_any_size_a_button_is_drawn_sharp_and_is_hit_where_it_is_drawn()
    {
        using var desktop = new VirtualDesktop(1600, 2400);
        var probe = desktop.OpenProbe();

        foreach (var (width, height) in new[] { (400, 1100), (1500, 700), (1300, 2300), (50, 50) })
        {
            probe.Resize(width, height);
            // Sizes below 270 by 480 are raised to that minimum, each dimension on its own: 50 by
            // 50 becomes 270 by 480, while 400 by 1100 stays.
            Assert.Equal((Math.Max(width, 270), Math.Max(height, 480)), probe.Size);

            var button = Probe.ButtonIn(probe.Viewport);
            probe.Program.WaitUntil(() => IsDrawnSharp(probe, button), $"a sharp button at {probe.Size}");

            var clicks = probe.CountLines("clicked");
            // Two pixels, expressed in the button's units, so the margin is equally thin on screen
            // at every size.
            var nearEdge = 2 / probe.Viewport.PixelsPerUnit;
            ClickEachSide(probe, button.Grow(nearEdge));
            Assert.Equal(clicks, probe.CountLines("clicked"));
            ClickEachSide(probe, button.Grow(-nearEdge));
            // One click per side lands inside, hence four more.
            Assert.Equal(clicks + 4, probe.CountLines("clicked"));
        }
    }

    /// <summary>Each side goes from full red to black within a pixel and a half of where it belongs.</summary>
    private static bool IsDrawnSharp(GameWindow probe, Rect button)
    {
        using var shot = probe.Screenshot();
        var fringe = 1.5f / probe.Viewport.PixelsPerUnit;
        return Sides(button.Grow(-fringe)).All(point => RedAt(point) > 245)
            && Sides(button.Grow(fringe)).All(point => RedAt(point) < 10);

        byte RedAt(Vector2 point)
        {
            var pixel = probe.Viewport.ToPixel(point);
            return shot.GetPixel((int)pixel.X, (int)pixel.Y).Red;
        }
    }

    private static void ClickEachSide(GameWindow probe, Rect area)
    {
        foreach (var point in Sides(area))
        {
            probe.Click(point);
            // Waiting for each release means the probe has handled the click before the next one
            // is sent or the lines are counted.
            probe.WaitForLine("release");
        }
    }

    private static Vector2[] Sides(Rect area) =>
    [
        area.Centre with { X = area.X }, area.Centre with { X = area.Right },
        area.Centre with { Y = area.Y }, area.Centre with { Y = area.Bottom },
    ];
}

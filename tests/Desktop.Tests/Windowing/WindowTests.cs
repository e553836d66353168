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
}

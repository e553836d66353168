namespace Teetotum.Desktop.Windowing;

/// <summary>A size in the canvas's proportions, in the desktop's own coordinates.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    private const int UsualHeight = 960;
    private const int LeastHeight = 480;

    /// <summary>Its true height is not known until the window is shown.</summary>
    private const int TitleBarHeight = 48;

    /// <param name="room">The height of the desktop without its panels.</param>
    /// <param name="scale">How much the desktop enlarges what it shows, 1 on an ordinary display.</param>
    public static WindowSize Opening(int room, float scale) => Fit(UsualHeight, room, scale);

    public static WindowSize Least(int room, float scale) => Fit(LeastHeight, room, scale);

    private static WindowSize Fit(int wanted, int room, float scale)
    {
        var height = MathF.Min(wanted * scale, room - TitleBarHeight * scale);
        return new WindowSize((int)MathF.Round(height * Viewport.Width / Viewport.Height), (int)height);
    }
}

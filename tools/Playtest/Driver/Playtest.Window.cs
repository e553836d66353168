namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    private static readonly AsyncLocal<(int Width, int Height)?> OpenedWindow = new();

    /// <summary>
    /// Opens every game that starts on this flow of control, until disposed, in a window of this many pixels rather than the
    /// viewport's own default, so that a script that makes its own playtests can be seen in another shape of window.
    /// </summary>
    public static IDisposable InWindow(int width, int height)
    {
        var before = OpenedWindow.Value;
        OpenedWindow.Value = (width, height);
        return new Undoing(() => OpenedWindow.Value = before);
    }

    /// <summary>Before the first scene is built, as a real window has its shape before the first frame.</summary>
    private static void OpenWindow(App app)
    {
        if (OpenedWindow.Value is var (width, height))
            app.Viewport.Resize(width, height);
    }
}

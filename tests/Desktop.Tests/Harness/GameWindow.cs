using System.Globalization;
using SkiaSharp;

namespace Teetotum.Desktop.Tests.Harness;

/// <summary>A running program's window, handled as a player would. Points are in canvas units.</summary>
public sealed class GameWindow
{
    private const int LeftButton = 1;
    private const int DragSteps = 5;

    private readonly VirtualDesktop _desktop;
    private readonly string _id;
    private int _linesRead;

    public GameWindow(VirtualDesktop desktop, Child program)
    {
        (_desktop, Program) = (desktop, program);
        program.WaitUntil(() => Find() is not null, "a window");
        _id = Find()!;
        if (desktop.HasWindowManager)
            Restore();
        Measure();
    }

    public Child Program { get; }

    /// <summary>Where the canvas should lie in the window, at the size that the desktop reports.</summary>
    public Viewport Viewport { get; } = new();

    public (int Width, int Height) Size => (Viewport.PixelWidth, Viewport.PixelHeight);

    /// <summary>Mapped on the desktop, which a minimised window is not.</summary>
    public bool IsVisible => Find() is not null;

    /// <summary>Presses and releases with no time between.</summary>
    public void Click(Vector2 point, int button = LeftButton) => _desktop.Xdotool([.. Movement(point), "click", button]);

    public void MoveTo(Vector2 point) => _desktop.Xdotool(Movement(point));

    public void Hold(Vector2 point) => _desktop.Xdotool([.. Movement(point), "mousedown", LeftButton]);

    public void Release() => _desktop.Xdotool("mouseup", LeftButton);

    public void Drag(Vector2 from, Vector2 to)
    {
        Hold(from);
        for (var step = 1f; step <= DragSteps; step++)
            MoveTo(Vector2.Lerp(from, to, step / DragSteps));
        Release();
    }

    public void PressKey(string name) => _desktop.Xdotool("key", name);

    public void Type(string text) => _desktop.Xdotool("type", text);

    /// <summary>Asks for a size and waits until the window has another, which may be the nearest that it allows.</summary>
    public void Resize(int width, int height)
    {
        var before = Size;
        _desktop.Xdotool("windowmove", _id, 0, 0, "windowsize", _id, width, height);
        Program.WaitUntil(() => Measure() != before, "a new size");
    }

    public void Minimise() => _desktop.Xdotool("windowminimize", _id);

    public void Restore() => _desktop.Xdotool("windowactivate", "--sync", _id);

    public void Close() => PressKey(VirtualDesktop.CloseKey);

    /// <summary>Destroys the window as another program may, without asking the one that owns it.</summary>
    public void Destroy() => _desktop.Xdotool("windowclose", _id);

    /// <summary>The inside of the window as the desktop shows it. This leaves the pointer in its top left corner.</summary>
    public SKBitmap Screenshot()
    {
        // The position that xdotool reports for a window counts the frame twice; that of the pointer is true.
        var corner = _desktop.Xdotool("mousemove", "--window", _id, 0, 0, "getmouselocation", "--shell");
        return _desktop.Screenshot(SKRectI.Create(Value(corner, "X"), Value(corner, "Y"), Size.Width, Size.Height));
    }

    /// <summary>Waits until the picture has changed so many times. Each change took the program a tick or more.</summary>
    public void WaitForFrames(long count)
    {
        var shown = Fingerprint();
        for (var frame = 0; frame < count; frame++)
        {
            var before = shown;
            Program.WaitUntil(() => (shown = Fingerprint()) != before, "a new frame");
        }

        int Fingerprint()
        {
            using var shot = Screenshot();
            var hash = new HashCode();
            hash.AddBytes(shot.GetPixelSpan());
            return hash.ToHashCode();
        }
    }

    /// <summary>Waits for a line of output with this start, later than the line last waited for.</summary>
    /// <returns>The rest of the line.</returns>
    public string WaitForLine(string start)
    {
        Program.WaitUntil(() => Next() >= 0, $"\"{start}\" after line {_linesRead}");
        _linesRead = Next() + 1;
        return Program.Output[_linesRead - 1][start.Length..].Trim();

        int Next() => Array.FindIndex(Program.Output, _linesRead, line => line.StartsWith(start, StringComparison.Ordinal));
    }

    public int CountLines(string start) => Program.Output.Count(line => line.StartsWith(start, StringComparison.Ordinal));

    private static int Value(string[] lines, string name) =>
        int.Parse(lines.Select(line => line.Split('=')).First(pair => pair[0] == name)[1], CultureInfo.InvariantCulture);

    private string? Find() => _desktop
        .Xdotool("search", "--all", "--onlyvisible", "--pid", Program.Id, "--name", $"^{TeetotumApp.Title}$")
        .FirstOrDefault();

    private (int Width, int Height) Measure()
    {
        var geometry = _desktop.Xdotool("getwindowgeometry", "--shell", _id);
        Viewport.Resize(Value(geometry, "WIDTH"), Value(geometry, "HEIGHT"));
        return Size;
    }

    private object[] Movement(Vector2 point)
    {
        var pixel = Vector2.Round(Viewport.ToPixel(point));
        return ["mousemove", "--window", _id, "--", (int)pixel.X, (int)pixel.Y];
    }
}

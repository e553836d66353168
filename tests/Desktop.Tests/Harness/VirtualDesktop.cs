using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Teetotum.Desktop.Tests.Harness;

/// <summary>
/// An X server and a window manager for one test, and a home for the data of the programs that it launches. The server can be
/// lost, and another brought up in its place, while the home stays.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    public const string CloseKey = "alt+F4";

    /// <summary>Like most desktops, it intercepts every click on a window to focus it.</summary>
    private const string WindowManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><animateIconify>no</animateIconify></theme>
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
          <mouse>
            <context name="Client">
              <mousebind button="Left" action="Press"><action name="Focus"/><action name="Raise"/></mousebind>
            </context>
          </mouse>
        </openbox_config>
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("teetotum-");
    private readonly Stack<Child> _children = [];
    private readonly string _screen;
    private Child _server = null!;
    private string _display = null!;

    /// <param name="hasWindowManager">Without one, nothing frames, focuses or minimises a window but its own program.</param>
    public VirtualDesktop(int width = 1600, int height = 1600, bool hasWindowManager = true)
    {
        _screen = $"{width}x{height}x24";
        HasWindowManager = hasWindowManager;
        try
        {
            StartDisplay();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public bool HasWindowManager { get; }

    /// <summary>What launched programs take for the user's local application data. It does not exist at first.</summary>
    public string DataHome => PathTo("user/data");

    /// <summary>A file that the real program keeps in its data folder.</summary>
    public string GameFile(string name) => Path.Combine(DataHome, TeetotumApp.Title, name);

    /// <summary>A path in a folder that goes with this desktop.</summary>
    public string PathTo(string name) => Path.Combine(_folder.FullName, name);

    /// <summary>Starts the real program.</summary>
    /// <param name="environment">Variables to set or, with null, to remove.</param>
    public Child StartGame(params (string Name, string? Value)[] environment) => StartProgram("Teetotum.dll", environment);

    /// <summary>Starts the real program and waits for its window.</summary>
    public GameWindow OpenGame(params (string Name, string? Value)[] environment) => new(this, StartGame(environment));

    /// <summary>Starts the real host on the <see cref="Probe"/> scene.</summary>
    public Child StartProbe(params (string Name, string? Value)[] environment) =>
        StartProgram(typeof(Probe).Assembly.Location, environment);

    /// <summary>Starts the real host on the <see cref="Probe"/> scene and waits for its window.</summary>
    public GameWindow OpenProbe(params (string Name, string? Value)[] environment) => new(this, StartProbe(environment));

    /// <summary>Runs xdotool. A search that finds nothing answers with no lines.</summary>
    public string[] Xdotool(params object[] arguments)
    {
        using var tool = new Child(Tools.Command(_display, "xdotool", arguments));
        Assert.True(tool.WaitForExit() == 0 || arguments[0] is "search", $"Failed: {tool}");
        return tool.Output;
    }

    /// <summary>Runs xdotool on something that may be gone already, such as a window.</summary>
    public bool TryXdotool(params object[] arguments)
    {
        using var tool = new Child(Tools.Command(_display, "xdotool", arguments));
        return tool.WaitForExit() == 0;
    }

    /// <summary>Kills the X server, as a crash of the whole desktop would. Its window manager goes with it.</summary>
    public void LoseDisplay()
    {
        _server.Signal("KILL");
        _server.WaitForExit();
    }

    /// <summary>A new server and window manager, perhaps on another display, for the programs launched from now on.</summary>
    public void StartDisplay()
    {
        // The server picks a free display and writes its number once it is listening.
        _server = Start(Tools.Command(
            null, "Xvfb", "-displayfd", 1, "-screen", 0, _screen, "-fbdir", _folder.FullName, "-noreset"));
        _server.WaitUntil(() => _server.Output.Length > 0, "a display number");
        _display = $":{_server.Output[0]}";
        if (HasWindowManager)
            StartWindowManager();
    }

    public SKBitmap Screenshot(SKRectI area)
    {
        // The server keeps its screen in a window dump: big-endian header fields, a colour table, then the rows.
        const int HeaderSize = 0, BytesPerRow = 12, ColourCount = 19, BytesPerColour = 12;
        var dump = File.ReadAllBytes(PathTo("Xvfb_screen0"));
        var firstRow = Field(HeaderSize) + Field(ColourCount) * BytesPerColour;

        var shot = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = MemoryMarshal.Cast<byte, uint>(shot.GetPixelSpan());
        for (var y = 0; y < area.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(firstRow + (area.Top + y) * Field(BytesPerRow)));
            for (var x = 0; x < area.Width; x++)
                pixels[y * area.Width + x] = row[area.Left + x] | (uint)SKColors.Black;
        }

        return shot;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        while (_children.TryPop(out var child))
        {
            // Asked nicely, a server takes its socket with it.
            if (child == _server && !child.HasExited)
            {
                child.Signal("TERM");
                child.WaitForExit();
            }

            child.Dispose();
        }

        _folder.Delete(recursive: true);
    }

    private void StartWindowManager()
    {
        var (settings, ready) = (PathTo("openbox.xml"), PathTo("ready"));
        File.WriteAllText(settings, WindowManagerSettings);
        var command = Tools.Command(_display, "openbox", "--config-file", settings, "--startup", $"touch '{ready}'");
        command.Environment["XDG_CACHE_HOME"] = PathTo("cache");
        Start(command).WaitUntil(() => File.Exists(ready), "its start");
    }

    private Child StartProgram(string assembly, (string Name, string? Value)[] environment)
    {
        var path = Path.Combine(AppContext.BaseDirectory, assembly);

        // A test run in a shell's background would hand down an ignored SIGINT.
        var command = Tools.Command(_display, "env", "--default-signal=INT", "dotnet", path);
        command.WorkingDirectory = _folder.FullName;
        command.Environment["XDG_DATA_HOME"] = DataHome;
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            command.Environment[name] = value;
        return Start(command);
    }

    private Child Start(ProcessStartInfo command)
    {
        _children.Push(new Child(command));
        return _children.Peek();
    }
}

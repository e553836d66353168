using Teetotum.Desktop.Hosting;
using Teetotum.Game;

namespace Teetotum.Desktop.Tests.Harness;

/// <summary>A scene that prints what reaches it. This assembly, run as a program, shows it through the game's own host.</summary>
public sealed class Probe : Component
{
    /// <summary>The space bar plays one second of this.</summary>
    public const int ToneHertz = 1000;

    private static readonly Clip Tone = new("tone", () =>
        [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => MathF.Sin(MathF.Tau * ToneHertz * i / Mixer.SampleRate) / 2)]);

    private readonly Speaker _speaker = new();
    private (int, int) _size;
    private Vector2 _pointer = InputState.Nowhere;

    public static int Main() => DesktopHost.Run(TeetotumApp.Title, options =>
    {
        var app = new App(options with { Scenes = [new ScenePlan("Probe", Lay)] });
        app.Start();
        return app;
    });

    protected override void OnStart() => Log.Info($"data {App.Options.DataFolder}");

    protected override void OnUpdate()
    {
        var size = (App.Viewport.PixelWidth, App.Viewport.PixelHeight);
        if (size != _size)
            Log.Info($"size {_size = size}");

        TellPointer(App.Input);
        foreach (var stroke in App.Input.Keystrokes)
            Log.Info(stroke.Key is { } key ? $"key {key}" : $"text {stroke.Text}");
        if (App.Input.WentDown(Key.Space))
            _speaker.Play(Tone);
    }

    protected override void OnFocusChanged(bool hasFocus) => Log.Info(hasFocus ? "focused" : "unfocused");

    protected override void OnPauseChanged(bool isPaused) => Log.Info($"{(isPaused ? "paused" : "resumed")} {Clock.TickCount}");

    protected override void OnQuit() => Log.Info("quit");

    private static void Lay(Scene scene)
    {
        var probe = new Probe();
        scene.Add(probe);
        scene.Add(probe._speaker);
    }

    private void TellPointer(InputState input)
    {
        var place = input.Pointer == InputState.Nowhere ? "nowhere" : FormattableString.Invariant($"{input.Pointer.X:0} {input.Pointer.Y:0}");
        if (input.Pointer != _pointer)
            Log.Info($"at {place}");
        if (input.WasPressed)
            Log.Info($"press {place}");
        if (input.WasReleased)
            Log.Info($"release {place}");
        if (input.Wheel != 0)
            Log.Info(input.Wheel > 0 ? "wheel away" : "wheel towards");
        _pointer = input.Pointer;
    }
}

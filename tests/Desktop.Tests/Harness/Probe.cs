using Teetotum.Desktop.Hosting;

namespace Teetotum.Desktop.Tests.Harness;

/// <summary>
/// A scene that prints what reaches it, on the terminal, where the game's own host lets nothing else through. This assembly,
/// run as a program, shows it through that host.
/// </summary>
public sealed class Probe : Component
{
    /// <summary>The space bar plays one second of this.</summary>
    public const int ToneHertz = 1000;

    public static readonly Vector2 FieldCentre = new(540, 100);

    private static readonly Vector2 ButtonSize = new(400, 200);
    private static readonly Vector2 ButtonMargin = new(100);

    private static readonly Clip Tone = new("tone", () =>
        [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => MathF.Sin(MathF.Tau * ToneHertz * i / Mixer.SampleRate) / 2)]);

    private readonly Speaker _speaker = new();
    private Vector2 _pointer = InputState.Nowhere;

    public static int Main() => DesktopHost.Run(TeetotumApp.Title, options =>
    {
        var app = new App(options with { Scenes = [new ScenePlan("Probe", scene => scene.Add(new Probe()))] });
        app.Start();
        return app;
    });

    /// <summary>
    /// A red button on black, in the canvas's bottom right corner, so that it moves with every change of shape.
    /// </summary>
    public static Rect ButtonIn(Viewport viewport) => new(viewport.Canvas.BottomRight - ButtonMargin - ButtonSize, ButtonSize);

    protected override void OnStart() => Tell($"data {App.Options.DataFolder}");

    protected override void OnUpdate()
    {
        TellPointer(App.Input);
        foreach (var stroke in App.Input.Keystrokes)
            Tell(stroke.Key is { } key ? $"key {key}" : $"text {stroke.Text}");
        if (App.Input.WentDown(Key.Space))
            _speaker.Play(Tone);
    }

    protected override void OnFocusChanged(bool hasFocus) => Tell(hasFocus ? "focused" : "unfocused");

    protected override void OnPauseChanged(bool isPaused) => Tell($"{(isPaused ? "paused" : "resumed")} {Clock.TickCount}");

    protected override void OnQuit() => Tell("quit");

    protected override SceneObject Build()
    {
        var field = new TextField(new Element(), new Label(Ui.Font, "", 60));
        field.EditEnded += text => Tell($"typed {text}");
        return new Canvas().Holding(
            _speaker,
            new Image(Gradient.White).Tinted(Colour.Black).Bleeding().FillingHeight(),
            field.Sized(800, 2 * FieldCentre.Y).At(Anchors.Top),
            new Button(() => Tell("clicked"))
                .Holding(new Image(new Plate(new Colour(1, 0, 0), radius: 30)).Filling())
                .Sized(ButtonSize.X, ButtonSize.Y).At(Anchors.BottomRight, -ButtonMargin.X, -ButtonMargin.Y));
    }

    private static void Tell(string line) => Console.Out.WriteLine(line);

    private void TellPointer(InputState input)
    {
        var rounded = Vector2.Round(input.Pointer);
        var place = input.Pointer == InputState.Nowhere ? "nowhere" : $"{(int)rounded.X} {(int)rounded.Y}";
        if (input.Pointer != _pointer)
            Tell($"at {place}");
        if (input.WasPressed)
            Tell($"press {place}");
        if (input.WasReleased)
            Tell($"release {place}");
        if (input.Wheel != 0)
            Tell(input.Wheel > 0 ? "wheel away" : "wheel towards");
        _pointer = input.Pointer;
    }
}

using Teetotum.Playtesting.Shots;

namespace Teetotum.Game.Tests.Look;

public sealed class LayoutSweepTests
{
    private static readonly Dictionary<string, Func<Element>> Blunders = new()
    {
        ["shows a tag"] = () => Ui.Label("<b>Bold</b>"),
        ["font lacks"] = () => Ui.Label("\u4E2D"),
        ["units large"] = () => Ui.Label("Far too long for this").Wide(100),
        ["leaves the window"] = () => Ui.Label("Edge").At(Anchors.Left, -30),
        ["leaves its box"] = () => Ui.Box(Plates.Pill, Ui.Label("Astray").Shifted(60, 0)),
        ["overlaps"] = () => Ui.Stack(Ui.Label("One"), Ui.Label("Other")),
        ["units high"] = () => Ui.TextButton("Low", null).Tall(80),
        ["off the canvas"] = () => Ui.Button("OK", Palette.Confirm, null).At(Anchors.Right, 30),
        ["is taken at"] = () => Ui.Stack(Ui.Button("OK", Palette.Confirm, null), new Element().Sized(60).Blocking()),
        ["under the banner"] = () => Ui.CloseButton(null).At(Anchors.Bottom, 0, -100),
        ["under the notice"] = () => Ui.Label("Hidden").At(Anchors.Top, 0, 40),
    };

    /// <summary>Screens with much at their top: the enemy row, titles and ribbons, the profile's name, the calendar.</summary>
    private static readonly string[] UnderTheLine = ["hud", "battle", "level-end", "avatar", "daily", "leagues"];

    /// <summary>Tall, the default, small, square and wide: each makes the canvas give way to the line in its own way.</summary>
    private static readonly (int Width, int Height)[] Shapes = [(540, 1400), (540, 960), (360, 640), (720, 720), (1600, 900)];

    /// <summary>
    /// The driver's default window, and a wide one, which shows more backdrop at the sides and so whatever bleeds or is anchored
    /// to the window. A tall window of the default's shape lays the canvas out alike, at a finer scale.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (1600, 900)];

    public static TheoryData<string, int, int> Scripts
    {
        get
        {
            var cases = new TheoryData<string, int, int>();
            foreach (var script in Album.Scripts.Where(script => script.IsOfGame))
            {
                foreach (var (width, height) in Windows)
                    cases.Add(script.Name, width, height);
            }

            return cases;
        }
    }

    public static TheoryData<string, int, int> ScreensUnderTheLine
    {
        get
        {
            var cases = new TheoryData<string, int, int>();
            foreach (var script in UnderTheLine)
            {
                foreach (var (width, height) in Shapes)
                    cases.Add(script, width, height);
            }

            return cases;
        }
    }

    public static TheoryData<string> Complaints => [.. Blunders.Keys];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_text_can_be_read_and_every_button_hit(string script, int width, int height)
    {
        var proofreader = new Proofreader();

        using (Playtest.InWindow(width, height))
            Album.Scripts.Single(each => each.Name == script).Play(proofreader);

        Assert.True(proofreader.Faults.Count == 0, string.Join('\n', proofreader.Faults));
    }

    [Theory]
    [MemberData(nameof(ScreensUnderTheLine))]
    public void The_disk_line_covers_nothing_that_a_screen_shows(string script, int width, int height)
    {
        var proofreader = new Proofreader();
        var watcher = new LineWatcher(proofreader);

        using (Playtest.InWindow(width, height))
        using (Playtest.WithDiskLine())
            Album.Scripts.Single(each => each.Name == script).Play(watcher);

        Assert.True(watcher.Unlined.Count == 0, "No line over: " + string.Join(", ", watcher.Unlined));
        Assert.True(proofreader.Faults.Count == 0, string.Join('\n', proofreader.Faults));
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_proofreader_notices(string complaint)
    {
        using var game = new Playtest().LaunchScene(scene => scene.Add(
            Ui.Canvas(0, Blunders[complaint]()),
            Ui.Canvas(Layers.Notices, new Image(Gradient.White).FillingWidth().Tall(DiskWarning.Height).At(Anchors.Top))));
        game.Add(new BannerStrip(Colour.White));
        var proofreader = new Proofreader();

        proofreader.Take(game, "blunder");

        Assert.Contains(complaint, Assert.Single(proofreader.Faults), StringComparison.Ordinal);
    }

    /// <summary>Hands each picture on, noting those taken while the line was not up, which would prove nothing.</summary>
    private sealed class LineWatcher(Photographer proofreader) : Photographer
    {
        public List<string> Unlined { get; } = [];

        public override void Take(Playtest game, string name)
        {
            if (game.DiskLine is null)
                Unlined.Add(name);
            proofreader.Take(game, name);
        }
    }
}

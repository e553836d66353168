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
    };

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
    [MemberData(nameof(Complaints))]
    public void The_proofreader_notices(string complaint)
    {
        using var game = new Playtest().LaunchScene(scene => scene.Add(Ui.Canvas(0, Blunders[complaint]())));
        game.Add(new BannerStrip(Colour.White));
        var proofreader = new Proofreader();

        proofreader.Take(game, "blunder");

        Assert.Contains(complaint, Assert.Single(proofreader.Faults), StringComparison.Ordinal);
    }
}

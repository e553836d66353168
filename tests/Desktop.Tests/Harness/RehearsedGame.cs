using System.Text.Json.Nodes;
using Teetotum.Playtesting;

namespace Teetotum.Desktop.Tests.Harness;

/// <summary>
/// Plays the real program in its window, with a headless game one move ahead to say where things are and when they are ready.
/// Before each move the program must have journalled the event that the rehearsal sent last, and have shown a frame for every
/// tick that the rehearsal ran after it. Neither depends on how fast the machine is.
/// </summary>
public sealed class RehearsedGame : IDisposable
{
    /// <summary>Lets what has just come within reach finish moving.</summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>What tells one event from another, leaving out the amounts, which depend on the luck of the fight.</summary>
    private static readonly string[] CueFields = ["category", "element", "action"];

    private readonly VirtualDesktop _desktop;
    private readonly List<string> _cues = [];
    private readonly Playtest _rehearsal;
    private GameWindow _window;
    private long _lastCueTick;

    /// <param name="save">Edits the record that both find on disk. Without it both are fresh installs.</param>
    public RehearsedGame(VirtualDesktop desktop, Action<GameSaveInfo>? save = null)
    {
        _desktop = desktop;

        // Nothing puts off the real program's daily reward, so the rehearsal's is not put off either: both offer it alike.
        _rehearsal = new Playtest(new Setup { Prepare = NoteCues, OffersDailyRewards = true });
        try
        {
            if (save is not null)
                CopySave(save);
            _window = desktop.OpenGame();
            _rehearsal.Restart();
        }
        catch
        {
            _rehearsal.Dispose();
            throw;
        }
    }

    public GameWindow Window => _window;

    /// <summary>What the real program last wrote.</summary>
    public GameSaveInfo SavedRecord => Playtest.ReadRecord(_desktop.GameFile(SaveFile.FileName));

    /// <summary>The level index in what the real program last wrote, or null before it has written anything.</summary>
    public int? SavedLevelIndex =>
        File.Exists(_desktop.GameFile(SaveFile.FileName)) ? SavedRecord.independentSaveInfo.LevelNoInfinity : null;

    /// <summary>Taps the button that reads, or is named, so.</summary>
    public void Tap(string textOrName)
    {
        WaitUntil(() => _rehearsal.Tappable(textOrName) is not null, $"a button \"{textOrName}\"");
        Tap(_rehearsal.Tappable(textOrName)!.Centre);
    }

    public void FollowHand(string name)
    {
        WaitUntil(() => _rehearsal.Hand?.Name == name, $"the {name} hand");
        var hand = _rehearsal.Hand!;
        if (hand.IsDrag)
            Drag(hand.From, hand.To);
        else
            Tap(hand.From);
    }

    /// <summary>A tap leaves no event to wait for, so the frames of the next line are counted from the tap itself.</summary>
    public void HearTrainerOut()
    {
        do
        {
            WaitUntil(
                () => TrainerOnboardingPanel.instance.currentPanelState == TrainerOnboardingPanel.PanelState.currentTextAnimDone,
                "the trainer to finish his line");
            Tap(TrainerOnboardingPanel.instance.skipButton.Centre);
            _lastCueTick = _rehearsal.App.Clock.TickCount;
        }
        while (_rehearsal.IsHeldByTrainer);
    }

    public void DragTop(int fromCell, int toCell)
    {
        WaitUntil(() => _rehearsal.ReachesBoard(_rehearsal.Cell(fromCell)), $"cell {fromCell}");
        Drag(_rehearsal.Cell(fromCell), _rehearsal.Cell(toCell));
    }

    /// <summary>Closes the window once the last move has had its effect, and expects a clean exit.</summary>
    public void Quit()
    {
        CatchUp();
        _rehearsal.Quit();
        _window.Close();
        Assert.Equal(0, _window.Program.WaitForExit());
        Assert.Empty(_window.Program.Errors);
    }

    public void StartAgain()
    {
        _window = _desktop.OpenGame();
        _rehearsal.Restart();
    }

    public void Dispose() => _rehearsal.Dispose();

    private void CopySave(Action<GameSaveInfo> save)
    {
        _rehearsal.WriteSave(save);
        Directory.CreateDirectory(Path.GetDirectoryName(_desktop.GameFile(SaveFile.FileName))!);
        File.Copy(_rehearsal.SavePath, _desktop.GameFile(SaveFile.FileName));
    }

    private static string Cue(object? name, Func<string, object?> field) =>
        string.Join(' ', CueFields.Select(field).Prepend(name));

    private void Tap(Vector2 point)
    {
        _rehearsal.Tap(point);
        _window.Click(point);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        _rehearsal.Drag(from, to);
        _window.Drag(from, to);
    }

    private void NoteCues(App app) => AnalyticsJournal.Current.Added += entry =>
    {
        if (entry is not { Service: LocalAttribution.Service, Kind: "event" })
            return;

        _cues.Add(Cue(entry.Name, field => entry[field]));
        _lastCueTick = app.Clock.TickCount;
    };

    private void WaitUntil(Func<bool> isReady, string what)
    {
        _rehearsal.WaitUntil(isReady, what);
        CatchUp();
    }

    private void CatchUp()
    {
        _rehearsal.Pass(SettleSeconds);
        var cue = _cues[^1];
        var times = _cues.Count(cue.Equals);
        _window.Program.WaitUntil(() => JournalledCues().Count(cue.Equals) >= times, $"the event \"{cue}\" in the journal");
        _window.WaitForFrames(_rehearsal.App.Clock.TickCount - _lastCueTick);
    }

    private IEnumerable<string> JournalledCues()
    {
        var path = _desktop.GameFile(AnalyticsJournal.FileName);

        // What follows the last line feed may still be on its way.
        return (File.Exists(path) ? File.ReadAllText(path) : "").Split('\n').SkipLast(1)
            .Select(line => JsonNode.Parse(line)!)
            .Select(entry => Cue(entry["name"], field => entry["fields"]![field]));
    }
}

/*
 * Plays the game with random taps, drags, holds, wheel turns and typing, with the chances drawn
 * from the seeded _dice. A move picks its point through AimAtControl or AnyPoint, or a cell of the
 * board, and notes it before the input goes out, so that a finding can list the move that caused
 * it. _tapCounts and _haunts last from move to move: the first steers the choice towards less used
 * controls, the second gives PounceOnChange its places. The pointer may stay down between moves,
 * so new presses go through Press, which lets go first.
 */
namespace Teetotum.Playtesting;

// What the monkey does with the pointer and the keyboard.
public sealed partial class Monkey
{
    private const int ChangePatienceTicks = 3 * Clock.TicksPerSecond;
    private const int MostRepeats = 6;
    private const float MostNotches = 30;

    private static readonly string[] Scribbles =
    [
        "a", " ", "Işıl", "🌀", "\ud83c",
        "<b>", "</color>", "<size=999>", "\"\\", "{0}", "\n\t", "PvPManager", "مرحبا", new('W', 300),
    ];

    /// <summary>
    /// Counts how often AimAtControl settled on a description, not single taps: a hold adds one,
    /// and so does a whole run of repeated taps.
    /// </summary>
    private readonly Dictionary<string, int> _tapCounts = [];

    /// <summary>Where controls have been. A tap there may meet the next one the moment that it appears.</summary>
    private readonly List<Vector2> _haunts = [];

    public IEnumerable<string> TappedControls => _tapCounts.Keys;

    /// <summary>Tells controls apart by where they belong and what they show, whatever their figures.</summary>
    private static string Describe(Control control)
    {
        SceneObject root = control;
        while (root.Parent is Element parent)
            root = parent;
        var face = control.Name.Length > 0 ? control.Name : control.Tree().OfType<Label>().FirstOrDefault()?.PlainText;
        // Figures and signs are dropped so that a label that counts stays one control: "Level 12"
        // and "Level 13" both give "Level". A text field gets no words, since typing may change
        // what it shows.
        var words =
            control is TextField ? "" : string.Concat((face ?? "").Where(letter => char.IsLetter(letter) || letter == ' '));
        return $"{root}/{control.GetType().Name} \"{words.Trim()}\"";
    }

    private void TapControl() => Tap(AimAtControl("tap"));

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {point:0}");
        Tap(point);
    }

    private void TapRepeatedly()
    {
        var (taps, gap) = (_dice.Range(2, MostRepeats + 1), OneIn(2) ? 0 : _dice.Range(0, 15));
        // The point is chosen once, so later taps land there even if the first has moved or closed
        // the control.
        var point = AimAtControl($"tap {taps} times, {gap} ticks apart,");
        for (var i = 0; i < taps; i++)
        {
            Tap(point);
            Game.Tick(gap);
        }
    }

    private void PounceOnChange()
    {
        // A place aimed at more than once is in the list as often, which makes it likelier to be
        // picked.
        var point = _haunts.Count > 0 ? _dice.Pick(_haunts) : AnyPoint();
        LetGo();
        AwaitChange(point);
        // Looked up after the wait, so that the note names what is there now and not what was
        // there before.
        Note($"pounce on {(ControlAt(point) is { } control ? Describe(control) : "nothing")} at {point:0}");
        Tap(point);
    }

    private void HoldThroughChange()
    {
        var point = AimAtControl("hold until the screen changes");
        Press(point);
        // The wait gives up after three seconds, and the pointer is released whether or not
        // anything changed.
        AwaitChange(point);
        Game.Release();
    }

    private void DragTop()
    {
        var tops = GameManager.instanceOrNull?.players.FindAll(top => top.gridIndex >= 0) ?? [];
        if (tops.Count == 0)
        {
            DragAnywhere();
            return;
        }

        var held = _dice.Pick(tops);
        var twin = tops.Find(other => other != held && other.level == held.level);
        // If another top has the held one's level, about half of the drags head for its cell. The
        // rest go to any cell, the held top's own included.
        var to = twin is not null && OneIn(2) ? twin.gridIndex : _dice.Range(0, PlayerBoardPositionInfo.CellCount);
        Note($"drag from cell {held.gridIndex} to cell {to}");
        Drag(Game.Cell(held.gridIndex), Game.Cell(to));
    }

    private void DragAnywhere()
    {
        var (from, to) = (AnyPoint(), OneIn(8) ? InputState.Nowhere : AnyPoint());
        Note($"drag from {from:0} to {to:0}");
        Drag(from, to);
    }

    /// <summary>Leaves the pointer down on a top or a control, for whatever comes next.</summary>
    private void KeepHolding()
    {
        if (GameManager.instanceOrNull is { players: [var top, ..] } && top.gridIndex >= 0 && OneIn(2))
        {
            Note($"keep hold of cell {top.gridIndex}");
            Press(Game.Cell(top.gridIndex));
        }
        else
        {
            Press(AimAtControl("keep hold of"));
        }
    }

    private void TurnWheel()
    {
        var (point, notches) = (AnyPoint(), _dice.Range(-MostNotches, MostNotches));
        Note($"turn the wheel by {notches:0.0} at {point:0}");
        Game.App.Input.QueueMove(point);
        Game.App.Input.QueueWheel(notches);
        Game.Tick();
    }

    private void Type()
    {
        if (Game.Visible.OfType<TextField>().FirstOrDefault(Game.CanTap) is { } field)
            Tap(field.Centre);

        var (text, key) = (_dice.Pick(Scribbles), Any<Key>());
        // Line breaks are written out, because a finding gives each remembered move a line of its
        // own.
        Note($"type \"{text.ReplaceLineEndings("\\n")}\" and {key}");
        Game.Type(text);
        Game.Type(key);
    }

    /// <summary>Of two controls within reach the less worn is taken, so that rare ones get their turn.</summary>
    private Vector2 AimAtControl(string deed)
    {
        var controls = ControlsInReach();
        if (controls.Count == 0)
        {
            var anywhere = AnyPoint();
            Note($"{deed} {anywhere:0}");
            return anywhere;
        }

        // Both picks may be the same control. With counts of 5 and 2 the second wins and goes up
        // to 3; on equal counts MinBy keeps the first.
        var (point, name) = new[] { _dice.Pick(controls), _dice.Pick(controls) }
            .Select(control => (control.Centre, Name: Describe(control))).MinBy(aim => _tapCounts.GetValueOrDefault(aim.Name));
        _tapCounts[name] = _tapCounts.GetValueOrDefault(name) + 1;
        _haunts.Add(point);
        Note($"{deed} {name} at {point:0}");
        return point;
    }

    private List<Control> ControlsInReach() => [.. Game.Visible.OfType<Control>().Where(Game.CanTap)];

    private Vector2 AnyPoint()
    {
        var area = OneIn(5) ? Game.App.Viewport.Window : Game.App.Viewport.Canvas;
        return new Vector2(_dice.Range(area.X, area.Right), _dice.Range(area.Y, area.Bottom));
    }

    private Control? ControlAt(Vector2 point) => Control.Around(Game.App.UI.HitTest(point));

    private void AwaitChange(Vector2 point)
    {
        // The scene is compared as well, because a new one may give the same hit at this point,
        // such as nothing before and nothing after.
        var (before, scene) = (Game.App.UI.HitTest(point), Game.App.Scenes.Current);
        for (var i = 0; i < ChangePatienceTicks && Game.App.UI.HitTest(point) == before && Game.App.Scenes.Current == scene; i++)
            Game.Tick();
    }

    private void Tap(Vector2 point)
    {
        Press(point);
        Game.Release();
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        if (OneIn(3))
            Game.App.Input.QueueMove(to);
        else
            Game.MoveTo(to);
        Game.Tick();
        Game.Release();
    }

    private void Press(Vector2 point)
    {
        // KeepHolding may have left the pointer down, so the old press has to end before a new one
        // begins.
        LetGo();
        Game.Press(point);
    }

    private void LetGo()
    {
        if (Game.App.Input.IsHeld)
            Game.Release();
    }
}

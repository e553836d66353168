/*
 * Builds the debug panel's dialog: a summary line above a scrolling list, with one captioned grid
 * for each category of entries. Building the cells also fills _editors, through which the rest of
 * the panel refreshes the option editors, and each button leads back to Press.
 */
namespace Teetotum.Game.Telemetry;

public sealed partial class DebugPanel
{
    private const float ListHeight = 1320, CellGap = 16;

    private static readonly Vector2 Cell = new(406, 112);

    /// <summary>What the cheats change, since the panel covers the counters.</summary>
    private readonly Label _summary = Ui.Label("", 36);

    protected override Element Layout()
    {
        // GroupBy keeps categories in the order in which they first appear, and entries in their
        // order within each.
        var categories = DebugMenu.Of(Options).GroupBy(entry => entry.Category).Select(Category);
        var list = Ui.Scroll(Ui.Column(22, [.. categories]).Padded(0, 12));
        return Ui.Dialog("DEBUG", DisablePanel,
            Ui.Inset(_summary.Growing().Tall(48)),
            Ui.Stack(list.Filling(), Ui.Scrollbar(list).At(Anchors.Right, 10)).FillingWidth().Tall(ListHeight));
    }

    private Element Category(IGrouping<string, DebugEntry> entries) => Ui.Column(8,
        Ui.Caption(entries.Key, 34).Aligned(Anchors.Left).Wide(2 * Cell.X),
        Ui.Grid(2, Cell, CellGap, [.. entries.SelectMany(Cells)]));

    /// <summary>
    /// An entry with an option yields two cells, its editor and then its button, which fills one
    /// row of the two-column grid. An entry without one yields the button alone.
    /// </summary>
    private IEnumerable<SceneObject> Cells(DebugEntry entry)
    {
        if (entry.Option is { } option)
        {
            _editors.Add(new DebugOptionEditor(option));
            yield return _editors[^1];
        }

        var tone = entry.Option is null ? Palette.Neutral : Palette.Confirm;
        yield return Ui.Button(tone, () => Press(entry), Ui.Label(entry.Title, 36)).Sized(Cell.X, Cell.Y);
    }
}

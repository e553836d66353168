namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    /// <summary>How many spots of an element's face are tried in each direction, and how far in from its edges.</summary>
    private const int SpotGrid = 5;

    private const float SpotInset = 4;

    /// <summary>Every element that is drawn somewhere in the window, from bottom to top. Others may lie over it.</summary>
    public IEnumerable<Element> Visible => App.UI.Canvases.SelectMany(VisibleUnder);

    /// <summary>Every element that stands in the world, such as a health bar, and is drawn somewhere in the window.</summary>
    public IEnumerable<Element> VisibleInWorld => App.UI.Billboards.SelectMany(VisibleUnder);

    public IEnumerable<string> Texts => Visible.OfType<Label>().Select(label => label.PlainText).Where(text => text.Length > 0);

    /// <summary>Whether a label reads exactly so, tags aside.</summary>
    public bool Shows(string text) => Texts.Contains(text);

    public void WaitFor(string text) => WaitUntil(() => Shows(text), $"\"{text}\"");

    /// <summary>The live component of a kind, shown or hidden.</summary>
    public T Find<T>() where T : class => App.Scenes.All<T>().FirstOrDefault() ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>
    /// Whether a press on the element's middle would reach a control that it is, or is part of, and that would answer.
    /// </summary>
    public bool CanTap(Element element) =>
        element.IsActive && App.UI.TakesInput && App.Viewport.Window.Contains(element.Centre)
        && Control.Around(element) is { IsInteractable: true } control
        && Control.Around(App.UI.HitTest(element.Centre)) == control;

    /// <summary>
    /// Points spread over the part of an element that is in sight, in the window and within every list around it, a little in
    /// from its edges, where a player may well press it.
    /// </summary>
    public IEnumerable<Vector2> SpotsOn(Element element)
    {
        var face = element.Bounds.Intersect(App.Viewport.Window);
        for (var outer = element.Parent as Element; outer is not null; outer = outer.Parent as Element)
        {
            if (outer.Clips)
                face = face.Intersect(outer.Bounds);
        }

        face = face.Grow(-SpotInset);
        if (face.IsEmpty)
            yield break;

        for (var spot = 0; spot < SpotGrid * SpotGrid; spot++)
        {
            var (row, column) = Math.DivRem(spot, SpotGrid);
            yield return face.TopLeft + face.Size * new Vector2(column, row) / (SpotGrid - 1);
        }
    }

    /// <summary>Whether a press here would get past the interface.</summary>
    public bool ReachesBoard(Vector2 point) => App.UI.TakesInput && App.UI.HitTest(point) is null;

    /// <summary>The topmost element that can be tapped and that reads, or is named, so.</summary>
    public Element? Tappable(string textOrName) =>
        Visible.LastOrDefault(
            element => (element is Label label ? label.PlainText : element.Name) == textOrName && CanTap(element));

    private IEnumerable<Element> VisibleUnder(Element element)
    {
        if (!element.IsActive || element.Opacity <= 0 || element.Scale.X == 0)
            return [];

        var below = element.Children.OfType<Element>().SelectMany(VisibleUnder);
        return element.Bounds.Intersect(App.Viewport.Window).IsEmpty ? below : below.Prepend(element);
    }
}

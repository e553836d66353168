using System.Text.RegularExpressions;

namespace Teetotum.Playtesting.Shots;

/// <summary>
/// Checks each screen's layout without drawing it. What is still on its way is not judged by its place or size, and what a list
/// has scrolled out of sight is not judged at all.
/// </summary>
public sealed partial class Proofreader : Photographer
{
    /// <summary>Forgives rounding, in canvas units.</summary>
    private const float Slack = 1;

    /// <summary>Less opaque than this, a label is not meant to be read and a plate hides nothing.</summary>
    private const float Solid = 0.5f;


    public List<string> Faults { get; } = [];

    [GeneratedRegex(@"</?[a-z]+[^<>]*>")]
    private static partial Regex Tag { get; }

    public override void Take(Playtest game, string name)
    {
        List<Element> drawn = [.. game.Visible];
        List<Label> labels = [.. drawn.OfType<Label>().Where(label => !label.TextArea.IsEmpty)];
        List<Label> readable = [.. labels.Where(label => IsAtRest(label) && IsReadable(label, drawn))];
        var buttons = drawn.OfType<Button>().Where(button => IsAtRest(button) && IsOffered(button, drawn));

        var banner = game.ShowsBanner ? BannerArea(game.App.Viewport.Window) : default;
        List<Rect> notices = [.. drawn.Where(element => IsOfNotice(element) && Shows(element)).Select(element => element.Bounds)];

        var faults = labels.SelectMany(Misprints)
            .Concat(readable.SelectMany(label => Misfits(label, banner)))
            .Concat(Overlaps(readable))
            .Concat(buttons.SelectMany(button => Misfits(button, banner)))
            .Concat(buttons.SelectMany(button => Misses(game, button, drawn)))
            .Concat(UnderNotices(drawn.Concat(game.VisibleInWorld), notices));
        Faults.AddRange(faults.Select(fault => $"{name}: {fault}".ReplaceLineEndings(" ")).Distinct());
    }

    private static IEnumerable<string> Misprints(Label label)
    {
        if (label.ReadsTags && Tag.IsMatch(label.PlainText))
            yield return $"{Describe(label)} shows a tag";
        if (label.Text.Any(letter => !char.IsWhiteSpace(letter) && !label.Font.Has(letter)))
            yield return $"{Describe(label)} has a letter that the font lacks";
    }

    private static IEnumerable<string> Misfits(Label label, Rect banner)
    {
        var size = label.FittedSize * MathF.Sqrt(MathF.Abs(label.ToCanvas.GetDeterminant()));
        if (MathF.Round(size) < Ui.SmallestText)
            yield return $"{Describe(label)} is only {size:0} units large";
        if (!IsScrolled(label) && !label.App.Viewport.Window.Grow(Slack).Contains(Letters(label)))
            yield return $"{Describe(label)} leaves the window";
        if (LiesUnderBanner(label) && Meet(InSight(label, Letters(label)), banner))
            yield return $"{Describe(label)} is under the banner";

        // A label on a tag or a badge answers to that, however far it sticks out of the card beneath.
        var box = Lineage(label).FirstOrDefault(element => element is Image { Picture: Plate } or SlabButton or ScrollView);
        if (box is not (null or ScrollView) && !box.Bounds.Grow(Slack).Contains(Letters(label)))
            yield return $"{Describe(label)} leaves its box";
    }

    private static IEnumerable<string> Overlaps(List<Label> labels) =>
        from pair in labels.Index()
        from other in labels.Skip(pair.Index + 1)
        where IsOfBanner(pair.Item) == IsOfBanner(other)
            && Meet(InSight(pair.Item, Letters(pair.Item)), InSight(other, Letters(other)))
        select $"{Describe(pair.Item)} overlaps {Describe(other)}";

    private static IEnumerable<string> Misfits(Button button, Rect banner)
    {
        var (bounds, canvas) = (button.Bounds, button.App.Viewport.Canvas);
        if (bounds.Height + Slack < Ui.SmallestTarget)
            yield return $"button {Describe(button)} is only {bounds.Height:0} units high";

        var isWholeScreen = bounds.Grow(Slack).Contains(canvas);
        if (isWholeScreen || IsScrolled(button))
            yield break;

        if (!canvas.Grow(Slack).Contains(bounds))
            yield return $"button {Describe(button)} is off the canvas";
        if (LiesUnderBanner(button) && Meet(bounds, banner))
            yield return $"button {Describe(button)} is under the banner";
    }

    /// <summary>
    /// A notice lies over the whole game and takes no tap, so whatever a screen or the arena shows must lie clear of it,
    /// whether or not it could be read or pressed there. A button over the whole screen is a tap anywhere, which it may be.
    /// </summary>
    private static IEnumerable<string> UnderNotices(IEnumerable<Element> shown, List<Rect> notices) =>
        from element in notices.Count == 0 ? [] : shown
        where Lineage(element).Last() is Canvas { Order: < Layers.Notices } or Billboard && IsAtRest(element)
        let area = element switch
        {
            Label { TextArea.IsEmpty: false } label => InSight(label, Letters(label)),
            Button button when !button.Bounds.Grow(Slack).Contains(button.App.Viewport.Canvas) => InSight(button, button.Bounds),
            _ => default,
        }
        where !area.IsEmpty && notices.Any(notice => Meet(area, notice))
        select $"{(element is Button ? "button " : "")}{Describe(element)} is under the notice";

    /// <summary>
    /// A button takes the pointer wherever it is in sight, except where something that shows over it takes it: an element that
    /// lies over it unseen would leave a player's press on it unanswered.
    /// </summary>
    private static IEnumerable<string> Misses(Playtest game, Button button, List<Element> drawn)
    {
        List<Element> seenOver = [.. Over(button, drawn).Where(Shows)];
        foreach (var spot in game.SpotsOn(button))
        {
            var hit = game.App.UI.HitTest(spot);
            if (hit is null || !(Lineage(hit).Contains(button) || IsOfBanner(hit) || IsSeenAt(hit, spot, seenOver)))
                return [$"button {Describe(button)} is taken at {spot.X:0}, {spot.Y:0} by {Describe(hit)}"];
        }

        return [];
    }

    private static bool Shows(Element element) => element is Control or Label or Image { Picture: not null };

    /// <summary>Whether what took a spot shows there, itself or by what it holds.</summary>
    private static bool IsSeenAt(Element taker, Vector2 spot, List<Element> seen) => seen.Any(
        element => (Lineage(element).Contains(taker) || Lineage(taker).Contains(element))
            && InSight(element, element.Bounds).Contains(spot));

    private static bool IsReadable(Label label, List<Element> drawn) =>
        Opacity(label) >= Solid && InSight(label, Letters(label)) is { IsEmpty: false } letters
        && !Over(label, drawn).Any(cover => Hides(cover, letters.Centre));

    private static bool IsOffered(Button button, List<Element> drawn) =>
        button.IsInteractable && !Lineage(button).Any(element => element.IgnoresPointer)
        && InSight(button, button.Bounds) is { IsEmpty: false } face
        && !Over(button, drawn).Any(cover => cover.BlocksPointer && InSight(cover, cover.Bounds).Contains(face));

    private static bool Hides(Element cover, Vector2 point)
    {
        var colour = (cover as Image)?.Picture switch { Plate plate => plate.Top, Gradient wash => wash.Top, _ => Colour.Clear };
        return colour.A > 0 && colour.A * ((Image)cover).Tint.A * Opacity(cover) >= Solid
            && InSight(cover, cover.Bounds).Contains(point);
    }

    /// <summary>
    /// What is drawn on top of it. The banner is left out, since covering something is no excuse for the banner.
    /// </summary>
    private static IEnumerable<Element> Over(Element element, List<Element> drawn) =>
        drawn.Skip(drawn.IndexOf(element) + 1).Where(other => !Lineage(other).Contains(element) && !IsOfBanner(other));

    private static bool IsOfBanner(Element element) => Lineage(element).Last() is Canvas { Order: Layers.Banner };

    private static bool IsOfNotice(Element element) => Lineage(element).Last() is Canvas { Order: Layers.Notices };

    private static bool LiesUnderBanner(Element element) => Lineage(element).Last() is Canvas { Order: < Layers.Banner };

    private static Rect BannerArea(Rect window) =>
        window with { Y = window.Bottom - BannerStrip.Height, Height = BannerStrip.Height };

    private static bool Meet(Rect one, Rect other) => !one.Intersect(other).IsEmpty;

    private static Rect Letters(Label label) => label.TextArea.Transform(label.ToCanvas);

    private static Rect InSight(Element element, Rect area) =>
        Lineage(element).Where(outer => outer.Clips).Aggregate(area, (left, outer) => left.Intersect(outer.Bounds));

    private static float Opacity(Element element) => Lineage(element).Aggregate(1f, (product, outer) => product * outer.Opacity);

    private static bool IsAtRest(Element element) => !Lineage(element).Any(outer => outer.IsUnderWay());

    private static bool IsScrolled(Element element) => Lineage(element).Any(outer => outer is ScrollView);

    /// <summary>The element and all around it, outward.</summary>
    private static IEnumerable<Element> Lineage(Element element)
    {
        for (var outer = element; outer is not null; outer = outer.Parent as Element)
            yield return outer;
    }

    private static string Describe(Element? element)
    {
        if (element is null)
            return "nothing";

        var name = element.Tree().OfType<Label>().FirstOrDefault()?.PlainText ?? element.Name;
        return $"\"{name}\" at {element.Centre.X:0}, {element.Centre.Y:0}";
    }
}

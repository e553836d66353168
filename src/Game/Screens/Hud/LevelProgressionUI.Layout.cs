/*
 * Builds the level strip: a track, the travelled bar, a glow and one node for each level of the
 * boss cycle, with the level's number above. Build leaves the nodes without look or place. On
 * start they are dressed, then SpaceNodes sets them out, and MarkProgress comes last because it
 * needs the x that the current node was given.
 */
namespace Teetotum.Game.Screens;

public sealed partial class LevelProgressionUI
{
    private const float Width = 560;
    private const float Height = 156;

    // From the top of the canvas to the strip's middle.
    private const float RestingY = 214;
    private const float FightY = 192;

    /// <summary>The track ends under the outermost nodes.</summary>
    private const float TrackInset = 16;

    private readonly Element _strip = new();
    private readonly Image _travelled = Ui.Box(Plates.Bar(Palette.Confirm));

    public Label levelIndex { get; } = Ui.Label("", 56);

    public IReadOnlyList<Image> nodeImages { get; } = [.. Enumerable.Range(0, CycleLength).Select(_ => new Image())];

    public Image selectedNodeGlow { get; } = Ui.Icon(Art.Halo, 80).Tinted(Palette.Highlight).Hidden();

    protected override Element Build() =>
        _strip.Sized(Width, Height).At(Anchors.Top, 0, RestingY - Height / 2).Holding(
            Ui.Stack([
                Ui.Box(Plates.Track).FillingWidth(TrackInset).Tall(22),
                _travelled.Tall(10).At(Anchors.Left, TrackInset),
                selectedNodeGlow.WhenShown(glow => glow.Faded(1).FadeTo(0.55f, 0.7f).Eased(Ease.InOutSine).Yoyo()),
                .. nodeImages,
            ]).Sized(Width, 96).At(Anchors.Bottom),
            levelIndex.At(Anchors.Top));

    /// <summary>Equal gaps, with the outer nodes flush with the strip's ends.</summary>
    private void SpaceNodes(LevelNodeKind[] kinds)
    {
        // Wide nodes narrow the gaps: four of 45, one of 66 and one of 86.4 leave 227.6, so five
        // gaps of 45.52. It takes at least two kinds to have a gap to divide by.
        var gap = (Width - kinds.Sum(kind => kind.Size.X)) / (kinds.Length - 1);
        var left = -Width / 2;
        foreach (var (node, kind) in nodeImages.Zip(kinds))
        {
            node.At(Anchors.Centre, left + kind.Size.X / 2);
            left += kind.Size.X + gap;
        }
    }

    private void MarkProgress(LevelNodeKind current, float x)
    {
        // x counts from the strip's middle, the bar from TrackInset inside its left end, so x =
        // -257.5 gives a width of 6.5.
        _travelled.Wide(x + Width / 2 - TrackInset);
        selectedNodeGlow.Tinted(current.GlowColour ?? selectedNodeGlow.Tint).Scaled(current.GlowScale)
            .At(Anchors.Centre, x).Show();
    }
}

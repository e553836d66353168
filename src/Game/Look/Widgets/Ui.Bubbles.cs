/*
 * Bobbing shifts the inner stack while popping in scales the button around it, so the two motions
 * never compete for one element.
 */
namespace Teetotum.Game.Look;

public static partial class Ui
{
    /// <summary>
    /// The whole is 154 tall, so the 44-high caption pill overlaps the bead's bottom 22.
    /// </summary>
    private const float BubbleSize = 132;

    /// <summary>A round video offer that pops in and floats.</summary>
    public static SoftButton Bubble(Picture prize, Label caption, Action onClick) => Tappable(onClick, Stack(
        Box(Plates.Bead(Palette.Offer), Icon(prize, 102).At(Anchors.Centre, 0, -6)).Sized(BubbleSize).At(Anchors.Top),
        Icon(Art.Video, 56).At(Anchors.TopRight, 4, -10).Tilted(12),
        Box(Plates.Pill, caption).Padded(6, 0).Sized(BubbleSize + 8, 44).At(Anchors.Bottom))
        .Sized(BubbleSize + 8, BubbleSize + 22).Bobbing(height: 10)).PoppingIn();
}

namespace Teetotum.Game.Look;

public static partial class Ui
{
    private const float ThumbLength = 220;

    /// <summary>A word or two on a bead, to pin onto a card.</summary>
    public static Image Tag(string text, Tone tone) =>
        Box(Plates.Bead(tone), Label(text, 32).Shifted(0, -2)).Padded(22, 0).Tall(58);

    /// <summary>Shows how far a vertical list has been scrolled. It cannot be dragged.</summary>
    public static Element Scrollbar(ScrollView list)
    {
        var thumb = Box(Plates.Round).Tinted(Palette.Quiet.Top).FillingWidth().Tall(ThumbLength).At(Anchors.Top);
        var track = Box(Plates.Pill, thumb).Wide(14).FillingHeight(Margin);
        return track.With(new EveryTick(() =>
            thumb.Shifted(0, Math.Clamp(list.Scroll / MathF.Max(list.MaxScroll, 1), 0, 1) * (track.Frame.Height - ThumbLength))));
    }
}

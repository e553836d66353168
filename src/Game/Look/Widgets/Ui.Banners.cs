/*
 * Builds the banner from a coloured band edged by two tapes that run in opposite directions, with
 * a headline on top. Band and headline are animated separately each time they are shown, and share
 * SweepSeconds so that the slam stays timed to the opening.
 */
namespace Teetotum.Game.Look;

public static partial class Ui
{
    private const float BannerHeight = 350;
    private const float BannerTilt = -5;
    private const float SweepSeconds = 0.18f;

    /// <summary>Enough to cross the widest window.</summary>
    private const int TapeTiles = 10;

    private const float TapeSecondsPerTile = 2.4f;

    private static readonly Plate TapeBacking = new(Palette.Ink, 4);

    /// <summary>
    /// A slanted band between running warning tapes. It sweeps open across the window, and its headline slams down.
    /// </summary>
    public static Element Banner(string headline, Tone tone)
    {
        var band = Stack(
            Box(Plates.Bar(tone)).Filling(20),
            Tape(direction: 1).At(Anchors.Top),
            Tape(direction: -1).At(Anchors.Bottom)).Sized(TapeTiles * Art.Tape.Size.X, BannerHeight);
        return Stack(band.WhenShown(SweepOpen), Label(headline, 156).Wide(960).WhenShown(Slam)).Sized(0).Tilted(BannerTilt);
    }

    private static Image Tape(int direction)
    {
        var tile = Art.Tape.Size;
        var stripes = Row(0, [.. Enumerable.Range(0, TapeTiles).Select(_ => new Image(Art.Tape).Sized(tile.X, tile.Y))]);
        // Moves by exactly one tile before looping; as the tiles are alike, the jump back cannot
        // be seen.
        stripes.WhenShown(self =>
            self.Shifted(0, 0).ShiftTo(direction * tile.X, 0, TapeSecondsPerTile).Eased(Ease.Linear).Looped().InRealTime());
        return Box(TapeBacking, stripes).FillingWidth().Padded(0, 8);
    }

    private static Tween SweepOpen(Element band)
    {
        // Only the height starts at zero, so the band opens from a full-width line.
        band.Scale = new Vector3(1, 0, 1);
        return band.ScaleTo(1, SweepSeconds).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>
    /// Waits 0.09 seconds and falls for 0.18, landing at 0.27, after the band has opened at 0.18;
    /// the recoil follows.
    /// </summary>
    private static Tween Slam(Label headline) => headline.Scaled(2.6f).Faded(0).Sequence()
        .Pause(SweepSeconds / 2)
        .Then(headline.ScaleTo(1, SweepSeconds).Eased(Ease.InCubic))
        .And(headline.FadeTo(1, SweepSeconds))
        .Then(headline.PunchScale(-0.1f, 0.3f, swings: 3))
        .InRealTime();
}

/*
 * Shows the spawn tier as numbered beads joined by progress tracks. Build makes two arrangements
 * once, a pair of beads for the first tier and a row of three for the later ones, and
 * SetLevelBadgeUI picks one and fills it. At the last tier the row of three loses its right part
 * and is shifted back to the centre. Progress is given from 0 to 100.
 */
namespace Teetotum.Game.Screens;

/// <summary>The spawn tier between its neighbours, on a track that fills toward the next.</summary>
public sealed class LevelBadgeUI : CustomSingleton<LevelBadgeUI>
{
    private const float Full = 100;
    private const float CurrentSize = 140, NeighbourSize = 116;

    /// <summary>From one number to the next. With the track's size it leaves the stretch from 22 to 80 in view.</summary>
    private const float Pitch = 340;

    /// <summary>
    /// A track is 40 longer than the pitch, so each end runs 20 past the centre of a bead and stays
    /// hidden beneath it.
    /// </summary>
    private const float TrackWidth = 380, TrackHeight = 52;

    private readonly Label beforeText = Number(52);
    private readonly Label currentText = Number(68);
    private readonly Label afterText = Number(52);
    private readonly Element doubleSetup = Ui.Stack();
    private readonly Element tripleSetup = Ui.Stack();
    private readonly Element _wayAhead = Ui.Stack();

    public Slider afterSliderSecond { get; } = Track(0);

    /// <summary>
    /// Centred at 170, between the current bead at 0 and the next one at 340.
    /// </summary>
    public Slider afterSliderTriple { get; } = Track(Pitch / 2);

    /// <param name="spinnerLevel">Counted from 1. The first tier has none before it, the last none after it.</param>
    public void SetLevelBadgeUI(int spinnerLevel, float unlockPercentage)
    {
        doubleSetup.IsShown = spinnerLevel == 1;
        tripleSetup.IsShown = !doubleSetup.IsShown;
        // Levels count from 1, so the last one equals Tops.Count and has nothing ahead.
        _wayAhead.IsShown = spinnerLevel < Tops.Count;
        // With the way ahead gone, the beads at -340 and 0 move by 170 to -170 and 170, the same
        // places the pair uses.
        tripleSetup.Shifted(_wayAhead.IsShown ? 0 : Pitch / 2, 0);
        (beforeText.Text, currentText.Text, afterText.Text) = ($"{spinnerLevel - 1}", $"{spinnerLevel}", $"{spinnerLevel + 1}");
        (doubleSetup.IsShown ? afterSliderSecond : afterSliderTriple).Value = unlockPercentage;
    }

    protected override Element Build()
    {
        // The tier behind is complete, so this track is filled once and needs no field.
        var wayBehind = Track(-Pitch / 2);
        wayBehind.Value = Full;
        return Ui.Stack(
            doubleSetup.Holding(
                afterSliderSecond,
                Node(Palette.Gold, CurrentSize, -Pitch / 2, Number(68, "1")),
                Node(Palette.Quiet, NeighbourSize, Pitch / 2, Number(52, "2"))),
            tripleSetup.Holding(
                wayBehind,
                _wayAhead.Holding(afterSliderTriple, Node(Palette.Quiet, NeighbourSize, Pitch, afterText)),
                Node(Palette.Confirm, NeighbourSize, -Pitch, beforeText),
                Node(Palette.Gold, CurrentSize, 0, currentText)));
    }

    private static Slider Track(float x) =>
        Ui.ProgressBar(Palette.Confirm, Full).Sized(TrackWidth, TrackHeight).At(Anchors.Centre, x);

    private static Image Node(Tone tone, float size, float x, Label number) =>
        Ui.Box(Plates.Bead(tone), number).Sized(size).At(Anchors.Centre, x);

    /// <summary>
    /// Raised by half the pressed lip, so that the number is centred on the bead's face and not on
    /// its whole height.
    /// </summary>
    private static Label Number(float size, string text = "") =>
        Ui.Label(text, size).At(Anchors.Centre, 0, -Plates.PressedLipHeight / 2);
}

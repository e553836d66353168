/*
 * Fills in the colour, words and flame for a hard level, while the base panel supplies the layout,
 * the timing and the skipping.
 */
namespace Teetotum.Game.Screens;

public sealed class HardLevelAnnouncement : LevelStartPanel
{
    protected override Tone Tone => Palette.Offer;

    protected override string Headline => "HARD LEVEL";

    protected override string Advice => "A tough crowd is waiting!";

    protected override Element Subject() => Ui.Stack(Ui.Icon(Art.Flame, 560).Pulsing(1.06f, 0.4f)).PoppingIn(delay: 0.15f);
}

/*
 * Shows a warning card that stays hidden between messages. Each showing starts Float, which hides
 * the card again at its end.
 */
namespace Teetotum.Game.Screens;

/// <summary>A short message that pops up, drifts upward and fades.</summary>
public sealed class FloatingTextTrevice : Component
{
    private const float Rise = 130;
    private const float PopSeconds = 0.22f;
    private const float ReadingSeconds = 1.3f;
    private const float FadeSeconds = 0.35f;

    public Label text { get; } = Ui.Label("", 58);

    public void ResetAndEnableFloatingText()
    {
        // Hiding first makes the animation start over when a message is still up.
        Object.Hide();
        Object.Show();
    }

    protected override Element Build() =>
        Ui.Box(Plates.Panel, Ui.Row(26, Ui.Icon(Art.Warning, 112), text).At(Anchors.Centre, 0, -Plates.LipHeight / 2))
            .Padded(48, 32).WhenShown(Float).Hidden();

    /// <summary>
    /// The drift lasts the full 1.65 seconds, and the fade fills its last 0.35.
    /// </summary>
    private static Tween Float(Image card) => card.Scaled(0.4f).Faded(1).Shifted(0, 0).Sequence()
        .Then(card.ScaleTo(1, PopSeconds).Eased(Ease.OutBack))
        .And(card.ShiftTo(0, -Rise, ReadingSeconds + FadeSeconds))
        .And(card.FadeTo(0, FadeSeconds).Delayed(ReadingSeconds))
        .InRealTime()
        .OnDone(card.Hide);
}

/*
 * Builds the bar of key slots and moves it. The bar starts shifted off to the left and
 * transparent; SlideIn and SlideOut both go through Slide, while FlyKey sends a single key picture
 * to its slot.
 */
namespace Teetotum.Game.Progression;

public sealed partial class KeyBar
{
    private const float SlideDistance = 160;
    /// <summary>
    /// SlideOut waits ClosingSeconds less this, 1.5 - 0.3 = 1.2 seconds, so that the slide ends
    /// just as the panel is disabled.
    /// </summary>
    private const float SlideSeconds = 0.3f;
    private const float FlyingKeySize = 190;

    private readonly Key[] allKeys = Key.Set();
    private Element _bar = null!;

    /// <summary>At the side, where it hides neither the bosses that still stand nor the skill cards.</summary>
    protected override Element Layout() => Ui.Screen(
        _bar = Ui.Box(Plates.Pill, Ui.Column(16, [.. allKeys])).Padded(16, 40).At(Anchors.Left, Ui.Margin)
            .Shifted(-SlideDistance, 0).Faded(0));

    private void SlideIn() => Slide(x: 0, opacity: 1, Ease.OutBack);

    /// <summary>It lingers first, for the key that has only just arrived.</summary>
    private void SlideOut() => Slide(-SlideDistance, opacity: 0, Ease.InBack).Delayed(ClosingSeconds - SlideSeconds);

    private Tween Slide(float x, float opacity, Ease ease)
    {
        // A bar called back while it is leaving must drop the old slide, or both would pull at its
        // position and opacity.
        _bar.KillTweens();
        return _bar.Sequence()
            .Then(_bar.ShiftTo(x, 0, SlideSeconds).Eased(ease))
            .And(_bar.FadeTo(opacity, SlideSeconds))
            .InRealTime();
    }

    private IconFlight FlyKey(Vector2 from, Key target)
    {
        var keyParticle = Ui.FlyingIcons(Art.Key, FlyingKeySize, spread: 60);
        Object.Add(keyParticle.Holding(Ui.Sparkles(220)));
        (keyParticle.Centre, keyParticle.Target, keyParticle.Count) = (from, target.Slot, 1);
        keyParticle.Finished += keyParticle.Destroy;
        keyParticle.Play();
        return keyParticle;
    }
}

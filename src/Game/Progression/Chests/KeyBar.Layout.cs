namespace Teetotum.Game.Progression;

public sealed partial class KeyBar
{
    /// <summary>From the top of the canvas: just under the level strip.</summary>
    private const float Top = 290;

    private const float SlideDistance = 70;
    private const float SlideSeconds = 0.3f;
    private const float FlyingKeySize = 190;

    private readonly Key[] allKeys = Key.Set();
    private Element _bar = null!;

    protected override Element Layout() =>
        Ui.Screen(_bar = Key.Tray(allKeys).At(Anchors.Top, 0, Top).Shifted(0, -SlideDistance).Faded(0)).With(new SafeArea());

    private void SlideIn() => Slide(y: 0, opacity: 1, Ease.OutBack);

    /// <summary>It lingers first, for the key that has only just arrived.</summary>
    private void SlideOut() => Slide(-SlideDistance, opacity: 0, Ease.InBack).Delayed(ClosingSeconds - SlideSeconds);

    private Tween Slide(float y, float opacity, Ease ease)
    {
        _bar.KillTweens();
        return _bar.Sequence().Then(_bar.ShiftTo(0, y, SlideSeconds).Eased(ease)).And(_bar.FadeTo(opacity, SlideSeconds)).InRealTime();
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
